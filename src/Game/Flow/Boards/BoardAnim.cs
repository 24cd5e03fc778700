/*
 * Drives a board's slides, fades and plain objects as one unit. Show and ShowWithoutAnim both end
 * in FinishShowing, which activates the objects, starts the video poll and raises the show events;
 * Hide and HideImmediately share HideBoard, which undoes this and raises the hide events.
 * HideControls and HideWithoutDimmers take away only a part and raise no event, so listeners still
 * regard the board as shown.
 */
namespace Hangtime.Game;

/// <summary>One board: the slides, fades and objects that come and go together. Every board starts hidden.</summary>
public sealed partial class BoardAnim : Component
{
    public readonly SceneEvent OnShowEvent = new();
    public readonly SceneEvent OnHideEvent = new();
    public bool setZeroAtAwake;

    /// <summary>An overlay: the board before it stays visible, unless that is an overlay too.</summary>
    public bool dontHideOther;

    public GuiRectAnim[] guiRectAnims = [];
    public GuiImageAnim[] guiImageAnims = [];

    /// <summary>Controls, which can be hidden apart from the panels.</summary>
    public GuiRectAnim[] controllsAnims = [];

    /// <summary>Elements that stay hidden in bonus levels.</summary>
    public List<GuiRectAnim> liveOpsHideAnims = [];

    /// <summary>Containers whose slides join the controls at run time.</summary>
    public Transform[] additionalControlAnimParent = [];

    public SceneObject[] gameObjects = [];

    public event Action? ShowEvent;

    public event Action? HideEvent;

    /// <summary>
    /// Looks at the controls alone; panels and fades may still be moving when this is false.
    /// </summary>
    public bool IsAnimating => Array.Exists(controllsAnims, static control => control.IsAnimating);

    /// <summary>
    /// Evaluated afresh on each use, so it picks up the array that RefreshAdditionalContent puts in
    /// place of the old one.
    /// </summary>
    private IEnumerable<GuiRectAnim> Slides => guiRectAnims.Concat(controllsAnims);

    public void Show()
    {
        foreach (GuiRectAnim slide in Slides)
        {
            if (!GameManager.liveOps || !liveOpsHideAnims.Contains(slide))
                slide.Show();
        }

        foreach (GuiImageAnim image in guiImageAnims)
            image.Show();
        FinishShowing(animated: true);
    }

    public void ShowWithoutAnim()
    {
        foreach (GuiRectAnim slide in Slides)
            slide.ShowImmediately();
        foreach (GuiImageAnim image in guiImageAnims)
            image.ShowWithoutAnim();
        HideAll(liveOpsHideAnims, immediately: true);
        FinishShowing(animated: false);
    }

    public void Hide() => HideBoard(immediately: false);

    public void HideImmediately() => HideBoard(immediately: true);

    public void HideControls() => HideControls(immediately: false);

    public void HideControlsImmediately() => HideControls(immediately: true);

    /// <summary>
    /// Leaves the fades of guiImageAnims standing, unlike Hide.
    /// </summary>
    public void HideWithoutDimmers()
    {
        HideAll(Slides, immediately: false);
        gameObjects.SetActive(false);
        WithdrawVideoOffers(immediately: false);
    }

    public void RefreshAdditionalContent(bool clearEmptySlots)
    {
        if (additionalControlAnimParent.Length == 0)
            return;
        // Union drops duplicates, so repeated calls don't list a control twice. With
        // clearEmptySlots set, controls destroyed since the last call are dropped as well.
        controllsAnims =
        [
            .. controllsAnims
                .Union(additionalControlAnimParent.SelectMany(parent => parent.Owner.GetAllInChildren<GuiRectAnim>(true)))
                .Where(control => !clearEmptySlots || !control.IsDestroyed),
        ];
    }

    protected override void OnCreate()
    {
        if (setZeroAtAwake)
            Transform.LocalPosition = Vector3.Zero;
        // Has to come before the loop below, so that slides found in the extra containers also get
        // disableObjectOnHide and are hidden with the rest.
        RefreshAdditionalContent(false);
        foreach (GuiRectAnim slide in Slides.Concat(liveOpsHideAnims).Concat(videoButtonAnims))
            slide.disableObjectOnHide = true;
        foreach (GuiImageAnim image in guiImageAnims)
            image.disableObjectOnHide = true;
        // Goes through HideBoard, so the hide events are raised once at creation too, before the
        // board has ever been shown.
        HideImmediately();
    }

    private static void HideAll(IEnumerable<GuiRectAnim> slides, bool immediately)
    {
        foreach (GuiRectAnim slide in slides)
        {
            if (immediately)
                slide.HideImmediately();
            else
                slide.Hide();
        }
    }

    private void FinishShowing(bool animated)
    {
        gameObjects.SetActive(true);
        StartVideoPoll(animated);
        // Raised last, when the objects are active and the slides have been told to show, so a
        // listener such as BackButtonHandler finds the board already up.
        ShowEvent?.Invoke();
        OnShowEvent.Invoke();
    }

    private void HideControls(bool immediately)
    {
        HideAll(controllsAnims, immediately);
        WithdrawVideoOffers(immediately);
    }

    private void HideBoard(bool immediately)
    {
        // liveOpsHideAnims is added because it may hold slides that are in neither of the other
        // arrays; one that is in both is simply told to hide twice.
        HideAll(Slides.Concat(liveOpsHideAnims), immediately);
        foreach (GuiImageAnim image in guiImageAnims)
            image.Hide();
        gameObjects.SetActive(false);
        WithdrawVideoOffers(immediately);
        HideEvent?.Invoke();
        OnHideEvent.Invoke();
    }
}

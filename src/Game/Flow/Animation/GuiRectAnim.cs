using Ostrel;

namespace Hangtime.Game;

/// <summary>Slides a UI element between its place and a spot outside the canvas, in real time.</summary>
public sealed partial class GuiRectAnim : Component
{
    public readonly SceneEvent OnShowStartEvent = new();
    public readonly SceneEvent OnShowEndEvent = new();
    public readonly SceneEvent OnHideStartEvent = new();
    public readonly SceneEvent OnHideEndEvent = new();
    public AnimDirection myDirection;
    public bool useOppositeExitDirection;

    /// <summary>From the show position to the hide position, for <see cref="AnimDirection.custom"/>.</summary>
    public Vector2 hideOrDeltaPos;

    /// <summary>A slide accelerates and has always arrived after 1 / speed seconds.</summary>
    public float speed = 0.5f;

    public bool hideImmediatelyAtAwake;
    public bool showShowAnimAtAwake;
    public bool disableObjectOnHide;
    public bool dontChangeButton;

    /// <summary>The margin between the canvas and a hidden element, as a fraction of both their sizes.</summary>
    public float zakladka = 0.01f;

    /// <summary>The first show starts from a freshly measured hide position.</summary>
    public bool fixFirstShow = true;

    public GuiRectAnim[] relatedRectAnims = [];
    public GuiImageAnim[] relatedImageAnims = [];
    public SceneObject[] relatedObjects = [];

    private UiRect? canvasRect;
    private Button? myButton;

    /// <summary>Locks every control on and under the element from the moment it starts to leave until it comes back.</summary>
    private UiGroup? controlsLock;
    private Action? onEndAction;
    private bool showIsScheduled;

    public enum AnimDirection
    {
        up,
        down,
        right,
        left,
        custom,
    }

    public bool IsAnimating { get; private set; }

    /// <summary>Shown, or on its way in.</summary>
    public bool show { get; private set; }

    public void Show() => Show(null);

    public void Show(float delay)
    {
        if (Maths.Approximately(delay, 0))
        {
            Show();
            return;
        }

        showIsScheduled = true;
        Core.VorlanHost?.InvokeAfterRealtime(Show, delay);
    }

    public void Show(Action? onComplete)
    {
        if (!Prepare())
            return;
        if (fixFirstShow)
        {
            fixFirstShow = false;
            PlaceHidden();
        }

        if (show)
        {
            onEndAction = null;
            onComplete?.Invoke();
            return;
        }

        if (useOppositeExitDirection)
            Transform.LocalPosition = hidePosLocal;
        BeginSlide(showing: true, onComplete);
        SetControlsLocked(false);
        SetObjectActive(true);
        OnShowStartEvent.Invoke();
        DriveRelated(static slide => slide.Show(), static fade => fade.Show(), active: true);
    }

    public void ShowImmediately()
    {
        if (!Prepare())
            return;
        SetInteractable(true);
        SetControlsLocked(false);
        IsAnimating = false;
        show = true;
        Transform.LocalPosition = showPosLocal;
        SetObjectActive(true);
        OnShowStartEvent.Invoke();
        DriveRelated(static slide => slide.ShowImmediately(), static fade => fade.ShowWithoutAnim(), active: true);
        OnShowEndEvent.Invoke();
        CancelScheduledShow();
    }

    public void Hide() => Hide(null);

    public void Hide(Action? onComplete)
    {
        if (!Prepare())
            return;
        SetControlsLocked(true);
        OnHideStartEvent.Invoke();
        DriveRelated(static slide => slide.Hide(), static fade => fade.Hide(), active: false);
        MeasureHidePos();
        BeginSlide(showing: false, onComplete);
    }

    public void HideImmediately()
    {
        if (!Prepare())
            return;
        Hide();
        Transform.LocalPosition = hidePosLocal;
        SetObjectActive(false);
        DriveRelated(static slide => slide.HideImmediately(), static fade => fade.HideImmediately(), active: false);
    }

    protected override void OnCreate() => Prepare();

    protected override void OnDestroy() => CancelScheduledShow();

    /// <summary>Boards drive their elements before the engine has woken them, so every operation starts here.</summary>
    private bool Prepare()
    {
        if (canvasRect is not null || IsDestroyed)
            return !IsDestroyed;
        myButton = Owner.Get<Button>();
        canvasRect = Owner.GetInParents<Canvas>()?.Rect;
        if (canvasRect is null)
        {
            ConsoleLog.Error("canvas==null " + Owner.Name);
            Owner.Active = false;
            return false;
        }

        showPosLocal = Transform.LocalPosition;
        hidePosLocal = showPosLocal + new Vector3(hideOrDeltaPos, 0);
        Enabled = false;
        if (hideImmediatelyAtAwake)
        {
            PlaceHidden();
            SetControlsLocked(true);
            SetObjectActive(false);
        }
        else if (showShowAnimAtAwake)
        {
            PlaceHidden();
            Show();
        }

        return true;
    }

    private void DriveRelated(Action<GuiRectAnim> onSlide, Action<GuiImageAnim> onFade, bool active)
    {
        Array.ForEach(relatedRectAnims, onSlide);
        Array.ForEach(relatedImageAnims, onFade);
        relatedObjects.SetActive(active);
    }

    private void SetInteractable(bool interactable)
    {
        if (!dontChangeButton)
            myButton?.Interactable = interactable;
    }

    /// <summary>
    /// A control on its way off the screen must not answer: a menu's button tapped as a run starts would open its
    /// screen over the run. Controls on their way in answer at once.
    /// </summary>
    private void SetControlsLocked(bool locked)
    {
        if (dontChangeButton)
            return;
        controlsLock ??= Owner.GetOrAdd<UiGroup>();
        controlsLock.Interactable = !locked;
    }

    private void SetObjectActive(bool active)
    {
        if (disableObjectOnHide)
            Owner.Active = active;
    }

    private void CancelScheduledShow()
    {
        if (showIsScheduled)
            Core.VorlanHost?.CancelInvokeAfter(Show);
        showIsScheduled = false;
    }
}

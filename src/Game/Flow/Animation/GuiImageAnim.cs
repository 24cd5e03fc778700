/*
 * Fades by moving the image's current colour towards TargetColor each frame until the alpha is
 * close enough. Begin prepares the component, raises the start event and records direction and
 * time; Arrive sets the exact colour, raises the end event and switches the component off. Enabled
 * therefore serves as the running flag, and the variants without animation go straight from Begin
 * to Arrive.
 */
namespace Hangtime.Game;

/// <summary>Fades an image between its own colour and nothing, in real time.</summary>
public sealed class GuiImageAnim : Component
{
    private const float ArrivalAlpha = 0.03f;

    public readonly SceneEvent OnShowStartEvent = new();
    public readonly SceneEvent OnShowEndEvent = new();
    public readonly SceneEvent OnHideStartEvent = new();
    public readonly SceneEvent OnHideEndEvent = new();
    public float speed = 0.5f;
    public bool hideImmediatelyAtAwake;
    public bool disableObjectOnHide;

    private Image image = null!;
    private Button? button;
    private Color showColor;
    private float fadeStartTime;

    public bool show { get; private set; }

    private Color TargetColor => show ? showColor : showColor.WithAlpha(0);

    public void Show()
    {
        Begin(showing: true);
        Enabled = true;
        // The image must be visible before the fade in begins, whereas Hide leaves that change to
        // Arrive.
        SetVisible(true);
    }

    public void Hide()
    {
        Begin(showing: false);
        Enabled = true;
    }

    public void ShowWithoutAnim()
    {
        Begin(showing: true);
        Arrive();
    }

    public void HideImmediately()
    {
        Begin(showing: false);
        Arrive();
    }

    protected override void OnCreate() => Prepare();

    protected override void OnFrame()
    {
        // The blend starts from the current colour with a growing factor, so the fade accelerates.
        // At speed 0.5 the factor is 0.1 after 0.2 seconds and reaches 1 after 2 seconds.
        if (MathF.Abs(image.Color.A - TargetColor.A) > ArrivalAlpha)
            image.Color = Color.Lerp(image.Color, TargetColor, (Clock.RealTime - fadeStartTime) * speed);
        else
            Arrive();
    }

    /// <summary>
    /// Works once, from OnCreate or from an earlier Show or Hide. showColor is read before the
    /// image is made transparent; otherwise later fades in would aim at nothing.
    /// </summary>
    private void Prepare()
    {
        if (image is not null)
            return;
        image = Owner.Require<Image>();
        button = Owner.Get<Button>();
        showColor = image.Color;
        Enabled = false;
        if (!hideImmediatelyAtAwake)
            return;
        image.Color = TargetColor;
        SetVisible(false);
    }

    private void Begin(bool showing)
    {
        // Comes first because Prepare clears Enabled and may hide the image, which would undo what
        // the caller sets next.
        Prepare();
        (showing ? OnShowStartEvent : OnHideStartEvent).Invoke();
        button?.Interactable = showing;
        (show, fadeStartTime) = (showing, Clock.RealTime);
    }

    private void Arrive()
    {
        image.Color = TargetColor;
        Enabled = false;
        // Precedes the end event, so handlers find the owner already inactive after a hide with
        // disableObjectOnHide.
        SetVisible(show);
        (show ? OnShowEndEvent : OnHideEndEvent).Invoke();
    }

    private void SetVisible(bool visible)
    {
        image.Enabled = visible;
        button?.Interactable = visible;
        if (disableObjectOnHide)
            Owner.Active = visible;
    }
}

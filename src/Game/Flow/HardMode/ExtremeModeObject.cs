/*
 * Picks a sprite and a text colour from ExtremeModeController.IsExtreme when switched on, and
 * again at each OnModeChange. The event is held only between OnSwitchedOn and OnSwitchedOff, so a
 * change made in between is caught up by the Apply in OnSwitchedOn.
 */
namespace Hangtime.Game;

/// <summary>Restyles its image or text for hard mode.</summary>
public sealed class ExtremeModeObject : Component
{
    public bool swapSprite;
    public Sprite? extremeOnSprite;
    public Sprite? extremeOffSprite;
    public bool swapTextColor;
    public Color extremeOnColor = Color.White;
    public Color extremeOffColor = Color.White;
    public bool DEBUG;

    private Image? image;
    private Text? text;
    private bool taken;

    protected override void OnSwitchedOn()
    {
        if (DEBUG)
            ConsoleLog.Error(Said(ExtremeModeController.IsExtreme));
        ExtremeModeController.OnModeChange += HandleExtremeModeChange;
        Apply();
    }

    /// <summary>
    /// The event is static, so without this it would keep the component reachable and go on calling
    /// it.
    /// </summary>
    protected override void OnSwitchedOff() => ExtremeModeController.OnModeChange -= HandleExtremeModeChange;

    private static string Said(bool extreme) => extreme ? "HandleExtrmeModeChange TRUE" : "HandleExtrmeModeChange FALSE";

    private void HandleExtremeModeChange()
    {
        if (DEBUG)
            ConsoleLog.Error(Said(ExtremeModeController.IsExtreme));
        Apply();
    }

    private void Apply()
    {
        // Looked up once, on the first Apply; a null result is kept as well.
        if (!taken)
            (image, text, taken) = (Owner.Get<Image>(), Owner.Get<Text>(), true);
        bool extreme = ExtremeModeController.IsExtreme;
        if (swapSprite && image is not null)
            image.Sprite = extreme ? extremeOnSprite : extremeOffSprite;
        if (swapTextColor && text is not null)
            text.Color = extreme ? extremeOnColor : extremeOffColor;
    }
}

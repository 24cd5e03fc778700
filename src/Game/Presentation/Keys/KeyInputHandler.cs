/*
 * Turns key states and pointer calls into the same down, held and up reports to KeyboardHandler.
 * Creation prepares the tint and registers the key there; OnUpdate then polls the keyboard and
 * shares the pointer methods, so both inputs tint alike.
 */
namespace Hangtime.Game;

/// <summary>One key, on the keyboard and, where it has an image, on screen as a button that tints while pressed.</summary>
public sealed class KeyInputHandler : Component, IPointerHandler
{
    public Key keyCode;
    public bool useColor = true;
    public Color clickedColor = Color.Grey;
    public Color normalColor = Color.White;
    public Image? image;
    public bool canUseImage;

    public void SetKeyCode(Key newKeyCode) => keyCode = newKeyCode;

    public void OnUpdate()
    {
        if (keyCode == Key.None)
            return;
        // One report a call at most, with the press first: the call that sees the press sends
        // down, and held follows only from later calls.
        if (Input.WasPressed(keyCode))
            OnPointerDown();
        else if (Input.IsHeld(keyCode))
            KeyboardHandler.OnHeldKeyCodeEvent(keyCode);
        else if (Input.WasReleased(keyCode))
            OnPointerUp();
    }

    public void OnPointerDown()
    {
        if (useColor && canUseImage)
            image!.Color = clickedColor;
        KeyboardHandler.OnDownKeyCodeEvent(keyCode);
    }

    public void OnPointerHeld() => KeyboardHandler.OnHeldKeyCodeEvent(keyCode);

    public void OnPointerUp()
    {
        if (useColor && canUseImage)
            image!.Color = normalColor;
        KeyboardHandler.OnUpKeyCodeEvent(keyCode);
    }

    protected override void OnCreate()
    {
        if (useColor)
        {
            image ??= Owner.Get<Image>();
            canUseImage = image is not null;
            // The image's own colour replaces the configured normalColor, so a release restores
            // how the button looked at creation.
            if (canUseImage)
                normalColor = image!.Color;
        }
        KeyboardHandler.Instance?.AddKey(this);
    }
}

/*
 * Toggles the image beside it each time the game clock reaches nextBlink.
 */
namespace Hangtime.Game;

/// <summary>Blinks its image on and off.</summary>
public sealed class ButtonBlink : Component
{
    /// <summary>Seconds of game time.</summary>
    public float blinkInterval = 0.75f;

    private Image? image;
    private float nextBlink;

    protected override void OnStart()
    {
        image = Owner.Get<Image>();
        nextBlink = Clock.Time + blinkInterval;
    }

    protected override void OnFrame()
    {
        if (image is null || Clock.Time < nextBlink)
            return;
        image.Enabled = !image.Enabled;
        // Counted from now, not from the time that was due, so a long frame delays the next toggle
        // instead of causing several in a row.
        nextBlink = Clock.Time + blinkInterval;
    }
}

/*
 * Keeps the boost light in step with the vehicle by checking it every frame. Boost and taps both
 * switch it on through SetIndicatorEnabled, which notes the time, and it goes out once the boost
 * is off and the minimum flash has passed.
 */
namespace Hangtime.Game;

/// <summary>Lights up while the boost burns, and flashes for any tap in the air.</summary>
public sealed class BoostIndicator : Component
{
    private const float FlashSeconds = 0.15f;

    public Image indicatorImage = null!;
    public SceneObject? indicatorObject;

    private float enableTime;

    public void SetIndicatorEnabled(bool state)
    {
        indicatorImage.Enabled = state;
        indicatorObject?.Active = state;
        if (state)
            enableTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (NewCarCounterManager.Instance?.CarScript is not { } car)
            return;
        // A tap in the air passes even when the light is on, which restarts the 0.15 seconds; a
        // continuing boost does not.
        if ((car.addFlyingBoost && !indicatorImage.Enabled) || (Input.PointerPressed && car.afterJump))
            SetIndicatorEnabled(true);
        else if (!car.addFlyingBoost && indicatorImage.Enabled && Clock.Time > enableTime + FlashSeconds)
            SetIndicatorEnabled(false);
    }
}

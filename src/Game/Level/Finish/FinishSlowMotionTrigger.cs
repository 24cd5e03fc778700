/*
 * Slow motion runs while a vehicle is in the zone, and ends on its exit or on OnFinishTrigger.
 */
namespace Hangtime.Game;

/// <summary>Slow motion on the last metres before the finish target.</summary>
public sealed class FinishSlowMotionTrigger : SlowMotionZone
{
    private bool finishedLevel;

    protected override bool HasWon => finishedLevel;

    public void OnFinishTrigger()
    {
        // Set first, so HasWon is already true while slow motion is being disabled.
        finishedLevel = true;
        DisableSlowMotion();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is not null)
            EnableSlowMotion();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Vehicle is not null)
            DisableSlowMotion();
    }
}

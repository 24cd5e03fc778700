namespace Hangtime.Game;

/// <summary>The slow motion in front of a bonus level's goal.</summary>
public sealed class LiveOpsSlowMotionTrigger : SlowMotionZone
{
    private bool levelWon;

    protected override bool HasWon => levelWon;

    public void HandleLevelWin()
    {
        levelWon = true;
        DisableSlowMotion();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is not null)
            EnableSlowMotion();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Vehicle is not null && !HasWon)
            DisableSlowMotion();
    }
}

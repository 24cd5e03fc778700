/*
 * Starts the slow motion when a vehicle collider enters and ends it when one leaves or when
 * LiveOpsManager raises LevelWin, which is listened to from creation to destruction.
 */
namespace Hangtime.Game;

/// <summary>The slow motion in front of a bonus mission's target, which the mission's win ends.</summary>
public sealed class LiveOpsSlowMotionTrigger : SlowMotionZone
{
    private LiveOpsManager? missions;

    protected override bool HasWon => missions.Alive()?.win == true;

    public void HandleLevelWin() => DisableSlowMotion();

    protected override void OnCreate()
    {
        missions = LiveOpsManager.Instance;
        missions?.LevelWin += HandleLevelWin;
    }

    protected override void OnDestroy() => missions.Alive()?.LevelWin -= HandleLevelWin;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is not null)
            EnableSlowMotion();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Once the mission is won, ending the slow motion is left to HandleLevelWin.
        if (other.Vehicle is not null && !HasWon)
            DisableSlowMotion();
    }
}

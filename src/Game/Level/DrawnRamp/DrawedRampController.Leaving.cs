namespace Hangtime.Game;

// A drawn ramp can drop away faster than a car falls, or fold back on itself: a car that leaves it has taken off.
public sealed partial class DrawedRampController
{
    /// <summary>Seconds with every wheel off the ramp before the car counts as flying. A bump at speed lasts less.</summary>
    private const float AirborneTakeOffSeconds = 0.3f;

    private float airborne;

    protected override void OnPhysicsStep()
    {
        if (!GameManager.inGameplay || RearWheelDrive.instance is not { IsAfterJump: false, Enabled: true } car)
        {
            airborne = 0;
            return;
        }

        airborne = car.allWheelsInAir ? airborne + Clock.PhysicsStep : 0;
        if (airborne < AirborneTakeOffSeconds)
            return;

        // Without this the car would fall with the colliders of its run-up, which only its wheels' rays hold up.
        jumpTriggerTrans?.Owner.Get<JumpTrigger>()?.TriggerNow();
        car.Jump();
    }
}

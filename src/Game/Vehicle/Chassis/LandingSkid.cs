namespace Hangtime.Game;

/// <summary>
/// Makes every landing end. Only a collision starts the braking and a wheel touching down is none, so a plate is lowered
/// under the vehicle once it is clear of the ramp. The brakes are weak too, so drag builds up after the first hit.
/// </summary>
public sealed class LandingSkid : Component
{
    /// <summary>An inactive collider that the ground reaches as soon as the springs give.</summary>
    public SceneObject plate = null!;

    /// <summary>Seconds after take-off.</summary>
    public float lowerDelay = 0.4f;

    /// <summary>How much the drag grows each second. Starting from nothing leaves the first bounce its length.</summary>
    public float dragPerSecond = 0.6f;

    public float angularDragPerSecond = 0.5f;

    private RearWheelDrive vehicle = null!;
    private float secondsAloft;

    protected override void OnCreate() => vehicle = Owner.Require<RearWheelDrive>();

    protected override void OnPhysicsStep()
    {
        if (!vehicle.afterJump)
            return;
        secondsAloft += Clock.Delta;
        plate.Active = secondsAloft >= lowerDelay && !vehicle.rigid.IsKinematic;
        if (!vehicle.AfterFirstHit || RearWheelDrive.carStopped)
            return;
        vehicle.rigid.Drag += dragPerSecond * Clock.Delta;
        vehicle.rigid.AngularDrag += angularDragPerSecond * Clock.Delta;
    }
}

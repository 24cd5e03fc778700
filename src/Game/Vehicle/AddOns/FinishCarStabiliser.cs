namespace Hangtime.Game;

/// <summary>A finish zone that pulls the vehicle to the centre line, levels it and lets the camera stop following.</summary>
public sealed class FinishCarStabiliser : Component
{
    /// <summary>The share of the way to the centre line and to level covered per second.</summary>
    private const float PullRate = 6;

    public bool stabilize;

    private Body? rwdRigid;

    protected override void OnStart() => stabilize = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is not { } vehicle)
            return;
        rwdRigid = vehicle.rigid;
        vehicle.carDamageController?.DisableCollislions();
        stabilize = true;
    }

    protected override void OnFrame()
    {
        if (!stabilize || rwdRigid.Alive() is not { } body)
            return;
        float share = Maths.Clamp01(PullRate * Clock.Delta);
        Vector3 position = body.Position;
        body.Position = position with { X = position.X + (0 - position.X) * share };
        body.AngularVelocity = Vector3.Zero;
        Quaternion level = Quaternion.FromEuler(body.Rotation.Euler.X, 0, 0);
        body.Rotation = Maths.Slerp(body.Rotation, level, share);
        CameraMove.Instance?.updatePos = false;
    }
}

namespace Hangtime.Game;

/// <summary>One gate of a pair: a vehicle that drives in comes out of the other gate, its motion turned the same way.</summary>
public sealed class Teleport : Component
{
    /// <summary>Real seconds for which both gates stay shut after a pass, so that the vehicle does not bounce straight back.</summary>
    private const float ShutSeconds = 1;

    public Teleport? ConnectedTeleport;

    /// <summary>A vehicle comes out of this gate without spin.</summary>
    public bool freezeRotation;

    /// <summary>A vehicle that drives in loses whatever held its body on some axes.</summary>
    public bool removeConstraints;

    private Transform trans = null!;
    private Collider gate = null!;

    protected override void OnStart()
    {
        trans = Transform;
        gate = Owner.Require<Collider>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Every collider of the vehicle reports its own entry, several in one step: only the first one passes.
        if (!gate.Enabled || ConnectedTeleport is null || other.Vehicle is not { rigid: var body } vehicle)
            return;
        if (removeConstraints)
            body.Constraints = Freeze.None;
        Shut();
        Quaternion turn = ConnectedTeleport.Transform.Rotation * Quaternion.Conjugate(trans.Rotation);
        ConnectedTeleport.SpawnCar(vehicle, turn);
    }

    /// <summary>Puts the vehicle at this gate, turned by <paramref name="difference"/>.</summary>
    public void SpawnCar(RearWheelDrive vehicle, Quaternion difference)
    {
        Shut();
        Body body = vehicle.rigid;
        body.Position = trans.Position;
        body.Rotation = difference * body.Rotation;
        body.Velocity = difference * body.Velocity;
        body.AngularVelocity = freezeRotation ? Vector3.Zero : difference * body.AngularVelocity;
    }

    public IEnumerator<Wait> EnableColliderWithDelay()
    {
        yield return Wait.RealSeconds(ShutSeconds);
        gate.Enabled = true;
    }

    private void Shut()
    {
        gate.Enabled = false;
        StartRoutine(EnableColliderWithDelay());
    }
}

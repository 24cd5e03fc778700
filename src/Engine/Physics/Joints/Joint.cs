using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Hangtime.Engine;

/// <summary>
/// Pins the body on its object to another, or to the world. Its settings and the pose it counts angles from are taken
/// when both bodies first take part in a step. The two do not collide with each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private PhysicsSystem? system;
    private Body? body;
    private Body? heldBy;
    private BallSocket? socket;
    private Vector3 connectedAnchor;
    private (Vector3 Own, Vector3 Connected) pivots;
    private float load;

    /// <summary>Raised with the force, just before a joint that gave way is destroyed.</summary>
    public event Action<float>? Broke;

    /// <summary>Null stands for the world.</summary>
    public Body? Connected { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In newtons.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    private Vector3 WorldAnchor => body!.Position + body.Rotation * (Anchor * Transform.WorldScale);

    internal void BeginStep()
    {
        load = 0;
        if (socket is not null && (!socket.IsValid || heldBy != Connected))
            Release();
        if (socket is null)
            Fasten();
        else if (pivots != (body!.Pivot, heldBy?.Pivot ?? Vector3.Zero))
            PlaceAnchors();
    }

    internal void MeasureLoad()
    {
        if (socket is not null)
            load += socket.Impulse.Length() / Clock.PhysicsStep;
    }

    internal void BreakIfOverloaded()
    {
        if (load <= BreakForce)
            return;
        Enabled = false;
        Destroy();
        Broke?.Invoke(load);
    }

    /// <summary>Forgets constraints whose world is about to be dropped.</summary>
    internal void Abandon()
    {
        constraints.Clear();
        socket = null;
    }

    protected override void OnSwitchedOn()
    {
        system = PhysicsSystem.Current;
        system.Add(this);
    }

    protected override void OnSwitchedOff()
    {
        Release();
        system!.Remove(this);
    }

    /// <summary>
    /// The softness that holds bodies of hundreds of kilos as one piece. The library's own is the same for any weight: a
    /// wagon held at arm's length by it sags tens of degrees and sways about its coupling.
    /// </summary>
    private protected const float StiffSoftness = 1e-7f;

    /// <summary>What holds the anchors together, for a joint that tunes it in <see cref="Restrain"/>.</summary>
    private protected BallSocket Socket => socket!;

    /// <summary>The rotation of whatever holds the object: its body, or the world.</summary>
    private protected Quaternion HolderRotation => heldBy?.Rotation ?? Quaternion.Identity;

    /// <summary>Adds whatever limits turning, through <see cref="Add{T}"/>.</summary>
    private protected abstract void Restrain(Quaternion bodyRotation);

    private protected T Add<T>() where T : Constraint, new()
    {
        RigidBody other = heldBy?.Rigid ?? system!.Simulation.NullBody;
        T constraint = system!.Simulation.CreateConstraint<T>(other, body!.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }

    private void Fasten()
    {
        (body, heldBy) = (Owner.Get<Body>(), Connected);
        if (body?.Rigid is null || heldBy is { Rigid: null } || heldBy == body)
            return;
        socket = Add<BallSocket>();
        socket.Initialize(WorldAnchor);
        connectedAnchor = heldBy is null ? WorldAnchor : Quaternion.Conjugate(heldBy.Rotation) * (WorldAnchor - heldBy.Position);
        pivots = (body.Pivot, heldBy?.Pivot ?? Vector3.Zero);
        Restrain(body.Rotation);
    }

    // The library keeps anchors from the centres of mass, which move when colliders come and go.
    private void PlaceAnchors()
    {
        socket!.Anchor1 = heldBy is null ? connectedAnchor : heldBy.Position + heldBy.Rotation * connectedAnchor;
        socket.Anchor2 = WorldAnchor;
        pivots = (body!.Pivot, heldBy?.Pivot ?? Vector3.Zero);
    }

    private void Release()
    {
        foreach (Constraint constraint in constraints)
        {
            if (constraint.IsValid)
                system!.Simulation.Remove(constraint);
        }

        Abandon();
        body?.WakeUp();
    }
}

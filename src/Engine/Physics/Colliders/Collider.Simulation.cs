using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Hangtime.Engine;

// Changes are only queued. The system applies them before the next step or query, so they are safe at any moment.
public abstract partial class Collider
{
    private RigidBodyShape[] shapes = [];
    private HashSet<Collider>? ignored;
    private PhysicsSystem? system;
    private Placement placement;
    private int seenStamp;

    internal int Id { get; private set; }

    internal bool IsQueued { get; set; }

    internal bool IsAttached { get; private set; }

    /// <summary>The collider's place among all of them.</summary>
    internal int Order { get; set; }

    /// <summary>The collider's transform or one above it has moved, and it is to look where it went at the next catch-up.</summary>
    internal bool IsListedToNotice { get; set; }

    /// <summary>The body this collider is built into now.</summary>
    internal Body? Holder { get; private set; }

    /// <summary>The holder's, or a static one of this collider's own.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>The library's shapes, one for each triangle of a mesh; none while not built.</summary>
    internal ReadOnlySpan<RigidBodyShape> Shapes => shapes;

    /// <summary>Null for a triangle mesh and for a wheel.</summary>
    internal ConvexShape? Form { get; private set; }

    /// <summary>Built, moved or resized since the last step.</summary>
    internal bool IsDisturbed { get; private set; }

    /// <summary>The collider is among those to settle after the step.</summary>
    internal bool IsListedDisturbed { get; set; }

    /// <summary>The step is over, and what it disturbed has been looked round.</summary>
    internal void Settle() => (IsDisturbed, IsListedDisturbed) = (false, false);

    internal bool IsStirring => IsDisturbed || Holder is { IsStirring: true };

    internal Surface Surface => Material ?? Surface.Default;

    private protected Placement Placement => placement;

    internal void Changed() => system?.Changed(this);

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void Ignore(Collider other, bool ignore)
    {
        if (ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other) ?? false)
            Changed();
    }

    internal virtual void Attach(PhysicsSystem physics)
    {
        Holder = Body is { Rigid: not null } body ? body : null;
        placement = Placement.Of(Transform, Holder?.Transform);
        Transform.Watch();
        (seenStamp, IsAttached, IsDisturbed) = (Transform.Stamp, true, true);
        physics.Disturbed(this);
        Holder?.Colliders.Add(this);
        Holder?.MassChanged();
        if (placement.IsSound && LocalBounds.Size.AllFinite)
            shapes = MakeShapes(Holder is null ? placement.ScaleOnly : placement);
        if (shapes.Length == 0)
            return;
        Form = shapes[0] as ConvexShape;
        Form?.Pivot = Holder?.Pivot ?? Vector3.Zero;
        Rigid = Holder?.Rigid ?? physics.CreateFixture(placement.Position, placement.Rotation);
        var owner = new ShapeOwner(this, Rigid, Owner.Layer, IsTrigger, IsDynamic: Holder is { IsKinematic: false });
        foreach (RigidBodyShape shape in shapes)
        {
            ShapeOwner.Give(shape, owner);
            physics.Shapes.Add(shape.ShapeId, this);
            Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    internal virtual void Detach(PhysicsSystem physics)
    {
        physics.Queries.WakeWhatRestsOn(this, Vector3.Zero);
        if (Holder is null && Rigid is not null)
            physics.Simulation.Remove(Rigid);
        else
            Rigid?.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        Holder?.Colliders.Remove(this);
        Holder?.MassChanged();
        Abandon();
    }

    /// <summary>Forgets shapes that have left the simulation.</summary>
    internal void Abandon()
    {
        foreach (RigidBodyShape shape in shapes)
            system!.Shapes.Remove(shape.ShapeId);
        (shapes, Form, Rigid, Holder, IsAttached) = ([], null, null, null, false);
    }

    /// <summary>Follows the transform where it has moved within its body, or within the world if there is none.</summary>
    internal void NoticeTransform()
    {
        if (Transform.Stamp == seenStamp)
            return;
        seenStamp = Transform.Stamp;
        Placement now = Placement.Of(Transform, Holder?.Transform);
        if (now == placement)
            return;
        bool resized = now.Scale != placement.Scale;
        (placement, IsDisturbed) = (now, true);
        system!.Disturbed(this);
        if (resized || (Holder is not null && shapes.Length > 0 && Form is null))
        {
            Changed();
        }
        else if (Holder is null)
        {
            system!.Queries.WakeWhatRestsOn(this, Vector3.Zero);
            Rigid?.Orientation = now.Rotation;
            Rigid?.Position = now.Position;
        }
        else if (Form is not null)
        {
            Form.Placement = now;
            system!.Simulation.DynamicTree.Update(Form);
        }
    }

    internal void FollowPivot()
    {
        if (Form is not null)
            Form.Pivot = Holder!.Pivot;
        else if (shapes.Length > 0)
            Changed();
    }

    private protected abstract RigidBodyShape[] MakeShapes(Placement within);
}

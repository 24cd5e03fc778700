using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>Finds what overlaps a trigger after a step, or passed right through one during it.</summary>
internal sealed class TriggerScan(PhysicsSystem physics)
{
    /// <summary>Below this many metres in a step, the overlap at its end tells enough.</summary>
    private const float LeastSweep = 0.02f;

    private readonly List<IDynamicTreeProxy> nearby = [];

    public void Around(Collider collider)
    {
        if (collider.Form is not { } shape)
            return;
        Vector3 stride = collider.Holder?.LastStride ?? Vector3.Zero;
        shape.CalculateBoundingBox(shape.RigidBody.Orientation, shape.RigidBody.Position, out JBoundingBox box);
        var before = new JBoundingBox(box.Min - (JVector)stride, box.Max - (JVector)stride);
        nearby.Clear();
        physics.Simulation.DynamicTree.Query(nearby, JBoundingBox.CreateMerged(box, before));
        // The tree's order differs from one launch to the next; triggers are told in order of their shapes.
        nearby.Sort(static (a, b) => ((Shape)a).ShapeId.CompareTo(((Shape)b).ShapeId));
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            var otherShape = (RigidBodyShape)proxy;
            Collider other = physics.Shapes[otherShape.ShapeId];
            if (!(collider.IsTrigger || other.IsTrigger) || collider.Holder == other.Holder || !physics.Rules.Meet(collider, other))
                continue;
            // Something that has just left a trigger also touched it during the step, but must get its exit.
            if (Overlap(shape, otherShape) || (!physics.Touches.Has(collider, other, isTrigger: true) &&
                Crossed(shape, otherShape, stride - (other.Holder?.LastStride ?? Vector3.Zero))))
            {
                physics.Touches.See(collider, other, isTrigger: true);
            }
        }
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) =>
        NarrowPhase.Overlap(a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    private static bool Crossed(RigidBodyShape a, RigidBodyShape b, Vector3 stride)
    {
        (RigidBody mover, RigidBody target) = (a.RigidBody, b.RigidBody);
        return stride.LengthSquared() > LeastSweep * LeastSweep &&
            NarrowPhase.Sweep(
                a, b, mover.Orientation, target.Orientation, mover.Position, target.Position, -stride, JVector.Zero,
                out _, out _, out _, out float share) && share <= 1;
    }
}

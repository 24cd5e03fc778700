/*
 * Describes a box by centre and size; a setting that really changes queues a rebuild, and
 * MakeShapes then bakes the scale into the new shape.
 */
using Jitter2.Collision.Shapes;

namespace Hangtime.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Vector3.Abs(Size));

    private protected override RigidBodyShape[] MakeShapes(Placement within)
    {
        // A mirrored scale or negative size loses its sign, and a flat side becomes LeastSize
        // thick.
        Vector3 size = Vector3.Max(Vector3.Abs(Size * within.Scale), new Vector3(ConvexShape.LeastSize));
        float volume = size.X * size.Y * size.Z;
        return [new ConvexShape(new BoxShape(size), within, Center, Quaternion.Identity, volume, ConvexShape.GyrationOfBox(size))];
    }
}

/*
 * Builds a capsule from a radius, a height and an axis; a changed setting queues a rebuild, where
 * MakeShapes scales the sizes and turns the upright form along the axis.
 */
using Jitter2.Collision.Shapes;

namespace Hangtime.Engine;

public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    } = Axis.Y;

    private protected override Bounds LocalBounds =>
        Bounds.Around(Center, new Vector3(2 * Radius) { [(int)Axis] = MathF.Max(Height, 2 * Radius) });

    private protected override RigidBodyShape[] MakeShapes(Placement within)
    {
        Vector3 scale = Vector3.Abs(within.Scale);
        int along = (int)Axis;
        // Steps of 1 and 2 modulo 3 reach the two axes across; the larger scale wins, as the
        // section must stay round.
        float radius = MathF.Max(Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]), ConvexShape.LeastSize);
        // The form's length leaves out both caps: height 2 and radius 0.5 give a shaft of 1.
        float shaft = MathF.Max(Height * scale[along] - 2 * radius, ConvexShape.LeastSize);

        // For mass, a cylinder of the same volume is near enough.
        float length = shaft + 4 * radius / 3;
        // Both caps together hold 4πr³/3, as much as 4r/3 more of shaft.
        float volume = MathF.PI * radius * radius * length;
        float across = (3 * radius * radius + length * length) / 12;
        var gyration = new Vector3(across, radius * radius / 2, across);
        Quaternion turn = Quaternion.FromTo(Vector3.Up, new Vector3 { [along] = 1 });
        return [new ConvexShape(new CapsuleShape(radius, shaft), within, Center, turn, volume, gyration)];
    }
}

/*
 * Builds one sphere shape from the centre and radius, with volume and gyration taken from the
 * formulas for a solid ball.
 */
using Jitter2.Collision.Shapes;

namespace Hangtime.Engine;

/// <summary>Under an uneven scale it takes the largest.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    private protected override RigidBodyShape[] MakeShapes(Placement within)
    {
        Vector3 scale = Vector3.Abs(within.Scale);
        // With a radius of 0.5, a scale of (1, -3, 2) gives 1.5; the floor keeps a zero scale from
        // making an empty shape.
        float radius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), ConvexShape.LeastSize);
        float volume = 4 * MathF.PI / 3 * radius * radius * radius;
        // A solid ball's inertia per unit of mass, equal about every axis.
        var gyration = new Vector3(0.4f * radius * radius);
        return [new ConvexShape(new SphereShape(radius), within, Center, Quaternion.Identity, volume, gyration)];
    }
}

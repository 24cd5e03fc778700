/*
 * Builds a rectangle centred on the collider's own origin as one convex polygon, passing each
 * corner through the caller's placing function.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hangtime.Engine;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override IEnumerable<Shape> MakeShapes(Placing place, float scale)
    {
        Vector2 half = Size / 2;
        // One flat side is enough to yield no shape: Size (2, 0) gives half.Y = 0.
        if (half.X <= 0 || half.Y <= 0)
            yield break;
        // Counter-clockwise from the lower left: Size (2, 1) starts at (-1, -0.5).
        Vector2[] corners = [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
        yield return PolygonCollider2D.Convex(corners.Select(corner => place(corner)));
    }
}

/*
 * Gives the library body one circle, its radius multiplied by the object's larger scale and its
 * centre at the placed offset; a product of zero or less gives none.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hangtime.Engine;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>In metres, before the object's scale.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override IEnumerable<Shape> MakeShapes(Placing place, float scale)
    {
        if (Radius * scale <= 0)
            yield break;
        yield return new CircleShape(Radius * scale, 1) { Position = place(Vector2.Zero).ToAether() };
    }
}

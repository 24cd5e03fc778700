using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hangtime.Engine;

/// <summary>A box with round ends, lying along X when it is wider than tall, else standing along Y.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    /// <summary>In metres, before the object's scale: the whole length and the thickness.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = new(1, 2);

    private protected override IEnumerable<Shape> MakeShapes(Placing place, float scale)
    {
        bool lying = Size.X > Size.Y;
        float radius = (lying ? Size.Y : Size.X) / 2;
        float reach = MathF.Max(0, (lying ? Size.X : Size.Y) / 2 - radius);
        if (radius <= 0)
            yield break;
        Vector2 along = lying ? Vector2.UnitX : Vector2.UnitY, across = lying ? Vector2.UnitY : Vector2.UnitX;
        foreach (float end in new[] { -reach, reach })
            yield return new CircleShape(radius * scale, 1) { Position = place(along * end).ToAether() };
        if (reach > 0)
        {
            Vector2[] corners = [along * -reach - across * radius, along * reach - across * radius, along * reach + across * radius, along * -reach + across * radius];
            yield return PolygonCollider2D.Convex(corners.Select(corner => place(corner)));
        }
    }
}

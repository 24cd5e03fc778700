using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Hangtime.Engine;

/// <summary>
/// An open line of points, such as the ground: one connected chain, so that nothing snags where two pieces meet.
/// It is solid from both sides and has no inside.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    private protected override IEnumerable<Shape> MakeShapes(Placing place, float scale)
    {
        if (Points.Length < 2)
            yield break;
        var chain = new Vertices(Points.Select(point => place(point).ToAether()));
        yield return Points.Length == 2 ? new EdgeShape(chain[0], chain[1]) : new ChainShape(chain, false);
    }
}

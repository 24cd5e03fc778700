using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Hangtime.Engine;

/// <summary>
/// An open line of points, such as the ground. Each piece knows its neighbours, so that nothing snags where two meet,
/// as on one chain; a chain of the library's own would make a new piece for every contact in every substep.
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
        var line = new Vertices(Points.Select(point => place(point).ToAether()));
        for (int i = 0; i + 1 < line.Count; i++)
        {
            var edge = new EdgeShape(line[i], line[i + 1]);
            if (i > 0)
                (edge.Vertex0, edge.HasVertex0) = (line[i - 1], true);
            if (i + 2 < line.Count)
                (edge.Vertex3, edge.HasVertex3) = (line[i + 2], true);
            yield return edge;
        }
    }
}

/*
 * Turns a closed outline into convex polygon shapes. The points are placed in the library body's
 * frame and wound counter-clockwise, then kept whole or cut into convex pieces. Fewer than three
 * points, or almost no area, gives no shape.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Hangtime.Engine;

/// <summary>A closed outline, convex or not, in the object's own space.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private const int MostCorners = 8;

    /// <summary>
    /// Change compares the array reference, so writing into the present array goes unnoticed;
    /// assign a new one.
    /// </summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>A convex outline in either winding; the library wants it counter-clockwise.</summary>
    internal static PolygonShape Convex(IEnumerable<Vector2> corners)
    {
        var vertices = new Vertices(corners.Select(corner => corner.ToAether()));
        vertices.ForceCounterClockWise();
        return new PolygonShape(vertices, 1);
    }

    private protected override IEnumerable<Shape> MakeShapes(Placing place, float scale)
    {
        if (Points.Length < 3)
            yield break;
        var outline = new Vertices(Points.Select(point => place(point).ToAether()));
        outline.ForceCounterClockWise();
        if (MathF.Abs(outline.GetArea()) < 1e-6f)
            yield break;
        // A convex outline of 8 corners stays one shape; one of 9 is cut up although it is convex.
        List<Vertices> pieces = outline.IsConvex() && outline.Count <= MostCorners
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, true, 0.001f, true);
        foreach (Vertices piece in pieces)
        {
            if (piece.Count >= 3 && MathF.Abs(piece.GetArea()) > 1e-6f)
                yield return Convex(piece.Select(vertex => vertex.ToNumerics()));
        }
    }
}

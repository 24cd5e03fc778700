using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>
/// Keeps things from snagging where the pieces of a mesh meet: flat pieces look after their own edges, and the
/// library's own filter after the triangles'.
/// </summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter triangles = new();

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is FlatPiece first && shapeB is not FlatPiece)
            return first.Settle(shapeB, isFirst: true, ref pointA, ref pointB, ref normal, ref penetration);
        if (shapeB is FlatPiece second && shapeA is not FlatPiece)
            return second.Settle(shapeA, isFirst: false, ref pointA, ref pointB, ref normal, ref penetration);
        return triangles.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }
}

/*
 * Finds where a ray meets the triangle's plane as corner A plus a share of each edge leaving it,
 * and accepts shares slightly out of range so that neighbouring triangles overlap at their common
 * edge.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>A triangle that is a hair larger to rays, which would otherwise slip through along a ramp's centre line.</summary>
internal sealed class SeamlessTriangle(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    /// <summary>As a share of the triangle's size.</summary>
    private const float Overlap = 2e-4f;

    public ShapeOwner Owner { get; set; }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly TriangleMesh.Triangle triangle = ref Mesh.Indices[Index];
        Vector3 a = Mesh.Vertices[triangle.IndexA];
        Vector3 toB = (Vector3)Mesh.Vertices[triangle.IndexB] - a;
        Vector3 toC = (Vector3)Mesh.Vertices[triangle.IndexC] - a;
        Vector3 face = Vector3.Cross(toB, toC);
        float approach = -Vector3.Dot(direction, face);
        (normal, lambda) = (triangle.Normal, 0);
        // Negative for a ray from behind, zero for one along the plane or a triangle without area,
        // which would divide by zero below.
        if (approach <= 0)
            return false;

        Vector3 start = (Vector3)origin - a;
        Vector3 swirl = Vector3.Cross(start, direction);
        float towardsB = Vector3.Dot(toC, swirl) / approach;
        float towardsC = -Vector3.Dot(toB, swirl) / approach;
        // Measured in lengths of direction, which need not be a unit vector; negative when the
        // plane lies behind the origin.
        lambda = Vector3.Dot(start, face) / approach;
        return lambda >= 0 && towardsB >= -Overlap && towardsC >= -Overlap && towardsB + towardsC <= 1 + Overlap;
    }
}

namespace Hangtime.Engine;

/// <summary>
/// The shape of a <see cref="FlatPiece"/>, in its mesh's space, made once for a mesh and shared by every piece made from
/// it: a convex outline, anticlockwise seen from the front, and the triangles' edges along it with what lies beyond each.
/// </summary>
internal sealed class FlatOutline
{
    public FlatOutline(Vector3[] corners, Vector3 normal, Rim[] rims, float rayOverlap)
    {
        (Corners, Normal, Rims, RayOverlap) = (corners, normal, rims, rayOverlap);
        Middle = corners.Aggregate(Vector3.Add) / corners.Length;
        Inward = new Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            Inward[i] = Vector3.Normalize(Vector3.Cross(normal, corners[(i + 1) % corners.Length] - corners[i]));
    }

    public Vector3[] Corners { get; }

    public Vector3 Normal { get; }

    public Vector3 Middle { get; }

    /// <summary>How far beyond its edges, in metres, the piece takes a ray.</summary>
    public float RayOverlap { get; }

    public Rim[] Rims { get; }

    /// <summary>From each corner's edge into the piece, along the face.</summary>
    private Vector3[] Inward { get; }

    /// <summary>Whether a point of the face's plane lies within the outline grown by this many metres (shrunk, if less than 0).</summary>
    public bool Holds(Vector3 point, float margin)
    {
        for (int i = 0; i < Corners.Length; i++)
        {
            if (Vector3.Dot(point - Corners[i], Inward[i]) < -margin)
                return false;
        }

        return true;
    }

    /// <summary>An edge of one of the triangles along the outline.</summary>
    /// <param name="Beyond">The normal of the triangle on the other side, or zero where the mesh ends.</param>
    /// <param name="Outward">Along the face, away from the piece.</param>
    public readonly record struct Rim(Vector3 From, Vector3 To, Vector3 Beyond, Vector3 Outward);
}

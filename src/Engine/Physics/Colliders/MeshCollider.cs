using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>
/// A mesh's triangles, solid from the front only, those that lie flat beside each other joined into larger pieces. Ground
/// should be one connected mesh: abutting pieces snag.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>About how much of its bounding box a hull fills.</summary>
    private const float HullFullness = 0.7f;

    // Finding each triangle's neighbours is the slow part, and a level's meshes outlive its reloads.
    private static readonly ConditionalWeakTable<Mesh, Baked> Cache = [];

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Uses the hull around the mesh. Triggers and colliders of dynamic bodies always do.</summary>
    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override RigidBodyShape[] MakeShapes(Placement within)
    {
        if (Mesh is not { Positions.Length: > 0 } mesh)
            return [];
        if (Convex || IsTrigger || Holder is { IsKinematic: false })
            return [MakeHull(mesh, within)];

        Baked baked = Bake(mesh, within with { Position = within.Position - (Holder?.Pivot ?? Vector3.Zero) });
        return FlatPieces.Shapes(baked.Triangles, baked.Pieces, baked.Loose);
    }

    private static ConvexShape MakeHull(Mesh mesh, Placement within)
    {
        Vector3[] corners = [.. mesh.Positions.Distinct()];
        Vector3 center = corners.Aggregate(Vector3.Add) / corners.Length;
        JVector[] points = Array.ConvertAll(corners, corner => (JVector)((corner - center) * within.Scale));
        Vector3 size = Vector3.Max(Vector3.Abs(mesh.Bounds.Size * within.Scale), new Vector3(ConvexShape.LeastSize));
        return new ConvexShape(
            new Hull(points), within, center, Quaternion.Identity,
            HullFullness * size.X * size.Y * size.Z, HullFullness * ConvexShape.GyrationOfBox(size));
    }

    private static Baked Bake(Mesh mesh, Placement placement)
    {
        if (Cache.TryGetValue(mesh, out Baked? known) && known.Placement == placement && known.Version == mesh.Version)
            return known;
        JVector[] points = Array.ConvertAll(mesh.Positions, position => (JVector)placement.Apply(position));
        bool mirrored = placement.Scale.X * placement.Scale.Y * placement.Scale.Z < 0;
        int[] indices = mirrored ? [.. Enumerable.Reverse(mesh.Indices)] : mesh.Indices;

        // Flat-shaded meshes repeat their corners; neighbours are only found once those are welded.
        var corners = Array.ConvertAll(indices, index => points[index]);
        var triangles = new TriangleMesh(Weld(corners, out int[] welded), welded, ignoreDegenerated: true);
        FlatOutline[] pieces = FlatPieces.Join(triangles, out int[] loose);
        var baked = new Baked(placement, mesh.Version, triangles, pieces, loose);
        Cache.AddOrUpdate(mesh, baked);
        return baked;
    }

    private static JVector[] Weld(JVector[] corners, out int[] indices)
    {
        Dictionary<Vector3, int> indexOf = [];
        List<JVector> distinct = [];
        indices = new int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 millimetres = Vector3.Round((Vector3)corners[i] * 1000) + Vector3.Zero;
            if (indexOf.TryAdd(millimetres, distinct.Count))
                distinct.Add(corners[i]);
            indices[i] = indexOf[millimetres];
        }

        return [.. distinct];
    }

    private sealed record Baked(Placement Placement, int Version, TriangleMesh Triangles, FlatOutline[] Pieces, int[] Loose);
}

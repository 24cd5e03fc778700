/*
 * Supplies a mesh, deformed by weighted blend shapes if it has weights, and its box in world
 * space. Both are worked out on demand and cached: a blended copy keyed by the source mesh and its
 * version, and bounds keyed by the shown mesh, its version and the transform's stamp. Reading
 * Bounds can therefore trigger a blend.
 */
namespace Hangtime.Engine;

public sealed class MeshRenderer : Renderer
{
    private const float FullWeight = 100;

    [Cloned]
    private float[] weights = [];

    private Mesh? blended;
    private (Mesh? Mesh, int Version) blendedFrom;
    private (Mesh? Mesh, int Version, int Stamp) measuredFor;
    private Bounds bounds;

    public Mesh? Mesh { get; set; }

    /// <summary>The mesh with its blend shapes applied.</summary>
    public Mesh? ShownMesh => Mesh is null || weights.Length == 0 ? Mesh : Blend(Mesh);

    public override Bounds Bounds
    {
        get
        {
            Mesh? shown = ShownMesh;
            (Mesh?, int, int) state = (shown, shown?.Version ?? 0, Transform.Stamp);
            if (measuredFor != state)
                (measuredFor, bounds) = (state, (shown?.Bounds ?? default).Transformed(Transform.LocalToWorld));
            return bounds;
        }
    }

    public float GetBlendWeight(int shape) => shape < weights.Length ? weights[shape] : 0;

    /// <summary>From 0 to 100.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        if (GetBlendWeight(shape) == weight)
            return;
        if (shape >= weights.Length)
            Array.Resize(ref weights, shape + 1);
        weights[shape] = weight;
        // No mesh has version -1, so the next read blends again but may reuse the existing copy.
        blendedFrom.Version = -1;
    }

    private Mesh Blend(Mesh source)
    {
        if (blended is not null && blendedFrom == (source, source.Version))
            return blended;
        // A weight change alone keeps the copy; a different or edited source needs a fresh one.
        if (blended is null || blendedFrom.Mesh != source || blendedFrom.Version >= 0)
            blended = source.Copy();
        blendedFrom = (source, source.Version);

        Vector3[] positions = blended.Positions;
        // Starts again from the source's positions, or offsets from the last blend would pile up.
        source.Positions.CopyTo(positions, 0);
        for (int shape = 0; shape < Math.Min(weights.Length, source.BlendShapes.Length); shape++)
        {
            Vector3[] offsets = source.BlendShapes[shape].Offsets;
            for (int i = 0; i < positions.Length; i++)
                positions[i] += offsets[i] * (weights[shape] / FullWeight);
        }

        // Positions were edited in place; assigning Normals in here also raises the copy's version
        // and drops its old bounds.
        blended.RecalculateNormals();
        return blended;
    }
}

using System.Runtime.CompilerServices;

namespace Hangtime.Content;

/// <summary>Merges everything that stands still into one mesh per patch of ground and finish: few to draw, and easy to cull.</summary>
public sealed class SceneryChunks
{
    private const float NearPatch = 160;
    private const float FarPatch = 480;

    /// <summary>Bytes of meshes made between two collections of what their builders held: a few milliseconds each.</summary>
    private const long BytesCopiedBetweenCollections = 4 << 20;

    private readonly Dictionary<(int Column, int Row, Finish Finish), MeshBuilder> chunks = [];

    public MeshBuilder For(Vector3 position, Finish finish)
    {
        float size = finish.DrawDistance <= Finish.Matt.DrawDistance ? NearPatch : FarPatch;
        (int, int, Finish) key = (Maths.RoundToInt(position.X / size), Maths.RoundToInt(position.Z / size), finish);
        if (!chunks.TryGetValue(key, out MeshBuilder? chunk))
            chunks[key] = chunk = new MeshBuilder();
        return chunk;
    }

    /// <summary>
    /// Each patch's builder is let go of as soon as its mesh is made, and what the builders held is collected as the
    /// meshes are copied out of them, so that the copies take its place: otherwise every builder, and all they threw
    /// away while growing, would stand beside every mesh until the level was made, for the biggest levels some
    /// 20 MB above what the level keeps.
    /// </summary>
    public void AddTo(SceneObject parent)
    {
        MeshBuilder?[] builders = [.. chunks.Values];
        Finish[] finishes = [.. chunks.Keys.Select(key => key.Finish)];
        chunks.Clear();
        long copiedSinceCollected = BytesCopiedBetweenCollections;
        for (int i = 0; i < builders.Length; i++)
        {
            if (copiedSinceCollected >= BytesCopiedBetweenCollections)
            {
                GC.Collect();
                copiedSinceCollected = 0;
            }

            Mesh mesh = builders[i]!.ToMesh();
            builders[i] = null;
            parent.Add(finishes[i].Show(mesh));
            copiedSinceCollected += BytesIn(mesh);
        }
    }

    private static long BytesIn(Mesh mesh) =>
        mesh.Positions.Length * (2L * Unsafe.SizeOf<Vector3>() + Unsafe.SizeOf<Color>()) + mesh.Indices.Length * sizeof(int);
}

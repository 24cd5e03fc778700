namespace Hangtime.Content;

/// <summary>Merges everything that stands still into one mesh per patch of ground and finish: few to draw, and easy to cull.</summary>
public sealed class SceneryChunks
{
    private const float NearPatch = 160;
    private const float FarPatch = 480;

    private readonly Dictionary<(int Column, int Row, Finish Finish), MeshBuilder> chunks = [];

    public MeshBuilder For(Vector3 position, Finish finish)
    {
        float size = finish.DrawDistance <= Finish.Matt.DrawDistance ? NearPatch : FarPatch;
        (int, int, Finish) key = (Maths.RoundToInt(position.X / size), Maths.RoundToInt(position.Z / size), finish);
        if (!chunks.TryGetValue(key, out MeshBuilder? chunk))
            chunks[key] = chunk = new MeshBuilder();
        return chunk;
    }

    public void AddTo(SceneObject parent)
    {
        foreach (((_, _, Finish finish), MeshBuilder chunk) in chunks)
            parent.Add(finish.Show(chunk.ToMesh()));
    }
}

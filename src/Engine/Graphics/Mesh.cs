namespace Hangtime.Engine;

/// <summary>
/// Triangles. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to. Assigning an array is
/// noticed by the renderer; after editing one in place, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : IAsset
{
    private Bounds? bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set => Assign(ref field, value); } = [];

    /// <summary>One for each position, or none: they are then worked out from the triangles.</summary>
    public Vector3[] Normals { get; set => Assign(ref field, value); } = [];

    /// <summary>One for each position, or none for white.</summary>
    public Color[] Colors { get; set => Assign(ref field, value); } = [];

    /// <summary>One for each position, or none. (0, 0) is a texture's bottom left.</summary>
    public Vector2[] Uvs { get; set => Assign(ref field, value); } = [];

    public int[] Indices { get; set => Assign(ref field, value); } = [];

    /// <summary>
    /// Where in <see cref="Indices"/> each part begins. A part is drawn with the renderer's material of the same number.
    /// </summary>
    public int[] PartStarts { get; set => Assign(ref field, value); } = [0];

    public BlendShape[] BlendShapes { get; set => Assign(ref field, value); } = [];

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= MeasureBounds();

    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    /// <summary>The range of <see cref="Indices"/> that a part covers.</summary>
    public (int Start, int Count) Part(int part) =>
        (PartStarts[part], (part + 1 < PartStarts.Length ? PartStarts[part + 1] : Indices.Length) - PartStarts[part]);

    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Uvs = [.. Uvs],
        Indices = [.. Indices],
        PartStarts = PartStarts,
        BlendShapes = BlendShapes,
    };

    /// <summary>Gives each vertex the average normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        Vector3[] normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        AverageNormals(Positions, Indices, normals);
        Normals = normals;
    }

    public static void AverageNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, Span<Vector3> normals)
    {
        normals.Clear();
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            Vector3 normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref Vector3 normal in normals)
            normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }

    private void Assign<T>(ref T[] target, T[] value)
    {
        target = value;
        MarkChanged();
    }

    private Bounds MeasureBounds()
    {
        if (Positions.Length == 0)
            return default;
        var box = new Bounds(Positions[0], Positions[0]);
        foreach (Vector3 position in Positions)
            box = box.Including(position);
        return box;
    }
}

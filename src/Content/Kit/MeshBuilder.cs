namespace Hangtime.Content;

/// <summary>
/// Builds a flat-shaded, vertex-coloured mesh. Shapes are placed in the current frame, which <see cref="At(Vector3, Vector3, float)"/>
/// and its kin change for the length of a <c>using</c> block. Solids always face outwards, in a mirrored frame too.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private readonly List<int> partStarts = [0];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool mirrored;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh();
    }

    public FrameScope At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        At(position, Quaternion.FromEuler(euler), new Vector3(scale));

    public FrameScope At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        In(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public FrameScope Scaled(Vector3 scale) => In(Matrix4x4.CreateScale(scale));

    public FrameScope In(Matrix4x4 local)
    {
        var scope = new FrameScope(this, frame);
        SetFrame(local * frame);
        return scope;
    }

    /// <summary>Draws once as given and once mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action draw)
    {
        draw();
        using (Scaled(new Vector3(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>What follows is drawn with the renderer's next material.</summary>
    public MeshBuilder NextPart()
    {
        partStarts.Add(indices.Count);
        return this;
    }

    /// <summary>Seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face([a, b, c], color);

    /// <summary>Seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face([a, b, c, d], color);

    /// <summary>A convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[mirrored ? corners.Length - 1 - i : i] = Vector3.Transform(corners[i], frame);
        Vector3 area = AreaOf(placed);
        if (area.LengthSquared() < 1e-16f)
            return this;

        int first = positions.Count;
        foreach (Vector3 corner in placed)
            AddVertex(corner, Vector3.Normalize(area), color);
        for (int i = 2; i < placed.Length; i++)
        {
            if (placed[i] != placed[i - 1] && placed[i] != placed[0] && placed[i - 1] != placed[0])
                indices.AddRange(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A convex face that is seen from the side of <paramref name="outwards"/>, whichever way its corners run.</summary>
    public MeshBuilder Facing(Vector3 outwards, ReadOnlySpan<Vector3> corners, Color color)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaOf(corners), outwards) < 0)
            ordered.Reverse();
        return Face(ordered, color);
    }

    /// <summary>A convex face that is seen from both sides: a flag, a leaf, a fin.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Color color) =>
        Face(corners, color).Facing(-AreaOf(corners), corners, color);

    /// <summary>Copies a flat-shaded mesh into the current frame, its colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        Matrix4x4.Invert(frame, out Matrix4x4 inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalFrame));
            AddVertex(Vector3.Transform(mesh.Positions[i], frame), normal, mesh.Colors[i] * (tint ?? Color.White));
        }

        int[] source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
            indices.AddRange(first + source[i], first + source[mirrored ? i + 2 : i + 1], first + source[mirrored ? i + 1 : i + 2]);
        return this;
    }

    public Mesh ToMesh(string name = "") => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Colors = [.. colors],
        Indices = [.. indices],
        PartStarts = [.. partStarts],
    };

    /// <summary>Points out of a polygon's front, and is twice its area long.</summary>
    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 area = default;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
    }

    private void SetFrame(Matrix4x4 matrix) => (frame, mirrored) = (matrix, matrix.GetDeterminant() < 0);

    /// <summary>Restores the builder's former frame when disposed.</summary>
    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}

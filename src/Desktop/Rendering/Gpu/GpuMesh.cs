/*
 * Copies a mesh into GL buffers that are drawn cluster by cluster. The constructor fixes the
 * vertex layout but uploads nothing; Refresh uploads, and does so again only when the mesh's
 * version has changed, recutting the clusters to match the new indices. So Refresh comes first,
 * then Bind, then Draw with a cluster's Start and Count. Dispose frees the GL objects and needs
 * their context current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>
/// A mesh in GPU buffers, cut into clusters of consecutive triangles so that a landscape is culled piecemeal. It holds
/// its mesh only weakly, so that the copy of a level that is no longer played never keeps that level's meshes alive.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no cluster splits a triangle.
    /// </summary>
    private const int IndicesPerCluster = 3 * 64;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly List<Cluster> clusters = [];
    private int version = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, Source) = (gl, new WeakReference<Mesh>(mesh));
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array must be bound first, since it records the index buffer and the
        // attribute layout set below.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.DescribeAttribute<Vertex>(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        gl.DescribeAttribute<Vertex>(1, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        gl.DescribeAttribute<Vertex>(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        gl.DescribeAttribute<Vertex>(3, nameof(Vertex.Normal), 4, VertexAttribPointerType.UnsignedByte);
    }

    public WeakReference<Mesh> Source { get; }

    /// <summary>
    /// A view of the list itself, so do not hold it across a Refresh, which clears and refills the
    /// list.
    /// </summary>
    public ReadOnlySpan<Cluster> Clusters => CollectionsMarshal.AsSpan(clusters);

    public void Bind() => gl.BindVertexArray(vertexArray);

    public void Draw(int start, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));

    public void Refresh(Mesh mesh)
    {
        if (version == mesh.Version)
            return;
        // A mesh uploaded a second time has shown that it changes, so the driver is told to expect
        // more.
        BufferUsageARB usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        if (mesh.Normals.Length != mesh.Positions.Length)
            UploadVertices(mesh, AverageNormals(mesh), usage);
        else
            UploadVertices(mesh, mesh.Normals, usage);
        // The index buffer binding belongs to the bound vertex array; without this the upload
        // could land in another mesh's indices.
        Bind();
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        CutIntoClusters(mesh);
        version = mesh.Version;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    /// <summary>
    /// Clamps to 0..1 and rounds to bytes, X lowest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Pack(Vector4 value)
    {
        Vector4 bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Span<Vector3> AverageNormals(Mesh mesh)
    {
        Span<Vector3> normals = Scratch<Vector3>.Take(mesh.Positions.Length);
        Mesh.AverageNormals(mesh.Positions, mesh.Indices, normals);
        return normals;
    }

    /// <summary>
    /// Vertices without a colour become opaque white, those without a Uv get zero. Normals are
    /// squeezed from -1..1 into 0..1 to fit bytes, so -1 is stored as 0 and 1 as 255.
    /// </summary>
    private void UploadVertices(Mesh mesh, ReadOnlySpan<Vector3> normals, BufferUsageARB usage)
    {
        Span<Vertex> vertices = Scratch<Vertex>.Take(mesh.Positions.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex
            {
                Position = mesh.Positions[i],
                Color = i < mesh.Colors.Length ? Pack(mesh.Colors[i].ToVector4()) : uint.MaxValue,
                Uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                Normal = Pack(new Vector4(normals[i] / 2 + new Vector3(0.5f), 0)),
            };
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    /// <summary>
    /// Each part is cut separately, so a cluster never spans two: a part of 450 indices gives
    /// clusters of 192, 192 and 66.
    /// </summary>
    private void CutIntoClusters(Mesh mesh)
    {
        clusters.Clear();
        for (int part = 0; part < mesh.PartStarts.Length; part++)
        {
            (int first, int count) = mesh.Part(part);
            for (int start = first; start < first + count; start += IndicesPerCluster)
            {
                ReadOnlySpan<int> indices = mesh.Indices.AsSpan(start, Math.Min(IndicesPerCluster, first + count - start));
                // Starts at a real vertex, because an empty box at the origin would stretch the
                // bounds to there.
                var box = new Bounds(mesh.Positions[indices[0]], mesh.Positions[indices[0]]);
                foreach (int index in indices)
                    box = box.Including(mesh.Positions[index]);
                clusters.Add(new Cluster(part, start, indices.Length, box));
            }
        }
    }

    internal readonly record struct Cluster(int Part, int Start, int Count, Bounds Bounds);

    /// <summary>
    /// The constructor reads offsets and stride from this struct, so a changed field type needs its
    /// attribute call changed too.
    /// </summary>
    private struct Vertex
    {
        public Vector3 Position;
        public uint Color;
        public Vector2 Uv;
        public uint Normal;
    }

    /// <summary>Skid marks are uploaded anew every frame, which must not make garbage.</summary>
    private static class Scratch<T>
    {
        private static T[] items = [];

        /// <summary>
        /// Grows but never shrinks, and hands out the same array each time with old contents, so
        /// callers must overwrite all they take. Each T has its own array, which lets averaged
        /// normals and vertices be in use together.
        /// </summary>
        public static Span<T> Take(int count) => (items.Length >= count ? items : items = new T[count]).AsSpan(0, count);
    }
}

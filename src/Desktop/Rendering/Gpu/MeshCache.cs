using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>The GPU's copies of meshes. One is made when its mesh first shows, and freed soon after no renderer has it.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = Clock.FramesPerSecond;

    private readonly Dictionary<Mesh, GpuMesh> copies = [];
    private readonly HashSet<Mesh> inUse = [];
    private int lastSweep;

    public GpuMesh Get(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out GpuMesh? copy))
            copies[mesh] = copy = new GpuMesh(gl, mesh);
        copy.Refresh();
        return copy;
    }

    /// <param name="now">Otherwise it looks only once in a while.</param>
    public void DropUnused(bool now = false)
    {
        if (!now && Math.Abs(Clock.Frame - lastSweep) < FramesBetweenSweeps)
            return;
        lastSweep = Clock.Frame;
        IReadOnlyList<Renderer> renderers = GraphicsScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is MeshRenderer { ShownMesh: { } mesh })
                inUse.Add(mesh);
        }

        foreach ((Mesh mesh, GpuMesh copy) in copies)
        {
            if (!inUse.Contains(mesh) && copies.Remove(mesh))
                copy.Dispose();
        }

        inUse.Clear();
    }

    public void Dispose()
    {
        foreach (GpuMesh copy in copies.Values)
            copy.Dispose();
    }
}

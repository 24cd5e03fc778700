using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>
/// The GPU's copies of meshes. One is made when its mesh first shows, and freed soon after no renderer has it. The
/// meshes are held weakly: when the level changes, the last level's meshes can go while the next one is being built.
/// </summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesBetweenSweeps = Clock.FramesPerSecond;

    private readonly ConditionalWeakTable<Mesh, GpuMesh> copyOf = [];
    private readonly List<GpuMesh> copies = [];
    private readonly HashSet<Mesh> inUse = [];
    private int lastSweep;

    public GpuMesh Get(Mesh mesh)
    {
        if (!copyOf.TryGetValue(mesh, out GpuMesh? copy))
        {
            copyOf.Add(mesh, copy = new GpuMesh(gl, mesh));
            copies.Add(copy);
        }

        copy.Refresh(mesh);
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

        // A copy whose mesh has been collected is unused too; only its GPU buffers are left to free.
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            GpuMesh copy = copies[i];
            bool alive = copy.Source.TryGetTarget(out Mesh? mesh);
            if (alive && inUse.Contains(mesh!))
                continue;
            if (alive)
                copyOf.Remove(mesh!);
            copy.Dispose();
            copies[i] = copies[^1];
            copies.RemoveAt(copies.Count - 1);
        }

        inUse.Clear();
    }

    public void Dispose()
    {
        foreach (GpuMesh copy in copies)
            copy.Dispose();
    }
}

/*
 * Keeps the lists and settings that describe the current world's picture. Renderers and lights put
 * themselves in when switched on and take themselves out when switched off, while GraphicsQuality
 * passes its reads and writes through to the quality settings here. Each renderer remembers its
 * own index in the list, so taking one out needs no search.
 */
namespace Hangtime.Engine;

/// <summary>Everything that is switched on and takes part in the picture, for the host to draw.</summary>
public sealed class GraphicsScene : WorldSystem
{
    /// <summary>
    /// The renderer at index i has Slot i; Add and Remove must both keep this true.
    /// </summary>
    private readonly List<Renderer> renderers = [];

    public static GraphicsScene Current => World.Current.System<GraphicsScene>();

    /// <summary>In no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>The light that was switched on last.</summary>
    public Light? Sun => Lights.Count > 0 ? Lights[^1] : null;

    internal List<Camera> CameraList { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal Sky? Sky { get; set; }

    internal Color Ambient { get; set; } = Color.Hex(0xA8A8A8);

    internal bool Fog { get; set; }

    internal Color FogColor { get; set; } = Color.White;

    internal float FogStart { get; set; } = 1000;

    internal float FogEnd { get; set; } = 2500;

    internal bool HighQuality { get; set; } = true;

    internal float ShadowDistance { get; set; } = 90;

    internal ShadowResolution ShadowResolution { get; set; } = ShadowResolution.VeryHigh;

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        // The last renderer fills the gap: removing slot 1 of 4 moves slot 3's renderer to 1, then
        // drops the end.
        Renderer last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
    }
}

namespace Hangtime.Engine;

/// <summary>Something that shows in the 3D picture while it is switched on.</summary>
public abstract class Renderer : Component
{
    /// <summary>One for each part of the mesh; the last also serves any further parts.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => Materials = Materials.Length > 1 ? [value, .. Materials.AsSpan(1)] : [value];
    }

    public bool CastShadows { get; set; } = true;

    /// <summary>The pieces of a mesh that lie further than this many metres from the camera are left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Among see-through things, higher orders draw over lower ones; within an order, nearer over farther.</summary>
    public int Order { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal int Slot { get; set; }

    public Material MaterialOf(int part) =>
        Materials.Length > 0 ? Materials[Math.Min(part, Materials.Length - 1)] : Material.Default;

    protected override void OnSwitchedOn() => GraphicsScene.Current.Add(this);

    protected override void OnSwitchedOff() => GraphicsScene.Current.Remove(this);
}

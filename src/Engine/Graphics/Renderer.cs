namespace Hangtime.Engine;

/// <summary>Something that shows in the 3D picture while it is switched on.</summary>
public abstract class Renderer : Component
{
    /// <summary>One for each part of the mesh; the last also serves any further parts.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : Material.Default;
        set => Materials = Materials.Length > 1 ? [value, .. Materials.AsSpan(1)] : [value];
    }

    public bool CastShadows { get; set; } = true;

    /// <summary>Among see-through things, higher orders draw over lower ones; within an order, nearer over farther.</summary>
    public int Order { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal int Slot { get; set; }

    protected override void OnSwitchedOn() => GraphicsScene.Current.Add(this);

    protected override void OnSwitchedOff() => GraphicsScene.Current.Remove(this);
}

namespace Hangtime.Content;

/// <summary>How a piece of scenery is drawn, and up to how many metres away.</summary>
public sealed record Finish(Material Material, float DrawDistance, bool CastsShadows = false)
{
    /// <summary>Flowers, fences and sheep: too small to be missed from further off.</summary>
    public static Finish Detail { get; } = new(Material.Default, 240, CastsShadows: true);

    public static Finish Matt { get; } = new(Material.Default, 620, CastsShadows: true);

    public static Finish Landmark { get; } = new(Material.Default, 1400, CastsShadows: true);

    public static Finish Ground { get; } = new(Material.Default, 1500);

    public static Finish Markings { get; } = new(new Material { Decal = true }, 400);

    public static Finish Water { get; } = new(new Material { Gloss = 0.35f }, 1500);

    public static Finish Lava { get; } = new(new Material { Unlit = true, Fog = 0.85f }, 1500);

    public static Finish Glow { get; } = new(new Material { Unlit = true }, 620);

    public static Finish Cloud { get; } = new(new Material { Color = Color.Hex(0x8C8C8C), Emission = Color.Hex(0x858588) }, 1100);

    /// <summary>Stands beyond the end of the haze and shows through it as a silhouette.</summary>
    public static Finish Horizon { get; } = new(new Material { Fog = 0.72f }, float.PositiveInfinity);

    public MeshRenderer Show(Mesh mesh) =>
        new() { Mesh = mesh, Material = Material, CastShadows = CastsShadows, DrawDistance = DrawDistance };
}

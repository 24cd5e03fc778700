namespace Hangtime.Engine;

/// <summary>A gradient dome. The sun's disc stands where the scene's <see cref="Light"/> shines from.</summary>
public sealed record Sky : IAsset
{
    public static Sky Day { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x2F86EB);

    public Color Horizon { get; init; } = Color.Hex(0xBFE6FF);

    /// <summary>The colour of the land below, which tints the light on undersides.</summary>
    public Color Ground { get; init; } = Color.Hex(0x9A9480);

    public Color SunColor { get; init; } = Color.Hex(0xFFF6D8);

    /// <summary>The disc's radius in degrees; 0 for none.</summary>
    public float SunSize { get; init; } = 2;

    /// <summary>How bright the stars are, 0..1.</summary>
    public float Stars { get; init; }
}

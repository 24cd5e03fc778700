namespace Hangtime.Content;

/// <summary>The colours of a side-on level, near to far.</summary>
public sealed record SidePalette
{
    public required Sky Sky { get; init; }

    public required Color Grass { get; init; }

    public required Color Soil { get; init; }

    public Color Rock { get; init; } = Color.Hex(0x8C8378);

    public required Color NearHills { get; init; }

    public required Color FarHills { get; init; }

    public Color Mountains { get; init; } = Color.Hex(0x9AA8C6);

    public Color Deck { get; init; } = Color.Hex(0xE8E2D6);

    public Color Frame { get; init; } = Color.Hex(0x8E5B3A);

    public Color Stripe { get; init; } = Color.Hex(0xFF4A57);

    public Color Leaves { get; init; } = Color.Hex(0x3E9B4F);

    public Color Trunks { get; init; } = Color.Hex(0x7A5234);

    public Color Crates { get; init; } = Color.Hex(0xC98B45);

    public Color Water { get; init; } = Color.Hex(0x3AA6E8);

    public Color Straw { get; init; } = Color.Hex(0xE9C25A);

    public Color Bricks { get; init; } = Color.Hex(0xB5523B);

    /// <summary>The glow about a falling rock.</summary>
    public Color Ember { get; init; } = Color.Hex(0xFF9A3C);

    public Color Ambient { get; init; } = Color.Hex(0xB8B8B8);

    /// <summary>Metres from the camera where the haze begins and where it hides everything.</summary>
    public (float Start, float End) Haze { get; init; } = (90, 700);

    /// <summary>Trees, or rocks and cacti, or snowy firs.</summary>
    public SideFlora Flora { get; init; } = SideFlora.Broadleaf;
}

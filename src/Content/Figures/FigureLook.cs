namespace Hangtime.Content;

/// <summary>What one figure wears. The shape is the same for all; the clothes, the helmet and the extras make the person.</summary>
public sealed record FigureLook
{
    public Color Skin { get; init; } = Color.Hex(0xf2c29b);

    public required Color Top { get; init; }

    public required Color Legs { get; init; }

    public Color Shoes { get; init; } = Color.Hex(0x2a2d36);

    public Color Hair { get; init; } = Color.Hex(0x4a2e1e);

    /// <summary>A round helmet with a visor in place of hair.</summary>
    public Color? Helmet { get; init; }

    public Color Visor { get; init; } = Color.Hex(0x27507a);

    public Color? Gloves { get; init; }

    /// <summary>A stripe across the chest, and down the legs.</summary>
    public Color? Stripe { get; init; }

    /// <summary>A cape from the shoulders, for a hero.</summary>
    public Color? Cape { get; init; }

    /// <summary>Webbing between arms and body, and between the legs, for a wingsuit.</summary>
    public Color? Wings { get; init; }

    /// <summary>A mask across the eyes.</summary>
    public Color? Mask { get; init; }

    /// <summary>An emblem on the chest.</summary>
    public Color? Emblem { get; init; }
}

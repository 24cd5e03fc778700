namespace Hangtime.Engine;

/// <summary>
/// How a surface is drawn. Its colour is vertex colour x <see cref="Color"/> x <see cref="Texture"/>. Materials are
/// shared: <see cref="Copy"/> one before changing it for a single object.
/// </summary>
public sealed class Material : IAsset
{
    /// <summary>Matt and white, so vertex colours show as they are. Never change it.</summary>
    public static Material Default { get; } = new();

    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>How much of the sun and sky it mirrors: 0 is matt, about 0.5 car paint, 1 glass or water.</summary>
    public float Gloss { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Lies on another surface, as road markings and skid marks do, and must win over it at any distance.</summary>
    public bool Decal { get; set; }

    /// <summary>How much of the haze it takes, 0..1. Less keeps clouds and far mountains visible beyond the fog's end.</summary>
    public float Fog { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();
}

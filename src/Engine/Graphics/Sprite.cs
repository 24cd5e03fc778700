using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>A picture for the UI or a <c>SpriteRenderer</c>.</summary>
public sealed class Sprite(Texture texture) : IAsset
{
    public Sprite(SKImage image) : this(new Texture(image) { Repeats = false })
    {
    }

    public string Name { get; init; } = "";

    public Texture Texture { get; } = texture;

    public SKImage Image => Texture.Image;

    /// <summary>In pixels, which are canvas units at the sprite's natural size.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>The margins that keep their size when the sprite is stretched, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>
    /// A sprite painted when first shown, at the window's density. The canvas is in pixels at the sprite's natural
    /// size, with the origin at the top left, however many pixels the picture really has.
    /// </summary>
    public static Sprite Draw(int width, int height, Action<SKCanvas> paint, float border = 0) =>
        Draw(width, height, paint, new Vector4(border));

    /// <inheritdoc cref="Draw(int, int, Action{SKCanvas}, float)"/>
    public static Sprite Draw(int width, int height, Action<SKCanvas> paint, Vector4 border) =>
        new(new Texture(width, height, paint) { Repeats = false, FollowsDensity = true }) { Border = border };
}

using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>A picture for a material or a sprite.</summary>
public class Texture : IAsset
{
    private readonly Action<SKCanvas>? paint;
    private SKImage? image;

    public Texture(SKImage image) : this(image.Width, image.Height) => this.image = image;

    /// <summary>Painted on a clear canvas when first shown, so a game without a display never pays for it.</summary>
    public Texture(int width, int height, Action<SKCanvas> paint) : this(width, height) => this.paint = paint;

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Tiles outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; } = true;

    public SKImage Image
    {
        get
        {
            Shown();
            return image ??= Paint();
        }

        protected set => image = value;
    }

    /// <summary>Called whenever the picture is asked for, which happens only when something is drawn.</summary>
    private protected virtual void Shown() { }

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint?.Invoke(surface.Canvas);
        return surface.Snapshot();
    }
}

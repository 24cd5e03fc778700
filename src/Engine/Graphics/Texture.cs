using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>A picture for a material or a sprite.</summary>
public class Texture : IAsset
{
    /// <summary>Those painted by code and holding their picture, which can be let go and painted again.</summary>
    private static readonly List<Texture> Painted = [];

    private readonly Action<SKCanvas>? paint;
    private SKImage? image;
    private int lastAskedFrame;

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
            lastAskedFrame = Clock.Frame;
            if (image is null && paint is not null)
                Painted.Add(this);
            return image ??= Paint();
        }

        protected set => image = value;
    }

    /// <summary>
    /// Frees the pictures painted by code that nothing has asked for in so many frames, such as a dialog's card once it
    /// has closed; each is painted again when next shown. Those made from a picture are kept, as nothing could remake them.
    /// </summary>
    public static void ForgetUnshown(int frames)
    {
        for (int i = Painted.Count - 1; i >= 0; i--)
        {
            Texture texture = Painted[i];
            if (Math.Abs(Clock.Frame - texture.lastAskedFrame) <= frames)
                continue;
            texture.image?.Dispose();
            texture.image = null;
            Painted.RemoveAt(i);
        }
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

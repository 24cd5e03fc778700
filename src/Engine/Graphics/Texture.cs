using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>A picture for a material or a sprite.</summary>
public class Texture : IAsset
{
    /// <summary>Those painted by code and holding their picture, which can be let go and painted again.</summary>
    private static readonly List<Texture> Painted = [];

    /// <summary>Below this a picture would lose its outlines; no window is that small.</summary>
    private const float MinimumDensity = 0.1f;

    private static float paintDensity = 1;

    private readonly Action<SKCanvas>? paint;
    private SKImage? image;
    private int lastAskedFrame;

    public Texture(SKImage image) : this(image.Width, image.Height) => this.image = image;

    /// <summary>Painted on a clear canvas when first shown, so a game without a display never pays for it.</summary>
    public Texture(int width, int height, Action<SKCanvas> paint) : this(width, height) => this.paint = paint;

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Window pixels to a design pixel for the UI's painted pictures, at most 1: a window at half the design size paints
    /// them at half, a quarter of the memory, and loses nothing it could have shown. Changing it repaints them all.
    /// </summary>
    public static float PaintDensity
    {
        get => paintDensity;
        set
        {
            float density = Math.Clamp(value, MinimumDensity, 1);
            if (density == paintDensity)
                return;
            paintDensity = density;
            ForgetWhere(texture => texture.FollowsDensity);
        }
    }

    /// <summary>Tiles outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Painted at <see cref="PaintDensity"/>, so its picture may be smaller than its size; only UI sprites are.</summary>
    internal bool FollowsDensity { get; init; }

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
    public static void ForgetUnshown(int frames) =>
        ForgetWhere(texture => Math.Abs(Clock.Frame - texture.lastAskedFrame) > frames);

    private static void ForgetWhere(Func<Texture, bool> forget)
    {
        for (int i = Painted.Count - 1; i >= 0; i--)
        {
            Texture texture = Painted[i];
            if (!forget(texture))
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
        float density = FollowsDensity ? paintDensity : 1;
        int width = (int)MathF.Ceiling(Width * density), height = (int)MathF.Ceiling(Height * density);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);

        // Exactly the picture's own ratio on each axis, so that it fills the box it is drawn into.
        surface.Canvas.Scale((float)width / Width, (float)height / Height);
        paint?.Invoke(surface.Canvas);
        return surface.Snapshot();
    }
}

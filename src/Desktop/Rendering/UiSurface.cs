using SkiaSharp;

namespace Hangtime.Desktop;

/// <summary>Skia's view of the window, on the same GL context as the 3D picture.</summary>
internal sealed class UiSurface : IDisposable
{
    /// <summary>
    /// What Skia may keep on the GPU for pictures drawn lately. With a software driver that is the game's own memory;
    /// a frame's interface needs 7 to 11 MB of it.
    /// </summary>
    private const long CacheBytes = 16 << 20;

    private readonly GRGlInterface functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private SKSizeI size;

    public UiSurface()
    {
        Context = GRContext.CreateGl(functions) ?? throw new DisplayException($"{App.Name} cannot draw with this OpenGL driver.");
        Context.SetResourceCacheLimit(CacheBytes);
    }

    public GRContext Context { get; }

    public void Paint(SKSizeI whole, SKRectI picture) => Paint(whole, picture, UiPainter.Paint);

    /// <param name="paint">Given the canvas, its origin at the picture's top left, and the picture's pixels per screen unit.</param>
    public void Paint(SKSizeI whole, SKRectI picture, Action<SKCanvas, float> paint)
    {
        Context.ResetContext();
        if (whole != size)
            Resize(whole);
        canvas.ResetMatrix();
        canvas.Translate(picture.Left, picture.Top);
        float density = picture.Width / App.ScreenWidth;

        // Follows the window's size, so a smaller window keeps smaller pictures.
        Texture.PaintDensity = density;
        paint(canvas, density);
        Context.Flush();
    }

    public void SavePng(SKRectI picture, string path)
    {
        using SKBitmap pixels = Read(picture);
        using SKData png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The picture as it stands in the window, from its top left.</summary>
    public SKBitmap Read(SKRectI picture)
    {
        var pixels = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, picture.Left, picture.Top))
            return pixels;
        pixels.Dispose();
        throw new IOException("The picture could not be read back.");
    }

    /// <summary>Copies the picture into a bitmap of its size.</summary>
    public void ReadPixels(SKRectI picture, SKBitmap pixels)
    {
        if (!surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, picture.Left, picture.Top))
            throw new IOException("The picture could not be read back.");
    }

    public void Dispose()
    {
        surface?.Dispose();
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        functions.Dispose();
    }

    private void Resize(SKSizeI whole)
    {
        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(whole.Width, whole.Height, 0, GlWindow.StencilBits, framebuffer);
        surface = SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        (canvas, size) = (surface.Canvas, whole);
    }
}

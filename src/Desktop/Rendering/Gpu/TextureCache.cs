/*
 * Turns engine textures into OpenGL ones on first use and stamps each entry with the frame of its
 * last use. Ordinary textures are flipped and uploaded with mipmaps, while a RenderTexture gets a
 * RenderTarget to draw into, whose texture is also lent to Skia as a picture. DropUnused frees
 * entries by their stamp; one needed again is made again, though a RenderTexture then starts out
 * empty.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Hangtime.Engine.Texture;

namespace Hangtime.Desktop;

/// <summary>The GPU's copies of textures, premultiplied and bottom row first. One unshown for a while is freed.</summary>
internal sealed class TextureCache(GL gl, GRContext skia) : IDisposable
{
    private const int KeptFrames = 5 * Clock.FramesPerSecond;

    private readonly Dictionary<Texture, Entry> entries = [];

    /// <summary>Makes an empty texture and leaves it bound.</summary>
    public static uint NewTexture(GL gl, TextureMinFilter filter, TextureWrapMode wrap)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return handle;
    }

    /// <summary>
    /// Goes to whichever texture unit is active, so the caller must have chosen it; an upload on
    /// the way binds there too.
    /// </summary>
    public void Bind(Texture texture) => gl.BindTexture(TextureTarget.Texture2D, Use(texture).Handle);

    public RenderTarget TargetOf(RenderTexture texture) => Use(texture).Target!;

    public void DropUnused()
    {
        // A Dictionary may lose entries while it is enumerated, but adding one here would make the
        // loop throw.
        foreach ((Texture texture, Entry entry) in entries)
        {
            if (Math.Abs(Clock.Frame - entry.LastUsed) > KeptFrames)
                Drop(texture, entry);
        }
    }

    public void Dispose()
    {
        foreach ((Texture texture, Entry entry) in entries)
            Drop(texture, entry);
    }

    private Entry Use(Texture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? entry))
            entries[texture] = entry = texture is RenderTexture drawn ? NewTarget(drawn) : Upload(texture);
        entry.LastUsed = Clock.Frame;
        return entry;
    }

    private Entry NewTarget(RenderTexture texture)
    {
        // This can happen in the middle of a picture, when a material shows a texture that no camera has drawn yet.
        uint drawingInto = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var target = new RenderTarget(gl, new SKSizeI(texture.Width, texture.Height));
        // The constructor left the new framebuffer bound, so this clears its colour, which has no
        // defined content until then.
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawingInto);

        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, target.Texture, (uint)InternalFormat.Rgba8);
        // Skia only borrows the texture; the RenderTarget still owns and deletes it.
        using var borrowed = new GRBackendTexture(texture.Width, texture.Height, false, info);
        texture.Present(
            SKImage.FromTexture(skia, borrowed, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul));
        return new Entry(target.Texture, target);
    }

    private Entry Upload(Texture texture)
    {
        // At the picture's own size, which for a UI sprite painted at the window's density is less than its size.
        SKImage image = texture.Image;
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        // The top row becomes the last: with a height of 64, y goes to 64 - y.
        canvas.Scale(1, -1, 0, image.Height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        TextureWrapMode wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        uint handle = NewTexture(gl, TextureMinFilter.LinearMipmapNearest, wrap);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.GetPixelSpan());
        // The filter chosen above reads mipmaps; without them the texture would be incomplete and
        // sample as black.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return new Entry(handle, null);
    }

    private void Drop(Texture texture, Entry entry)
    {
        entries.Remove(texture);
        if (texture is RenderTexture drawn)
        {
            // The picture refers to the target's texture, so it has to go before the target
            // deletes that.
            drawn.Image.Dispose();
            drawn.Present(null);
            entry.Target!.Dispose();
        }
        else
        {
            gl.DeleteTexture(entry.Handle);
        }
    }

    /// <summary>
    /// Target is set only for a RenderTexture, and then it owns Handle.
    /// </summary>
    private sealed record Entry(uint Handle, RenderTarget? Target)
    {
        public int LastUsed { get; set; }
    }
}

/*
 * Owns an OpenGL framebuffer whose colour ends up in a texture that can be sampled, copied to the
 * window or read into memory. With samples, drawing goes to a second, multisampled framebuffer,
 * and the texture gets the picture only when CopyToWindow or ReadBack resolves it. Without samples
 * both handles name the same framebuffer. The constructor leaves the one to draw into bound.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hangtime.Desktop;

/// <summary>Colour and depth to draw into, off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;
    private readonly uint multisampledColor;
    private readonly uint resolved;

    public unsafe RenderTarget(GL gl, SKSizeI size, int samples = 0)
    {
        (this.gl, Size) = (gl, size);
        Texture = TextureCache.NewTexture(gl, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Framebuffer = resolved = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 0)
        {
            // Binding this one redirects the attachments that follow, so the depth joins the
            // framebuffer drawn into and the resolved one has colour only.
            Framebuffer = NewFramebuffer();
            multisampledColor = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public SKSizeI Size { get; }

    public uint Framebuffer { get; }

    public uint Texture { get; }

    /// <summary>Samples are resolved on the way, into a buffer of their own format since the window's may differ.</summary>
    public void CopyToWindow(SKRectI area)
    {
        if (Framebuffer != resolved)
            Copy(Framebuffer, resolved, SKRectI.Create(Size));
        Copy(resolved, 0, area);
    }

    /// <summary>The picture as the UI holds pictures: off the GPU, top row first.</summary>
    public unsafe SKImage ReadBack()
    {
        if (Framebuffer != resolved)
            Copy(Framebuffer, resolved, SKRectI.Create(Size));
        using var upsideDown = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        // A pixel is 4 bytes, so rows end on this alignment and arrive without padding, as the
        // bitmap lays them out.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        using var surface = SKSurface.Create(upsideDown.Info);
        // OpenGL gives the bottom row first. Flipping about half the height sends y to Height - y,
        // so with a height of 100 the row from 0 to 1 lands at 99 to 100.
        surface.Canvas.Scale(1, -1, 0, Size.Height / 2f);
        using SKImage read = SKImage.FromBitmap(upsideDown);
        surface.Canvas.DrawImage(read, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        // Without samples the framebuffer is listed twice and one renderbuffer is 0; OpenGL
        // ignores both a name already deleted and a zero.
        gl.DeleteFramebuffers([Framebuffer, resolved]);
        gl.DeleteRenderbuffers([depth, multisampledColor]);
        gl.DeleteTexture(Texture);
    }

    private uint NewFramebuffer()
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives plain storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void Copy(uint from, uint to, SKRectI area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // A multisampled source must be copied at its own size, so it is resolved over the full
        // area first, and only the copy to the window may stretch.
        gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}

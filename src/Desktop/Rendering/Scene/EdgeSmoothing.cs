using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hangtime.Desktop;

/// <summary>Copies a finished picture to the window, softening its jagged edges on the way.</summary>
internal sealed class EdgeSmoothing(GL gl) : IDisposable
{
    private readonly ShaderSet shader = new(gl, "Smooth");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary><paramref name="area"/> is in pixels from the bottom left of the window.</summary>
    public void Draw(RenderTarget picture, SKRectI area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        shader.Use().Set("step", new Vector4(1f / picture.Size.Width, 1f / picture.Size.Height, area.Left, area.Top));
        gl.ActiveTexture(TextureUnit.Texture0 + (int)ShaderProgram.TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}

/*
 * Draws one camera's picture into an area of a framebuffer. Draw runs the whole sequence: it
 * collects the items, renders the shadow map, uploads the view's uniforms, clears, then paints
 * solids, sky and see-through items. The steps share GL state and the view struct, so their order
 * matters. The GL objects made in the constructor are reused for every picture until Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hangtime.Desktop;

/// <summary>Draws what a camera sees: shadows, solids, the sky behind them, then everything see-through.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GL gl;
    private readonly DrawList list;
    private readonly ShadowMap shadows;
    private readonly ItemPainter painter;
    private readonly ShaderSet sky;
    private readonly uint viewBuffer;
    private readonly uint noVertices;

    public SceneRenderer(GL gl, MeshCache meshes, TextureCache textures)
    {
        this.gl = gl;
        list = new DrawList(meshes);
        shadows = new ShadowMap(gl, meshes);
        painter = new ItemPainter(gl, textures);
        sky = new ShaderSet(gl, "Sky");
        (viewBuffer, noVertices) = (gl.GenBuffer(), gl.GenVertexArray());
    }

    /// <summary>What the cameras drew since the count was last reset, shadows and sky aside.</summary>
    public (int Triangles, int Calls) Drawn
    {
        get => painter.Drawn;
        set => painter.Drawn = value;
    }

    /// <summary><paramref name="area"/> is in pixels from the bottom left of the framebuffer.</summary>
    public void Draw(Camera camera, uint framebuffer, SKRectI area)
    {
        Lighting lighting = camera.OwnLight ?? Lighting.Current;
        float shadowReach = ShadowMap.Reach(lighting);
        // A camera with its own light is kept out of the scene's fog as well.
        var view = new ViewUniforms(camera, lighting, hazy: camera.OwnLight is null && Atmosphere.Fog);
        list.Collect(camera, lighting, shadowReach);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours are expected with alpha already multiplied in, so the source is added unscaled.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // The last call ended with depth writes off, and clearing depth obeys that mask, so they
        // must be back on before the shadow map or Begin clears.
        SetSeeThrough(false);
        if (shadowReach > 0)
            shadows.Draw(camera, lighting.ToSun, shadowReach, ref view);
        // Uploaded only now because shadows.Draw writes its matrices into view; without shadows
        // those fields stay zero.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
        // Has to follow the shadows, which may leave their own framebuffer and viewport bound.
        Begin(framebuffer, area, camera.Background);

        ReadOnlySpan<DrawItem> items = list.Items;
        int solids = 0;
        // Relies on the list holding its solids first: with three solids and two others, solids
        // ends at 3 and the slices are [..3] and [3..].
        while (solids < items.Length && items[solids].Stage == DrawStage.Solid)
            solids++;
        painter.Upload(list.Effects);
        painter.ViewMirrored = camera.IsMirrored;
        painter.Paint(items[..solids]);
        if (camera.Background is null)
            DrawSky();
        SetSeeThrough(true);
        painter.Paint(items[solids..]);
        list.Forget();

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.BindVertexArray(0);

        // The driver fills in the picture while the UI is worked out.
        gl.Flush();
    }

    public void Dispose()
    {
        shadows.Dispose();
        painter.Dispose();
        sky.Dispose();
        gl.DeleteBuffer(viewBuffer);
        gl.DeleteVertexArray(noVertices);
    }

    private void Begin(uint framebuffer, SKRectI area, Color? background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        // No scissor is set here, so depth and stencil go for the whole framebuffer, not just the
        // area.
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (background is not { } color)
            return;
        // A clear ignores the viewport, so the scissor is what keeps the background colour inside
        // the area.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        // Premultiplied to match the blending: white at alpha 0.5 clears to 0.5 in all four
        // channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void SetSeeThrough(bool seeThrough)
    {
        gl.Switch(EnableCap.Blend, seeThrough);
        gl.DepthMask(!seeThrough);
    }

    private void DrawSky()
    {
        sky.Use(Atmosphere.Sky is { Stars: > 0 } ? ShaderFeatures.Starry : ShaderFeatures.None);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        // This array has no attributes, so the shader gets only the vertex index to place the
        // three corners by.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hangtime.Desktop;

/// <summary>Draws the world into a window: what cameras with targets see, the main camera's picture, then the UI.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>A still is drawn once and kept, so it can afford what a picture every frame cannot.</summary>
    private const int StillSamples = 4;

    private readonly GlWindow window;
    private readonly GL gl;
    private readonly UiSurface ui;
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly SceneRenderer scene;
    private readonly EdgeSmoothing edges;
    private readonly Leftovers leftovers;
    private RenderTarget? offscreen;

    public FrameRenderer(GlWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        ui = new UiSurface();
        textures = new TextureCache(gl, ui.Context);
        meshes = new MeshCache(gl);
        scene = new SceneRenderer(gl, meshes, textures);
        edges = new EdgeSmoothing(gl);
        leftovers = new Leftovers(meshes, textures, ui.Context);
        Resources.UnusedLetGo += leftovers.LetGoOfUnused;
    }

    /// <summary>The triangles and draw calls of the last picture's cameras, shadows and sky aside.</summary>
    public (int Triangles, int Calls) LastPicture { get; private set; }

    public void Draw() => Draw(screens: true);

    private void Draw(bool screens)
    {
        (SKSizeI whole, SKRectI picture) = (window.PixelSize, window.Picture);
        scene.Drawn = default;
        leftovers.BeforePicture();
        UndoUiState();
        DrawTargetCameras();
        DrawMainCamera(whole, picture);
        ui.Paint(whole, picture, screens ? UiPainter.Paint : (_, _) => { });
        leftovers.AfterPicture();
        LastPicture = scene.Drawn;
    }

    /// <summary>
    /// A picture with no scene behind it, painted in screen units from the picture's top left, for the moments before
    /// there is a world to draw.
    /// </summary>
    public void DrawPainted(Action<SKCanvas> paint)
    {
        (SKSizeI whole, SKRectI picture) = (window.PixelSize, window.Picture);
        UndoUiState();
        ClearWindow();
        ui.Paint(whole, picture, (canvas, density) =>
        {
            int saved = canvas.Save();
            canvas.Scale(density);
            canvas.ClipRect(SKRect.Create(App.ScreenWidth, App.ScreenHeight));
            paint(canvas);
            canvas.RestoreToCount(saved);
        });
    }

    /// <summary>Returns only when the picture is complete, for timing.</summary>
    public void DrawAndFinish()
    {
        Draw();
        gl.Finish();
    }

    public void SavePng(string path)
    {
        Draw();
        ui.SavePng(window.Picture, path);
    }

    public SKSizeI PictureSize => window.Picture.Size;

    /// <summary>Draws the world without its screens and copies it into a bitmap of the picture's size, for a film of play.</summary>
    public void DrawInto(SKBitmap pixels)
    {
        Draw(screens: false);
        ui.ReadPixels(window.Picture, pixels);
    }

    /// <summary>What the window shows now, without drawing again.</summary>
    public SKBitmap ReadPicture() => ui.Read(window.Picture);

    public void Dispose()
    {
        Resources.UnusedLetGo -= leftovers.LetGoOfUnused;
        offscreen?.Dispose();
        edges.Dispose();
        scene.Dispose();
        meshes.Dispose();
        textures.Dispose();
        ui.Dispose();
    }

    private void UndoUiState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BindSampler(ShaderProgram.TextureUnit, 0);
        gl.BindSampler(ShaderProgram.ShadowUnit, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    private void DrawTargetCameras()
    {
        IReadOnlyList<Camera> cameras = GraphicsScene.Current.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not { } texture)
                continue;
            if (texture.Still)
            {
                if (!texture.HasPicture)
                    DrawStill(cameras[i], texture);
                continue;
            }

            RenderTarget target = textures.TargetOf(texture);
            scene.Draw(cameras[i], target.Framebuffer, SKRectI.Create(target.Size));
        }
    }

    /// <summary>Drawn smooth into a target of its own, and copied off the GPU, since it is kept for good.</summary>
    private void DrawStill(Camera camera, RenderTexture texture)
    {
        using var target = new RenderTarget(gl, new SKSizeI(texture.Width, texture.Height), StillSamples);
        scene.Draw(camera, target.Framebuffer, SKRectI.Create(target.Size));
        texture.Develop(target.ReadBack());
    }

    private void DrawMainCamera(SKSizeI whole, SKRectI picture)
    {
        Camera? camera = Camera.Main;
        if (camera is null || picture.Size != whole)
            ClearWindow();
        if (camera is null)
            return;

        var area = SKRectI.Create(picture.Left, whole.Height - picture.Bottom, picture.Width, picture.Height);
        if (!GraphicsQuality.High)
        {
            scene.Draw(camera, framebuffer: 0, area);
            return;
        }

        if (offscreen?.Size != area.Size)
        {
            offscreen?.Dispose();
            offscreen = new RenderTarget(gl, area.Size);
        }

        scene.Draw(camera, offscreen.Framebuffer, SKRectI.Create(area.Size));
        edges.Draw(offscreen, area);
    }

    private void ClearWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}

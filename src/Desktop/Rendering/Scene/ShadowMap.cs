using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>
/// Depth as the sun sees it, in two squares side by side: a wide cascade, and a sharp one for what is close to the camera.
/// Low quality has only a small wide one.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Texels = 1024;
    private const float LowQualityReach = 30;
    private const float NearReach = 22;

    /// <summary>Metres towards the sun and away from it within which things cast shadows.</summary>
    private const float Depth = 300;

    private readonly GL gl;
    private readonly MeshCache meshes;
    private readonly ShaderSet shader;
    private readonly uint texture;
    private readonly uint framebuffer;

    public unsafe ShadowMap(GL gl, MeshCache meshes)
    {
        (this.gl, this.meshes, shader) = (gl, meshes, new ShaderSet(gl, "Caster"));
        texture = TextureCache.NewTexture(gl, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, 2 * Texels, Texels, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Metres from the camera; 0 when there are no shadows.</summary>
    public static float Reach(in Lighting light) =>
        light.ShadowStrength <= 0 ? 0 : MathF.Min(GraphicsQuality.ShadowDistance, GraphicsQuality.High ? float.MaxValue : LowQualityReach);

    /// <summary>Draws the map, binds it, and fills in what shaders need to read it.</summary>
    public void Draw(Camera camera, Vector3 toSun, float reach, ref ViewUniforms view)
    {
        var sunView = Matrix4x4.CreateLookToLeftHanded(default, -toSun, MathF.Abs(toSun.Y) < 0.99f ? Vector3.Up : Vector3.Forward);
        (Vector3 center, float radius) = Cover(camera, sunView, reach);
        Matrix4x4 wide = sunView * Box(center, radius);

        Begin();
        DrawCascade(0, wide, camera.LayerMask);
        if (GraphicsQuality.High)
        {
            (Vector3 nearCenter, float nearRadius) = Cover(camera, sunView, MathF.Min(NearReach, reach));
            DrawCascade(1, sunView * Box(nearCenter with { Z = center.Z }, nearRadius), camera.LayerMask);
            view.NearCascade = new Vector4((center - nearCenter).XY / nearRadius, radius / nearRadius, 0);
        }

        view.WorldToShadow = wide;
        view.ShadowShape = new Vector4(reach, 1f / Texels, 2 * radius / Texels, 0);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    /// <summary>
    /// A sphere around the view up to <paramref name="reach"/>, in the sun's space. Its size does not follow the field of
    /// view and it moves in whole texels, so that the edges of shadows do not crawl.
    /// </summary>
    private static (Vector3 Center, float Radius) Cover(Camera camera, in Matrix4x4 sunView, float reach)
    {
        float radius = 0.68f * reach;
        float texel = 2 * radius / Texels;
        Vector3 center = Vector3.Transform(camera.Transform.Position + camera.Transform.Forward * (0.56f * reach), sunView);
        return (Vector3.Round(center / texel) * texel, radius);
    }

    private static Matrix4x4 Box(Vector3 center, float radius) =>
        Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -Depth, Depth);

    private void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2.5f, 3);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawCascade(int cascade, in Matrix4x4 worldToBox, int layerMask)
    {
        gl.Viewport(cascade * Texels, 0, Texels, Texels);
        ShaderProgram program = shader.Use();
        var frustum = new Frustum(worldToBox);
        IReadOnlyList<Renderer> renderers = GraphicsScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastShadows: true, ShownMesh: { } mesh } caster
                || !Layers.Contains(layerMask, caster.Owner.Layer) || !frustum.Touches(caster.Bounds))
                continue;
            Matrix4x4 modelToBox = caster.Transform.LocalToWorld * worldToBox;
            program.Set("modelToClip", modelToBox * ViewUniforms.ToGlDepth);
            DrawCaster(caster, meshes.Get(mesh), new Frustum(modelToBox));
        }
    }

    private static void DrawCaster(MeshRenderer caster, GpuMesh mesh, in Frustum inModelSpace)
    {
        mesh.Bind();
        (int start, int end) = (0, 0);
        foreach (ref readonly GpuMesh.Cluster cluster in mesh.Clusters)
        {
            if (caster.MaterialOf(cluster.Part) is not { Blend: BlendMode.Opaque, Decal: false } || !inModelSpace.Touches(cluster.Bounds))
                continue;
            if (cluster.Start != end)
            {
                mesh.Draw(start, end - start);
                start = cluster.Start;
            }

            end = cluster.Start + cluster.Count;
        }

        mesh.Draw(start, end - start);
    }
}

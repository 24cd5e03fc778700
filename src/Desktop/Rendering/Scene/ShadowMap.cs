using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>
/// Depth as the sun sees it, in two squares side by side: a wide cascade, and a sharp one for what is close to the camera.
/// Low quality has only a small wide one.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int LowQualityTexels = 512;
    private const float LowQualityReach = 30;

    /// <summary>A caster under this share of the picture's height casts a shadow nobody misses.</summary>
    private const float SmallestCasterShare = 0.006f;

    private const float NearReach = 22;

    /// <summary>Metres towards the sun and away from it within which things cast shadows.</summary>
    private const float Depth = 300;

    private readonly GL gl;
    private readonly MeshCache meshes;
    private readonly ShaderSet shader;
    private readonly uint texture;
    private readonly uint framebuffer;
    private int texels;
    private int? drawnFingerprint;
    private Vector3 eye;
    private float smallestSizePerMetre;

    public ShadowMap(GL gl, MeshCache meshes)
    {
        (this.gl, this.meshes, shader) = (gl, meshes, new ShaderSet(gl, "Caster"));
        texture = TextureCache.NewTexture(gl, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
    }

    /// <summary>Metres from the camera; 0 when there are no shadows.</summary>
    public static float Reach(in Lighting light) =>
        light.ShadowStrength <= 0
            ? 0
            : MathF.Min(GraphicsQuality.ShadowDistance, GraphicsQuality.High ? float.MaxValue : LowQualityReach);

    /// <summary>Draws the map, binds it, and fills in what shaders need to read it.</summary>
    public void Draw(Camera camera, Vector3 toSun, float reach, ref ViewUniforms view)
    {
        Resize(TexelsFor(GraphicsQuality.High, GraphicsQuality.ShadowResolution));
        eye = camera.Transform.Position;
        smallestSizePerMetre = camera.Orthographic ? 0 : 2 * camera.HalfSizeAt(1).Y * SmallestCasterShare;
        Vector3 up = MathF.Abs(toSun.Y) < 0.99f ? Vector3.Up : Vector3.Forward;
        var sunView = Matrix4x4.CreateLookToLeftHanded(default, -toSun, up);
        (Vector3 center, float radius) = Cover(camera, sunView, reach, texels);
        Matrix4x4 wide = sunView * Box(center, radius);

        Matrix4x4 near = default;
        if (GraphicsQuality.High)
        {
            (Vector3 nearCenter, float nearRadius) = Cover(camera, sunView, MathF.Min(NearReach, reach), texels);
            near = sunView * Box(nearCenter with { Z = center.Z }, nearRadius);
            view.NearCascade = new Vector4((center - nearCenter).XY / nearRadius, radius / nearRadius, 0);
        }

        // On the menus nothing near the camera moves, and the map of the frame before serves again.
        int fingerprint = Fingerprint(wide, near, camera.LayerMask);
        if (fingerprint != drawnFingerprint)
        {
            Begin();
            DrawCascade(0, wide, camera.LayerMask);
            if (GraphicsQuality.High)
                DrawCascade(1, near, camera.LayerMask);
            drawnFingerprint = fingerprint;
        }

        view.WorldToShadow = wide;
        view.ShadowShape = new Vector4(reach, 1f / texels, 2 * radius / texels, 0);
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
    private static (Vector3 Center, float Radius) Cover(Camera camera, in Matrix4x4 sunView, float reach, int texels)
    {
        float radius = 0.68f * reach;
        float texel = 2 * radius / texels;
        Vector3 center = Vector3.Transform(camera.Transform.Position + camera.Transform.Forward * (0.56f * reach), sunView);
        return (Vector3.Round(center / texel) * texel, radius);
    }

    /// <summary>Texels along a side of one cascade.</summary>
    private static int TexelsFor(bool high, ShadowResolution resolution) => !high ? LowQualityTexels : resolution switch
    {
        ShadowResolution.VeryHigh => 1024,
        ShadowResolution.High => 768,
        _ => LowQualityTexels,
    };

    /// <summary>Changes with anything that would change the map: the cascades, and which casters stand where, in what shape.</summary>
    private int Fingerprint(in Matrix4x4 wide, in Matrix4x4 near, int layerMask)
    {
        var fingerprint = new HashCode();
        fingerprint.Add(texels);
        fingerprint.Add(wide);
        fingerprint.Add(near);
        fingerprint.Add(eye);
        fingerprint.Add(smallestSizePerMetre);
        var frustum = new Frustum(wide);
        IReadOnlyList<Renderer> renderers = GraphicsScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastShadows: true, ShownMesh: { } mesh } caster
                || !Layers.Contains(layerMask, caster.Owner.Layer) || !frustum.Touches(caster.Bounds))
                continue;
            fingerprint.Add(caster);
            fingerprint.Add(caster.Transform.Stamp);
            fingerprint.Add(caster.DrawDistance);
            fingerprint.Add(mesh);
            fingerprint.Add(mesh.Version);
            foreach (Material material in caster.Materials)
                fingerprint.Add(material.Blend == BlendMode.Opaque && !material.Decal);
        }

        return fingerprint.ToHashCode();
    }

    private unsafe void Resize(int size)
    {
        if (size == texels)
            return;
        (texels, drawnFingerprint) = (size, null);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)(2 * texels), (uint)texels, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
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
        gl.Viewport(cascade * texels, 0, (uint)texels, (uint)texels);
        ShaderProgram program = shader.Use();
        var frustum = new Frustum(worldToBox);
        IReadOnlyList<Renderer> renderers = GraphicsScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastShadows: true, ShownMesh: { } mesh } caster
                || !Layers.Contains(layerMask, caster.Owner.Layer) || !frustum.Touches(caster.Bounds)
                || IsHidden(caster.Bounds, caster.DrawDistance))
                continue;
            Matrix4x4 modelToBox = caster.Transform.LocalToWorld * worldToBox;
            program.Set("modelToClip", modelToBox * ViewUniforms.ToGlDepth);
            DrawCaster(caster, meshes.Get(mesh), new Frustum(modelToBox));
        }
    }

    /// <summary>What the camera leaves out for its distance throws no shadow either.</summary>
    private bool IsHidden(in Bounds box, float drawDistance)
    {
        float distance = Vector3.Distance(box.ClosestPoint(eye), eye);
        return distance > drawDistance || box.Size.Length() < distance * smallestSizePerMetre;
    }

    private void DrawCaster(MeshRenderer caster, GpuMesh mesh, in Frustum inModelSpace)
    {
        mesh.Bind();
        (int start, int end) = (0, 0);
        foreach (ref readonly GpuMesh.Cluster cluster in mesh.Clusters)
        {
            if (caster.MaterialOf(cluster.Part) is not { Blend: BlendMode.Opaque, Decal: false }
                || !inModelSpace.Touches(cluster.Bounds)
                || IsHidden(cluster.Bounds.Transformed(caster.Transform.LocalToWorld), caster.DrawDistance))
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

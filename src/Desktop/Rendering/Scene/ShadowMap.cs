using System.Runtime.CompilerServices;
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

    /// <summary>Texels added around a patch, against rounding where a caster's box meets its edge.</summary>
    private const int PatchMargin = 1;

    private readonly GL gl;
    private readonly MeshCache meshes;
    private readonly ShaderSet shader;
    private readonly uint texture;
    private readonly uint framebuffer;
    private int texels;
    private Vector3 eye;
    private float smallestSizePerMetre;

    // What the map holds: the view it was drawn for, and every caster in it as it stood then. Only values are kept,
    // so that nothing of a scene that is unloaded stays alive here.
    private View? drawnView;
    private List<CasterState> drawn = [];
    private List<CasterState> seen = [];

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

        // On the menus the camera stands still and little moves near it: the map of the frame before serves again,
        // drawn anew only where a caster moved, as it stood and as it stands.
        var shown = new View(texels, wide, near, eye, smallestSizePerMetre, camera.LayerMask);
        LookAtCasters(wide, camera.LayerMask);
        if (drawnView != shown || !ChangedSince(out Bounds changed, out bool any))
        {
            Begin();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCascade(0, wide, camera.LayerMask, wide);
            if (GraphicsQuality.High)
                DrawCascade(1, near, camera.LayerMask, near);
        }
        else if (any)
        {
            Begin();
            DrawPatch(0, wide, changed, camera.LayerMask);
            if (GraphicsQuality.High)
                DrawPatch(1, near, changed, camera.LayerMask);
            gl.Disable(EnableCap.ScissorTest);
        }

        (drawnView, drawn, seen) = (shown, seen, drawn);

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

    /// <summary>Notes every caster the wide cascade may hold, as it stands now.</summary>
    private void LookAtCasters(in Matrix4x4 wide, int layerMask)
    {
        seen.Clear();
        var frustum = new Frustum(wide);
        IReadOnlyList<Renderer> renderers = GraphicsScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastShadows: true, ShownMesh: { } mesh } caster
                || !Layers.Contains(layerMask, caster.Owner.Layer) || !frustum.Touches(caster.Bounds))
                continue;
            var castingParts = new HashCode();
            foreach (Material material in caster.Materials)
                castingParts.Add(material.Blend == BlendMode.Opaque && !material.Decal);
            seen.Add(new CasterState(
                RuntimeHelpers.GetHashCode(caster), caster.Transform.Stamp, caster.DrawDistance,
                RuntimeHelpers.GetHashCode(mesh), mesh.Version, castingParts.ToHashCode(), caster.Bounds));
        }
    }

    /// <summary>
    /// The box around what changed since the map was drawn, where each changed caster stood and stands; false when
    /// other casters came or went, and the map is best drawn whole.
    /// </summary>
    private bool ChangedSince(out Bounds changed, out bool any)
    {
        (changed, any) = (default, false);
        if (seen.Count != drawn.Count)
            return false;
        for (int i = 0; i < seen.Count; i++)
        {
            (CasterState then, CasterState now) = (drawn[i], seen[i]);
            if (then == now)
                continue;
            if (then.Caster != now.Caster)
                return false;
            Bounds both = then.Bounds.Including(now.Bounds);
            (changed, any) = (any ? changed.Including(both) : both, true);
        }

        return true;
    }

    /// <summary>
    /// Draws one cascade anew within the texels that <paramref name="changed"/> covers, which come out as the whole
    /// cascade drawn would have them: each texel keeps the nearest of the casters over it, in whatever order they come.
    /// </summary>
    private void DrawPatch(int cascade, in Matrix4x4 worldToBox, in Bounds changed, int layerMask)
    {
        Bounds inBox = changed.Transformed(worldToBox);
        int left = Math.Max(0, (int)MathF.Floor((inBox.Min.X + 1) / 2 * texels) - PatchMargin);
        int bottom = Math.Max(0, (int)MathF.Floor((inBox.Min.Y + 1) / 2 * texels) - PatchMargin);
        int right = Math.Min(texels, (int)MathF.Ceiling((inBox.Max.X + 1) / 2 * texels) + PatchMargin);
        int top = Math.Min(texels, (int)MathF.Ceiling((inBox.Max.Y + 1) / 2 * texels) + PatchMargin);
        if (left >= right || bottom >= top)
            return;

        // Casters are sought within the patch alone, through a box that spans it as the cascade spans the map.
        Vector2 low = new Vector2(left, bottom) / texels * 2 - Vector2.One, high = new Vector2(right, top) / texels * 2 - Vector2.One;
        Matrix4x4 toPatch = worldToBox
            * Matrix4x4.CreateTranslation(new Vector3(-(low + high) / 2, 0))
            * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / (high - low), 1));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(cascade * texels + left, bottom, (uint)(right - left), (uint)(top - bottom));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCascade(cascade, worldToBox, layerMask, toPatch);
    }

    private unsafe void Resize(int size)
    {
        if (size == texels)
            return;
        (texels, drawnView) = (size, null);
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
    }

    /// <param name="searched">Where casters are looked for: the cascade, or a patch of it.</param>
    private void DrawCascade(int cascade, in Matrix4x4 worldToBox, int layerMask, in Matrix4x4 searched)
    {
        gl.Viewport(cascade * texels, 0, (uint)texels, (uint)texels);
        ShaderProgram program = shader.Use();
        var frustum = new Frustum(searched);
        IReadOnlyList<Renderer> renderers = GraphicsScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastShadows: true, ShownMesh: { } mesh } caster
                || !Layers.Contains(layerMask, caster.Owner.Layer) || !frustum.Touches(caster.Bounds)
                || IsHidden(caster.Bounds, caster.DrawDistance))
                continue;
            Matrix4x4 modelToBox = caster.Transform.LocalToWorld * worldToBox;
            program.Set("modelToClip", modelToBox * ViewUniforms.ToGlDepth);
            DrawCaster(caster, meshes.Get(mesh), new Frustum(caster.Transform.LocalToWorld * searched));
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

    /// <summary>What the map's look depends on besides its casters.</summary>
    private readonly record struct View(int Texels, Matrix4x4 Wide, Matrix4x4 Near, Vector3 Eye, float SmallestSizePerMetre, int LayerMask);

    /// <summary>A caster as the map has it: who it is, where, in what shape and which of its parts cast.</summary>
    private readonly record struct CasterState(int Caster, int Stamp, float DrawDistance, int Mesh, int MeshVersion, int CastingParts, Bounds Bounds);
}

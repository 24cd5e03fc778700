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

    /// <summary>Beyond so many patches in a cascade, one around them all costs less than looking for casters in each.</summary>
    private const int MostPatches = 6;

    private readonly GL gl;
    private readonly MeshCache meshes;
    private readonly ShaderSet shader;
    private readonly uint texture;
    private readonly uint framebuffer;
    private int texels;
    private Sight sight;

    // What the map holds: the view it was drawn for, and every caster in it as it stood then. Only values are kept,
    // so that nothing of a scene that is unloaded stays alive here.
    private View? drawnView;
    private Sight drawnSight;
    private List<CasterState> drawn = [];
    private List<CasterState> seen = [];
    private readonly List<Bounds> changes = [];
    private readonly List<Bounds> shownOtherwise = [];
    private readonly List<Patch> patches = [];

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
        sight = new Sight(camera.Transform.Position, camera.Orthographic ? 0 : 2 * camera.HalfSizeAt(1).Y * SmallestCasterShare);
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
        var shown = new View(texels, wide, near, camera.LayerMask);
        bool kept = drawnView == shown;
        LookAtCasters(wide, camera.LayerMask, kept && sight != drawnSight);
        if (!kept || !FindChanges())
        {
            Begin();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCascade(0, wide, camera.LayerMask, wide);
            if (GraphicsQuality.High)
                DrawCascade(1, near, camera.LayerMask, near);
        }
        else if (changes.Count > 0)
        {
            Begin();
            DrawPatches(0, wide, camera.LayerMask);
            if (GraphicsQuality.High)
                DrawPatches(1, near, camera.LayerMask);
            gl.Disable(EnableCap.ScissorTest);
        }

        (drawnView, drawnSight, drawn, seen) = (shown, sight, seen, drawn);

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

    /// <summary>
    /// Notes every caster the wide cascade may hold, as it stands now. A camera that has crept since the map was drawn,
    /// as one easing into its place does, leaves out other casters that are small or far; those are changes too.
    /// </summary>
    private void LookAtCasters(in Matrix4x4 wide, int layerMask, bool sightMoved)
    {
        seen.Clear();
        shownOtherwise.Clear();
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
            if (sightMoved && !LeftOutAlike(caster, mesh))
                shownOtherwise.Add(caster.Bounds);
        }
    }

    /// <summary>Whether the camera leaves out the same of this caster, and of each of its pieces, as when the map was drawn.</summary>
    private bool LeftOutAlike(MeshRenderer caster, Mesh mesh)
    {
        bool hidden = sight.Hides(caster.Bounds, caster.DrawDistance);
        if (hidden != drawnSight.Hides(caster.Bounds, caster.DrawDistance))
            return false;
        if (hidden)
            return true;
        foreach (ref readonly GpuMesh.Cluster cluster in meshes.Get(mesh).Clusters)
        {
            Bounds box = cluster.Bounds.Transformed(caster.Transform.LocalToWorld);
            if (sight.Hides(box, caster.DrawDistance) != drawnSight.Hides(box, caster.DrawDistance))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Notes where each caster that changed since the map was drawn stood and stands; false when casters came or went,
    /// and the map is best drawn whole.
    /// </summary>
    private bool FindChanges()
    {
        changes.Clear();
        if (seen.Count != drawn.Count)
            return false;
        for (int i = 0; i < seen.Count; i++)
        {
            (CasterState then, CasterState now) = (drawn[i], seen[i]);
            if (then == now)
                continue;
            if (then.Caster != now.Caster)
                return false;
            changes.Add(then.Bounds.Including(now.Bounds));
        }

        changes.AddRange(shownOtherwise);
        return true;
    }

    /// <summary>
    /// Draws one cascade anew within the texels that the changes cover, which come out as the whole cascade drawn would
    /// have them: each texel keeps the nearest of the casters over it, in whatever order they come. Changes far apart,
    /// as a rider and a windmill are, make patches of their own.
    /// </summary>
    private void DrawPatches(int cascade, in Matrix4x4 worldToBox, int layerMask)
    {
        patches.Clear();
        foreach (Bounds change in changes)
        {
            Bounds inBox = change.Transformed(worldToBox);
            var patch = new Patch(
                Math.Max(0, (int)MathF.Floor((inBox.Min.X + 1) / 2 * texels) - PatchMargin),
                Math.Max(0, (int)MathF.Floor((inBox.Min.Y + 1) / 2 * texels) - PatchMargin),
                Math.Min(texels, (int)MathF.Ceiling((inBox.Max.X + 1) / 2 * texels) + PatchMargin),
                Math.Min(texels, (int)MathF.Ceiling((inBox.Max.Y + 1) / 2 * texels) + PatchMargin));
            if (patch.IsEmpty)
                continue;
            for (int i = patches.Count - 1; i >= 0; i--)
            {
                if (!patches[i].Meets(patch))
                    continue;
                patch = patch.Including(patches[i]);
                patches.RemoveAt(i);
                i = patches.Count;
            }

            patches.Add(patch);
        }

        if (patches.Count > MostPatches)
        {
            for (int i = 1; i < patches.Count; i++)
                patches[0] = patches[0].Including(patches[i]);
            patches.RemoveRange(1, patches.Count - 1);
        }

        gl.Enable(EnableCap.ScissorTest);
        foreach (Patch patch in patches)
        {
            // Casters are sought within the patch alone, through a box that spans it as the cascade spans the map.
            Vector2 low = new Vector2(patch.Left, patch.Bottom) / texels * 2 - Vector2.One;
            Vector2 high = new Vector2(patch.Right, patch.Top) / texels * 2 - Vector2.One;
            Matrix4x4 toPatch = worldToBox
                * Matrix4x4.CreateTranslation(new Vector3(-(low + high) / 2, 0))
                * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / (high - low), 1));
            gl.Scissor(cascade * texels + patch.Left, patch.Bottom, (uint)(patch.Right - patch.Left), (uint)(patch.Top - patch.Bottom));
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCascade(cascade, worldToBox, layerMask, toPatch);
        }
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
                || sight.Hides(caster.Bounds, caster.DrawDistance))
                continue;
            Matrix4x4 modelToBox = caster.Transform.LocalToWorld * worldToBox;
            program.Set("modelToClip", modelToBox * ViewUniforms.ToGlDepth);
            DrawCaster(caster, meshes.Get(mesh), new Frustum(caster.Transform.LocalToWorld * searched));
        }
    }

    private void DrawCaster(MeshRenderer caster, GpuMesh mesh, in Frustum inModelSpace)
    {
        mesh.Bind();
        (int start, int end) = (0, 0);
        foreach (ref readonly GpuMesh.Cluster cluster in mesh.Clusters)
        {
            if (caster.MaterialOf(cluster.Part) is not { Blend: BlendMode.Opaque, Decal: false }
                || !inModelSpace.Touches(cluster.Bounds)
                || sight.Hides(cluster.Bounds.Transformed(caster.Transform.LocalToWorld), caster.DrawDistance))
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
    private readonly record struct View(int Texels, Matrix4x4 Wide, Matrix4x4 Near, int LayerMask);

    /// <summary>Where the camera stands and how small a thing it leaves out for its distance, which throws no shadow either.</summary>
    private readonly record struct Sight(Vector3 Eye, float SmallestSizePerMetre)
    {
        public bool Hides(in Bounds box, float drawDistance)
        {
            float distance = Vector3.Distance(box.ClosestPoint(Eye), Eye);
            return distance > drawDistance || box.Size.Length() < distance * SmallestSizePerMetre;
        }
    }

    /// <summary>A caster as the map has it: who it is, where, in what shape and which of its parts cast.</summary>
    private readonly record struct CasterState(int Caster, int Stamp, float DrawDistance, int Mesh, int MeshVersion, int CastingParts, Bounds Bounds);

    /// <summary>Texels of one cascade, from the bottom left, the right and top edges outside.</summary>
    private readonly record struct Patch(int Left, int Bottom, int Right, int Top)
    {
        public bool IsEmpty => Left >= Right || Bottom >= Top;

        public bool Meets(in Patch other) =>
            Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

        public Patch Including(in Patch other) => new(
            Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
    }
}

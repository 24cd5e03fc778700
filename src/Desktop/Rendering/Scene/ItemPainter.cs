/*
 * Issues sorted draw items to OpenGL, one call each. Meshes go through the surface shaders, and
 * effects through one shared vertex buffer, which Upload must fill from the same DrawList before
 * Paint. Each mesh is compared with the item before it to skip state that already stands; that
 * memory starts afresh with every Paint. ViewMirrored has to be set before Paint for the winding
 * to come out right.
 */
using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>Makes the draw calls of a <see cref="DrawList"/>, setting only the state that differs from the call before.</summary>
internal sealed class ItemPainter : IDisposable
{
    /// <summary>
    /// A software driver works out triangles on our thread and fills in their pixels on its own threads, but only once
    /// they are flushed to it. Handing them over every so many lets it fill in while we go on with the rest.
    /// </summary>
    private const int TrianglesBetweenFlushes = 6000;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly ShaderSet surfaces;
    private readonly ShaderSet effects;
    private readonly uint effectArray;
    private readonly uint effectBuffer;
    private ShaderProgram program = null!;

    /// <summary>The camera mirrors the picture, so front faces wind the other way.</summary>
    public bool ViewMirrored { get; set; }

    /// <summary>Triangles and draw calls since the count was last reset, for measuring a picture against a bare one.</summary>
    public (int Triangles, int Calls) Drawn { get; set; }

    public ItemPainter(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        (surfaces, effects) = (new ShaderSet(gl, "Surface"), new ShaderSet(gl, "Effect"));
        (effectArray, effectBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(effectArray);
        // The attributes record the buffer bound at this moment, so it comes before them; later
        // uploads fill the same buffer and need no new description.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, effectBuffer);
        gl.DescribeAttribute<EffectVertex>(0, nameof(EffectVertex.Position), 3, VertexAttribPointerType.Float);
        gl.DescribeAttribute<EffectVertex>(1, nameof(EffectVertex.Color), 4, VertexAttribPointerType.Float);
        gl.DescribeAttribute<EffectVertex>(2, nameof(EffectVertex.Uv), 2, VertexAttribPointerType.Float);
    }

    public void Upload(EffectBatch batch)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, effectBuffer);
        // Replaces what the last upload held, so one batch's items must be painted before another
        // is uploaded.
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
    }

    public void Paint(ReadOnlySpan<DrawItem> items)
    {
        // Pulls decals forward in depth, off the surface they lie on; each item switches the
        // offset on or off.
        gl.PolygonOffset(-1, -4);
        DrawItem previous = default;
        int unflushed = 0;
        foreach (ref readonly DrawItem item in items)
        {
            if (item.Mesh is null)
                PaintEffect(item);
            else
                PaintMesh(item, item.Mesh, previous);
            previous = item;
            unflushed += item.Count / 3;
            Drawn = (Drawn.Triangles + item.Count / 3, Drawn.Calls + 1);
            // With items of 2500 triangles this flushes after the third, at 7500. A remainder
            // below the bar is not flushed here.
            if (unflushed >= TrianglesBetweenFlushes)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
    }

    public void Dispose()
    {
        surfaces.Dispose();
        effects.Dispose();
        gl.DeleteVertexArray(effectArray);
        gl.DeleteBuffer(effectBuffer);
    }

    private void PaintEffect(in DrawItem item)
    {
        effects.Use(item.Features).Set("fogShare", new Vector4(item.Material.Fog));
        if (((EffectRenderer)item.Renderer).Texture is { } texture)
            textures.Bind(texture);
        gl.Disable(EnableCap.CullFace);
        gl.Switch(EnableCap.PolygonOffsetFill, item.Material.Decal);
        gl.BindVertexArray(effectArray);
        gl.DrawArrays(PrimitiveType.Triangles, item.Start, (uint)item.Count);
    }

    private void PaintMesh(in DrawItem item, GpuMesh mesh, in DrawItem previous)
    {
        // No previous mesh means the first item or one after an effect, which has changed the
        // program, culling and vertex array. Uniforms belong to their program, so a new one needs
        // material and pose again even when they are the same as before.
        bool newProgram = previous.Mesh is null || previous.Features != item.Features;
        if (newProgram)
            program = surfaces.Use(item.Features);
        if (newProgram || previous.Material != item.Material)
            SetMaterial(item.Material);
        if (newProgram || previous.Renderer != item.Renderer)
            SetPose(item.Renderer.Transform.LocalToWorld);
        if (previous.Mesh != mesh)
            mesh.Bind();
        mesh.Draw(item.Start, item.Count);
    }

    private void SetMaterial(Material material)
    {
        program.Set("tint", material.Color.ToVector4());
        program.Set("emission", material.Emission.ToVector4());
        // The last two are 1, 1 for opaque, 0, 0 for additive and 0, 1 for any other blend.
        program.Set("finish", new Vector4(
            material.Gloss,
            material.Fog,
            material.Blend == BlendMode.Opaque ? 1 : 0,
            material.Blend == BlendMode.Additive ? 0 : 1));
        if (material.Texture is not null)
        {
            textures.Bind(material.Texture);
            program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }

        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        gl.Switch(EnableCap.PolygonOffsetFill, material.Decal);
    }

    private void SetPose(in Matrix4x4 model)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (model.X.AsVector3(), model.Y.AsVector3(), model.Z.AsVector3());
        // A negative product means an odd number of flipped axes: scale (-1, 1, 1) gives -1. That
        // reverses the winding and a mirrored view reverses it back, so the front face changes
        // only when exactly one of them is mirrored.
        bool mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        gl.FrontFace(mirrored != ViewMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("model", model);
        // Scaling by 1 over the squared length and then by the model leaves the inverse scale, as
        // normals need: for a stretch of 2, 1/4 times 2 is 1/2.
        var squares = new Vector3(x.LengthSquared(), y.LengthSquared(), z.LengthSquared());
        program.Set("unstretch", new Vector4(Vector3.One / squares, 0));
    }
}

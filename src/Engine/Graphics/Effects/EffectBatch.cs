using System.Runtime.InteropServices;

namespace Hangtime.Engine;

/// <summary>Collects the triangles of all effects in one picture, and tells them where the camera and the light are.</summary>
public sealed class EffectBatch
{
    private readonly List<EffectVertex> vertices = [];

    public Vector3 Eye { get; private set; }

    public Quaternion CameraRotation { get; private set; } = Quaternion.Identity;

    public Lighting Lighting { get; private set; }

    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public static Vector4 Premultiply(Color color, BlendMode blend) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, blend == BlendMode.Additive ? 0 : color.A);

    public void Begin(Transform camera, in Lighting lighting)
    {
        vertices.Clear();
        (Eye, CameraRotation, Lighting) = (camera.Position, camera.Rotation, lighting);
    }

    public void Triangle(in EffectVertex a, in EffectVertex b, in EffectVertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Corners in order around the edge.</summary>
    public void Quad(in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A whole texture on a rectangle, given by its centre and the vectors from there to two edges.</summary>
    public void Card(Vector3 center, Vector3 toRight, Vector3 toTop, Vector4 color) => Quad(
        new(center - toRight - toTop, color, Vector2.Zero),
        new(center - toRight + toTop, color, Vector2.UnitY),
        new(center + toRight + toTop, color, Vector2.One),
        new(center + toRight - toTop, color, Vector2.UnitX));
}

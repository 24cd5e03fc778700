namespace Hangtime.Engine;

/// <summary>In world space. The colour is premultiplied, with an alpha of 0 for pure added light.</summary>
public readonly struct EffectVertex(Vector3 position, Vector4 color, Vector2 uv)
{
    public readonly Vector3 Position = position;
    public readonly Vector4 Color = color;
    public readonly Vector2 Uv = uv;
}

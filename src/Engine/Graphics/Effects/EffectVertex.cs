namespace Hangtime.Engine;

/// <summary>In world space. The colour is premultiplied, with an alpha of 0 for pure added light.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector4 Color, Vector2 Uv);

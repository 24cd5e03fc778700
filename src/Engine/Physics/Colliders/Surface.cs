namespace Hangtime.Engine;

/// <summary>What a collider feels like. Where two meet, their values are averaged.</summary>
/// <param name="Bounce">The share of the speed of an impact that comes back, 0..1.</param>
public sealed record Surface(float Friction = 0.6f, float Bounce = 0) : IAsset
{
    public static Surface Default { get; } = new();
}

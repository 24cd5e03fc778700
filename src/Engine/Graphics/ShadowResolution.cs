namespace Hangtime.Engine;

/// <summary>How sharp shadows are at high quality; low quality always has its own small map.</summary>
public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}

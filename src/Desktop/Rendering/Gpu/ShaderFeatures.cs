namespace Hangtime.Desktop;

/// <summary>Each is a #define in the shaders, so that a surface pays only for what it uses.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Glossy = 2,
    Unlit = 4,
    TwoSided = 8,
    Shadowed = 16,
    SoftShadows = 32,
    Starry = 64,
}

namespace Hangtime.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Covers what is behind it by its alpha.</summary>
    Alpha,

    /// <summary>Adds light: flames, sparks, glows.</summary>
    Additive,
}

namespace Hangtime.Engine;

/// <summary>How to read a vector that pushes a 2D body.</summary>
public enum ForceMode2D
{
    /// <summary>Newtons, for the length of the next step.</summary>
    Force,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,
}

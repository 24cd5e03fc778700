namespace Hangtime.Engine;

/// <summary>How to read a vector that pushes or turns a body.</summary>
public enum Push
{
    /// <summary>Newtons, for the length of the next step.</summary>
    Force,

    /// <summary>Metres per second squared whatever the mass, for the length of the next step.</summary>
    Acceleration,

    /// <summary>Newton seconds, at the start of the next step.</summary>
    Impulse,

    /// <summary>Metres per second whatever the mass, at the start of the next step.</summary>
    VelocityChange,
}

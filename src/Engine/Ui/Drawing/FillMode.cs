namespace Hangtime.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise about the middle.</summary>
    Radial,
}

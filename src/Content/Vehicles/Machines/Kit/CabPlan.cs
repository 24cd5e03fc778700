namespace Hangtime.Content;

/// <summary>
/// A machine's cab: a glass box on the deck, or an open seat, from <paramref name="Rear"/> to <paramref name="Front"/>, up to
/// its roof or hoop.
/// </summary>
public sealed record CabPlan(float Rear, float Front, float Roof, float HalfWidth)
{
    /// <summary>Metres off the centre line, positive to the right.</summary>
    public float Offset { get; init; }

    /// <summary>Where the cab stands, when not on the deck.</summary>
    public float? Floor { get; init; }

    public Color? Paint { get; init; }

    public CabKind Kind { get; init; }

    /// <summary>The top of an open seat's cushion, above the cab's floor.</summary>
    public float SeatHeight { get; init; } = 0.45f;

    /// <summary>The middle of an open seat, from the rear of the cab.</summary>
    public float SeatBack { get; init; } = 0.35f;

    /// <summary>The share of the height that is glass, from the top down.</summary>
    public float Glazing { get; init; } = 0.55f;
}

namespace Hangtime.Content;

/// <summary>The glasshouse: where along the car it meets the body, where its roof begins and ends, and how high that is.</summary>
public sealed record Cabin(float Rear, float RoofRear, float RoofFront, float Front, float Height)
{
    /// <summary>How far each side leans in on its way up.</summary>
    public float Lean { get; init; } = 0.16f;

    public Color? Roof { get; init; }

    public Color? Pillars { get; init; }

    /// <summary>Each side window's share of the length, from the front.</summary>
    public (float From, float To)[] Windows { get; init; } = [(0, 0.56f), (0.56f, 1)];
}

namespace Hangtime.Content;

/// <summary>
/// How long a heavy vehicle's level is, what it pays, and the ramp that gets a machine of several tonnes that far:
/// a short first course, a middle one and a long last one.
/// </summary>
public sealed record HeavyCourse(int Length, float CoinBonus, float Drop, float Clearance)
{
    public static HeavyCourse Short { get; } = new(250, 1, 26, 10);

    public static HeavyCourse Middle { get; } = new(420, 1.4f, 32, 12) { SlopeDegrees = 32, ArrowBoost = 1.04f };

    public static HeavyCourse Long { get; } = new(600, 1.9f, 44, 16) { SlopeDegrees = 35, BowlRadius = 70, ArrowBoost = 1.08f };

    public float SlopeDegrees { get; init; } = 30;

    /// <summary>The long ramp's wider bowl keeps the pull at its foot bearable for the heaviest machines.</summary>
    public float BowlRadius { get; init; } = 60;

    public float ArrowBoost { get; init; } = 1;

    public Ramp Ramp(int surface, int trim, int supports) => new(Drop, Clearance)
    {
        Surface = Color.Hex(surface),
        Trim = Color.Hex(trim),
        Supports = Color.Hex(supports),
        SlopeDegrees = SlopeDegrees,
        BowlRadius = BowlRadius,
        ArrowBoost = ArrowBoost,
    };
}

namespace Hangtime.Content;

/// <summary>
/// The shape of a side-on level's ramp, in metres, with its lip at the origin: a flat start, a drop, and a curve up
/// to the lip at its angle.
/// </summary>
public sealed record SideCourse
{
    public float StartHeight { get; init; } = 24;

    /// <summary>From the start's edge to the lip, along X.</summary>
    public float RunLength { get; init; } = 70;

    public float LipHeight { get; init; } = 7;

    /// <summary>In degrees above level.</summary>
    public float LipAngle { get; init; } = 28;

    /// <summary>The flat where the car waits.</summary>
    public float StartFlat { get; init; } = 14;

    /// <summary>The ramp's deck, tail to lip, from the back of the flat start.</summary>
    public Vector2[] Deck()
    {
        List<Vector2> deck = [new(-RunLength - StartFlat, StartHeight)];
        Vector2 from = new(-RunLength, StartHeight), to = new(0, LipHeight);
        float reach = RunLength * 1.1f;
        Vector2 leaving = new Vector2(1, -0.25f).Normalized * reach;
        Vector2 arriving = new Vector2(MathF.Cos(LipAngle * Maths.DegToRad), MathF.Sin(LipAngle * Maths.DegToRad)) * reach;
        const int Pieces = 48;
        for (int i = 0; i <= Pieces; i++)
        {
            float t = (float)i / Pieces;
            float t2 = t * t, t3 = t2 * t;
            deck.Add(from * (2 * t3 - 3 * t2 + 1) + leaving * (t3 - 2 * t2 + t) + to * (-2 * t3 + 3 * t2) + arriving * (t3 - t2));
        }

        return [.. deck];
    }
}

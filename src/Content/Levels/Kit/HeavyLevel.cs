namespace Hangtime.Content;

/// <summary>A level for heavy vehicles: its course decides its length, its pay and the shape of its ramp; the level paints them.</summary>
public abstract class HeavyLevel(HeavyCourse course) : LevelDefinition
{
    public HeavyCourse Course => course;

    public sealed override int Length => course.Length;

    public sealed override float CoinBonus => course.CoinBonus;

    public override Ramp Ramp => field ??= course.Ramp(RampPaint.Surface, RampPaint.Trim, RampPaint.Supports);

    /// <summary>The ramp's deck, the trim along its edges and its supports.</summary>
    protected abstract (int Surface, int Trim, int Supports) RampPaint { get; }

    /// <summary>A runway with the level's markings, crossed by water channels between the given distances.</summary>
    protected static Runway Paved(int surface, int verge, int markings, params (float From, float To)[] channels) =>
        new(Color.Hex(surface), Color.Hex(verge)) { Markings = Color.Hex(markings), Channels = channels };
}

/*
 * Describes one ramp level with dry fields and no runway channels. The settings are plain values,
 * while Relief and Paint are worked out per position: the height from Relief decides which band of
 * crops or chalk Paint picks. Furnish then adds props at distances written as plain numbers, so
 * changing Length does not move them.
 */
namespace Hangtime.Content;

/// <summary>A summer morning jump from a chalk tower over rows of lavender, with a windmill, cottages and grazing sheep.</summary>
public sealed class LavenderDowns : LevelDefinition
{
    public override int Id => 61;

    public override int Length => 172;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x5A8FE0), Horizon = Color.Hex(0xF2E4F4), Ground = Color.Hex(0x8A6AB8) },
        Sunlight: Color.Hex(0xFFF2DC), Ambient: Color.Hex(0xB0A4C4))
    { SunHeight = 40, SunHeading = -30 };

    public override Ramp Ramp { get; } = new(Drop: 50, Clearance: 26)
    {
        Surface = Color.Hex(0xE8E0D0),
        Trim = Color.Hex(0x7A4BC9),
        Supports = Color.Hex(0xC8BCA8),
        SlopeDegrees = 76,
        BowlRadius = 30,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xD8C8A0), Verge: Color.Hex(0x9AB85A))
    {
        Markings = Color.Hex(0x7A4BC9),
    };

    /// <summary>
    /// These are the heights at which Paint changes colour, so keep the two in step. A height of
    /// exactly 8 already belongs to the green downs, because Paint compares with "less than". In
    /// the band below 8, one purple is listed twice to weight the pick towards it, and wheat is one
    /// entry in six.
    /// </summary>
    protected internal override float[] Contours => [-0.8f, 8, 24];

    /// <summary>
    /// The multiplier runs from 14 within 70 of the centre line to 104 beyond 500. A Hills value of
    /// 0.4 gives 1.4 near the runway, which is lavender, but 10.4 far out, which is green down.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 160, 3) - 0.3f) * (14 + 90 * Noise.Fade(70, 500, MathF.Abs(x)));

    // Lavender in rows across the valley floor, wheat between them, then green downs and chalk on the tops.
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.8f => 0x8FAE52,
        < 8 => Noise.Pick(spot.Plot(18, 90), 0x8A5CC0, 0x9A6CD0, 0x7A4FB0, 0xE0C060, 0x8A5CC0, 0xA07AD8),
        < 24 => Noise.Pick(spot.Plot(50, 60), 0x8CB850, 0x9AC45A, 0x7EAA48),
        _ => Noise.Pick(spot.Plot(40, 40), 0xE8E4D8, 0xD8D0C0),
    });

    protected override void Furnish(Landscape land)
    {
        land.Place(FarmProps.Windmill, -42, 120, heading: 25);
        land.Place(FarmProps.Barn, 48, 210, heading: -15);
        // Stands 78 beyond Length, past the landing distance.
        land.Pyramid(Toys.Crate(0xB07ADF), 250, rows: 4);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        land.Line([FarmProps.Fence(0xF4F0E8)], aside: 22, spacing: 8);
        // The Swell test varies slowly over the land, so cottages gather in patches and leave open
        // fields between them.
        land.Scatter(FarmProps.Cottages, 40, 40, 320, spot => spot.IsDry && spot.Swell(110, 4) > 0.6f);
        land.Scatter([FarmProps.Sheep], 160, 16, 160, spot => spot.IsDry);
        land.Scatter([FarmProps.HayBale], 90, 14, 120, spot => spot.IsDry);
        land.Scatter(Nature.Poplars(0x4E8A3A, 0x5C9A44), 500, 24, 420, spot => spot.IsDry);
        land.Scatter(Nature.RoundTrees(0x5A9A40, 0x6AA84C, 0x4A8A38), 700, 30, 450, spot => spot.IsDry);
        land.Scatter(Nature.Flowers(0xB07ADF, 0xFFFFFF, 0xFFD84D), 500, 12, 40);
        land.Float(SkyProps.Clouds(0xFFFFFF), 35, 650, 80, 220);
        land.Float(SkyProps.Balloons, 8, 420, 40, 120);
        land.Horizon(SkyProps.Mountains(0x8A86B0, 0xE8E4F4, 240, bluntness: 0.5f));
    }
}

/*
 * Describes a forest valley level with one channel across its runway. Relief makes steep ground
 * away from the middle, and Paint colours it from deep water up to bare rock, with limits that
 * Contours repeats. Furnish puts its two obstacles on either side of the channel, sets two chalets
 * by hand, and scatters the rest, mostly by asking each spot whether it is dry.
 */
namespace Hangtime.Content;

/// <summary>An enduro leap over a forest valley, with chalets on the slopes and a lake below.</summary>
public sealed class PineRidge : LevelDefinition
{
    public override int Id => 22;

    public override int Length => 1500;

    public override float CoinBonus => 1.3f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4C8FD6), Horizon = Color.Hex(0xDDEFF5), Ground = Color.Hex(0x5E8A52) },
        Sunlight: Color.Hex(0xFFF6E6), Ambient: Color.Hex(0x9FB0B4))
    { SunHeight = 50, SunHeading = -40 };

    public override Ramp Ramp { get; } = new(Drop: 34, Clearance: 12)
    {
        Surface = Color.Hex(0x4E5660),
        Trim = Color.Hex(0x3BD16F),
        Supports = Color.Hex(0x7A5234),
        SlopeDegrees = 32,
    };

    /// <summary>
    /// The channel runs from z 150 to 210, between the crates at 120 and the barrels at 330.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0x8A6A4A), Verge: Color.Hex(0x6FBF4A))
    {
        Markings = Color.Hex(0xFFFFFF),
        Channels = [(150, 210)],
    };

    protected internal override float[] Contours => [-3.5f, -0.9f, 14];

    /// <summary>
    /// The multiplier grows from 26 to 106 as Fade goes from 0 to 1. Hills of 0.5 makes 3.9, which
    /// is meadow, or 15.9, which is above the rock limit of 14.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 160, 3) - 0.35f) * (26 + 80 * Noise.Fade(80, 600, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0x2F7FB8,
        < Terrain.WaterLevel => 0x4FA6D0,
        < -0.9f => 0xC9B98A,
        < 14 => Noise.Pick(spot.Plot(50, 70), 0x5FA846, 0x6BB54C, 0x4E9A40, 0x78BC55),
        _ => 0x8E9A88,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xC98F52), 120, rows: 3);
        land.Pyramid(Toys.Barrel(0xE8453A), 330, rows: 4);
        // Indexes 0 and 1 need Chalets to hold at least two props, whereas the scatter below takes
        // the list at any length.
        land.Place(WinterProps.Chalets[0], 48, 90, heading: 30);
        land.Place(WinterProps.Chalets[1], -55, 240, heading: -25);
        land.Line([FarmProps.Fence(0x8A5A3C)], aside: 24, spacing: 8);
        land.Scatter(WinterProps.Chalets, 60, 50, 350, spot => spot.IsDry && spot.Swell(120, 4) > 0.6f);
        land.Scatter(Nature.Pines(false, 0x2F7A45, 0x3C8C4E, 0x276B3C), 1500, 30, 450, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x8A8F94, 0xA0A4A8), 140, 30, 400, spot => spot.IsDry);
        land.Scatter(Nature.Bushes(0x3FA644, 0x4E9A40), 120, 14, 60);
        land.Scatter(Nature.Flowers(0xFFFFFF, 0xFFD84D, 0xB98CFF), 400, 12, 40);
        land.Float(SkyProps.Clouds(0xFFFFFF), 30, 650, 90, 220);
        land.Horizon(SkyProps.Mountains(0x5E7A8A, 0xF4F8FA, 300, bluntness: 0.1f));
    }
}

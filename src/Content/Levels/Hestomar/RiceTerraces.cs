/*
 * Defines one ramp level on hills cut into steps. Relief rounds the higher ground down to
 * multiples of 3, and Paint and the tree filter in Furnish then read those stepped heights, so the
 * step size decides which colours and props appear where. The ramp sets no slope angle and takes
 * the default of Ramp.
 */
namespace Hangtime.Content;

/// <summary>A spring morning over stepped rice terraces, flooded and green, with farmhouses and a water wheel by the landing.</summary>
public sealed class RiceTerraces : LevelDefinition
{
    public override int Id => 71;

    public override int Length => 850;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A96E0), Horizon = Color.Hex(0xE4F4E8), Ground = Color.Hex(0x6AB85A) },
        Sunlight: Color.Hex(0xFFF6E0), Ambient: Color.Hex(0xA4BCA8))
    { SunHeight = 44, SunHeading = 40 };

    public override Ramp Ramp { get; } = new(Drop: 24, Clearance: 9)
    {
        Surface = Color.Hex(0x5A5048),
        Trim = Color.Hex(0xE8382E),
        Supports = Color.Hex(0x8A6A44),
        BowlRadius = 45,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xB89A6A), Verge: Color.Hex(0x8CC46A))
    {
        Markings = Color.Hex(0xFFF3D6),
    };

    protected internal override float[] Contours => [-0.6f, 2, 6, 12, 20];

    // Terraces: the hills rise in flat steps, each step a paddy.
    protected internal override float Relief(float x, float z)
    {
        // The multiplier goes from 8 within 50 of the centre line to 68 beyond 420. A Hills value
        // of 0.5 makes 2 near the runway and 17 far out, before the steps are cut.
        float hill = (Noise.Hills(x, z, 140, 3) - 0.25f) * (8 + 60 * Noise.Fade(50, 420, MathF.Abs(x)));
        // Heights up to 1 stay smooth; above that they drop to the step below. So 0.9 stays 0.9,
        // 2.5 becomes 0, 7.4 becomes 6 and 17 becomes 15.
        return hill > 1 ? MathF.Floor(hill / 3) * 3 : hill;
    }

    /// <summary>
    /// The steps fall into the bands like this: 0 is below 2, 3 is below 6, 6 and 9 are below 12,
    /// 12 to 18 are below 20, and 21 takes the last colour.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.6f => 0x8AB870,
        < 2 => Noise.Pick(spot.Plot(30, 40), 0x7CC45A, 0x9AD86A, 0x6AB8C8),
        < 6 => Noise.Pick(spot.Plot(30, 30), 0x6CC04E, 0x8AD060, 0x78C8D0),
        < 12 => Noise.Pick(spot.Plot(30, 30), 0x5AB048, 0x7CC45A),
        < 20 => 0x4E9A40,
        _ => 0x3E8A3A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0xE8382E), 140, rows: 3);
        land.Pyramid(Toys.Crate(0xE9B53C), 300, rows: 4);
        land.Place(FarmProps.Windmill, -40, 120, heading: 20);
        land.Place(FarmProps.Barn, 46, 230, heading: -30);
        land.Line([FarmProps.Fence(0x8A6A44)], aside: 20, spacing: 9);
        land.Scatter(FarmProps.Cottages, 50, 40, 340, spot => spot.IsDry && spot.Swell(110, 4) > 0.55f);
        land.Scatter([FarmProps.HayBale], 120, 14, 140, spot => spot.IsDry);
        // On stepped ground a height above 4 means the terrace at 6 or higher, so the one at 3
        // stays free of trees.
        land.Scatter(Nature.RoundTrees(0x4E9A40, 0x6AB050, 0xF0A0C0), 500, 28, 400, spot => spot.IsDry && spot.Height > 4);
        land.Scatter(Nature.Tufts(0x8AC45A), 500, 12, 50);
        land.Float(SkyProps.Clouds(0xFFFFFF), 22, 600, 90, 220);
        land.Horizon(SkyProps.Mountains(0x5A8A6A, 0xB8D8C0, 220, bluntness: 0.5f));
    }
}

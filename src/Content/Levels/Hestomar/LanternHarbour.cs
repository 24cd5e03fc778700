/*
 * Defines one ramp level along water, with two channels across the runway. Relief gives a height,
 * Paint colours it from deep water to rock, and Furnish filters boats to low spots and land props
 * to dry ones. The lighthouse and the skittles are placed relative to Length and follow it when it
 * changes; the other obstacles keep their fixed distances and would need moving by hand.
 */
namespace Hangtime.Content;

/// <summary>The longest ride: along a harbour wall at sunset, over the boats, to a lighthouse and the last pyramid of crates.</summary>
public sealed class LanternHarbour : LevelDefinition
{
    public override int Id => 76;

    public override int Length => 2350;

    public override float CoinBonus => 2;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A4A9A), Horizon = Color.Hex(0xFFB070), Ground = Color.Hex(0x2E6A9A) },
        Sunlight: Color.Hex(0xFFD0A0), Ambient: Color.Hex(0xA08A98))
    { SunHeight = 14, SunHeading = 20 };

    public override Ramp Ramp { get; } = new(Drop: 44, Clearance: 15)
    {
        Surface = Color.Hex(0x4A4660),
        Trim = Color.Hex(0xF5C542),
        Supports = Color.Hex(0x8A5A4A),
        SlopeDegrees = 35,
        BowlRadius = 45,
        ArrowBoost = 1.08f,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x8A7A70), Verge: Color.Hex(0xB8A898))
    {
        Markings = Color.Hex(0xFFF3D6),
        Channels = [(700, 790), (1500, 1580)],
    };

    /// <summary>
    /// The heights where Paint changes colour, apart from the water level. Keep both lists in step.
    /// </summary>
    protected internal override float[] Contours => [-3.5f, -0.8f, 8, 22];

    /// <summary>
    /// Subtracting 0.42 puts ground below zero wherever Hills is under that value. With multipliers
    /// of 10 near the runway and 90 beyond 480, a Hills value of 0.3 gives -1.2 close in but -10.8
    /// far out, so the deep water lies mainly to the sides.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 130, 3) - 0.42f) * (10 + 80 * Noise.Fade(60, 480, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0x1E5A8A,
        < Terrain.WaterLevel => 0x3A80B0,
        < -0.8f => 0xD8C49A,
        < 8 => Noise.Pick(spot.Plot(40, 50), 0x7A9A5A, 0x8AA864, 0xB89A7A),
        < 22 => Noise.Pick(spot.Plot(40, 40), 0x5A7A4A, 0x6A8A54),
        _ => 0x7A6A6A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xF5C542), 240, rows: 4);
        land.RipplingWater();
        // The wall at 1100 stands between the channels, which end at 790 and start again at 1500.
        land.BrickWall(1100, 0xA85A3A);
        land.Pyramid(Toys.Barrel(0xE8382E), 1800, rows: 5);
        // Lands at 2372, 22 past the end of the course.
        land.Skittles(Toys.Skittle, Length + 22);
        land.Place(CoastProps.Lighthouse, 46, Length - 60, heading: 30);
        // Boats take spots below -3, so some float in the shallow band that Paint starts at -3.5.
        land.Scatter(CoastProps.Sailboats, 60, 24, 500, spot => spot.Height < -3);
        land.Scatter(CoastProps.Huts, 40, 30, 200, spot => spot.IsDry);
        land.Line([DockProps.Bollard], aside: 12, spacing: 18);
        land.Scatter(DockProps.Containers, 30, 40, 160, spot => spot.IsDry && spot.Height < 5);
        land.Scatter(CoastProps.Palms(0x3E8A4A, 0x4E9A54), 300, 20, 300, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x7A6A6A, 0x8A7A78), 160, 26, 400, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFC8A0), 20, 700, 100, 240);
        land.Float(SkyProps.Balloons, 6, 400, 40, 120);
        land.Horizon(SkyProps.Mountains(0x4A4A6A, 0x8A7A9A, 240, bluntness: 0.4f));
    }
}

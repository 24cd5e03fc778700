/*
 * Describes one level to the HeavyLevel base, built on the Short course, whose Length places the
 * closing gate. Relief shapes a flat corridor with hills rising on both sides, and Paint colours
 * it by height first and slope second. Furnish then sets obstacles along the line and scatters
 * animals, cottages and trees beside it, testing spots of that same ground for water and
 * steepness.
 */
namespace Hangtime.Content;

/// <summary>A country branch line through green hills, with a village halt, sheep and a brick wall at the buffer stop.</summary>
public sealed class GreenvaleBranch() : HeavyLevel(HeavyCourse.Short)
{
    public override int Id => 161;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3F8FE0), Horizon = Color.Hex(0xE3F0F8), Ground = Color.Hex(0x7FB356) },
        Sunlight: Color.Hex(0xFFF3DA), Ambient: Color.Hex(0xA6B7C2))
    { SunHeight = 44, SunHeading = 35 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x5B4A3C, 0xD9262F, 0x7A5234);

    public override Runway Runway { get; } = Paved(0x7B6E62, 0xC9BBA0, 0xE8E0CC);

    protected internal override float[] Contours => [-3, -0.6f, 4, 11, 20];

    /// <summary>
    /// Both terms fade out near the line, so the ground within 18 m stays level at 0. From 200 m
    /// out the full hill counts: noise of 0.5 gives 14 + 5 = 19, before the swell of up to 1.5
    /// times its noise.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        Noise.Fade(20, 200, MathF.Abs(x)) * (14 + 10 * Noise.Hills(x, z, 140)) + 1.5f * Noise.Swell(x, z, 50) * Noise.Fade(18, 40, MathF.Abs(x));

    /// <summary>
    /// Terrain.WaterLevel has to be a constant between -3 and -0.6, since C# rejects a switch arm
    /// that an earlier one already covers. The slope arm stands after the meadow, so steep ground
    /// below 4 keeps its meadow colour.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x3C86B0,
        < Terrain.WaterLevel => 0x5FA8C8,
        < -0.6f => 0xA9B07A,
        < 4 => Noise.Pick(spot.Plot(30, 40), 0x7FB356, 0x88BC5C, 0x76AA4E),
        _ when spot.Slope > 0.6f => 0x8E9A6A,
        < 11 => 0x6FA84A,
        < 20 => 0x5E9A40,
        _ => 0x8DBE6A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x8C4A2F), 120, rows: 3);
        land.Pyramid(Toys.Crate(0xC98F52), 190, rows: 3);
        land.BrickGate(Length + 12, 0xB5533C);
        land.LevelCrossing(155);
        land.GrazingSheep(60, 230, 10);
        land.Line([RailProps.TelegraphPole], aside: 18, spacing: 24);
        land.Line([RailProps.Signal], aside: 11, spacing: 90);
        land.Place(RailProps.Shelters[0], 16, 60);
        land.Place(RailProps.WaterTank, -20, 160, heading: 180);
        land.Scatter(FarmProps.Cottages, 40, 40, 200, spot => spot.IsDry);
        // Sheep need gentler ground than the 0.6 slope at which Paint changes the hillside's
        // colour.
        land.Scatter([FarmProps.Sheep], 120, 30, 140, spot => spot.IsDry && spot.Slope < 0.4f);
        land.Scatter(Nature.RoundTrees(0x4E8F3A, 0x6AA84A), 200, 36, 420, spot => spot.IsDry);
        land.Scatter(Nature.Tufts(0x6FA84A, 0x8DBE6A), 260, 14, 60);
        land.Scatter(Nature.Flowers(0xFFD233, 0xFFFFFF), 120, 16, 80, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 24, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x7F9C8A, 0xC7DCCF, 150, bluntness: 0.8f));
    }
}

/*
 * Describes a level on the Short course of the HeavyLevel base: a haul road through snowy, wooded
 * hills. Relief gives the ground, Paint colours it at the heights in Contours, and Furnish sets
 * two pyramids on the road, a low wall and a target wall past Length, and the camp beside it.
 * Scattered props keep to dry spots.
 */
namespace Hangtime.Content;

/// <summary>A logging camp in deep snow among dark firs, with log stacks and cabins along the haul road.</summary>
public sealed class TimberCamp() : HeavyLevel(HeavyCourse.Short)
{
    public override int Id => 181;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A86CC), Horizon = Color.Hex(0xE4EEF6), Ground = Color.Hex(0xE8EEF2) },
        Sunlight: Color.Hex(0xFFF2DE), Ambient: Color.Hex(0xA8B4C4))
    { SunHeight = 24, SunHeading = 60 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x4E5660, 0xE8453A, 0x7A5234);

    public override Runway Runway { get; } = Paved(0xC8D2DC, 0xF4F8FA, 0xE8453A);

    protected internal override float[] Contours => [-3, -0.8f, 8, 22];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 140, 3) - 0.3f) * (8 + 60 * Noise.Fade(50, 480, MathF.Abs(x)));

    /// <summary>
    /// Rock shows only on slopes above 0.7 from height 8 up, since the snow arm before it takes
    /// steep low ground as well.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x9CC4DE,
        < Terrain.WaterLevel => 0xBFDCEB,
        < -0.8f => 0xDCE6EE,
        < 8 => Noise.Pick(spot.Plot(40, 50), 0xF4F8FA, 0xEAF0F5, 0xFFFFFF),
        _ when spot.Slope > 0.7f => 0x8A8F94,
        < 22 => 0xE2EAF0,
        _ => 0xFFFFFF,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xC98F52), 120, rows: 3);
        land.Pyramid(Toys.Barrel(0xE8453A), 200, rows: 4);
        land.BrickWall(Length + 15, 0x8A5A34, courses: 4);
        land.TargetWall(Length + 60, 0xE8453A);
        land.Line(WinterProps.CourseFlags, aside: 20, spacing: 12);
        // The chalets are picked by index, so WinterProps.Chalets must hold at least two, and
        // reordering it changes which cabins stand here.
        land.Place(WinterProps.Chalets[0], 40, 60, heading: 30);
        land.Place(WinterProps.Chalets[1], -42, 170, heading: -25);
        land.Place(WinterProps.Snowman, 18, 100, heading: 200);
        land.Scatter(ForestProps.LogStacks, 80, 22, 120, spot => spot.IsDry);
        land.Scatter(Nature.Pines(true, 0x1F5A3A, 0x2A6B45, 0x184A30), 1800, 26, 460, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0xB8C2CC, 0xD0D8E0), 120, 30, 400, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 20, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x6A7E96, 0xFFFFFF, 260, bluntness: 0.2f));
    }
}

namespace Hangtime.Content;

/// <summary>
/// A hay meadow on a summer morning: round bales in the cut grass, a red barn and its silo, sheep behind the fences and
/// now and then a biplane passing over.
/// </summary>
public sealed class HayMeadow() : HeavyLevel(HeavyCourse.Short)
{
    public override int Id => 91;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A8AE0), Horizon = Color.Hex(0xDDF0F8), Ground = Color.Hex(0x6AAA48) },
        Sunlight: Color.Hex(0xFFF6E0), Ambient: Color.Hex(0xA0B0A8))
    { SunHeight = 40, SunHeading = 45 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x5A4A3A, 0xF5C518, 0x8A5A36);

    public override Runway Runway { get; } = Paved(0x8A7A5A, 0xC8D880, 0xFFFFFF);

    protected internal override float[] Contours => [-3, -0.6f, 3, 14];

    // Mown flats along the track, then rolling fields that climb to wooded hills.
    protected internal override float Relief(float x, float z) =>
        0.6f * Noise.Swell(x, z, 40) - 0.3f + 26 * Noise.Fade(90, 420, MathF.Abs(x)) * Noise.Hills(x, z, 200);

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x2E7AA8,
        < Terrain.WaterLevel => 0x4A9AC0,
        < -0.6f => 0x9AB860,
        // Stripes of mown and standing grass across the fields.
        < 3 => Noise.Pick(spot.Plot(14, 60), 0xB8D070, 0x8AC050, 0xA8C860, 0x7AB048),
        _ when spot.Slope > 0.6f => 0x6A8A48,
        < 14 => Noise.Pick(spot.Plot(60, 60), 0x5E9E3E, 0x6BAA48, 0xC8C050),
        _ => 0x3F7A3A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xC98F52), 115, rows: 3);
        land.Pyramid(Toys.Barrel(0x2F9A48), 195, rows: 4);
        land.BrickGate(Length + 12, 0xD63C32, courses: 5);
        land.TargetWall(Length + 60, 0xF5C518);
        land.Line([FarmProps.Fence(0xF2EEE0)], aside: 18, spacing: 8);
        land.Place(FarmProps.Barn, -55, 150, heading: 80);
        land.Place(FarmProps.Silo, -38, 120);
        land.Place(FarmProps.Windmill, 80, 320);
        land.Scatter([FarmProps.HayBale], 120, 22, 140, spot => spot.IsDry && spot.Height < 3);
        land.Scatter([FarmProps.Sheep], 80, 24, 120, spot => spot.IsDry);
        land.Scatter([FarmProps.Scarecrow], 8, 30, 90, spot => spot.IsDry);
        land.Scatter(FarmProps.Cottages, 12, 120, 360, spot => spot.IsDry);
        land.Scatter(Nature.RoundTrees(0x4A8A3A, 0x5A9A40, 0x3F7A34), 220, 60, 460, spot => spot.IsDry);
        land.Scatter(Nature.Flowers(0xFFFFFF, 0xFFD84D, 0xE85A8A), 300, 12, 50);
        land.PassingPlane(260, 70);
        land.Float(SkyProps.Clouds(0xFFFFFF), 26, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x6A8AA0, 0xE8F0F4, 160, bluntness: 0.7f));
    }
}

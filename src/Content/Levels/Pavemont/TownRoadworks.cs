namespace Hangtime.Content;

// Road builders take off faster than the other heavy machines, so the short course's finish is moved out: a new
// machine comes down well short of it, and a few runs of upgrades reach it.
/// <summary>A high street being dug up on a bright morning: cones down both sides, blocks of flats and a park beyond.</summary>
public sealed class TownRoadworks() : HeavyLevel(HeavyCourse.Short with { Length = 340 })
{
    public override int Id => 151;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3F86D8), Horizon = Color.Hex(0xE8F0F4), Ground = Color.Hex(0x7A8A70) },
        Sunlight: Color.Hex(0xFFF6E4), Ambient: Color.Hex(0xA0A8B4))
    { SunHeight = 42, SunHeading = 50 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x3A3C42, 0xFF5A14, 0xC8C4BC);

    public override Ramp Ramp => field ??= base.Ramp with { GateRows = 4 };

    public override Runway Runway { get; } = Paved(0x45474E, 0xB8B2A8, 0xFFD23F);

    protected internal override float[] Contours => [-3, -0.6f, 2, 9];

    /// <summary>The street that stays open beside the works, where the traffic queues.</summary>
    private const float StreetX = -24, StreetHalfWidth = 3.5f;

    protected internal override float Relief(float x, float z) =>
        0.5f * Noise.Swell(x, z, 40) * Noise.Fade(StreetHalfWidth, StreetHalfWidth + 6, MathF.Abs(x - StreetX)) - 0.3f
        + 14 * Noise.Fade(160, 460, MathF.Abs(x)) * Noise.Hills(x, z, 180);

    private static bool OffStreet(Spot spot) => spot.IsDry && MathF.Abs(spot.X - StreetX) > StreetHalfWidth + 2;

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x3A6A90,
        < Terrain.WaterLevel => 0x5A8AA8,
        < -0.6f => 0x9A968E,
        _ when MathF.Abs(spot.X - StreetX) < StreetHalfWidth => MathF.Abs(spot.X - StreetX) < 0.15f ? 0xF2EEE0 : 0x4A4C54,
        < 2 => Noise.Pick(spot.Plot(20, 20), 0x6E9E4E, 0x7AAA56, 0x62904A, 0xB8B2A8),
        _ when spot.Slope > 0.6f => 0x7A7468,
        < 9 => 0x5E8E44,
        _ => 0x4E7E3C,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0xFF5A14), 110, rows: 3);
        land.Pyramid(Toys.Crate(0xC98F52), 195, rows: 4);
        land.BrickGate(Length + 12, 0xC0603A, courses: 5);
        land.TargetWall(Length + 60, 0xFF5A14);
        land.Line([RoadworksProps.Cone], aside: 12, spacing: 6);
        land.Line([RoadworksProps.Barrier], aside: 16, spacing: 18);
        land.Scatter(RoadworksProps.Signs, 40, 18, 40, OffStreet);
        land.Scatter(CityProps.Blocks, 90, 40, 220, OffStreet);
        land.Scatter(CityProps.ParkedCars, 120, 20, 40, OffStreet);
        land.Scatter([CityProps.StreetLamp], 60, 14, 30, OffStreet);
        land.CrawlingTraffic(StreetX, -60, 260, cars: 8);
        land.Scatter(Nature.RoundTrees(0x4E8E3C, 0x6AA04A), 260, 30, 400, OffStreet);
        land.Float(SkyProps.Clouds(0xFFFFFF), 26, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x7A8AA0, 0xE6ECF0, 160, bluntness: 0.7f));
    }
}

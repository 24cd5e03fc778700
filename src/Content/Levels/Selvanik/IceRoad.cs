/*
 * Describes a level on the Middle course of the HeavyLevel base, where nearly level ice gives way
 * to hills far from the road. Relief sets the ice just below height 0, and that choice runs
 * through the rest: Paint colours the ice by small differences in height, and Furnish tells ice
 * from shore by height when it scatters huts, chalets and pines.
 */
namespace Hangtime.Content;

/// <summary>A road marked out across a frozen lake under a pale sky, with fishing huts on the ice and low hills round it.</summary>
public sealed class IceRoad() : HeavyLevel(HeavyCourse.Middle)
{
    public override int Id => 182;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x6FA0D8), Horizon = Color.Hex(0xF2E6EE), Ground = Color.Hex(0xCFE2EE) },
        Sunlight: Color.Hex(0xFFEADA), Ambient: Color.Hex(0xB4BCD0))
    { SunHeight = 16, SunHeading = -50, HazeStart = 300 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x3F4A5A, 0x3BC8F0, 0x8A9AAA);

    public override Runway Runway { get; } = Paved(0xA8C8DC, 0xDCEAF2, 0x2F5FA8, (160, 200));

    protected internal override float[] Contours => [-3, -0.6f, 1.5f, 12];

    // Flat ice for a long way either side, then hills.
    protected internal override float Relief(float x, float z) =>
        0.4f * Noise.Swell(x, z, 30) - 0.5f + 40 * Noise.Fade(160, 520, MathF.Abs(x)) * Noise.Hills(x, z, 220);

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x5F9FC8,
        < Terrain.WaterLevel => 0x8CC0DE,
        < -0.6f => Noise.Pick(spot.Plot(60, 60), 0xBFDCEB, 0xB0D2E6, 0xCDE4F0),
        < 1.5f => 0xE6F0F6,
        _ when spot.Slope > 0.6f => 0x7A8A98,
        < 12 => 0x3F6A50,
        _ => 0xF4F8FA,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x3BC8F0), 110, rows: 3);
        land.Pyramid(Toys.Crate(0xC98F52), 215, rows: 4);
        land.ShatterBlocks(250, 0xCDE8F4);
        land.BrickWall(330, 0x8A9AAA, courses: 5);
        // The star shares its distance with the crate pyramid at 215, so the two should move
        // together.
        land.BonusStar(215, -3);
        land.BrickGate(Length + 12, 0xB0C4D4);
        land.TargetWall(Length + 60, 0x3BC8F0);
        land.Line([SiteProps.Barrier], aside: 16, spacing: 14);
        // Huts test for a height below 0, not for dryness, because the ice itself lies below 0.
        // Raising Relief's base of -0.5 would take away their ground.
        land.Scatter(ForestProps.IceHuts, 40, 24, 200, spot => spot.Height < 0);
        land.Scatter(WinterProps.Chalets, 30, 140, 400, spot => spot.IsDry && spot.Height > 1.5f);
        land.Scatter(Nature.Pines(true, 0x2A6B45, 0x1F5A3A), 600, 160, 480, spot => spot.IsDry && spot.Height > 1.5f);
        land.Scatter([WinterProps.Penguin], 30, 20, 80);
        land.Float(SkyProps.Clouds(0xFFF0F4), 30, 650, 90, 220);
        land.Horizon(SkyProps.Mountains(0x8A9AB8, 0xFFFFFF, 200, bluntness: 0.4f));
    }
}

/*
 * Dresses the middle heavy course as a building site, with Length settled by the course passed to
 * HeavyLevel. Relief keeps the yard nearly level and lets hills rise only far from the road, which
 * leaves room for cranes and shells beside it. Furnish places its own obstacles by z, puts two
 * walls just past the finish, and fills the dry ground around them.
 */
namespace Hangtime.Content;

/// <summary>A building site on the edge of town: tower cranes, half-built floors, site cabins and heaps of sand and gravel.</summary>
public sealed class SiteYard() : HeavyLevel(HeavyCourse.Middle)
{
    public override int Id => 142;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x5C9BD8), Horizon = Color.Hex(0xF5DEC2), Ground = Color.Hex(0xB89C74) },
        Sunlight: Color.Hex(0xFFE8C8), Ambient: Color.Hex(0xAFA4A0))
    { SunHeight = 30, SunHeading = -60 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x4A4D55, 0xFF7A1A, 0xFFC21A);

    public override Runway Runway { get; } = Paved(0x5A5D66, 0xC8A46A, 0xFFFFFF, (150, 190));

    protected internal override float[] Contours => [-3, -0.8f, 2.5f, 9];

    /// <summary>
    /// Up to 120 from the road only the swell counts, so a swell of 0.5 gives 0.25. Beyond 420 a
    /// hill value of 0.5 adds 9, and the 9.25 that results passes the last limit in Paint.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        2.5f * Noise.Swell(x, z, 50) - 1 + 18 * Noise.Fade(120, 420, MathF.Abs(x)) * Noise.Hills(x, z, 200);

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x6B5A3E,
        < Terrain.WaterLevel => 0x8A7550,
        < -0.8f => 0xA58A5E,
        < 2.5f => Noise.Pick(spot.Plot(30, 40), 0xC8A46A, 0xBE9A60, 0xD2B078, 0xB0A089),
        < 9 => 0x8FB057,
        _ => 0x7AA04A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xC98F52), 110, rows: 3);
        land.Pyramid(Toys.Barrel(0x2F7FC1), 215, rows: 4);
        land.ShatterBlocks(250, 0xBFBAB0);
        land.BrickWall(330, 0xC0603A, courses: 5);
        land.WreckingBall(380, 0xFFC21A);
        land.BrickGate(Length + 12, 0xD07A50);
        land.TargetWall(Length + 60, 0xFF7A1A);
        // Shares its z with the barrel pyramid above, so moving one means moving the other.
        land.BonusStar(215, 3);
        land.Line([SiteProps.Barrier], aside: 16, spacing: 10);
        // Each crane takes its z as its heading, which turns all four differently: 470 comes round
        // to 110 degrees. Its shell stands 40 farther along.
        foreach (float z in (float[])[40, 180, 320, 470])
        {
            land.Place(SiteProps.TowerCrane, z % 2 == 0 ? 45 : -48, z, heading: z);
            land.Place(SiteProps.Shell, z % 2 == 0 ? -55 : 58, z + 40, heading: 90);
        }

        land.Scatter(SiteProps.Cabins, 60, 24, 120, spot => spot.IsDry);
        land.Scatter(SiteProps.Heaps, 80, 22, 160, spot => spot.IsDry);
        land.Scatter([SiteProps.Pipes], 30, 22, 100, spot => spot.IsDry);
        land.Scatter(CityProps.Blocks, 40, 150, 400, spot => spot.IsDry);
        land.Scatter(Nature.RoundTrees(0x5E9E3E, 0x74B04A), 180, 60, 450, spot => spot.IsDry);
        land.Scatter(Nature.Pebbles(0x9A958C, 0xC8A46A), 600, 12, 60);
        land.Float(SkyProps.Clouds(0xFFF4E6), 24, 600, 100, 220);
        land.Horizon(CityProps.Skyline);
    }
}

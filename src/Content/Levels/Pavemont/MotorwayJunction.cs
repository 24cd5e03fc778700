/*
 * Dresses the middle heavy course as a road junction in farmland. MiddleRun lays obstacles from
 * the colours given here, and Furnish adds a boom gate, a star and the pieces past the finish,
 * placed from the Length that HeavyLevel gets from the course. Relief stays almost flat near the
 * road, so gantries and flyovers can be placed by plain x and z without a height test.
 */
namespace Hangtime.Content;

/// <summary>A motorway junction among wheat fields at golden hour: flyovers on their piers, sign gantries and a lay-by full of cones.</summary>
public sealed class MotorwayJunction() : HeavyLevel(HeavyCourse.Middle)
{
    public override int Id => 152;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x5A7AC0), Horizon = Color.Hex(0xFFD8A0), Ground = Color.Hex(0xC8A050) },
        Sunlight: Color.Hex(0xFFD8A8), Ambient: Color.Hex(0xA89A90))
    { SunHeight = 14, SunHeading = -70, HazeStart = 260 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x34363C, 0xF2C230, 0xC8C4BC);

    public override Runway Runway { get; } = Paved(0x3E4046, 0x8A9A58, 0xF4F4F4, (150, 190));

    protected internal override float[] Contours => [-3, -0.7f, 3, 12];

    /// <summary>
    /// Hills join in only past 140 from the road. With swell and hill values of 0.5 the ground is
    /// 0.15 beside the road, in the wheat colours, and 8.15 beyond 480, in the green band below 12.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        1.5f * Noise.Swell(x, z, 60) - 0.6f + 16 * Noise.Fade(140, 480, MathF.Abs(x)) * Noise.Hills(x, z, 240);

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x3A5A78,
        < Terrain.WaterLevel => 0x5A7A90,
        < -0.7f => 0x8A8A60,
        < 3 => Noise.Pick(spot.Plot(60, 40), 0xD8B050, 0xC8A048, 0xE0C060, 0x8AA048),
        _ when spot.Slope > 0.6f => 0x8A7A58,
        < 12 => 0x7A9A48,
        _ => 0x6A8A40,
    });

    protected override void Furnish(Landscape land)
    {
        land.MiddleRun(0xF2C230, 0xC8C4BC, 0xC8C4BC);
        land.BoomGate(270, 0, 0xFF5A14);
        land.BonusStar(230, 3);
        land.Shredder(Length + 60, 0xF2C230);
        // Stands 28 past the line, ahead of the shredder at 60, so a machine that carries on meets
        // the skittles first.
        land.Skittles(Toys.Skittle, Length + 28);
        land.Line([RoadworksProps.Cone], aside: 13, spacing: 8);
        foreach (float z in (float[])[60, 200, 360])
            land.Place(RoadworksProps.Gantry, 0, z);
        // The second flyover of each pair is set 40 farther on, so the two sides are staggered:
        // 120 on one side goes with 160 on the other.
        foreach (float z in (float[])[120, 300, 480])
        {
            land.Place(RoadworksProps.Flyover, 36, z, heading: 90);
            land.Place(RoadworksProps.Flyover, -40, z + 40, heading: 90);
        }

        land.Scatter(RoadworksProps.Signs, 30, 18, 40, spot => spot.IsDry);
        land.Scatter([FarmProps.HayBale], 200, 40, 200, spot => spot.IsDry);
        land.Scatter(Nature.Poplars(0x4A7A38, 0x5A8A40), 160, 60, 420, spot => spot.IsDry);
        land.Place(FarmProps.Barn, -70, 240, heading: 30);
        land.Place(FarmProps.Windmill, 90, 420);
        land.Float(SkyProps.Clouds(0xFFE0C0), 22, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x8A7A98, 0xC8A8B8, 160, bluntness: 0.6f));
    }
}

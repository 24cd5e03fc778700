/*
 * Defines a heavy-vehicle level in a steelworks at dusk, on an altered copy of the middle course.
 * Relief keeps the works almost level and raises hills far to both sides, and Paint colours the
 * result by height and slope. Furnish lays the run's obstacles first, then the pieces past the
 * finish, then the buildings and loose scenery. The with expression leaves HeavyCourse.Middle
 * itself as it was.
 */
namespace Hangtime.Content;

/// <summary>A steelworks at dusk: chimneys with fire in their throats, a blast furnace, slag heaps and cinder ground.</summary>
public sealed class SteelMill() : HeavyLevel(HeavyCourse.Middle with { SlopeDegrees = 33, ArrowBoost = 1.05f })
{
    public override int Id => 122;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A3A6A), Horizon = Color.Hex(0xF0905A), Ground = Color.Hex(0x4A3A36) },
        Sunlight: Color.Hex(0xFFB07A), Ambient: Color.Hex(0x7A6A78))
    { SunHeight = 9, SunHeading = -30, HazeStart = 220 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x2E2B2C, 0xFF6A1A, 0x6A4A3A);

    public override Runway Runway { get; } = Paved(0x4A4446, 0x6A5A52, 0xFFB02E, (150, 190));

    protected internal override float[] Contours => [-3, -0.7f, 3, 14];

    // Within 110 of the centre line the hill term is zero, which leaves a gentle swell around
    // -0.8; beyond that the hills grow to their full scale of 30 at 460.
    protected internal override float Relief(float x, float z) =>
        1.2f * Noise.Swell(x, z, 30) - 0.8f + 30 * Noise.Fade(110, 460, MathF.Abs(x)) * Noise.Hills(x, z, 160);

    // Below 3 the colour depends on height alone; from there up a slope over 0.6 wins over both
    // height bands.
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x3A2A2A,
        < Terrain.WaterLevel => 0x5A3A30,
        < -0.7f => 0x5A4A44,
        < 3 => Noise.Pick(spot.Plot(30, 40), 0x5E5250, 0x544846, 0x6A5A54),
        _ when spot.Slope > 0.6f => 0x4A3E3A,
        < 14 => 0x6A6248,
        _ => 0x585040,
    });

    protected override void Furnish(Landscape land)
    {
        land.MiddleRun(0xFF6A1A, 0x8A4A2A, 0x9A4A3A);
        land.WreckingBall(370, 0xFFB02E);
        land.BonusStar(230, -3);
        land.BrickGate(Length + 12, 0x9A4A3A);
        // Length is the finish, so the gate stands 12 m and the shredder 60 m past it, and both
        // follow if the course's length changes.
        land.Shredder(Length + 60, 0xFF6A1A);
        land.Line([SiteProps.Barrier], aside: 15, spacing: 11);
        land.Place(DockProps.Furnace, 60, 200, heading: 90);
        land.Place(DockProps.Furnace, -70, 430, heading: -90);
        // The remainder by 3 picks the chimney, so the array needs at least three. Multiples of 20
        // stand on the left at -40: of these five only 110 goes to the right, at 44.
        foreach (float z in (float[])[20, 110, 260, 340, 500])
            land.Place(DockProps.Chimneys[(int)z % 3], z % 20 == 0 ? -40 : 44, z);
        land.Scatter(DockProps.Heaps, 70, 24, 160, spot => spot.IsDry);
        land.Scatter(DockProps.Containers, 40, 26, 120, spot => spot.IsDry);
        land.Scatter([SiteProps.Pipes], 40, 22, 100, spot => spot.IsDry);
        land.Scatter(Nature.Pebbles(0x3A3536, 0x6A5A54), 600, 12, 60);
        land.Float(SkyProps.Clouds(0xE8A890), 26, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x4A4060, 0x8A7088, 180, bluntness: 0.5f));
    }
}

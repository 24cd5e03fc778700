/*
 * Defines a heavy-vehicle level in a stepped open pit, on the long course handed to HeavyLevel.
 * Relief cuts a smooth rise into benches 7 m high, and Contours and Paint are tuned to those
 * benches, so the three have to change together. Furnish lays the course's obstacles and places
 * its end pieces from the inherited Length.
 */
namespace Hangtime.Content;

/// <summary>An open copper pit in red desert: rust-coloured benches stepping down to a turquoise pool, under a hard blue sky.</summary>
public sealed class CopperPit() : HeavyLevel(HeavyCourse.Long)
{
    public override int Id => 123;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2A66C0), Horizon = Color.Hex(0xF2D8B8), Ground = Color.Hex(0x9A5A3A) },
        Sunlight: Color.Hex(0xFFF0D8), Ambient: Color.Hex(0xA89080))
    { SunHeight = 60, SunHeading = 10, HazeStart = 300 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x4A3A34, 0x2FC8B0, 0xB06A3A);

    public override Runway Runway { get; } = Paved(0xA0705A, 0xC08A60, 0xFFFFFF, (140, 190), (390, 420));

    /// <summary>
    /// From 6 up, each bound lies 1.5 above a bench's level (4.5, 11.5, 18.5, 25.5), so that each
    /// bench gets its own colour.
    /// </summary>
    protected internal override float[] Contours => [-4, -0.8f, 6, 13, 20, 27];

    // Benches climbing away from the haul road, as in any pit cut in steps.
    protected internal override float Relief(float x, float z)
    {
        float rise = Noise.Fade(40, 300, MathF.Abs(x)) * 40 + 3 * Noise.Hills(x, z, 110);
        float step = 7;
        // The first three quarters of each step stay flat and the last quarter climbs to the next,
        // so there is no jump between them. A rise of 12 is 1.71 steps: the floor gives 7, the
        // fade adds nothing, and the bench lies at 4.5 before the swell.
        float stepped = MathF.Floor(rise / step) * step + step * Noise.Fade(0.75f, 1, rise / step - MathF.Floor(rise / step));
        return stepped - 2.5f + 1.5f * Noise.Swell(x, z, 40);
    }

    /// <summary>
    /// The slope arm comes after the one for 6, so steep faces get their own colour only above that
    /// height.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x1E9A8A,
        < Terrain.WaterLevel => 0x3FC0A8,
        < -0.8f => 0xB07A58,
        < 6 => Noise.Pick(spot.Plot(40, 50), 0xB8704A, 0xA86440, 0xC07A52),
        _ when spot.Slope > 0.6f => 0x8A4A30,
        < 13 => 0xC88A5A,
        < 20 => 0xA85E3A,
        < 27 => 0xD09A6A,
        _ => 0xB8885A,
    });

    protected override void Furnish(Landscape land)
    {
        land.LongRun(0x2FC8B0, 0xB06A3A, 0xC88A5A, 0x2FC8B0, spikesAside: -4, water: false);
        land.BrickGate(Length + 12, 0xB06A3A);
        land.TargetWall(Length + 60, 0x2FC8B0, columns: 7);
        land.Line(WinterProps.CourseFlags, aside: 18, spacing: 14);
        land.Scatter(DockProps.Heaps, 40, 26, 140, spot => spot.IsDry);
        // Above 6 the cacti start beyond the lowest benches, clear of the haul road.
        land.Scatter(DesertProps.Cacti, 120, 40, 400, spot => spot.IsDry && spot.Height > 6);
        land.Scatter(Nature.Boulders(0x8A4A30, 0xB8704A), 220, 28, 400, spot => spot.IsDry);
        land.Scatter(Nature.Pebbles(0xA86440, 0xC07A52), 600, 12, 60);
        land.Place(DesertProps.WaterTower, -36, 80, heading: 30);
        land.Place(DesertProps.WindPump, 40, 300);
        land.Float(SkyProps.Clouds(0xFFFFFF), 16, 600, 110, 220);
        land.Horizon(DesertProps.Spires);
    }
}

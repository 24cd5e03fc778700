/*
 * Gives a terraced look to the short heavy course; the Length that Furnish measures from comes
 * through HeavyLevel, not from here. Relief makes ledges 7 apart, and Contours and Paint rely on
 * their exact heights. Furnish puts two pyramids on the way and two walls past the finish, then
 * the scenery.
 */
namespace Hangtime.Content;

/// <summary>A white quarry cut in terraces, with spoil heaps, conveyors and a pool of green water at the bottom.</summary>
public sealed class ChalkQuarry() : HeavyLevel(HeavyCourse.Short)
{
    public override int Id => 141;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3E8EDB), Horizon = Color.Hex(0xE6F1F7), Ground = Color.Hex(0xD8D2C4) },
        Sunlight: Color.Hex(0xFFF4DE), Ambient: Color.Hex(0xA9AFB8))
    { SunHeight = 46, SunHeading = 40 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x55585E, 0xFFB300, 0x6E6A62);

    public override Runway Runway { get; } = Paved(0x9A958C, 0xE9E4D8, 0xFFD23F);

    /// <summary>
    /// From 5 up these are the ledge heights, multiples of 7 less 2, so they must follow the step
    /// and the offset in Relief.
    /// </summary>
    protected internal override float[] Contours => [-3, -0.7f, 5, 12, 19, 26];

    // Terraces: the country climbs in steps away from the haul road.
    protected internal override float Relief(float x, float z)
    {
        float rise = Noise.Fade(30, 260, MathF.Abs(x)) * 34 + 3 * Noise.Hills(x, z, 90);
        float step = 7;
        // Rounds down to a ledge, then climbs to the next one in the last fifth of the step. A
        // rise of 17.5 is 2.5 steps, so it stays on the ledge at 14, which becomes 12 once the 2
        // is taken off.
        float stepped = MathF.Floor(rise / step) * step + step * Noise.Fade(0.8f, 1, rise / step - MathF.Floor(rise / step));
        return stepped - 2 + 2 * Noise.Swell(x, z, 40) * Noise.Fade(20, 40, MathF.Abs(x));
    }

    /// <summary>
    /// The slope arm comes after the band below 5, so steep faces take the rock colour only from 5
    /// up, where it overrides each higher band.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x3FA58E,
        < Terrain.WaterLevel => 0x66C4A8,
        < -0.7f => 0xCFC6B0,
        < 5 => Noise.Pick(spot.Plot(40, 50), 0xE2DCCD, 0xD9D2C1, 0xEAE5D8),
        _ when spot.Slope > 0.6f => 0xBDB4A2,
        < 12 => 0xF1EDE3,
        < 19 => 0xE6DFCF,
        < 26 => 0xF4F1EA,
        _ => 0x9CB86A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0xFF8A00), 120, rows: 3);
        land.Pyramid(Toys.Crate(0xC98F52), 200, rows: 4);
        land.BrickWall(Length + 15, 0xD0C7B4, courses: 4);
        land.TargetWall(Length + 60, 0xFFB300);
        land.Line(WinterProps.CourseFlags, aside: 22, spacing: 14);
        land.Scatter(Nature.Boulders(0xE9E4D8, 0xCFC8B8), 300, 28, 380, spot => spot.IsDry);
        land.Scatter(Nature.Pebbles(0xBDB4A2, 0xE2DCCD), 700, 12, 60);
        land.Scatter(Nature.Tufts(0x9CB86A), 220, 14, 60);
        land.Scatter(Nature.Bushes(0x6FA04A, 0x86B257), 60, 60, 400, spot => spot.IsDry && spot.Height > 24);
        land.Float(SkyProps.Clouds(0xFFFFFF), 24, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x8A9AA8, 0xDDE6EC, 180, bluntness: 0.6f));
    }
}

/*
 * Defines one ramp level on almost flat ground, lit as a dark scene with stars. Relief leaves the
 * strip by the road level, which is where Furnish lines up lamps, light strips and parked cars.
 * Buildings are scattered further out, with the towers starting at 90 and the lower limit for
 * blocks at 40, so the tallest shapes stay back from the road.
 */
namespace Hangtime.Content;

/// <summary>A boulevard through a city at night, lamps and light strips along the road, a big wheel over the market.</summary>
public sealed class NightMarket : LevelDefinition
{
    public override int Id => 75;

    public override int Length => 2050;

    public override float CoinBonus => 1.8f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x101440), Horizon = Color.Hex(0xB0508A), Ground = Color.Hex(0x3A3070), SunColor = Color.Hex(0xFFF0E0), Stars = 1 },
        Sunlight: Color.Hex(0xE0D8FF), Ambient: Color.Hex(0xA898C0))
    { SunHeight = 38, SunHeading = 30, HazeStart = 280, IsDark = true };

    public override Ramp Ramp { get; } = new(Drop: 40, Clearance: 14)
    {
        Surface = Color.Hex(0x3C3F6E),
        Trim = Color.Hex(0xFF3F5A),
        Supports = Color.Hex(0x7F8BD0),
        SlopeDegrees = 35,
        BowlRadius = 45,
        ArrowBoost = 1.05f,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x34365E), Verge: Color.Hex(0x5A5E94))
    {
        Markings = Color.Hex(0xFFD84D),
    };

    /// <summary>
    /// Matches the two thresholds in Paint.
    /// </summary>
    protected internal override float[] Contours => [-0.5f, 3];

    /// <summary>
    /// Fade is zero within 40 of the centre line, so the ground there is exactly level, and the
    /// full scale of 1.5 applies from 200. A Swell of 0.8 then gives a height of 1.2.
    /// </summary>
    protected internal override float Relief(float x, float z) => Noise.Swell(x, z, 120) * 1.5f * Noise.Fade(40, 200, MathF.Abs(x));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.5f => 0x44487A,
        < 3 => Noise.Pick(spot.Plot(30, 30), 0x5A5E94, 0x4E528A, 0x2F9480),
        _ => 0x6A6FA8,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0xFF8A1E), 220, rows: 4);
        land.ShatterBlocks(640, 0xFF5CD6);
        land.Trampoline(1020);
        land.Pyramid(Toys.Crate(0x35B0FF), 1400, rows: 5);
        // Tied to Length, so it comes to 2072 and moves with the end of the course.
        land.Skittles(Toys.Skittle, Length + 22);
        // The different starts keep lamps and strips from sharing a spot: lamps fall at 12, 37, 62
        // and so on, strips at 5, 15, 25. Changing a start or a spacing can make them meet.
        land.Line([CityProps.StreetLamp], aside: 13, spacing: 25, from: 12);
        land.Line(CityProps.LightStrips, aside: 10.8f, spacing: 10, from: 5);
        land.Line(CityProps.ParkedCars, aside: 24, spacing: 23);
        land.Place(CityProps.BigWheel, -60, 420, heading: -60);
        land.Scatter(CityProps.Blocks, 120, 40, 260, spot => spot.IsDry);
        land.Scatter(CityProps.Towers, 60, 90, 420, spot => spot.IsDry);
        land.Scatter(Nature.RoundTrees(0x2FB58F, 0xF078C0), 300, 30, 120, spot => spot.IsDry);
        land.Float([CityProps.Airship], 4, 260, 130, 300);
        land.Float(SkyProps.Clouds(0x9A7FD8), 12, 600, 190, 360);
        land.Horizon(CityProps.Skyline, spacing: 300);
    }
}

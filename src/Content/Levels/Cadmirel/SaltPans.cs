/*
 * Forms a long, nearly level salt plain with hills far off to the sides. Relief adds a small
 * ripple to hills that Fade brings in with distance from the middle, and Paint and Contours share
 * the limits between salt and rock. Furnish spaces three pyramids along the runway, puts skittles
 * just past the finish, and keeps the rock spires to the raised ground.
 */
namespace Hangtime.Content;

/// <summary>A record attempt across dazzling salt flats at dusk, lit by a lilac sky.</summary>
public sealed class SaltPans : LevelDefinition
{
    public override int Id => 23;

    public override int Length => 2100;

    public override float CoinBonus => 1.7f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x5A5FC8), Horizon = Color.Hex(0xFFC4C8), Ground = Color.Hex(0xE8E0EA), SunSize = 5 },
        Sunlight: Color.Hex(0xFFD9C4), Ambient: Color.Hex(0xB4A8C8))
    { SunHeight = 18, SunHeading = 100 };

    public override Ramp Ramp { get; } = new(Drop: 44, Clearance: 15)
    {
        Surface = Color.Hex(0x4A4660),
        Trim = Color.Hex(0xFF4FA0),
        Supports = Color.Hex(0x6A5A8A),
        SlopeDegrees = 35,
        ArrowBoost = 1.08f,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x7A7490), Verge: Color.Hex(0xF4EEF6))
    {
        Markings = Color.Hex(0xFFE45C),
    };

    protected internal override float[] Contours => [-0.4f, 1.5f, 20];

    /// <summary>
    /// Where Fade gives 0 the hills vanish and only the ripple of 1.2 times Swell is left. Where it
    /// gives 1, Hills of 0.3 adds 18, under Paint's limit of 20, and 0.4 adds 24, over it.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        Noise.Swell(x, z, 90) * 1.2f + 60 * Noise.Fade(300, 900, MathF.Abs(x)) * Noise.Hills(x, z, 200);

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.4f => 0xD8D0E4,
        < 1.5f => Noise.Pick(spot.Plot(30, 30), 0xF4F0F6, 0xECE6F0, 0xFAF8FC, 0xE4DCEA),
        < 20 => 0xB8A0B8,
        _ => 0x8A7090,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xFF4FA0), 160, rows: 4);
        land.Pyramid(Toys.Barrel(0x44C2E8), 420, rows: 4);
        land.Pyramid(Toys.Crate(0xFFE45C), 650, rows: 5);
        // Set from Length, this stands at 2122, so it stays 22 past the finish if the level is
        // made longer.
        land.Skittles(Toys.Skittle, Length + 22);
        land.Place(DesertProps.WaterTower, -45, 110, heading: -10);
        land.Place(CityProps.Airship, 90, 500, heading: 70);
        land.Line(WinterProps.CourseFlags, aside: 20, spacing: 16);
        // Heights above 10 come from the hill part of Relief, so the spires stay off the flat
        // salt.
        land.Scatter(DesertProps.Spires, 30, 120, 700, spot => spot.Height > 10);
        land.Scatter(Nature.Pebbles(0xD8C8DC, 0xC0B0C8), 900, 12, 80);
        land.Scatter(CityProps.ParkedCars, 60, 26, 60);
        land.Float(SkyProps.Balloons, 16, 400, 40, 120);
        land.Float(SkyProps.Clouds(0xFFE0EC), 28, 700, 110, 240);
        land.Horizon(SkyProps.Mountains(0x6A5A8A, 0x9A8AB8, 240, bluntness: 0.3f));
    }
}

/*
 * Makes a desert level from dunes with no water colours in its palette. Relief raises the dunes
 * away from the runway, Paint gives each height band its sand or rock, and Contours repeats the
 * band limits. Furnish sets two obstacles on the runway, three landmarks beside it, and then
 * scatters plants, stores and stones over the ground, using spot filters where the place matters.
 */
namespace Hangtime.Content;

/// <summary>A motocross track through ochre dunes, with water towers and a wind pump by the landing.</summary>
public sealed class DustBowl : LevelDefinition
{
    public override int Id => 21;

    public override int Length => 850;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A8FE0), Horizon = Color.Hex(0xFFE2B8), Ground = Color.Hex(0xD9A35E) },
        Sunlight: Color.Hex(0xFFEFD2), Ambient: Color.Hex(0xB8A49A))
    { SunHeight = 42, SunHeading = 55 };

    public override Ramp Ramp { get; } = new(Drop: 24, Clearance: 9)
    {
        Surface = Color.Hex(0x6B5A4E),
        Trim = Color.Hex(0xFF7A1A),
        Supports = Color.Hex(0x9A6A40),
        BowlRadius = 45,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xB9824C), Verge: Color.Hex(0xE8B878))
    {
        Markings = Color.Hex(0xFFF3D6),
    };

    /// <summary>
    /// All three limits are those of Paint, which has no separate arm for the water level here.
    /// </summary>
    protected internal override float[] Contours => [-0.8f, 3, 9];

    /// <summary>
    /// The multiplier goes from 10 where Fade gives 0 to 50 where it gives 1. Hills of 0.5 makes 2,
    /// painted as sand, or 10, painted as the highest rock.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 120) - 0.3f) * (10 + 40 * Noise.Fade(60, 500, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.8f => 0xC98A4A,
        < 3 => Noise.Pick(spot.Plot(40, 50), 0xE6B070, 0xDDA464, 0xEBBC80),
        < 9 => 0xD0925A,
        _ => 0xB8784A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x2E8BD8), 130, rows: 3);
        land.Pyramid(Toys.Crate(0xE9B53C), 240, rows: 4);
        land.Place(DesertProps.WaterTower, 40, 60, heading: 20);
        land.Place(DesertProps.WindPump, -38, 150);
        land.Place(DesertProps.Arch, 70, 260, heading: 80);
        land.Line(WinterProps.CourseFlags, aside: 22, spacing: 12);
        land.Scatter(DesertProps.Cacti, 600, 26, 300, spot => spot.IsDry);
        // The Swell test lets stores stand only where that slow noise is above 0.6, so they gather
        // in patches instead of spreading evenly.
        land.Scatter(DesertProps.Stores, 40, 45, 300, spot => spot.IsDry && spot.Swell(120, 3) > 0.6f);
        land.Scatter(Nature.Boulders(0xB36A3E, 0xC98050), 260, 30, 420, spot => spot.IsDry);
        land.Scatter(Nature.Pebbles(0x9A6A40, 0xC99060), 700, 12, 60);
        land.Scatter(Nature.Tufts(0xB6A24A), 500, 12, 50);
        land.Float(SkyProps.Clouds(0xFFFFFF), 20, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0xB0643C, 0xD8925E, 200, bluntness: 0.5f));
    }
}

/*
 * Produces a lopsided harbour level: sea to one side of the runway and a town on a hill to the
 * other. Relief works from the sign of x to do this, and Paint and Contours divide the heights
 * into bands. Furnish follows the same split, with cottages and poplars asking for X above zero
 * and boats for low ground. A channel crosses the runway, and the ferry is placed level with it.
 */
namespace Hangtime.Content;

/// <summary>An old walled harbour town at sunset: terracotta roofs, a lighthouse and boats in the bay below the road.</summary>
public sealed class HarbourTown : LevelDefinition
{
    public override int Id => 33;

    public override int Length => 700;

    public override float CoinBonus => 1.5f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A5AB8), Horizon = Color.Hex(0xFFB07A), Ground = Color.Hex(0xC07A5A), SunColor = Color.Hex(0xFFD8A0), SunSize = 5 },
        Sunlight: Color.Hex(0xFFD2A8), Ambient: Color.Hex(0xB49CB0))
    { SunHeight = 22, SunHeading = 20, HazeStart = 240 };

    public override Ramp Ramp { get; } = new(Drop: 40, Clearance: 14)
    {
        Surface = Color.Hex(0x5A4E62),
        Trim = Color.Hex(0x3FC8E0),
        Supports = Color.Hex(0xE0A878),
        SlopeDegrees = 34,
        ArrowBoost = 1.08f,
    };

    /// <summary>
    /// The channel covers z 240 to 300, and the ferry in Furnish sits at its middle, 270, so move
    /// them together.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0x8A6E68), Verge: Color.Hex(0xE8C8A0))
    {
        Markings = Color.Hex(0xFFF0D8),
        Channels = [(240, 300)],
    };

    protected internal override float[] Contours => [-6, -2.5f, -0.9f, 3];

    /// <summary>The bay on the left, the town climbing a hill on the right.</summary>
    protected internal override float Relief(float x, float z)
    {
        // Uses x itself, not its absolute value, so that only one side rises. Adding 0.2 keeps the
        // hill from dipping below zero unless Hills falls under -0.2.
        float hill = (Noise.Hills(x, z, 180, 6) + 0.2f) * 50 * Noise.Fade(40, 300, x);
        // The bounds fall from -40 to -140, so the fade runs towards negative x and reaches a
        // depth of 14 there.
        float bay = -14 * Noise.Fade(-40, -140, x);
        // Where both fades give 0, only the ripple around -0.5 is left. With the bay full and
        // Swell at 0 the height is -14.5, which Paint shows in its deepest colour.
        return hill + bay + 1.5f * Noise.Swell(x, z, 50) - 0.5f;
    }

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -6 => 0x2A5AA8,
        < -2.5f => 0x3A7AC8,
        < Terrain.WaterLevel => 0x6AA8D8,
        < -0.9f => 0xE8C89A,
        < 3 => Noise.Pick(spot.Plot(40, 40), 0xD8B890, 0xCCAC84, 0xE0C49C),
        _ => Noise.Pick(spot.Swell(60, 3), 0x9AA050, 0x8A9448, 0xC8A070, 0xB0A85A),
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x3FC8E0), 420, rows: 4);
        land.Trampoline(570);
        land.RipplingWater();
        land.BrickWall(330, 0xE0A878, courses: 6);
        land.SpikeMat(500, -5, width: 7);
        land.CollapsingRoom(640, 0, 0xF2E2C8, 0xC8553D);
        // This gate is at 712, the target wall at 760 and the last crates at 730, so a car meets
        // them in a different order from the calls.
        land.BrickGate(Length + 12, 0xE0A878);
        land.TargetWall(Length + 60, 0x3FC8E0);
        land.BonusStar(400, 4);
        land.Ferry(270, -90, 3, 0x2A5AA8);
        land.Turnstile(460, 0x3FC8E0, arms: 6);
        land.Pyramid(Toys.Crate(0xC8553D), Length + 30, rows: 5);

        land.Place(CoastProps.Lighthouse, -70, 120);
        land.Place(CoastProps.Lighthouse, -80, Length - 30);
        land.Line([CityProps.StreetLamp], aside: 14, spacing: 30, from: 12);
        // Being dry is not enough here: the X test also keeps the town off any dry ground on the
        // bay side.
        land.Scatter(FarmProps.Cottages, 700, 36, 320, spot => spot.IsDry && spot.X > 0);
        land.Scatter(CoastProps.Sailboats, 80, 40, 420, spot => spot.Height < -3);
        land.Scatter(CoastProps.Palms(0x3F8A4A, 0x4E9A50), 200, 30, 200, spot => spot.IsDry);
        land.Scatter(Nature.Poplars(0x2F6A3A, 0x3A7A40), 260, 60, 420, spot => spot.IsDry && spot.X > 0);
        land.Scatter(CoastProps.Parasols, 60, 15, 32, spot => spot.IsDry);
        land.Scatter([.. Nature.Flowers(0xFF6F91, 0xFFFFFF), .. Nature.Tufts(0x9AA050)], 300, 12, 40);

        land.Float(SkyProps.Balloons, 8, 220, 50, 150);
        land.Float(SkyProps.Clouds(0xFFD8C8), 22, 650, 120, 280);
        land.Horizon(SkyProps.Mountains(0x7A5A8A, 0x9A6A8A, 200, bluntness: 0.4f), spacing: 500);

        // Last, so that they keep clear of everything above.
        land.LooseThings(220, 1050);
    }
}

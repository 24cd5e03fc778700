/*
 * Sets up a harbour level in which water plays a part on the runway as well as beside it. Runway
 * cuts one channel, Relief sinks much of the ground below zero, and Paint and Contours split it
 * into bands by height. Furnish relies on all of these: the star hangs over the channel, boats go
 * to low ground, and trees and cottages to dry ground.
 */
namespace Hangtime.Content;

/// <summary>A harbour quay at sunset: a taller tower, a canal to clear and a target wall by the lighthouse.</summary>
public sealed class SunsetQuay : LevelDefinition
{
    public override int Id => 8;

    public override int Length => 360;

    public override float CoinBonus => 1.6f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A4EA8), Horizon = Color.Hex(0xFFC89A), Ground = Color.Hex(0xB0806A) },
        Sunlight: Color.Hex(0xFFD8B0), Ambient: Color.Hex(0xA898B0))
    { SunHeight = 18, SunHeading = 70 };

    public override Ramp Ramp { get; } = new(Drop: 24, Clearance: 8)
    {
        Surface = Color.Hex(0x3E3A5A),
        Trim = Color.Hex(0x3FC8E0),
        Supports = Color.Hex(0xE8C8A8),
        Markings = Color.Hex(0xFFE8C8),
    };

    public override DrawnRamp Drawn { get; } = new(Height: 32);

    /// <summary>
    /// The channel spans z 150 to 200. Obstacles in Furnish are placed by hand around it, so check
    /// their z when moving it.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5A5272), Verge: Color.Hex(0xD8B088))
    {
        Markings = Color.Hex(0xFFE14D),
        Channels = [(150, 200)],
    };

    protected internal override float[] Contours => [-4, -0.9f, 6, 16];

    /// <summary>
    /// Taking away 0.42 leaves more low ground than a smaller offset would. Hills of 0.2 makes
    /// -3.96 where Fade gives 0 and -13.86 where it gives 1.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 150, 11) - 0.42f) * (18 + 45 * Noise.Fade(80, 500, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x2A4E98,
        < Terrain.WaterLevel => 0x4A78B8,
        < -0.9f => 0xE8C898,
        < 6 => Noise.Pick(spot.Plot(45, 55), 0xB8A070, 0xC8A878, 0xA89868),
        < 16 => Noise.Pick(spot.Swell(60), 0x8A9A5A, 0x9AA860, 0xB89878),
        _ => 0x9A7A6A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x3FC8E0), 110, rows: 4);
        land.RipplingWater();
        land.BrickWall(240, 0xE0A878, courses: 6);
        land.Turnstile(290, 0x3FC8E0, arms: 6);
        // z 175 is the middle of the 150 to 200 channel, so the star must move if the channel
        // does.
        land.BonusStar(175, -3);
        land.SpikeMat(330, 4, width: 6);
        land.TargetWall(Length + 55, 0x3FC8E0);
        land.Pyramid(Toys.Crate(0xC8553D), Length + 25, rows: 5);

        land.Place(CoastProps.Lighthouse, -60, Length - 20);
        land.Line([CityProps.StreetLamp], aside: 14, spacing: 26, from: 10);
        // The height limit keeps boats on ground well below zero, while the scatters after it ask
        // for dry spots.
        land.Scatter(CoastProps.Sailboats, 90, 40, 420, spot => spot.Height < -3);
        land.Scatter(CoastProps.Palms(0x3F8A4A, 0x4E9A50), 220, 30, 240, spot => spot.IsDry);
        land.Scatter(FarmProps.Cottages, 500, 34, 300, spot => spot.IsDry && spot.Slope < 0.3f);
        land.Scatter(CoastProps.Parasols, 50, 15, 32, spot => spot.IsDry);

        land.Float(SkyProps.Clouds(0xFFD0C0), 24, 650, 110, 260);
        land.Horizon(SkyProps.Mountains(0x6A4A7A, 0x8A5A7A, 200, bluntness: 0.4f), spacing: 500);

        // Last, so that they keep clear of everything above.
        land.LooseThings(90, 700);
    }
}

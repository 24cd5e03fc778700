/*
 * Builds one ramp level around shallow water. Relief sinks much of the ground below zero, Paint
 * colours it by depth and height, and Furnish uses the same heights to keep huts, palms and
 * parasols on land. Boats and the whale are placed by hand instead, with a sideways offset first
 * and a distance along the course second, and no test of the ground under them.
 */
namespace Hangtime.Content;

/// <summary>A dive from a sea-stack tower across a turquoise lagoon, over beach huts, parasols and a passing whale.</summary>
public sealed class PalmAtoll : LevelDefinition
{
    public override int Id => 62;

    public override int Length => 330;

    public override float CoinBonus => 1.3f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x1E90E0), Horizon = Color.Hex(0xCFF4F2), Ground = Color.Hex(0x2FC0C8) },
        Sunlight: Color.Hex(0xFFF8E8), Ambient: Color.Hex(0x9CC8CC))
    { SunHeight = 58, SunHeading = 20 };

    public override Ramp Ramp { get; } = new(Drop: 58, Clearance: 30)
    {
        Surface = Color.Hex(0x3A4650),
        Trim = Color.Hex(0xFF7A3C),
        Supports = Color.Hex(0xE8DCC0),
        SlopeDegrees = 78,
        BowlRadius = 32,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xF2E2B0), Verge: Color.Hex(0xE8D49A))
    {
        Markings = Color.Hex(0xFF7A3C),
        Channels = [(160, 220), (380, 430)],
    };

    /// <summary>
    /// Paint's thresholds without Terrain.WaterLevel, which Paint adds between -3 and -0.7. Change
    /// both together.
    /// </summary>
    protected internal override float[] Contours => [-3, -0.7f, 12];

    // Low sandy islets in a shallow lagoon, rising to palm-covered humps on either side.
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 120, 3) - 0.45f) * (10 + 70 * Noise.Fade(60, 480, MathF.Abs(x)));

    /// <summary>
    /// The arms are tried from the top and the first match wins, so they must stay in rising order.
    /// Sand is the narrow strip from the water level up to -0.7.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x1A9AB8,
        < Terrain.WaterLevel => 0x3CD0D0,
        < -0.7f => 0xF6E6B8,
        < 12 => Noise.Pick(spot.Plot(40, 50), 0x4CAE4A, 0x5CBE54, 0x3E9E40, 0xE8D8A4),
        _ => Noise.Pick(spot.Plot(40, 60), 0x6A7A5A, 0x5A6A4C),
    });

    protected override void Furnish(Landscape land)
    {
        land.Place(CoastProps.Lighthouse, -44, 150, heading: -20);
        land.Place(CoastProps.Whale, 40, 300, heading: 60);
        // The fixed indexes 0 and 2 need Sailboats to hold at least three entries; a shorter list
        // would throw here.
        land.Place(CoastProps.Sailboats[0], -36, 420, heading: 80);
        land.Place(CoastProps.Sailboats[2], 30, 250, heading: -30);
        land.Pyramid(Toys.Barrel(0xFF7A3C), 230, rows: 3);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        land.Pyramid(Toys.Crate(0x17B3A6), 420, rows: 4);
        land.Scatter(CoastProps.Huts, 50, 30, 320, spot => spot.IsDry);
        // The height limit of 2 keeps parasols down by the shore. With a multiplier of 10 near the
        // runway, Relief passes 2 once Hills exceeds 0.65, while at the full multiplier of 80 it
        // does so from 0.475.
        land.Scatter(CoastProps.Parasols, 160, 14, 140, spot => spot.IsDry && spot.Height < 2);
        land.Scatter(CoastProps.Starfish, 120, 12, 60, spot => spot.IsDry);
        land.Scatter(CoastProps.Palms(0x3FAE4A, 0x4CC058, 0x2E9A40), 900, 20, 450, spot => spot.IsDry);
        land.Scatter(Nature.Bushes(0x3E9E40, 0x5CBE54), 300, 18, 300, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 30, 700, 90, 240);
        land.Horizon(SkyProps.Mountains(0x3E7A6A, 0x8ACAB0, 160, bluntness: 0.6f));
    }
}

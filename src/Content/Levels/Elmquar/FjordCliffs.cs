/*
 * Sets up a short level with a steep ramp above a fjord. Relief shapes the ground, Paint colours
 * it by height from deep water to rock, and Furnish places boats, buildings and trees. The boats
 * depend on the channel set in Runway, so the two have to be moved together.
 */
namespace Hangtime.Content;

/// <summary>A jump off a cliff-top tower over a green fjord, with sailboats and a lighthouse on the water.</summary>
public sealed class FjordCliffs : LevelDefinition
{
    public override int Id => 41;

    public override int Length => 172;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3E86D8), Horizon = Color.Hex(0xD6ECF4), Ground = Color.Hex(0x4F8A56) },
        Sunlight: Color.Hex(0xFFF4E0), Ambient: Color.Hex(0x9DB2B8))
    { SunHeight = 46, SunHeading = 35 };

    public override Ramp Ramp { get; } = new(Drop: 50, Clearance: 26)
    {
        Surface = Color.Hex(0x4E5660),
        Trim = Color.Hex(0xFF5A3C),
        Supports = Color.Hex(0x8A8F94),
        SlopeDegrees = 76,
        BowlRadius = 30,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    /// <summary>
    /// The channel runs from 330 to 400, well past Length at 172; Furnish puts both sailboats
    /// inside that stretch.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0x6FAE5A), Verge: Color.Hex(0x8CC46A))
    {
        Markings = Color.Hex(0xFFFFFF),
        Channels = [(330, 400)],
    };

    protected internal override float[] Contours => [-3.5f, -0.9f, 16];

    /// <summary>
    /// With noise of 0.5 the ground is at 0.2 * 20 = 4 by the road and at 0.2 * 130 = 26 beyond
    /// 520, so the same noise gives meadow near and rock far out.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 140, 3) - 0.3f) * (20 + 110 * Noise.Fade(70, 520, MathF.Abs(x)));

    /// <summary>
    /// Terrain.WaterLevel must lie between -3.5 and -0.9, since the compiler rejects an arm that an
    /// earlier one already covers.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0x1F6F9A,
        < Terrain.WaterLevel => 0x3F98C4,
        < -0.9f => 0xBFB48E,
        < 16 => Noise.Pick(spot.Plot(50, 70), 0x5FA846, 0x6BB54C, 0x4E9A40, 0x78BC55),
        _ => Noise.Pick(spot.Plot(40, 60), 0x7E8A86, 0x8E9A94),
    });

    protected override void Furnish(Landscape land)
    {
        land.Place(CoastProps.Lighthouse, 40, 170, heading: 20);
        // At 350 and 385 along the course, both boats lie within the channel; Sailboats needs at
        // least two entries for these calls.
        land.Place(CoastProps.Sailboats[0], -30, 350, heading: 70);
        land.Place(CoastProps.Sailboats[1], 26, 385, heading: -40);
        land.Pyramid(Toys.Crate(0xC98F52), 260, rows: 4);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        land.Place(WinterProps.Chalets[0], 50, 80, heading: 30);
        land.Line([FarmProps.Fence(0xFFFFFF)], aside: 24, spacing: 8);
        land.Scatter(WinterProps.Chalets, 50, 50, 350, spot => spot.IsDry && spot.Swell(120, 4) > 0.6f);
        land.Scatter(Nature.Pines(false, 0x2F7A45, 0x3C8C4E, 0x276B3C), 1400, 28, 450, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x8A8F94, 0xA0A4A8), 160, 26, 400, spot => spot.IsDry);
        land.Scatter(Nature.Flowers(0xFFFFFF, 0xFFD84D, 0xFF7AA8), 400, 12, 40);
        land.Float(SkyProps.Clouds(0xFFFFFF), 40, 650, 70, 200);
        land.Float(SkyProps.Balloons, 6, 400, 40, 110);
        land.Horizon(SkyProps.Mountains(0x4E6A7A, 0xF4F8FA, 320, bluntness: 0.1f));
    }
}

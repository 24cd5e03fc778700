namespace Hangtime.Content;

/// <summary>
/// The bonus level: a leap at sunset over a lagoon of little islands, through trails of gold, down onto the caterpillar
/// basking on the sandbar. A held flight follows the first trail; letting go for a moment dives to the lower ones.
/// </summary>
public sealed class GoldenLagoon : LevelDefinition
{
    public override int Id => 119;

    public override int Length => 320;

    public override bool IsWonAtTarget => true;

    public override float CoinBonus => 1;

    // A held flight from this tower, before any upgrade, sinks about four tenths of a metre for every metre forward.
    private const float GlideStart = 0, GlideSlope = -0.39f;

    // Such a flight comes down about 190 m out, over the caterpillar's thin tail.
    private const float CaterpillarTail = 170;

    // Tail to head: the further a flight carries, the more its coins are multiplied.
    private static readonly int[] Segments = [1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 8, 10];

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3B4FB8), Horizon = Color.Hex(0xFFC78A), Ground = Color.Hex(0x3A8AA8) },
        Sunlight: Color.Hex(0xFFE0B0), Ambient: Color.Hex(0xB0A0B8))
    { SunHeight = 18, SunHeading = 20 };

    public override Ramp Ramp { get; } = new(Drop: 52, Clearance: 26)
    {
        Surface = Color.Hex(0x3A3250),
        Trim = Color.Hex(0xFFC83A),
        Supports = Color.Hex(0xF2E6D0),
        SlopeDegrees = 78,
        BowlRadius = 30,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xE8D2A0), Verge: Color.Hex(0xF4E4BC))
    {
        Markings = Color.Hex(0xFF8A3A),
    };

    public override LevelSelectController.SuperheroParameters HeroFlight => new() { gravityMultiplier = 1.2f };

    protected internal override float[] Contours => [-3.5f, -0.9f, 2.5f];

    // Open water either side of the sandbar, with low islands further out.
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 90, 2) - 0.75f) * (5 + 22 * Noise.Fade(30, 260, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0x1E6E9A,
        < Terrain.WaterLevel => 0x3AA6C4,
        < -0.9f => 0xF0DDA8,
        < 2.5f => Noise.Pick(spot.Plot(20, 20), 0xE8D29C, 0xF2E0B0, 0xDCC690),
        _ => Noise.Pick(spot.Plot(25, 25), 0x58B050, 0x4A9E48, 0x68BE58),
    });

    protected override void Furnish(Landscape land)
    {
        BonusCourse.Lay(land, z => GlideStart + GlideSlope * z, 30, 240, CaterpillarTail, Segments);

        land.Place(CoastProps.Lighthouse, -34, 120);
        land.Place(CoastProps.Whale, 60, 260, heading: 40);
        land.Scatter(CoastProps.Palms(0x3FA048, 0x58B050), 160, 16, 300, spot => spot.IsDry);
        land.Scatter(CoastProps.Huts, 40, 22, 260, spot => spot.IsDry);
        land.Scatter(CoastProps.Parasols, 60, 12, 90, spot => spot.IsDry);
        land.Scatter(CoastProps.Sailboats, 30, 30, 420, spot => spot.IsFlooded);
        land.Float(SkyProps.Balloons, 10, 300, 30, 110);
        land.Float(SkyProps.Clouds(0xFFE8E0), 24, 650, 80, 220);
        land.Horizon(SkyProps.Mountains(0x6A5A9A, 0xF2C8B0, 120, 0.3f));
    }
}

namespace Hangtime.Content;

/// <summary>
/// The bonus level: a sprint over a roof at dusk, a leap into the neon of the city below, through trails of coins, and
/// down onto the caterpillar lying along the avenue.
/// </summary>
public sealed class NeonRooftops : LevelDefinition
{
    public override int Id => 179;

    public override bool IsWonAtTarget => true;

    public override int Length => 260;

    public override float CoinBonus => 1;

    // A runner without upgrades, holding on, leaves the roof about 40 m out and comes down some 0.43 m for every metre.
    private const float GlideStart = 21, GlideSlope = -0.43f;
    private const float CaterpillarTail = 178;

    private static readonly int[] Segments = [1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 8, 10];

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x241E5C), Horizon = Color.Hex(0xFF8A6A), Ground = Color.Hex(0x3A3050) },
        Sunlight: Color.Hex(0xFFC8A0), Ambient: Color.Hex(0x9088B8))
    { SunHeight = 12, SunHeading = -30 };

    // The roof and take-off of the first rooftop level, so that the same sprint meets the coins.
    public override Ramp Ramp { get; } = new(Drop: 40, Clearance: 20)
    {
        Surface = Color.Hex(0x2E2A40),
        Trim = Color.Hex(0xFF3AA8),
        Supports = Color.Hex(0x6A6A8A),
        SlopeDegrees = 80,
        BowlRadius = 20,
        DeckFront = 40,
        CrestRadius = 2,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x3A3848), Verge: Color.Hex(0x5A5870))
    {
        Markings = Color.Hex(0x3AE8FF),
    };

    protected internal override float[] Contours => [-3.5f, -0.9f, 12];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 140, 3) - 0.4f) * (6 + 50 * Noise.Fade(80, 520, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0x1A2A5A,
        < Terrain.WaterLevel => 0x2A4A8A,
        < -0.9f => 0x6A6080,
        < 12 => Noise.Pick(spot.Plot(30, 30), 0x4A4660, 0x544E6A, 0x403C56),
        _ => 0x3E5A4A,
    });

    protected override void Stage(SceneObject root)
    {
        HeroStage.RunningStartLine(root, Ramp);
        HeroStage.Launch(root, new LevelUpgrades
        {
            minUpgradeLvl = 0,
            maxUpgradeLvl = 20,
            startVelocityMin = new(0, 5, 12),
            startVelocityMax = new(0, 9, 20),
            flyingVelocityMin = new(0, 290, 950),
            flyingVelocityMax = new(0, 400, 1400),
        });
    }

    protected override void Furnish(Landscape land)
    {
        BonusCourse.Lay(land, z => GlideStart + GlideSlope * z, 55, 170, CaterpillarTail, Segments);
        land.Place(CityProps.BigWheel, -48, 150, heading: 25);
        land.Line([CityProps.StreetLamp], aside: 16, spacing: 14);
        land.Scatter(CityProps.LightStrips, 120, 18, 120, spot => spot.IsDry);
        land.Scatter(CityProps.Towers, 280, 34, 420, spot => spot.IsDry);
        land.Scatter(CityProps.Blocks, 480, 24, 420, spot => spot.IsDry);
        land.Scatter(CityProps.ParkedCars, 220, 12, 60, spot => spot.IsDry);
        land.Float([CityProps.Airship], 3, 500, 60, 120);
        land.Float(SkyProps.Clouds(0xFFB8C8), 22, 650, 90, 220);
        land.Horizon(CityProps.Skyline);
    }
}

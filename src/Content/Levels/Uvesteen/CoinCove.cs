namespace Hangtime.Content;

/// <summary>
/// The bonus level: the glove knocks the dummy off a pier tower over a cove, through an arc of coins, and onto the
/// caterpillar sunning itself on the beach.
/// </summary>
public sealed class CoinCove : LevelDefinition
{
    public override int Id => 209;

    public override bool IsWonAtTarget => true;

    public override int Length => 120;

    public override float CoinBonus => 1;

    // A dummy knocked off without upgrades flies a short arc: over the lip near 30 m, down on the sand near 58 m.
    private const float CaterpillarTail = 52;

    private static readonly int[] Segments = [1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 6, 8, 10];

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x1E8AD0), Horizon = Color.Hex(0xFFE0B8), Ground = Color.Hex(0x5AB0C0) },
        Sunlight: Color.Hex(0xFFF0D0), Ambient: Color.Hex(0xA8C0CC))
    { SunHeight = 34, SunHeading = -20 };

    // The tower and the glove of the first pier level, so that the same knock meets the coins.
    public override Ramp Ramp { get; } = new(Drop: 30, Clearance: 16)
    {
        Surface = Color.Hex(0x8A5A3A),
        Trim = Color.Hex(0xFFC83A),
        Supports = Color.Hex(0xF4F8FA),
        SlopeDegrees = 80,
        BowlRadius = 18,
        DeckFront = 3,
        CrestRadius = 2,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xF0DCA8), Verge: Color.Hex(0xE4CC94))
    {
        Markings = Color.Hex(0x2A8AE8),
    };

    protected internal override float[] Contours => [-2.5f, -0.6f, 6];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 110, 3) - 0.5f) * (4 + 30 * Noise.Fade(40, 400, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -2.5f => 0x1A7AB0,
        < Terrain.WaterLevel => 0x3AB4D0,
        < -0.6f => 0xF2E2B4,
        < 6 => Noise.Pick(spot.Plot(20, 20), 0xE8D49C, 0xF2DEAC, 0xDCC68C),
        _ => Noise.Pick(spot.Plot(25, 25), 0x4FA04A, 0x5EB456),
    });

    protected override void Stage(SceneObject root)
    {
        StrikingObjects.Build(root);
        HeroStage.Launch(root, new LevelUpgrades
        {
            minUpgradeLvl = 0,
            maxUpgradeLvl = 5,
            startVelocityMin = new(0, 8, 19),
            startVelocityMax = new(0, 11, 33),
        });
    }

    // The knock's arc, in the world's heights, from where it leaves the tower without upgrades.
    private static float Arc(float z) => 1 - 0.567f * (z - 29) - 0.036f * (z - 29) * (z - 29);

    protected override void Furnish(Landscape land)
    {
        BonusCourse.Lay(land, Arc, 22, 54, CaterpillarTail, Segments, dive: false);
        land.Place(CoastProps.Lighthouse, 34, 80);
        land.Place(CoastProps.Whale, -70, 160, heading: -30);
        land.Line(CoastProps.Parasols, aside: 18, spacing: 12);
        land.Scatter(CoastProps.Palms(0x3FA34D, 0x58B858), 300, 18, 380, spot => spot.IsDry);
        land.Scatter(CoastProps.Huts, 90, 24, 300, spot => spot.IsDry);
        land.Scatter(CoastProps.Starfish, 200, 8, 60, spot => spot.IsDry);
        land.Scatter(CoastProps.Sailboats, 60, 30, 500, spot => spot.IsFlooded);
        land.Float(SkyProps.Balloons, 8, 260, 30, 90);
        land.Float(SkyProps.Clouds(0xFFFFFF), 25, 650, 80, 220);
        land.Horizon(SkyProps.Mountains(0x5A8AA0, 0x9AC4D4, 220));
    }
}

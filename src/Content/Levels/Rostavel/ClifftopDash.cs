/*
 * Describes a 250 m level that begins with a run and a leap and ends at a target on the ground.
 * Stage sets up the start line on the Ramp and the launch figures, while Furnish builds the
 * target, the winners' stand and the coast around them from Length. Relief makes both sea and
 * islands from one noise, and the dry or wet test on each spot sorts the props between them.
 */
namespace Hangtime.Content;

/// <summary>A dash along a clifftop boardwalk, a leap over the surf and a flight past sails and a lighthouse to an island.</summary>
public sealed class ClifftopDash : LevelDefinition
{
    public override int Id => 172;

    public override int Length => 250;

    /// <summary>
    /// Both are measured in the level's own units: the target's centre lies at 250 + 4 = 254 along
    /// the line.
    /// </summary>
    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override float CoinBonus => 1.3f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2E9BE0), Horizon = Color.Hex(0xD8F4FF), Ground = Color.Hex(0x6AA8B8) },
        Sunlight: Color.Hex(0xFFF6E0), Ambient: Color.Hex(0xA0B8C4))
    { SunHeight = 50, SunHeading = -30 };

    public override Ramp Ramp { get; } = new(Drop: 50, Clearance: 22)
    {
        Surface = Color.Hex(0x9A6A44),
        Trim = Color.Hex(0xFFFFFF),
        Supports = Color.Hex(0xC8B89A),
        SlopeDegrees = 82,
        BowlRadius = 20,
        DeckFront = 42,
        CrestRadius = 2,
        Markings = Color.Hex(0x2E9BE0),
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xE8D8B0), Verge: Color.Hex(0xD8C89A))
    {
        Markings = Color.Hex(0x2E9BE0),
    };

    protected internal override float[] Contours => [-2.5f, -0.6f, 6];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 110, 3) - 0.45f) * (6 + 50 * Noise.Fade(60, 400, MathF.Abs(x)));

    /// <summary>
    /// The arms run from deep water up to grass. Terrain.WaterLevel has to stay a constant between
    /// -2.5 and -0.6, or C# would find an arm that can't be reached.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -2.5f => 0x1A78B4,
        < Terrain.WaterLevel => 0x38B4D8,
        < -0.6f => 0xF4E4B8,
        < 6 => Noise.Pick(spot.Plot(25, 25), 0xEADBA8, 0xF0E2B6, 0xE2D09A),
        _ => Noise.Pick(spot.Plot(40, 40), 0x7AB85A, 0x6AA84E),
    });

    protected override void Stage(SceneObject root)
    {
        HeroStage.RunningStartLine(root, Ramp);
        // The figures pair a low and a high end: level 5 with a start of (0, 5, 12), level 30 with
        // (0, 9, 22). X is 0 in all four velocities, so they hold no sideways push.
        HeroStage.Launch(root, new LevelUpgrades
        {
            minUpgradeLvl = 5,
            maxUpgradeLvl = 30,
            startVelocityMin = new(0, 5, 12),
            startVelocityMax = new(0, 9, 22),
            flyingVelocityMin = new(0, 250, 900),
            flyingVelocityMax = new(0, 420, 1450),
        });
    }

    protected override void Furnish(Landscape land)
    {
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0x2E9BE0), Color.Hex(0xFFFFFF));
        WinnersStand.Build(land.Root, new Vector3(-14, 0, Length + 14), Color.Hex(0xFFFFFF), Color.Hex(0x2E9BE0));
        land.Place(CoastProps.Lighthouse, 34, 140);
        land.Place(CoastProps.Whale, -60, 210, heading: 40);
        land.Crowd(60, aside: 11);
        land.Crowd(200, aside: 12, each: 2);
        land.Line(CoastProps.Parasols, aside: 16, spacing: 14);
        land.Scatter(CoastProps.Palms(0x3FA34D, 0x58B858), 300, 18, 380, spot => spot.IsDry);
        land.Scatter(CoastProps.Huts, 90, 24, 300, spot => spot.IsDry);
        // The test is turned round here, so boats go only where the huts and palms can't.
        land.Scatter(CoastProps.Sailboats, 60, 30, 500, spot => !spot.IsDry);
        land.Scatter(CoastProps.Starfish, 200, 10, 200, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 25, 650, 80, 220);
        land.Horizon(SkyProps.Mountains(0x5A8AA0, 0x9AC4D4, 220));
    }
}

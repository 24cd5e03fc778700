/*
 * Sets a tower, a launch and a target along the z axis. Stage builds the striking objects and then
 * launches the dummy under the same root, while Furnish puts the target, stand, crowd and seaside
 * scenery on the land. Length places the target and the stand, but the launch velocities are
 * separate numbers, so moving the finish does not change how far the dummy is thrown.
 */
namespace Hangtime.Content;

/// <summary>A dummy on a lookout tower at the end of a seaside pier, punched off over the beach by a glove on a piston.</summary>
public sealed class PierPunch : LevelDefinition
{
    public override int Id => 201;

    public override int Length => 50;

    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2E9BE0), Horizon = Color.Hex(0xFFF0D8), Ground = Color.Hex(0x6AA8B8) },
        Sunlight: Color.Hex(0xFFF6E0), Ambient: Color.Hex(0xA0B8C4))
    { SunHeight = 45, SunHeading = 30 };

    /// <summary>
    /// CoinCove repeats these measurements and the velocities in Stage as its own numbers, so that
    /// its coins meet the same knock. A change here does not reach it.
    /// </summary>
    public override Ramp Ramp { get; } = new(Drop: 30, Clearance: 16)
    {
        Surface = Color.Hex(0x9A6A44),
        Trim = Color.Hex(0xE8453A),
        Supports = Color.Hex(0xF4F8FA),
        SlopeDegrees = 80,
        BowlRadius = 18,
        DeckFront = 3,
        CrestRadius = 2,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xE8D8B0), Verge: Color.Hex(0xD8C89A))
    {
        Markings = Color.Hex(0xE8453A),
    };

    protected internal override float[] Contours => [-2.5f, -0.6f, 6];

    /// <summary>
    /// A Hills value of 0.6 gives 0.15 * 6 = 0.9 where Fade is 0, which Paint shows as sand, and
    /// 0.15 * 56 = 8.4 where Fade is 1, which is over the limit of 6 and gets the last arm's
    /// colours.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 110, 3) - 0.45f) * (6 + 50 * Noise.Fade(60, 400, MathF.Abs(x)));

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
        StrikingObjects.Build(root);
        // Both velocities have no x part, so the throw goes straight along the course. The lower
        // is about 20.6 in speed and the upper about 34.8, and the upper also leaves at a flatter
        // angle, 18 degrees against 23.
        HeroStage.Launch(root, new LevelUpgrades
        {
            minUpgradeLvl = 0,
            maxUpgradeLvl = 5,
            startVelocityMin = new(0, 8, 19),
            startVelocityMax = new(0, 11, 33),
        });
    }

    protected override void Furnish(Landscape land)
    {
        // The centre lies at z = 54, so with a radius of 5 the target runs from 49 to 59 and
        // begins just before the finish at 50.
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0xE8453A), Color.Hex(0xFFFFFF));
        WinnersStand.Build(land.Root, new Vector3(-14, 0, Length + 14), Color.Hex(0xFFFFFF), Color.Hex(0xE8453A));
        land.Place(CoastProps.Lighthouse, 30, 90);
        land.Crowd(50, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        land.Line(CoastProps.Parasols, aside: 18, spacing: 12);
        land.Scatter(CoastProps.Palms(0x3FA34D, 0x58B858), 300, 18, 380, spot => spot.IsDry);
        land.Scatter(CoastProps.Huts, 90, 24, 300, spot => spot.IsDry);
        // The opposite of the test for palms and huts, so no spot can suit both.
        land.Scatter(CoastProps.Sailboats, 60, 30, 500, spot => !spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 25, 650, 80, 220);
        land.Horizon(SkyProps.Mountains(0x5A8AA0, 0x9AC4D4, 220));
    }
}

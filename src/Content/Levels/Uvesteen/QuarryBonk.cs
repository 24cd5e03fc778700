/*
 * Sets a dry, rocky course around a tower launch. Relief keeps the ground fairly flat where Fade
 * is low and lets it climb where Fade is high, and Paint turns that height into stone below and
 * green above. Stage builds the striking objects before it launches the dummy, and Furnish adds
 * the target, stand, crowd and scenery. Paint and the pines share the limit of 16, so the two need
 * changing together.
 */
namespace Hangtime.Content;

/// <summary>A dummy on the crusher's gantry over a stone quarry, knocked out over the pit by a giant mallet.</summary>
public sealed class QuarryBonk : LevelDefinition
{
    public override int Id => 202;

    public override int Length => 80;

    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override float CoinBonus => 1.3f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x5A8AD8), Horizon = Color.Hex(0xF0E0C8), Ground = Color.Hex(0x9A8A7A) },
        Sunlight: Color.Hex(0xFFF0DA), Ambient: Color.Hex(0xB0A8A0))
    { SunHeight = 35, SunHeading = -40 };

    public override Ramp Ramp { get; } = new(Drop: 38, Clearance: 20)
    {
        Surface = Color.Hex(0x5A5A60),
        Trim = Color.Hex(0xFFB02E),
        Supports = Color.Hex(0xFFB02E),
        SlopeDegrees = 82,
        BowlRadius = 18,
        DeckFront = 3,
        CrestRadius = 2,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x8A8078), Verge: Color.Hex(0xA09484))
    {
        Markings = Color.Hex(0xFFB02E),
    };

    protected internal override float[] Contours => [-1.5f, 5, 16];

    /// <summary>
    /// A Hills value of 0.6 gives 0.25 * 12 = 3 where Fade is 0 and 0.25 * 102 = 25.5 where Fade is
    /// 1, so the same hill is pit floor in one place and green top in the other.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 90, 3) - 0.35f) * (12 + 90 * Noise.Fade(50, 380, MathF.Abs(x)));

    /// <summary>
    /// There is no arm for Terrain.WaterLevel here, so the lowest ground is painted as stone,
    /// whether or not it lies under that level.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -1.5f => 0x6A6460,
        < 5 => Noise.Pick(spot.Plot(30, 30), 0xA89A88, 0x9A8C7A, 0xB4A694),
        < 16 => Noise.Pick(spot.Plot(20, 50), 0x8A7E72, 0x7A6E64),
        _ => Noise.Pick(spot.Plot(40, 40), 0x6A8A4A, 0x7A9A56),
    });

    protected override void Stage(SceneObject root)
    {
        StrikingObjects.Build(root);
        // The upper velocity is nearly twice the lower in speed, about 40.8 against 21.5, but
        // gains mostly along z: 39 against 20, with only 12 against 8 upwards.
        HeroStage.Launch(root, new LevelUpgrades
        {
            minUpgradeLvl = 4,
            maxUpgradeLvl = 14,
            startVelocityMin = new(0, 8, 20),
            startVelocityMax = new(0, 12, 39),
        });
    }

    protected override void Furnish(Landscape land)
    {
        // The centre lies at z = 84, so the target covers 79 to 89, and the crate pyramid at 120
        // stands well beyond it.
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0xFFB02E), Color.Hex(0x2A2D36));
        WinnersStand.Build(land.Root, new Vector3(-14, 0, Length + 14), Color.Hex(0xF4F8FA), Color.Hex(0xFFB02E));
        land.Crowd(60, aside: 11);
        land.Crowd(200, aside: 12, each: 2);
        land.Pyramid(Toys.Crate(0xE9B53C), 120, rows: 3);
        land.Scatter(Nature.Boulders(0x8A7E72, 0xA89A88), 500, 14, 420, spot => spot.IsDry);
        // Pines grow only in Paint's last band. Where Fade is 0, Hills would have to pass about
        // 1.68 to lift the ground over 16, so the trees depend on the higher land that Fade
        // brings.
        land.Scatter(Nature.Pines(false, 0x2E6A3A, 0x3A7A44), 200, 40, 420, spot => spot.Height > 16);
        land.Scatter(DesertProps.Stores, 30, 26, 200, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 25, 650, 80, 220);
        land.Horizon(SkyProps.Mountains(0x6A7A8A, 0xA8B4C0, 240));
    }
}

namespace Hangtime.Content;

/// <summary>A dummy on top of a ski jump's tower in the snow, sent over the slopes by a wrecking ball.</summary>
public sealed class SnowbankSmash : LevelDefinition
{
    public override int Id => 203;

    public override int Length => 96;

    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override float CoinBonus => 1.6f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A7AC8), Horizon = Color.Hex(0xE8F4FF), Ground = Color.Hex(0xC8D8E8) },
        Sunlight: Color.Hex(0xFFF8F0), Ambient: Color.Hex(0xB8C8D8))
    { SunHeight = 25, SunHeading = 50 };

    // As high as the pier's tower: from 70 m the limp dummy came down at 30 m/s and more, and whatever part of it hit
    // the snow first stopped dead while the rest of the body flew on past it.
    public override Ramp Ramp { get; } = new(Drop: 30, Clearance: 16)
    {
        Surface = Color.Hex(0xF4F8FA),
        Trim = Color.Hex(0x1F6FE0),
        Supports = Color.Hex(0xE8453A),
        SlopeDegrees = 82,
        BowlRadius = 20,
        DeckFront = 3,
        CrestRadius = 2,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xE8F0F8), Verge: Color.Hex(0xD8E4F0))
    {
        Markings = Color.Hex(0x1F6FE0),
    };

    protected internal override float[] Contours => [-1, 8, 30];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 130, 3) - 0.35f) * (10 + 120 * Noise.Fade(60, 460, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -1 => 0xA8C8E0,
        < 8 => Noise.Pick(spot.Plot(30, 30), 0xF4F8FA, 0xE8F0F8, 0xFFFFFF),
        < 30 => Noise.Pick(spot.Plot(30, 30), 0xD8E4F0, 0xE4ECF4),
        _ => 0x8A9AAA,
    });

    protected override void Stage(SceneObject root)
    {
        StrikingObjects.Build(root);
        HeroStage.Launch(root, new LevelUpgrades
        {
            minUpgradeLvl = 10,
            maxUpgradeLvl = 18,
            startVelocityMin = new(0, 8, 22),
            startVelocityMax = new(0, 13, 46),
        });
    }

    protected override void Furnish(Landscape land)
    {
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0x1F6FE0), Color.Hex(0xFFFFFF));
        WinnersStand.Build(land.Root, new Vector3(-14, 0, Length + 14), Color.Hex(0x1F6FE0), Color.Hex(0xFFFFFF));
        land.Crowd(70, aside: 11);
        land.Crowd(220, aside: 12, each: 2);
        land.Line(WinterProps.CourseFlags, aside: 9, spacing: 14);
        land.Scatter(WinterProps.Chalets, 60, 30, 320, spot => spot.IsDry);
        land.Scatter([WinterProps.Snowman, WinterProps.Igloo, WinterProps.Penguin], 120, 16, 260, spot => spot.IsDry);
        land.Scatter(Nature.Pines(true, 0x2E6A3A, 0x3A7A44), 400, 20, 460, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 25, 650, 80, 220);
        land.Horizon(SkyProps.Mountains(0x8A9AB0, 0xFFFFFF, 280));
    }
}

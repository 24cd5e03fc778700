/*
 * Describes a 360 m level with a running start, a leap from a high ramp and a target past the
 * finish. Stage passes the Ramp to the start line and gives the launch its range of velocities.
 * Relief, Contours and Paint shape and colour the canyon from the same heights, and Furnish
 * measures the target and the stand from Length before it scatters scenery on dry spots.
 */
namespace Hangtime.Content;

/// <summary>A run across the top of a red mesa at sunset, a leap over the canyon and a long flight past stone spires.</summary>
public sealed class MesaLeap : LevelDefinition
{
    public override int Id => 173;

    public override int Length => 360;

    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override float CoinBonus => 1.6f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A5AA8), Horizon = Color.Hex(0xFFB070), Ground = Color.Hex(0x9A6A4A) },
        Sunlight: Color.Hex(0xFFD0A0), Ambient: Color.Hex(0xB09088))
    { SunHeight = 18, SunHeading = 20 };

    /// <summary>
    /// Stage reads this same Ramp for the start line, so a change to its shape reaches the start as
    /// well.
    /// </summary>
    public override Ramp Ramp { get; } = new(Drop: 62, Clearance: 28)
    {
        Surface = Color.Hex(0x8A4A30),
        Trim = Color.Hex(0xFFD21F),
        Supports = Color.Hex(0xB8744A),
        SlopeDegrees = 84,
        BowlRadius = 22,
        DeckFront = 44,
        CrestRadius = 2,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xB87A50), Verge: Color.Hex(0xC88A5A))
    {
        Markings = Color.Hex(0xFFE6B0),
    };

    protected internal override float[] Contours => [-1.5f, 4, 20];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 140, 3) - 0.4f) * (10 + 120 * Noise.Fade(70, 460, MathF.Abs(x)));

    /// <summary>
    /// No arm tests Terrain.WaterLevel, so ground below it gets the same colours as dry ground. In
    /// the example above, 3 falls in the sandy plots and 39 in the last arm.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -1.5f => 0x8A5A3A,
        < 4 => Noise.Pick(spot.Plot(30, 30), 0xD89A64, 0xCC8E58, 0xE0A470),
        < 20 => Noise.Pick(spot.Plot(40, 20), 0xB8643E, 0xA85A38),
        _ => 0x8A4A30,
    });

    protected override void Stage(SceneObject root)
    {
        HeroStage.RunningStartLine(root, Ramp);
        // The range starts at upgrade level 12 and ends at 40. Each Min velocity is below its Max
        // in both height and forward speed, and the order should hold when they are tuned.
        HeroStage.Launch(root, new LevelUpgrades
        {
            minUpgradeLvl = 12,
            maxUpgradeLvl = 40,
            startVelocityMin = new(0, 5, 13),
            startVelocityMax = new(0, 10, 24),
            flyingVelocityMin = new(0, 260, 950),
            flyingVelocityMax = new(0, 430, 1500),
        });
    }

    protected override void Furnish(Landscape land)
    {
        // The target's centre lies at 360 + 4 = 364 on the line itself, while the stand is 10 m
        // further on and 14 m to the side, clear of the target's radius of 5.
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0xFFD21F), Color.Hex(0x8A4A30));
        WinnersStand.Build(land.Root, new Vector3(-14, 0, Length + 14), Color.Hex(0xFFE6B0), Color.Hex(0xE8453A));
        land.Place(DesertProps.Arch, 40, 180, heading: 20);
        land.Place(DesertProps.WaterTower, -36, 110);
        land.Crowd(80, aside: 11);
        land.Crowd(260, aside: 12, each: 2);
        land.Scatter(DesertProps.Spires, 120, 30, 480, spot => spot.IsDry);
        land.Scatter(DesertProps.Cacti, 400, 14, 300, spot => spot.IsDry);
        land.Scatter(DesertProps.Stores, 40, 24, 200, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0xA85A38, 0xC87A50), 300, 16, 420, spot => spot.IsDry);
        land.Float(SkyProps.Balloons, 6, 500, 40, 120);
        land.Float(SkyProps.Clouds(0xFFD8C0), 20, 650, 90, 220);
        land.Horizon(SkyProps.Mountains(0x8A4A40, 0xC8806A, 240, bluntness: 0.6f));
    }
}

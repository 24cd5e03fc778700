/*
 * Defines a 260 m ramp-jump level among red mesas, won at a target just past the finish. Relief
 * shapes the ground and Paint colours it by height, with both sides of the track treated alike
 * because Relief scales by the distance from x = 0. Furnish places the target from Length, while
 * the other props stand at fixed distances, so a new Length moves the target but not them.
 */
namespace Hangtime.Content;

/// <summary>A flight over red mesas and spires in a purple storm light, with a long dune valley to come down in.</summary>
public sealed class ThunderMesa : LevelDefinition
{
    public override int Id => 112;

    public override int Length => 260;

    /// <summary>
    /// The target's centre comes to z = 264, from 260 + 4.
    /// </summary>
    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override bool IsWonAtTarget => true;

    public override float CoinBonus => 1.3f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A3A8A), Horizon = Color.Hex(0xFFB890), Ground = Color.Hex(0xB8603A) },
        Sunlight: Color.Hex(0xFFD8B8), Ambient: Color.Hex(0xA08CA8))
    { SunHeight = 26, SunHeading = -60 };

    public override Ramp Ramp { get; } = new(Drop: 60, Clearance: 30)
    {
        Surface = Color.Hex(0x4A3A44),
        Trim = Color.Hex(0xB98CFF),
        Supports = Color.Hex(0x9A6A40),
        SlopeDegrees = 80,
        BowlRadius = 32,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xC0703E), Verge: Color.Hex(0xD98A52))
    {
        Markings = Color.Hex(0xFFF3D6),
    };

    /// <summary>
    /// Built anew at each read; the multipliers set here are a gravity of 1.1 and a forward force
    /// of 1.05, and whatever is not named keeps its default.
    /// </summary>
    public override LevelSelectController.SuperheroParameters HeroFlight => new() { gravityMultiplier = 1.1f, forceZMultiplier = 1.05f, enableHardModeFromGameLoop = 1 };

    /// <summary>
    /// Matches the bounds in Paint, which must change with it.
    /// </summary>
    protected internal override float[] Contours => [-0.8f, 4, 16];

    /// <summary>
    /// The scale runs from 12 beside the track to 132 far out, so the same noise that makes a low
    /// dune near the runway makes a mesa in the distance: 0.5 gives 2.4 m there and 26.4 m here.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 100, 3) - 0.3f) * (12 + 120 * Noise.Fade(60, 460, MathF.Abs(x)));

    /// <summary>
    /// The arms are tried from the top, so each needs just its upper bound: a height of 10 fails
    /// the first two and takes the third.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.8f => 0xB0583A,
        < 4 => Noise.Pick(spot.Plot(40, 50), 0xD0784A, 0xC86A40, 0xDA8A58),
        < 16 => Noise.Pick(spot.Plot(30, 60), 0xA8482E, 0xB85A3A),
        _ => 0x8A4A5A,
    });

    protected override void Furnish(Landscape land)
    {
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0x7A4BC9), Color.Hex(0xFFD21F));
        land.Place(DesertProps.Arch, 50, 150, heading: 70);
        land.Place(DesertProps.WaterTower, -42, 230, heading: 20);
        land.Pyramid(Toys.Barrel(0x7A4BC9), 200, rows: 3);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        // Stands 66 m beyond the target's centre, whereas the barrels at 200 come before it.
        land.Pyramid(Toys.Crate(0xFFB02E), 330, rows: 4);
        land.Scatter(DesertProps.Spires, 300, 30, 450, spot => spot.IsDry);
        land.Scatter(DesertProps.Cacti, 500, 20, 300, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0xA0503A, 0xB8684A), 220, 24, 420, spot => spot.IsDry);
        // This scatter passes no test, so its tufts are not held to dry ground as the spires,
        // cacti and boulders are.
        land.Scatter(Nature.Tufts(0xC9A24A), 400, 12, 50);
        land.Float(SkyProps.Clouds(0xE8C8E8), 30, 650, 90, 230);
        land.Horizon(SkyProps.Mountains(0x6A3A5A, 0xB86A6A, 240, bluntness: 0.7f));
    }
}

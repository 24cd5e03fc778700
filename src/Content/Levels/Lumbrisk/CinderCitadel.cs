/*
 * Defines a 520 m ramp-jump level in a lava landscape, won at a target just past the finish.
 * Relief gives the ground's height at a point, and Paint turns a spot's height into a colour.
 * Furnish then sets the target and the props, measuring along z towards the finish. Ramp, Runway
 * and Weather are built once per instance, whereas HeroFlight and Contours build a new value at
 * each read, so a change made to a returned one does not last.
 */
namespace Hangtime.Content;

/// <summary>The last stand: off a black tower over lava fields, vents and the bones of giants, with a volcano behind.</summary>
public sealed class CinderCitadel : LevelDefinition
{
    public override int Id => 113;

    public override int Length => 520;

    /// <summary>
    /// Added to Length, this puts the target's centre at z = 524.
    /// </summary>
    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override bool IsWonAtTarget => true;

    public override float CoinBonus => 1.6f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A2A4A), Horizon = Color.Hex(0xFF9A5A), Ground = Color.Hex(0x4A3A3A) },
        Sunlight: Color.Hex(0xFFC89A), Ambient: Color.Hex(0x9A7A7A))
    { SunHeight = 22, SunHeading = 30 };

    public override Ramp Ramp { get; } = new(Drop: 68, Clearance: 34)
    {
        Surface = Color.Hex(0x2A2630),
        Trim = Color.Hex(0xFF5A14),
        Supports = Color.Hex(0x5A4A4A),
        SlopeDegrees = 80,
        BowlRadius = 34,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5A4A48), Verge: Color.Hex(0x6A5A56))
    {
        Markings = Color.Hex(0xFF7A1A),
    };

    public override LevelSelectController.SuperheroParameters HeroFlight => new() { gravityMultiplier = 1, forceYMultiplier = 1.02f, forceZMultiplier = 1.1f, enableHardModeFromGameLoop = 1 };

    /// <summary>
    /// These are the same heights at which Paint changes colour; move the two together.
    /// </summary>
    protected internal override float[] Contours => [-0.8f, 5, 18];

    /// <summary>
    /// Noise below 0.3 makes hollows and above it hills, scaled by 14 near the track and by up to
    /// 144 far to either side. Near the track, noise under about 0.243 falls below -0.8, into the
    /// darkest low band, since -0.057 * 14 is about -0.8.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 120, 3) - 0.3f) * (14 + 130 * Noise.Fade(70, 480, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.8f => 0x3A2E30,
        < 5 => Noise.Pick(spot.Plot(40, 50), 0x5A4A46, 0x4E403E, 0x66524C),
        < 18 => Noise.Pick(spot.Plot(30, 60), 0x3E3236, 0x483A3C),
        _ => 0x2E2830,
    });

    protected override void Furnish(Landscape land)
    {
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0xFF5A14), Color.Hex(0x2A2630));
        land.Place(VolcanoProps.Volcano, 140, 420);
        land.Place(VolcanoProps.Ribcage, -30, 160, heading: 40);
        land.Pyramid(Toys.Barrel(0xFF5A14), 260, rows: 3);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        land.Pyramid(Toys.Crate(0xE9B53C), 440, rows: 4);
        // At 18 aside the torches stand behind both crowds, which are at 11 and 12.
        land.Line([VolcanoProps.Torch], aside: 18, spacing: 16);
        // The dryness test here and in the next two scatters keeps their props off flooded ground.
        land.Scatter([VolcanoProps.Vent], 120, 20, 300, spot => spot.IsDry);
        land.Scatter(VolcanoProps.Dinosaurs, 40, 30, 300, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x3A3034, 0x4A3E40), 300, 20, 420, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0x8A6A6A), 30, 650, 90, 230);
        land.Horizon(SkyProps.Mountains(0x2A2028, 0x5A3A3A, 260, bluntness: 0.3f));
    }
}

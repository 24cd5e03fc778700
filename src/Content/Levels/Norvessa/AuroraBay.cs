/*
 * Describes a level that is won at a target past the finish, with LineFinishes off so that the
 * line itself does not end the run. Relief shapes the ground from noise and the distance to the
 * road, and Paint colours the result by height. Furnish sets out targets, obstacles and scenery,
 * choosing spots by dryness, height or side of the road.
 */
namespace Hangtime.Content;

/// <summary>A frozen bay at midwinter night, green lights across the sky and the ice huts lit, where the last targets stand.</summary>
public sealed class AuroraBay : LevelDefinition
{
    public override int Id => 133;

    public override int Length => 860;

    public override bool IsWonAtTarget => true;

    public override float CoinBonus => 1.5f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x0E1A44), Horizon = Color.Hex(0x3AD8A8), Ground = Color.Hex(0x8A9AC8), SunColor = Color.Hex(0xE0F0FF), SunSize = 3 },
        Sunlight: Color.Hex(0xB8D0FF), Ambient: Color.Hex(0x7A88B8))
    { SunHeight = 22, SunHeading = -50, HazeStart = 220 };

    public override Ramp Ramp { get; } = new(Drop: 42, Clearance: 14)
    {
        Surface = Color.Hex(0x2A2E4A),
        Trim = Color.Hex(0x4AF0C0),
        Supports = Color.Hex(0x8A95B5),
        SlopeDegrees = 36,
        ArrowBoost = 1.08f,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x40465E), Verge: Color.Hex(0xE8F0FF))
    {
        Markings = Color.Hex(0x4AF0C0),
        LineFinishes = false,
    };

    /// <summary>
    /// These are the heights at which Paint changes colour, apart from Terrain.WaterLevel, so move
    /// a band in both places.
    /// </summary>
    protected internal override float[] Contours => [-4, -0.9f, 5, 20, 40];

    /// <summary>
    /// Noise under 0.3 dips below zero. The scale grows from 16 within 70 of the road to 116 beyond
    /// 560, so a noise value of 0.5 gives 3.2 beside the road, in the pale snow band, and 23.2 far
    /// out, in the grey one.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 180, 9) - 0.3f) * (16 + 100 * Noise.Fade(70, 560, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x3A5AA0,
        < Terrain.WaterLevel => 0xA8D0F0,
        < -0.9f => 0xD8E4F4,
        < 5 => Noise.Pick(spot.Plot(40, 50), 0xF0F4FF, 0xE4ECFA, 0xF8FAFF),
        < 20 => Noise.Pick(spot.Plot(30, 60), 0xC8D4EC, 0xD4DEF2),
        < 40 => 0x8A94B0,
        _ => 0xFFFFFF,
    });

    protected override void Furnish(Landscape land)
    {
        // The radius shrinks from 15 to 11 as the targets move from 4 to 70 past the line, so the
        // longest flight has the smallest mark.
        TargetVariants.Build(
            land,
            new(PastLine: 4, Radius: 15, First: 0x4AF0C0, Second: 0xFF5C8A),
            new(PastLine: 35, Radius: 13, First: 0xFFFFFF, Second: 0x3A5AA0),
            new(PastLine: 70, Radius: 11, First: 0xFF5C8A, Second: 0x4AF0C0));

        land.Turnstile(140, 0x4AF0C0, arms: 6);
        land.Pyramid(Toys.Crate(0xFF5C8A), 240, rows: 4);
        land.CollapsingRoom(340, 0, 0xE8F0FF, 0x3A5AA0);
        land.WreckingBall(440, 0x4AF0C0);
        land.SpikeMat(640, 5, width: 7);
        land.Pyramid(Toys.Barrel(0x3A5AA0), 760, rows: 4);
        land.BonusStar(380, -4);

        // The sign of x keeps the chalets and the ice huts on opposite sides of the road.
        land.Scatter(WinterProps.Chalets, 220, 30, 320, spot => spot.IsDry && spot.X > 0);
        land.Scatter(ForestProps.IceHuts, 120, 18, 120, spot => spot.IsDry && spot.X < 0);
        land.Scatter([WinterProps.Snowman, WinterProps.Igloo, WinterProps.Penguin], 90, 14, 60, spot => spot.IsDry);
        land.Scatter(Nature.Pines(true, 0x2A5A4A, 0x335F50), 600, 30, 480, spot => spot.IsDry && spot.Height > 3);
        land.Line([CityProps.StreetLamp], aside: 14, spacing: 30, from: 12);

        land.Float(SkyProps.Clouds(0x6A7AB0), 14, 650, 140, 280);
        land.Horizon(SkyProps.Mountains(0x4A5A8A, 0xF0F6FF, 260, bluntness: 0.3f), spacing: 460);

        // Last, so that they keep clear of everything above.
        land.LooseThings(200, 1000);
    }
}

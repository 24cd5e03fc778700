/*
 * Sets up the level with ground that is low near the course and climbs steeply to either side.
 * Relief gives the height, Paint turns it into ice, snow or rock colours at the limits also listed
 * in Contours, and Furnish fills the landscape with props, many of them held to dry ground by a
 * test on each spot.
 */
namespace Hangtime.Content;

/// <summary>The highest jump: off an ice ridge over a glacier, with igloos, penguins and snowmen below.</summary>
public sealed class GlacierRim : LevelDefinition
{
    public override int Id => 43;

    public override int Length => 470;

    public override float CoinBonus => 1.6f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2F6FC0), Horizon = Color.Hex(0xE4F2FA), Ground = Color.Hex(0xDDEBF2) },
        Sunlight: Color.Hex(0xFFFFFF), Ambient: Color.Hex(0xAFC4D2))
    { SunHeight = 38, SunHeading = 60 };

    public override Ramp Ramp { get; } = new(Drop: 68, Clearance: 34)
    {
        Surface = Color.Hex(0x3E4A5A),
        Trim = Color.Hex(0x12B8FF),
        Supports = Color.Hex(0xA0AAB4),
        SlopeDegrees = 80,
        BowlRadius = 34,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xE8F2F8), Verge: Color.Hex(0xCFE2EE))
    {
        Markings = Color.Hex(0x12B8FF),
    };

    /// <summary>
    /// The getter builds a new array at each read, so changing one that was read earlier has no
    /// effect on the next.
    /// </summary>
    protected internal override float[] Contours => [-0.6f, 6, 22];

    /// <summary>
    /// Noise of 0.5 gives 0.2 * 18 = 3.6 near the course, in the snow band, and 0.2 * 168 = 33.6
    /// beyond 520, in the bare rock band above 22.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 150, 3) - 0.3f) * (18 + 150 * Noise.Fade(70, 520, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.6f => 0xBFDCEC,
        < 6 => Noise.Pick(spot.Plot(50, 60), 0xF2F8FC, 0xE6F0F6, 0xDCEAF2),
        < 22 => Noise.Pick(spot.Plot(40, 60), 0xCFE0EA, 0xB8CCD8),
        _ => 0x8A9AA8,
    });

    protected override void Furnish(Landscape land)
    {
        land.Place(WinterProps.Igloo, 30, 140, heading: 20);
        land.Place(WinterProps.Igloo, -36, 380, heading: -30);
        land.Pyramid(Toys.Barrel(0x2E8BD8), 300, rows: 3);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        // The barrels at 300 stand before Length, which is 470, and these crates 90 past it;
        // neither follows a change to Length.
        land.Pyramid(Toys.Crate(0xE8453A), 560, rows: 4);
        land.Line(WinterProps.CourseFlags, aside: 22, spacing: 14);
        land.Scatter([WinterProps.Snowman], 60, 18, 200, spot => spot.IsDry);
        land.Scatter([WinterProps.Penguin], 160, 14, 120, spot => spot.IsDry);
        land.Scatter(Nature.Pines(true, 0x2F6A55, 0x3C7C60), 900, 30, 450, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x8A9AA8, 0xA8B6C2), 160, 26, 400, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xFFFFFF), 40, 700, 90, 260);
        land.Horizon(SkyProps.Mountains(0x6A7E92, 0xFFFFFF, 380, bluntness: 0.05f));
    }
}

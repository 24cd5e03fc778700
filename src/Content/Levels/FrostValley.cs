/*
 * Sets up a snow level with low ground along the course and sharp mountains to the sides. Relief
 * adds gentle hills to ridges that grow with distance, Paint separates ice, steep rock and snow,
 * and Furnish places the props, using the slope and height of a spot to keep chalets off steep
 * ground and most pines off the peaks.
 */
namespace Hangtime.Content;

/// <summary>A ski jump into a snowbound valley of pines, chalets and frozen ponds.</summary>
public sealed class FrostValley : LevelDefinition
{
    public override int Id => 4;

    public override int Length => 950;

    public override float CoinBonus => 1.9f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3670DC), Horizon = Color.Hex(0xD6E4FF), Ground = Color.Hex(0xC4D4EE) },
        Sunlight: Color.Hex(0xFFF0DC), Ambient: Color.Hex(0xA2A8C4))
    { SunHeight = 38, SunHeading = 65, HazeStart = 280 };

    public override Ramp Ramp { get; } = new(Drop: 48, Clearance: 16)
    {
        Surface = Color.Hex(0x62B4E8),
        Trim = Color.Hex(0xE8382E),
        Supports = Color.Hex(0x3F5C94),
        SlopeDegrees = 36,
        BowlRadius = 70,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x7CC4EE), Verge: Color.Hex(0xF0F7FF));

    /// <summary>
    /// Both heights are limits in Paint: the deep ice below -4.5, and the end of bare rock at 150.
    /// </summary>
    protected internal override float[] Contours => [-4.5f, 150];

    protected internal override float Relief(float x, float z)
    {
        // Folds the noise so that 0.5 becomes a crest of 1, while 0 and 1 both become 0.
        float ridge = 1 - MathF.Abs(2 * Noise.Hills(x, z, 300, 4) - 1);
        // Squaring sharpens the crests: a ridge of 0.5 keeps only a quarter of 250, or 62.5, once
        // the fade is full at 620. Within 110 of the course only the gentle hills remain.
        return (Noise.Hills(x, z, 130, 8) - 0.42f) * 34 + ridge * ridge * 250 * Noise.Fade(110, 620, MathF.Abs(x));
    }

    /// <summary>
    /// Steep ground shows rock only below 150; from there up it falls to the last arm and is snow,
    /// however steep.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot switch
    {
        { Height: < -4.5f } => 0x6CC0F0,
        { IsFlooded: true } => 0xA8E2FA,
        { Slope: > 0.72f, Height: < 150 } => 0x7F8CB0,
        _ => spot.Swell(60) > 0.55f ? 0xDFECFC : 0xF0F7FF,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xE8382E), 520, rows: 4);
        land.Trampoline(675);
        land.Trampoline(825);
        land.ShatterBlocks(300, 0xBFEFFF);
        land.BrickWall(420, 0x9A6B4F);
        land.ShatterBlocks(745, 0x9FDFFF, count: 4);
        land.TargetWall(Length + 60, 0x2FAE6A);
        land.Squall(600, 40, 320);
        land.BonusStar(560, 4);
        land.Pyramid(Toys.Crate(0x2FAE6A), Length + 30, rows: 5);

        land.Place(WinterProps.Snowman, 48, 40, heading: 40, scale: 4);
        land.Place(WinterProps.Snowman, 48, Length - 10, heading: 60, scale: 5);
        land.Line(WinterProps.CourseFlags, aside: 12, spacing: 20, from: 5);
        land.Line([FarmProps.Fence(0xA5622F)], aside: 27, spacing: 8);
        land.Scatter(WinterProps.Chalets, 170, 40, 220, spot => spot is { IsDry: true, Slope: < 0.3f } && spot.Swell(140, 4) > 0.6f);
        land.Scatter([WinterProps.Igloo], 14, 36, 120);

        // One set of pines serves both calls below: the first fills a near band without testing
        // the ground, the second keeps to dry patches below 90.
        Prop[] pines = Nature.Pines(snowy: true, 0x1F7A5C, 0x2A8F62, 0x1C6B66);
        land.Scatter(pines, 110, 32, 60);
        land.Scatter(pines, 1400, 40, 380, spot => spot is { IsDry: true, Height: < 90 } && spot.Swell(100, 5) > 0.5f, scale: 1.25f);
        land.Scatter(Prop.InColors(Finish.Matt, WinterProps.DrawCrystals, 0x6CCBFA), 40, 34, 160);
        land.Scatter([WinterProps.Snowman], 14, 17, 50);
        // Only patches of Swell above 0.6 pass, so the penguins gather in groups.
        land.Scatter([WinterProps.Penguin], 150, 14, 40, spot => spot.Swell(40, 6) > 0.6f);
        land.Scatter(Nature.Pebbles(0x8F9CBC, 0xD4E6FA), 160, 13, 44);

        land.Float(SkyProps.Balloons, 6, 160, 70, 220);
        land.Float(SkyProps.Clouds(0xFFFFFF), 28, 600, 120, 300);
        land.Horizon(SkyProps.Mountains(0x5F74AC, 0xFFFFFF, 520));

        // Last, so that they keep clear of everything above.
        land.LooseThings(300, 1300);
    }
}

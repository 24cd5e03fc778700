/*
 * Sets up a long level in which low ground is lava rather than water. Relief makes the heights,
 * Paint colours the hollows as lava and the rest as ash or forest, and Furnish spreads props over
 * the landscape passed in. IsAshField ties props to the dry ground below 7, the height where Paint
 * turns from ash to green, so that limit stands in Contours, Paint and IsAshField alike.
 */
namespace Hangtime.Content;

/// <summary>A lost island of volcanoes and dinosaurs at sunset, with two rivers of lava across the way.</summary>
public sealed class EmberIsle : LevelDefinition
{
    public override int Id => 6;

    public override int Length => 1600;

    public override float CoinBonus => 3;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x5A3C9E), Horizon = Color.Hex(0xFFA072), Ground = Color.Hex(0xC0603C), SunColor = Color.Hex(0xFFE9A0), SunSize = 7 },
        Sunlight: Color.Hex(0xFFD0A0), Ambient: Color.Hex(0xBCB0C8))
    { SunHeight = 26, SunHeading = 215, HazeStart = 260 };

    public override Ramp Ramp { get; } = new(Drop: 62, Clearance: 24)
    {
        Surface = Color.Hex(0x4A4058),
        Trim = Color.Hex(0xFF9A1E),
        Supports = Color.Hex(0xB5483C),
        SlopeDegrees = 40,
        BowlRadius = 80,
        ArrowBoost = 1.12f,
    };

    /// <summary>
    /// IsLava belongs with the lava colours that Paint gives to low ground; changing one alone
    /// would leave the two at odds.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0x4A4058), Verge: Color.Hex(0x86708E))
    {
        Markings = Color.Hex(0xFFF1D6),
        Channels = [(100, 200), (620, 700)],
        IsLava = true,
    };

    protected internal override float[] Contours => [-6.5f, -3, -0.7f, 7, 24];

    /// <summary>
    /// Noise of 0.3 gives -0.1 * 50 = -5 near the road and -0.1 * 140 = -14 beyond 700; Paint makes
    /// the first orange and the second yellow.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 140, 6) - 0.4f) * (50 + 90 * Noise.Fade(150, 700, MathF.Abs(x)));

    /// <summary>
    /// The deepest ground is tested first and gets the brightest colour. The compiler rejects an
    /// arm already covered, so Terrain.WaterLevel must stay above -3 and below -0.7.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -6.5f => 0xFFC22E,
        < -3 => 0xFF8A1A,
        < Terrain.WaterLevel => 0xF5501A,
        < -0.7f => 0x3E2C44,
        < 7 => spot.Swell(50) > 0.5f ? 0x86708E : 0x75617F,
        < 24 => 0x4FA862,
        _ => 0x348C62,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xB5483C), 1020, rows: 4);
        land.Trampoline(1275);
        land.Trampoline(1475);
        land.ShatterBlocks(400, 0x4A2F5C);
        land.BrickWall(850, 0x5C3A33);
        land.SpikeMat(1150, 5, width: 7);
        land.CollapsingRoom(1380, 0, 0x7A3B2E, 0x2B2B33);
        // Measured from Length, so it stays 12 past it, at 1612.
        land.BrickGate(Length + 12, 0x8A4A3C);
        land.WreckingBall(980, 0xFF9A1E);
        land.BonusStar(720, -3);
        land.Pyramid(Toys.Barrel(0xFF9A1E), Length + 30, rows: 5);

        // Volcanoes alternate between 260 and -250 to the sides, 340 apart along the course: 260,
        // 600 and so on to 2300. The last three, from 1620, stand beyond Length.
        for (int i = 0; i < 7; i++)
            land.Place(VolcanoProps.Volcano, new Vector3(i % 2 == 0 ? 260 : -250, 0, 260 + i * 340), land.Between(0, 360), land.Between(0.9f, 1.3f));
        land.Place(VolcanoProps.Dinosaurs[0], 42, 40, heading: 70, scale: 1.3f);
        land.Place(VolcanoProps.Dinosaurs[1], 44, Length - 15, heading: 70, scale: 1.5f);
        land.Line([VolcanoProps.Torch], aside: 12.5f, spacing: 20, from: 5);
        land.Scatter(VolcanoProps.Dinosaurs, 36, 48, 200);
        // Vent fills two of the three places in the list, against one for Ribcage.
        land.Scatter([VolcanoProps.Ribcage, VolcanoProps.Vent, VolcanoProps.Vent], 80, 34, 170, IsAshField);
        land.Scatter(CoastProps.Palms(0x2FAE6A, 0x74C442), 800, 40, 330, spot => spot.Height > 6, scale: 1.3f);
        land.Scatter(Prop.InColors(Finish.Glow, WinterProps.DrawCrystals, 0x2FD8D0, 0xD85CF0), 70, 30, 150, IsAshField);
        // The limit of -4 lets boulders into shallow lava too, unlike the tests for dry ground.
        land.Scatter(Nature.Boulders(0x54425E, 0x66526E), 160, 34, 240, spot => spot.Height > -4);
        land.Scatter([.. Nature.Pebbles(0x54425E), .. Nature.Tufts(0x4FC46A, 0xFF9A5C)], 340, 13, 40);

        land.Float(SkyProps.Clouds(0xFFC9B4), 30, 600, 150, 400);
        land.Horizon(SkyProps.Mountains(0x5A3C78, 0x452C66, 400, bluntness: 0.25f), spacing: 400);

        // Last, so that they keep clear of everything above.
        land.LooseThings(500, 1950);
    }

    /// <summary>
    /// Passed to Scatter as the test for a spot: dry ground at 3 passes, while 7 fails.
    /// </summary>
    private static bool IsAshField(Spot spot) => spot is { IsDry: true, Height: < 7 };
}

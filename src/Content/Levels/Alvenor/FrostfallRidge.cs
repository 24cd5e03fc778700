/*
 * Builds one snowy level by overriding the settings and hooks of LevelDefinition. Relief turns
 * noise into ground heights, Paint turns a spot's height into a snow, ice or rock colour, and
 * Contours repeats the heights where those colours change. Furnish then fills the finished land
 * along z: obstacles on the runway first, then scenery, whose filters read the ground at each
 * spot. Obstacles beyond the finish are set from Length, so they move with it.
 */
namespace Hangtime.Content;

/// <summary>A snowy ridge with frozen pines and a high tower, ending at a brick gate and a shredder beyond it.</summary>
public sealed class FrostfallRidge : LevelDefinition
{
    public override int Id => 9;

    public override int Length => 350;

    public override float CoinBonus => 2.2f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A7EC8), Horizon = Color.Hex(0xEAF4FF), Ground = Color.Hex(0xE8F0F8) },
        Sunlight: Color.Hex(0xFFFFFF), Ambient: Color.Hex(0xB8C4D8))
    { SunHeight = 30, SunHeading = 20 };

    public override Ramp Ramp { get; } = new(Drop: 28, Clearance: 10)
    {
        Surface = Color.Hex(0x3A4A6A),
        Trim = Color.Hex(0xFF4A57),
        Supports = Color.Hex(0xC8D0E0),
        Markings = Color.White,
    };

    public override DrawnRamp Drawn { get; } = new(Height: 38);

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5A6A88), Verge: Color.Hex(0xE8F0F8))
    {
        Markings = Color.Hex(0xFF4A57),
    };

    /// <summary>
    /// Paint switches colour at these same heights, so change both together or the colour edges
    /// part from the contours.
    /// </summary>
    protected internal override float[] Contours => [-4, -0.9f, 10];

    /// <summary>
    /// Hills below 0.3 gives ground under zero. The multiplier is 26 where Fade gives 0 and 96
    /// where it gives 1, so Hills of 0.5 makes 5.2 or 19.2.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 130, 5) - 0.3f) * (26 + 70 * Noise.Fade(90, 500, MathF.Abs(x)));

    /// <summary>
    /// The first arm that fits wins, so the limits must rise. Terrain.WaterLevel has to lie between
    /// -4 and -0.9, or an arm could never match and the switch would not compile.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x5A8AB8,
        < Terrain.WaterLevel => 0x9AC8E8,
        < -0.9f => 0xD8E4F0,
        < 10 => Noise.Pick(spot.Plot(40, 50), 0xF4F8FF, 0xE8F0F8, 0xDCE6F2),
        _ => Noise.Pick(spot.Swell(70), 0xFFFFFF, 0xC8D4E4, 0x9AA8B8),
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xFF4A57), 130, rows: 4);
        land.Pyramid(Toys.Barrel(0x2E9BF0), 260, rows: 4);
        land.BrickWall(190, 0xC8553D, courses: 6);
        land.CollapsingRoom(340, 0, 0xF2E2C8, 0xB8482E);
        land.KickerCart(230, 0xFF4A57);
        land.BonusStar(300, 4);
        // With Length at 350 the ball is at 390, the gate at 362 and the shredder at 420.
        land.WreckingBall(Length + 40, 0x2E9BF0);
        land.BrickGate(Length + 12, 0xC8553D);
        land.Shredder(Length + 70, 0xFF4A57);

        land.Place(WinterProps.Chalets[0], 44, 80, heading: 20);
        land.Place(WinterProps.Chalets[1], -48, 200, heading: -30);
        land.Line(WinterProps.CourseFlags, aside: 20, spacing: 12);
        land.Scatter(Nature.Pines(true, 0x2F6A4A, 0x3A7A50), 1300, 30, 420, spot => spot.IsDry);
        land.Scatter(WinterProps.Chalets, 50, 40, 300, spot => spot.IsDry && spot.Slope < 0.3f);
        land.Scatter(Nature.Boulders(0x8A949E, 0xA4ACB4), 140, 30, 300, spot => spot.IsDry);

        land.Float(SkyProps.Clouds(0xFFFFFF), 30, 650, 100, 240);
        land.Horizon(SkyProps.Mountains(0x5A7A9A, 0xF4F8FF, 300, bluntness: 0.1f));

        // Last, so that they keep clear of everything above.
        land.LooseThings(120, 800);
    }
}

/*
 * Sets up one level through fixed values for sky, ramp and runway, and through methods that work
 * on the ground. Relief turns a position into a height, cut into flat benches 5 high; Paint picks
 * a colour from the height, slope and water at a spot; Furnish sets props on the landscape it is
 * given. Relief, Contours and Paint share the same heights, so a new bench step has to be carried
 * through all three.
 */
namespace Hangtime.Content;

/// <summary>A road down through a white marble quarry, cut in steps, with cranes and spoil heaps beside the landing.</summary>
public sealed class MarbleQuarry : LevelDefinition
{
    public override int Id => 32;

    public override int Length => 480;

    public override float CoinBonus => 1.2f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3C8FD8), Horizon = Color.Hex(0xE4EEF4), Ground = Color.Hex(0xC8C4BC) },
        Sunlight: Color.Hex(0xFFF6E8), Ambient: Color.Hex(0xA8AAB4))
    { SunHeight = 44, SunHeading = 75, HazeStart = 260 };

    public override Ramp Ramp { get; } = new(Drop: 32, Clearance: 12)
    {
        Surface = Color.Hex(0x4E5664),
        Trim = Color.Hex(0xFFB020),
        Supports = Color.Hex(0x8A95A5),
        SlopeDegrees = 32,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x8C8478), Verge: Color.Hex(0xD8D0C0))
    {
        Markings = Color.Hex(0xFFD040),
        Channels = [(120, 180)],
    };

    /// <summary>
    /// The first three heights are also limits in Paint, and from 5 up they follow the bench step
    /// in Relief.
    /// </summary>
    protected internal override float[] Contours => [-4, -0.8f, 5, 10, 15, 20, 25, 30];

    /// <summary>Benches cut into the rock, higher the further from the road.</summary>
    protected internal override float Relief(float x, float z)
    {
        // The rise starts 50 from the centre line and is full at 260, where noise of 0.5 gives 38
        // * 0.9 = 34.2.
        float rise = 38 * Noise.Fade(50, 260, MathF.Abs(x)) * (0.6f + 0.6f * Noise.Hills(x, z, 200, 4));
        // Rounding down makes the benches: 34.2 / 5 is 6.84, so this one lies at 30. The ripple is
        // added afterwards, as Floor would otherwise swallow most of it.
        return MathF.Floor(rise / 5) * 5 + 1.2f * Noise.Swell(x, z, 40) - 1;
    }

    /// <summary>
    /// The first match wins, so steepness counts before height: a dry spot at 12 with slope 0.8
    /// gets the rock face colours, and with slope 0.3 the last mix.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot switch
    {
        { Height: < -4 } => 0x3AA8B8,
        { IsFlooded: true } => 0x7ED4D0,
        { Height: < -0.8f } => 0xB8AC98,
        { Slope: > 0.6f } => Noise.Pick(spot.Swell(30), 0xF4F2EE, 0xE8E4DE, 0xDCD8D2),
        { Height: < 5 } => Noise.Pick(spot.Plot(40, 50), 0xC8BCA4, 0xBEB29C, 0xD2C6AE),
        _ => Noise.Pick(spot.Swell(70, 2), 0xECE8E0, 0xE0DCD4, 0xD4CEC4, 0xA8B870),
    });

    /// <summary>
    /// Places written from Length move with it, as Length + 60 = 540 does; the plain numbers have
    /// to be moved by hand.
    /// </summary>
    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xFFB020), 220, rows: 4);
        land.Trampoline(370);
        land.RipplingWater();
        land.ShatterBlocks(260, 0xF4F2EE);
        land.BrickWall(300, 0xE8E4DE, courses: 5);
        land.CollapsingRoom(330, 0, 0xFFB020, 0x4E5664);
        land.WreckingBall(410, 0xFFB020);
        land.Shredder(Length + 60, 0xFFB020);
        land.BonusStar(240, -3);
        land.KickerCart(190, 0xFFB020);
        land.TowerCrane(150, 58, 0xFFB020);
        land.TowerCrane(380, -64, 0xFFB020);
        land.Pyramid(Toys.Barrel(0x2E8BD8), Length + 30, rows: 5);

        land.Place(DesertProps.WaterTower, 40, 90, heading: 30);
        land.Place(DesertProps.WaterTower, -42, 300, heading: -20);
        land.Line(WinterProps.CourseFlags, aside: 20, spacing: 16);
        land.Scatter(DesertProps.Stores, 50, 40, 260, spot => spot.IsDry && spot.Slope < 0.3f);
        land.Scatter(Nature.Boulders(0xF4F2EE, 0xDCD8D2, 0xC8C0B4), 520, 28, 420, spot => spot.IsDry);
        land.Scatter(Nature.Pines(false, 0x4E8A4A, 0x3F7A44), 260, 40, 420, spot => spot.IsDry && spot.Swell(90, 7) > 0.6f);
        land.Scatter([.. Nature.Pebbles(0xFFFFFF, 0xD8D0C4), .. Nature.Tufts(0xA8B870)], 620, 12, 50);

        land.Float(SkyProps.Clouds(0xFFFFFF), 26, 650, 110, 260);
        land.Horizon(SkyProps.Mountains(0xC0C4CC, 0xF4F6F8, 250, bluntness: 0.2f), spacing: 420);

        // Last, so that they keep clear of everything above.
        land.LooseThings(150, 830);
    }
}

/*
 * Lays out a gentle green level through the overrides that LevelDefinition asks for. Relief shapes
 * the hills, Paint colours them by height, and Contours marks the matching heights. Furnish places
 * the toys along the runway by their z, adds farm scenery whose filters depend on the shaped
 * ground, and finishes with the sky, the horizon and the loose things. The toys behind the finish
 * take their place from Length.
 */
namespace Hangtime.Content;

/// <summary>Soft green hills under a sky full of kites: a short first tower and a shredder at the end of the strip.</summary>
public sealed class PaperKiteHills : LevelDefinition
{
    public override int Id => 7;

    public override int Length => 360;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3E8CE8), Horizon = Color.Hex(0xDDF2FF), Ground = Color.Hex(0x7CC060) },
        Sunlight: Color.Hex(0xFFF6E4), Ambient: Color.Hex(0xA8B4C0))
    { SunHeight = 48, SunHeading = 40 };

    public override Ramp Ramp { get; } = new(Drop: 20, Clearance: 8)
    {
        Surface = Color.Hex(0x46507A),
        Trim = Color.Hex(0xFF6F91),
        Supports = Color.Hex(0xE8E0D0),
        Markings = Color.Hex(0xFFF4C8),
    };

    public override DrawnRamp Drawn { get; } = new(Height: 26);

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5A6288), Verge: Color.Hex(0x9AD070));

    /// <summary>
    /// The limit of 7 between meadow and upper slope is also written in Paint, and the two must
    /// agree.
    /// </summary>
    protected internal override float[] Contours => [-4, -0.9f, 7];

    /// <summary>
    /// Hills is measured against 0.32 and multiplied by 20 where Fade gives 0, up to 75 where it
    /// gives 1. Hills of 0.42 makes 2 or 7.5, which Paint shows as meadow or upper slope.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 160, 7) - 0.32f) * (20 + 55 * Noise.Fade(90, 600, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x2A80C8,
        < Terrain.WaterLevel => 0x62B8E8,
        < -0.9f => 0xE0D49A,
        < 7 => Noise.Pick(spot.Plot(40, 50), 0x7CC452, 0x6EB84A, 0x8ED05A, 0xB8D860),
        _ => Noise.Pick(spot.Swell(70), 0x5EA844, 0x6AB04A, 0x9A9A86),
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xFF6F91), 90, rows: 3);
        land.Pyramid(Toys.Barrel(0x2E9BF0), 150, rows: 3);
        land.BrickWall(200, 0xE0A878, courses: 5);
        land.BonusStar(120, 2);
        land.Trampoline(300);
        // Stands at 420, behind the crates that are added next at 385, so a car meets the crates
        // first.
        land.Shredder(Length + 60, 0xFF6F91);
        land.Pyramid(Toys.Crate(0xFFD233), Length + 25, rows: 4);

        land.Place(FarmProps.Windmill, 46, 120, heading: 30);
        land.Place(FarmProps.Barn, -52, 60, heading: -20);
        land.Line(WinterProps.CourseFlags, aside: 18, spacing: 14);
        land.Scatter(Nature.RoundTrees(0x5EA844, 0x7CC452, 0x4E9A40), 900, 30, 420, spot => spot.IsDry);
        land.Scatter(FarmProps.Cottages, 50, 40, 300, spot => spot.IsDry && spot.Slope < 0.3f);
        // Flowers and tufts are joined into one list, so they share a single count of 600.
        land.Scatter([.. Nature.Flowers(0xFF6F91, 0xFFFFFF, 0xFFD233), .. Nature.Tufts(0x8ED05A)], 600, 12, 40);

        land.Float(SkyProps.Balloons, 14, 200, 40, 120);
        land.Float(SkyProps.Clouds(0xFFFFFF), 26, 650, 100, 240);
        land.Horizon(SkyProps.Mountains(0x6A8AAA, 0xE8F0FF, 220, bluntness: 0.5f), spacing: 460);

        // Last, so that they keep clear of everything above.
        land.LooseThings(60, 500);
    }
}

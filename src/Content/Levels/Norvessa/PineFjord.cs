/*
 * Builds a target level whose two sides differ: Relief cuts the ground for negative x to a quarter
 * of its height or depth, so the steep country lies on the positive side. Paint and Contours share
 * their height limits, and Furnish reads the same heights to place cottages low, pines higher and
 * boats on deep water. The toy obstacles stand before the finish at 520 and the targets past it,
 * where the run is won.
 */
namespace Hangtime.Content;

/// <summary>A ferry road along a fjord between dark pine slopes and red boathouses, in a cool green morning.</summary>
public sealed class PineFjord : LevelDefinition
{
    public override int Id => 132;

    public override int Length => 520;

    public override bool IsWonAtTarget => true;

    public override float CoinBonus => 1.25f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A7AB8), Horizon = Color.Hex(0xD0ECE0), Ground = Color.Hex(0x5A7A5A) },
        Sunlight: Color.Hex(0xFFF0D8), Ambient: Color.Hex(0x98B0A8))
    { SunHeight = 34, SunHeading = 60, HazeStart = 260 };

    public override Ramp Ramp { get; } = new(Drop: 32, Clearance: 12)
    {
        Surface = Color.Hex(0x3A3A44),
        Trim = Color.Hex(0xFFD23A),
        Supports = Color.Hex(0xB8483A),
        SlopeDegrees = 32,
        BowlRadius = 40,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x4A4E58), Verge: Color.Hex(0x7AA05A))
    {
        Markings = Color.Hex(0xFFE07A),
        LineFinishes = false,
    };

    protected internal override float[] Contours => [-4, -0.9f, 6, 22, 48];

    /// <summary>
    /// Noise under 0.2 sinks below zero. At 0.5 the ground beside the road is 4.2 for positive x
    /// and 1.05 for negative x. Beyond 420 it is 49.2, past the top limit of 48 and so painted
    /// nearly white, against 12.3 on the other side.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 140, 6) - 0.2f) * (14 + 150 * Noise.Fade(50, 420, MathF.Abs(x))) * (x < 0 ? 0.25f : 1);

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x1F5A7A,
        < Terrain.WaterLevel => 0x4A9AA8,
        < -0.9f => 0xB8B0A0,
        < 6 => Noise.Pick(spot.Plot(40, 50), 0x6A9A4A, 0x5E8E42, 0x78A856),
        < 22 => Noise.Pick(spot.Plot(30, 60), 0x3E6A3A, 0x466E40),
        < 48 => 0x7A7A80,
        _ => 0xF0F4F8,
    });

    protected override void Furnish(Landscape land)
    {
        // Targets farther past the line are smaller, from 17 down to 13, so reaching the last one
        // also asks for the best aim.
        TargetVariants.Build(
            land,
            new(PastLine: 4, Radius: 17, First: 0xFFD23A, Second: 0xB8483A),
            new(PastLine: 30, Radius: 15, First: 0xFFFFFF, Second: 0x1F5A7A),
            new(PastLine: 60, Radius: 13, First: 0xB8483A, Second: 0xFFD23A));

        land.Turnstile(120, 0xFFD23A, arms: 3);
        land.Pyramid(Toys.Crate(0xB8483A), 200, rows: 4);
        land.KickerCart(270, 0xFFD23A);
        land.BrickWall(330, 0xC8C0B0, courses: 4);
        land.Pyramid(Toys.Barrel(0x3A7AB8), 450, rows: 3);
        land.Ferry(300, -80, 3, 0xB8483A);
        land.BonusStar(240, 4);

        land.Place(DockProps.Bollard, -13, 60);
        land.Place(DockProps.Bollard, -13, 260);
        // Cottages stop at height 6 and the pines below start above 2, so the two mix between
        // those heights.
        land.Scatter(FarmProps.Cottages, 260, 30, 260, spot => spot.IsDry && spot.Height < 6);
        land.Scatter(ForestProps.LogStacks, 60, 16, 60, spot => spot.IsDry);
        land.Scatter(Nature.Pines(false, 0x2A5A3A, 0x335F3E, 0x1F4A32), 900, 20, 520, spot => spot.IsDry && spot.Height > 2);
        land.Scatter(CoastProps.Sailboats, 50, 40, 420, spot => spot.Height < -4);
        land.Scatter([.. Nature.Tufts(0x8AB05A), .. Nature.Flowers(0xB07AE0, 0xFFFFFF)], 380, 12, 40);
        land.Scatter(Nature.Boulders(0x8A8A90, 0x9A9AA0), 60, 30, 300, spot => spot.IsDry);

        land.Float(SkyProps.Clouds(0xF4F8FF), 26, 650, 120, 260);
        land.Horizon(SkyProps.Mountains(0x4A6A7A, 0xF4F8FF, 280, bluntness: 0.2f), spacing: 420);

        // Last, so that they keep clear of everything above.
        land.LooseThings(150, 800);
    }
}

/*
 * Creates a farmland level whose fields and field props come from one function. Crop picks a
 * colour for the plot a spot lies in; Paint uses it for all ground above the shore, and Furnish
 * asks it again to find wheat for the hay bales. Relief gives the heights that Paint sorts first,
 * and Contours repeats two of its limits. Obstacles are placed by z, and those behind the finish
 * from Length.
 */
namespace Hangtime.Content;

/// <summary>Patchwork farmland on a summer morning, with giant skittles behind the finish.</summary>
public sealed class CloverMeadows : LevelDefinition
{
    /// <summary>
    /// Named because Crop returns it and Furnish compares against it; two separate literals could
    /// drift apart and leave the fields without bales.
    /// </summary>
    private const int Wheat = 0xF2CE54;

    public override int Id => 1;

    public override int Length => 300;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2F8DF0), Horizon = Color.Hex(0xC9ECFF), Ground = Color.Hex(0x8FAE6A) },
        Sunlight: Color.Hex(0xFFF4E0), Ambient: Color.Hex(0xA8A8B0));

    public override Ramp Ramp { get; } = new(Drop: 25, Clearance: 10)
    {
        Surface = Color.Hex(0x566074),
        Trim = Color.Hex(0xF0453A),
        Supports = Color.Hex(0xC98F52),
        BowlRadius = 50,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x687286), Verge: Color.Hex(0x7FCB4B));

    protected internal override float[] Contours => [-3.5f, -0.9f];

    /// <summary>
    /// The multiplier is 32 where Fade gives 0 and 102 where it gives 1. Hills of 0.3 makes about
    /// -1, just under the -0.9 limit where Paint changes from crops to shore.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 190) - 0.33f) * (32 + 70 * Noise.Fade(200, 800, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0x38A8EC,
        < Terrain.WaterLevel => 0x66CBF5,
        < -0.9f => 0xEADBA0,
        _ => Crop(spot),
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Crate(0xE9B53C), 135);
        land.Pyramid(Toys.Crate(0xC98F52), 225, rows: 4);
        land.Skittles(Toys.Skittle, Length + 22);
        land.BrickWall(158, 0xC8553D);
        land.CollapsingRoom(180, 0, 0xD9413A, 0xF2F2F2);
        land.HeldWall(262, 0x8FD44E);
        land.TargetWall(Length + 55, 0xF0453A);
        land.BonusStar(205, -4);

        land.Place(FarmProps.Windmill, 44, 20, heading: 35);
        land.Place(FarmProps.Barn, 50, 130, heading: 60);
        land.Place(FarmProps.Windmill, -52, 190, heading: -20);
        land.Place(FarmProps.Windmill, 58, 285, heading: 50);
        land.Line([FarmProps.Fence(0xFFFFFF)], aside: 27, spacing: 8);
        land.Scatter([FarmProps.Barn, FarmProps.Windmill], 12, 70, 380);
        land.Scatter(FarmProps.Cottages, 110, 42, 300, spot => spot.IsDry && spot.Swell(130, 4) > 0.62f);
        land.Scatter(Nature.RoundTrees(0x3FA644, 0x58B83F, 0x2F9450), 1100, 36, 420, spot => spot.IsDry && spot.Swell(90, 5) > 0.6f);
        land.Scatter([.. Nature.Poplars(0x2F9450, 0x6DBD3C), .. Nature.RoundTrees(0xFFA9C9, 0x58B83F)], 150, 34, 130);
        // Asks the same function that paints the ground, so bales land on wheat-coloured plots.
        // The test needs an exact match, so Crop must return its colours unblended.
        land.Scatter([FarmProps.HayBale], 420, 33, 130, spot => spot.IsDry && Crop(spot) == Wheat);
        land.Scatter([FarmProps.Sheep], 170, 15, 90, spot => spot.IsDry && spot.Swell(50, 6) > 0.55f);
        land.Scatter(Nature.Bushes(0x3FA644, 0x58B83F), 90, 14, 60);
        land.Scatter([.. Nature.Flowers(0xFFFFFF, 0xFF6F91, 0xFFE14D), .. Nature.Tufts(0x58B03A)], 520, 12, 40);

        land.Float(SkyProps.Balloons, 13, 220, 30, 100);
        land.Float(SkyProps.Clouds(0xFFFFFF), 34, 650, 95, 230);
        land.Horizon(SkyProps.Mountains(0x4E9A78, 0x6DB580, 260, bluntness: 0.25f));

        // Last, so that they keep clear of everything above.
        land.LooseThings(90, 650);
    }

    /// <summary>
    /// The colour depends only on the spot, so Paint and Furnish get the same answer for the same
    /// place. Wheat takes two of the eight entries, and so does 0x74C446, which gives them more
    /// fields than the others.
    /// </summary>
    private static int Crop(Spot spot) => Noise.Pick(spot.Plot(60, 80), 0x74C446, 0x8FD44E, Wheat, 0x62B845, 0xB4DB55, 0x74C446, Wheat, 0x9AD858);
}

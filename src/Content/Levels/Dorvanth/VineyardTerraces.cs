/*
 * Sets up a level whose hills are coloured in bands by height, two of them striped with vines.
 * Relief gives the height at a position, Paint finds the band for that height and calls Row for
 * the striped ones, and Furnish then adds props to the landscape passed in. Contours repeats the
 * heights where the bands meet, so the two lists have to be changed together.
 */
namespace Hangtime.Content;

/// <summary>A country road between terraced vineyards and cypress lanes, under a hot southern noon.</summary>
public sealed class VineyardTerraces : LevelDefinition
{
    /// <summary>
    /// Kept as a plain number, since Row returns it in place of a Noise.Pick result and Paint makes
    /// the Color from either.
    /// </summary>
    private const int Vines = 0x6FA83A;

    public override int Id => 31;

    public override int Length => 270;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2A86E8), Horizon = Color.Hex(0xF4E8C8), Ground = Color.Hex(0xB6A060) },
        Sunlight: Color.Hex(0xFFF0D0), Ambient: Color.Hex(0xB0A8A4))
    { SunHeight = 62, SunHeading = 40 };

    /// <summary>
    /// SlopeDegrees is not set, so the value that Ramp itself supplies applies.
    /// </summary>
    public override Ramp Ramp { get; } = new(Drop: 25, Clearance: 10)
    {
        Surface = Color.Hex(0x6A5A66),
        Trim = Color.Hex(0xE85A2A),
        Supports = Color.Hex(0xD8A868),
        BowlRadius = 50,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x7A6E70), Verge: Color.Hex(0xD8C07A))
    {
        Markings = Color.Hex(0xFFF4D0),
    };

    /// <summary>
    /// Holds each limit written as a number in Paint; Terrain.WaterLevel, which Paint also uses, is
    /// not among them.
    /// </summary>
    protected internal override float[] Contours => [-2.5f, -0.9f, 4, 9, 14, 19];

    /// <summary>
    /// Noise of 0.3 gives height 0 at any distance, and less gives hollows. Noise of 0.5 gives 0.2
    /// * 20 = 4 near the road but 0.2 * 80 = 16 beyond 600, so the upper bands appear mostly far
    /// out.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 160) - 0.3f) * (20 + 60 * Noise.Fade(120, 600, MathF.Abs(x)));

    /// <summary>
    /// Limits must rise down the list, as the first match wins. A height of exactly 4 misses the
    /// lower vine band and gets plain earth. Row looks at Z alone for its stripes: one cell of
    /// vines, then one of bare earth.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -2.5f => 0x3A9EC8,
        < Terrain.WaterLevel => 0x6ACBE0,
        < -0.9f => 0xE8D49A,
        < 4 => Row(spot),
        < 9 => 0xC98A4E,
        < 14 => Row(spot),
        < 19 => 0xB8783E,
        _ => 0x8AAE4A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x8C3A5A), 135, rows: 3);
        land.Pyramid(Toys.Crate(0xE9B53C), 225, rows: 4);
        land.Skittles(Toys.Skittle, Length + 22);
        land.BrickWall(165, 0xE0B080);
        land.CollapsingRoom(190, 0, 0xF2E2C0, 0xD0603A);
        land.TargetWall(Length + 55, 0xE85A2A);
        land.BonusStar(205, 4);
        land.Turnstile(100, 0x8C3A5A);
        land.BoomGate(6, 12, 0xE85A2A);
        land.BoomGate(6, -12, 0xE85A2A);

        land.Place(FarmProps.Windmill, 46, 40, heading: 20);
        land.Place(FarmProps.Barn, -48, 110, heading: -30);
        land.Place(FarmProps.Windmill, -56, 250, heading: 60);
        land.Line(Nature.Poplars(0x2F7A3A, 0x3A8A40), aside: 18, spacing: 14);
        // The Swell test thins the cottages into groups, as only patches above 0.6 pass.
        land.Scatter(FarmProps.Cottages, 90, 40, 300, spot => spot.IsDry && spot.Swell(120, 4) > 0.6f);
        land.Scatter(Nature.RoundTrees(0x6F8F3A, 0x8AA04A), 500, 30, 400, spot => spot.IsDry && spot.Swell(80, 5) > 0.62f);
        land.Scatter(Nature.Poplars(0x2F7A3A, 0x3A8A40), 300, 30, 380, spot => spot.IsDry);
        land.Scatter([.. Nature.Flowers(0xB07AE0, 0x9A62D0, 0xFFFFFF), .. Nature.Tufts(0x9AB04A)], 520, 12, 40);
        land.Scatter(Nature.Bushes(0x6F8F3A, 0x8AA04A), 120, 14, 70);

        land.Float(SkyProps.Balloons, 10, 220, 40, 110);
        land.Float(SkyProps.Clouds(0xFFFFFF), 20, 650, 110, 250);
        land.Horizon(SkyProps.Mountains(0x8A9AB0, 0xA8B4C4, 240, bluntness: 0.6f));

        // Last, so that they keep clear of everything above.
        land.LooseThings(90, 650);
    }

    /// <summary>Vines run in rows along the slope, with bare earth between them.</summary>
    private static int Row(Spot spot) => Maths.Repeat(spot.Z, 2 * Terrain.CellSize) < Terrain.CellSize ? Vines : Noise.Pick(spot.Plot(50, 70), 0xC49A5A, 0xB88E52, 0xD2A866);
}

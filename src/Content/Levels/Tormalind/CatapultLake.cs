/*
 * Sets up a lakeshore course whose launch comes from the slingshot that Furnish adds. The lake has
 * no object of its own here: it is the ground that Relief sinks low enough, which Paint colours as
 * water and the boats look for. The same heights therefore tie Relief, Paint, Contours and the
 * scatter tests together, and a change to one shows in the others.
 */
namespace Hangtime.Content;

/// <summary>A giant catapult on a pine-clad lakeshore: the band fires the vehicle down the ramp towards a log-cabin finish.</summary>
public sealed class CatapultLake : LevelDefinition
{
    public override int Id => 191;

    public override int Length => 330;

    public override float CoinBonus => 1.4f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2D7FD8), Horizon = Color.Hex(0xD4F0FF), Ground = Color.Hex(0x6FA070) },
        Sunlight: Color.Hex(0xFFF8EC), Ambient: Color.Hex(0xA4ACB4))
    { SunHeight = 52, SunHeading = 30 };

    /// <summary>
    /// Sets BowlRadius but no SlopeDegrees, so the slope stays at the Ramp type's own default.
    /// </summary>
    public override Ramp Ramp { get; } = new(Drop: 25, Clearance: 10)
    {
        Surface = Color.Hex(0x4A5870),
        Trim = Color.Hex(0xFFC531),
        Supports = Color.Hex(0x9A6A40),
        BowlRadius = 50,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5E6878), Verge: Color.Hex(0x8CC060));

    protected internal override float[] Contours => [-4, -0.9f, 6];

    /// <summary>
    /// Hills values under 0.38 make hollows and values over it make hills. At 0.3 the ground lies
    /// at -2.08 where Fade is 0 and at -6.88 where Fade is 1, deep enough there for Paint's first
    /// colour and for sailboats.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 170, 8) - 0.38f) * (26 + 60 * Noise.Fade(150, 700, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x2A78C8,
        < Terrain.WaterLevel => 0x5AB0E8,
        < -0.9f => 0xD8CC9A,
        < 6 => Noise.Pick(spot.Plot(50, 60), 0x6CB84A, 0x5EA844, 0x7CC452),
        _ => Noise.Pick(spot.Swell(80), 0x4E9444, 0x5A9E48, 0x8A8A7A),
    });

    protected override void Furnish(Landscape land)
    {
        // The skittles and the target wall are placed from Length, now at 352 and 385. The other
        // obstacles have fixed distances and must be moved by hand if Length changes.
        land.Slingshot(0xFFC531);
        land.Pyramid(Toys.Crate(0xFFC531), 120, rows: 3);
        land.Pyramid(Toys.Barrel(0xD8412E), 215, rows: 4);
        land.Skittles(Toys.Skittle, Length + 22);
        land.BrickWall(160, 0xB9773D);
        land.Turnstile(185, 0xD8412E);
        land.TargetWall(Length + 55, 0xFFC531);
        land.BonusStar(200, -3);
        land.Pyramid(Toys.Crate(0x8CC060), 290, rows: 3);

        // The set must hold at least two chalets, or these indexes throw. The scatter below draws
        // on the same set.
        land.Place(WinterProps.Chalets[0], 42, 60, heading: 20);
        land.Place(WinterProps.Chalets[1], -46, 140, heading: -30);
        land.Line(WinterProps.CourseFlags, aside: 20, spacing: 12);
        land.Scatter(Nature.Pines(false, 0x2F7A44, 0x3A8A4A, 0x266A3A), 1200, 32, 420, spot => spot.IsDry);
        land.Scatter(WinterProps.Chalets, 60, 40, 300, spot => spot.IsDry && spot.Slope < 0.3f);
        // The limit is Paint's deepest one, which is stricter than asking for a spot that is not
        // dry, so boats keep out of the shallows.
        land.Scatter(CoastProps.Sailboats, 70, 40, 420, spot => spot.Height < -4);
        land.Scatter(Nature.Boulders(0x8A949E, 0xA4ACB4), 160, 30, 300, spot => spot.IsDry);
        land.Scatter([.. Nature.Flowers(0xFFFFFF, 0xFFE14D), .. Nature.Tufts(0x6CB84A)], 480, 12, 40);

        land.Float(SkyProps.Clouds(0xFFFFFF), 30, 650, 100, 240);
        land.Horizon(SkyProps.Mountains(0x5A7A9A, 0xF4F8FF, 280, bluntness: 0.1f));

        // Last, so that they keep clear of everything above.
        land.LooseThings(90, 650);
    }
}

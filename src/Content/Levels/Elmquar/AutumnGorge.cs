/*
 * Sets up a level with a steep ramp and a gorge whose sides grow with distance from the road.
 * Relief makes the heights, Paint colours them in four bands whose limits are those in Contours,
 * and Furnish adds the props to the landscape it receives.
 */
namespace Hangtime.Content;

/// <summary>A dive down a red-gold gorge at the end of summer, past a windmill and a barn with hay bales.</summary>
public sealed class AutumnGorge : LevelDefinition
{
    public override int Id => 42;

    public override int Length => 330;

    public override float CoinBonus => 1.3f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A7CC8), Horizon = Color.Hex(0xFFD9B0), Ground = Color.Hex(0xB8763A) },
        Sunlight: Color.Hex(0xFFE4C0), Ambient: Color.Hex(0xB09A8C))
    { SunHeight = 30, SunHeading = -50 };

    /// <summary>
    /// The first two values go to the constructor and the rest are set on the new Ramp; the
    /// initializer runs once for each level object, so later reads give the same Ramp.
    /// </summary>
    public override Ramp Ramp { get; } = new(Drop: 58, Clearance: 30)
    {
        Surface = Color.Hex(0x5A4A44),
        Trim = Color.Hex(0xFFC21F),
        Supports = Color.Hex(0x7A5234),
        SlopeDegrees = 78,
        BowlRadius = 32,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xC98A4A), Verge: Color.Hex(0xD9A35E))
    {
        Markings = Color.Hex(0xFFF3D6),
    };

    protected internal override float[] Contours => [-0.8f, 5, 18];

    /// <summary>
    /// Distance scales the hollows as well as the hills: noise of 0.5 gives 0.25 * 16 = 4 near the
    /// road and 0.25 * 146 = 36.5 beyond 480, while 0.15 gives -1.6 and -14.6.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 110, 3) - 0.25f) * (16 + 130 * Noise.Fade(60, 480, MathF.Abs(x)));

    /// <summary>
    /// Limits are exclusive, so a height of exactly 5 falls to the red mix; 36.5 passes them all
    /// and gets the last colour.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.8f => 0xB8763A,
        < 5 => Noise.Pick(spot.Plot(40, 50), 0xD98A3A, 0xE0A040, 0xC9782E, 0xE8B050),
        < 18 => Noise.Pick(spot.Plot(40, 60), 0xB0502E, 0xC06038),
        _ => 0x9A6A58,
    });

    protected override void Furnish(Landscape land)
    {
        land.Place(FarmProps.Windmill, -45, 130, heading: 30);
        land.Place(FarmProps.Barn, 50, 260, heading: -20);
        land.Pyramid(Toys.Barrel(0xE8453A), 220, rows: 3);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        // Stands 90 past Length, but as a plain number, so it stays behind if Length changes.
        land.Pyramid(Toys.Crate(0xE9B53C), 420, rows: 4);
        land.Scatter([FarmProps.HayBale], 200, 14, 120, spot => spot.IsDry);
        land.Scatter(Nature.RoundTrees(0xE0702E, 0xF0A030, 0xC8452A, 0xFFD04A), 1300, 26, 450, spot => spot.IsDry);
        land.Scatter(Nature.Poplars(0xF0B030, 0xE09030), 300, 24, 300, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0xA0604A, 0xB87858), 160, 26, 400, spot => spot.IsDry);
        land.Scatter(Nature.Tufts(0xC9A24A), 500, 12, 50);
        land.Float(SkyProps.Clouds(0xFFF0E0), 30, 650, 80, 220);
        land.Horizon(SkyProps.Mountains(0x8A4A3C, 0xD89A6E, 260, bluntness: 0.4f));
    }
}

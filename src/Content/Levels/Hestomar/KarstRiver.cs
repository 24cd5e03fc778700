/*
 * Sets up one ramp level on a nearly flat valley floor with isolated peaks. Relief adds a gentle
 * swell to a sharpened peak term, and that height drives both the colours in Paint and the choice
 * of trees in Furnish. The height of 10 is shared by Contours, Paint and the two tree filters, so
 * those places need changing together.
 */
namespace Hangtime.Content;

/// <summary>A river road between steep karst peaks, with sailing junks on green water and a lighthouse at the bend.</summary>
public sealed class KarstRiver : LevelDefinition
{
    public override int Id => 72;

    public override int Length => 1150;

    public override float CoinBonus => 1.2f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x6A9AC8), Horizon = Color.Hex(0xDCEAE4), Ground = Color.Hex(0x3E8A6A) },
        Sunlight: Color.Hex(0xFFF0DA), Ambient: Color.Hex(0x98B0AC))
    { SunHeight = 34, SunHeading = -40, HazeStart = 300 };

    public override Ramp Ramp { get; } = new(Drop: 28, Clearance: 10)
    {
        Surface = Color.Hex(0x4E5660),
        Trim = Color.Hex(0x17B38A),
        Supports = Color.Hex(0x6A7A70),
        SlopeDegrees = 32,
        BowlRadius = 45,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x6A6A6A), Verge: Color.Hex(0x7AA870))
    {
        Markings = Color.Hex(0xFFFFFF),
        Channels = [(420, 500)],
    };

    protected internal override float[] Contours => [-3, -0.8f, 10, 40];

    // A broad valley floor, then sudden round-topped peaks that stand apart like teeth.
    protected internal override float Relief(float x, float z)
    {
        // Cubing flattens middling values and spares high ones, which sets the peaks apart: Hills
        // of 0.5 gives 17.5, while 0.8 gives about 72.
        float peaks = MathF.Pow(Noise.Hills(x, z, 70, 2), 3) * 140;
        // The swell moves the floor by 1.5 down at a Swell of 0 and 1.5 up at 1. Fade holds the
        // peaks at nothing within 40 of the centre line, so none rises on the runway, and lets
        // them reach full height from 160.
        return (Noise.Swell(x, z, 80) - 0.5f) * 3 + peaks * Noise.Fade(40, 160, MathF.Abs(x));
    }

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x2E7A6A,
        < Terrain.WaterLevel => 0x4AA08A,
        < -0.8f => 0xA8A078,
        < 10 => Noise.Pick(spot.Plot(40, 50), 0x6AAE5A, 0x7ABC64, 0x5AA050),
        < 40 => Noise.Pick(spot.Plot(30, 40), 0x3E8A4A, 0x4E9A54),
        _ => Noise.Pick(spot.Plot(30, 30), 0x8A9A8A, 0x3E7A48),
    });

    protected override void Furnish(Landscape land)
    {
        // The obstacles at 180, 620 and 880 leave the channel from 420 to 500 clear.
        land.Pyramid(Toys.Crate(0x17B38A), 180, rows: 4);
        land.Pyramid(Toys.Barrel(0xFF8A2A), 620, rows: 4);
        land.Trampoline(880);
        land.Place(CoastProps.Lighthouse, 40, 520, heading: -20);
        land.Scatter(CoastProps.Sailboats, 60, 20, 500, spot => spot.Height < -3);
        land.Line(WinterProps.CourseFlags, aside: 18, spacing: 14);
        land.Scatter(FarmProps.Cottages, 30, 30, 200, spot => spot.IsDry && spot.Height < 6);
        // Poplars stop where the pines on the next line begin. A spot at exactly 10 takes neither.
        land.Scatter(Nature.Poplars(0x3E8A4A, 0x5AA050), 500, 22, 300, spot => spot.IsDry && spot.Height < 10);
        land.Scatter(Nature.Pines(false, 0x2E6A40, 0x3E7A48), 500, 40, 450, spot => spot.IsDry && spot.Height > 10);
        land.Scatter(Nature.Bushes(0x4E9A54, 0x6AAE5A), 300, 14, 120, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xF4F8F4), 26, 600, 70, 200);
        land.Horizon(SkyProps.Mountains(0x5A7A70, 0x9AB8A8, 280, bluntness: 0.7f));
    }
}

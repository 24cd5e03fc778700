/*
 * Defines one long ramp level over dry land. Relief keeps the dunes low beside the runway and lets
 * them grow to the sides, and Paint shades them by height in four bands. Furnish sets up the
 * obstacles on the runway first, then the hand-placed landmarks, then the scattered props, whose
 * filters read the same ground.
 */
namespace Hangtime.Content;

/// <summary>A hot afternoon over red dunes and stony desert, past a caravan stop, sandstone spires and a lone arch.</summary>
public sealed class GobiDunes : LevelDefinition
{
    public override int Id => 73;

    public override int Length => 1450;

    public override float CoinBonus => 1.4f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2A7ED8), Horizon = Color.Hex(0xFFE0B8), Ground = Color.Hex(0xD08A50) },
        Sunlight: Color.Hex(0xFFE8C8), Ambient: Color.Hex(0xC0A090))
    { SunHeight = 52, SunHeading = 70 };

    public override Ramp Ramp { get; } = new(Drop: 32, Clearance: 11)
    {
        Surface = Color.Hex(0x6A5048),
        Trim = Color.Hex(0xFFD21F),
        Supports = Color.Hex(0xA06A40),
        SlopeDegrees = 33,
        BowlRadius = 45,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0xC08050), Verge: Color.Hex(0xE0A870))
    {
        Markings = Color.Hex(0xFFF3D6),
    };

    /// <summary>
    /// Must match the thresholds in Paint, which has no water band here.
    /// </summary>
    protected internal override float[] Contours => [-0.8f, 4, 14];

    /// <summary>
    /// The multiplier climbs from 6 within 50 of the centre line to 56 beyond 460. A Hills value of
    /// 0.6 gives 1.8 beside the runway and 16.8 far out, enough for the darkest rock colour.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 90, 2) - 0.3f) * (6 + 50 * Noise.Fade(50, 460, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.8f => 0xB8784A,
        < 4 => Noise.Pick(spot.Plot(40, 50), 0xE09A5A, 0xD88E50, 0xE8A868),
        < 14 => Noise.Pick(spot.Plot(40, 40), 0xC87840, 0xD08448),
        _ => 0xA86038,
    });

    protected override void Furnish(Landscape land)
    {
        // The four obstacles stand at 160, 460, 780 and 1050, all short of Length at 1450.
        land.Pyramid(Toys.Barrel(0x2E8BD8), 160, rows: 3);
        land.Pyramid(Toys.Crate(0xFFD21F), 460, rows: 4);
        land.ShatterBlocks(780, 0xE8453A);
        land.Pyramid(Toys.Crate(0x17B3A6), 1050, rows: 5);
        land.Place(DesertProps.WaterTower, 42, 80, heading: 10);
        land.Place(DesertProps.Arch, -70, 420, heading: 60);
        land.Place(DesertProps.WindPump, 40, 640);
        land.Scatter(DesertProps.Stores, 30, 40, 260, spot => spot.IsDry && spot.Swell(130, 3) > 0.6f);
        // Needs no dryness test, since ground above 6 is well over the water level. The limit also
        // puts spires on the taller dunes: at the full multiplier, Hills must exceed about 0.41.
        land.Scatter(DesertProps.Spires, 30, 110, 700, spot => spot.Height > 6);
        land.Scatter(DesertProps.Cacti, 250, 26, 300, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0xA0603A, 0xB87450), 200, 28, 420, spot => spot.IsDry);
        land.Scatter(Nature.Pebbles(0x9A6A40, 0xC08860), 600, 12, 60);
        land.Float(SkyProps.Clouds(0xFFF4E8), 14, 600, 110, 240);
        land.Horizon(SkyProps.Mountains(0xB0643C, 0xE0A070, 200, bluntness: 0.6f));
    }
}

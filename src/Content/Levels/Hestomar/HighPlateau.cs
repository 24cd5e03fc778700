namespace Hangtime.Content;

/// <summary>
/// A cold clear run across a high snowy plateau, between prayer-flag lines, ice huts and far white peaks, onto the
/// goods train that rolls down the plateau railway.
/// </summary>
public sealed class HighPlateau : LevelDefinition
{
    public override int Id => 74;

    public override int Length => 1750;

    public override float CoinBonus => 1.6f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x1E5EC0), Horizon = Color.Hex(0xDCEEFA), Ground = Color.Hex(0xC8D8E4) },
        Sunlight: Color.Hex(0xFFFFFF), Ambient: Color.Hex(0xA8BCD0))
    { SunHeight = 36, SunHeading = -55 };

    public override Ramp Ramp { get; } = new(Drop: 36, Clearance: 12)
    {
        Surface = Color.Hex(0x3E4A5A),
        Trim = Color.Hex(0xFF8A1A),
        Supports = Color.Hex(0x8A9AA8),
        SlopeDegrees = 34,
        BowlRadius = 45,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x8A8278), Verge: Color.Hex(0xE8F0F6))
    {
        Markings = Color.Hex(0xFF8A1A),
    };

    protected internal override float[] Contours => [-0.6f, 5, 18];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 160, 3) - 0.3f) * (8 + 80 * Noise.Fade(80, 560, MathF.Abs(x)));

    // Snow lies in the hollows; the wind keeps the rises bare, brown grass and grey rock.
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.6f => 0xE8F0F6,
        < 5 => Noise.Pick(spot.Plot(40, 50), 0xF2F8FC, 0xE2ECF2, 0xB8A884),
        < 18 => Noise.Pick(spot.Plot(40, 40), 0xA89878, 0x9A8A70, 0xE8F0F6),
        _ => 0x8A96A0,
    });

    protected override void Furnish(Landscape land)
    {
        // Everything on the runway stands short of the goods train, which runs on from about 450 metres.
        land.Pyramid(Toys.Crate(0xFF8A1A), 170, rows: 4);
        land.BrickWall(290, 0xB8C4CE);
        land.Pyramid(Toys.Barrel(0xE8453A), 400, rows: 4);
        land.GoodsTrain(18, 0x2E6AB0, 0xC8402E, 0x3A8A4A, 0xE8A020);
        land.Line(WinterProps.CourseFlags, aside: 16, spacing: 6);
        land.Scatter(ForestProps.IceHuts, 40, 30, 300, spot => spot.IsDry);
        land.Scatter(WinterProps.Chalets, 20, 50, 320, spot => spot.IsDry && spot.Swell(120, 4) > 0.6f);
        land.Scatter([WinterProps.Snowman], 30, 18, 120, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x8A96A0, 0xA8B4BE), 260, 26, 420, spot => spot.IsDry);
        land.Scatter(Nature.Tufts(0xB8A070), 400, 12, 60);
        land.Float(SkyProps.Clouds(0xFFFFFF), 18, 700, 120, 280);
        land.Horizon(SkyProps.Mountains(0x6A7E92, 0xFFFFFF, 420, bluntness: 0.05f));
    }
}

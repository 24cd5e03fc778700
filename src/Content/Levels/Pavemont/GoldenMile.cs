namespace Hangtime.Content;

/// <summary>
/// The bonus level: a fresh road over the fields at harvest time, off the ramp in one long hop through trails of coins,
/// and down onto the caterpillar stretched across the far end of the road.
/// </summary>
public sealed class GoldenMile() : HeavyLevel(HeavyCourse.Short)
{
    public override int Id => 159;

    // A machine without upgrades leaves the ramp about 80 m out and tops its hop near 180 m, level with the lip, and
    // comes down more steeply than it rose.
    private const float HopTop = 180, RiseCurve = 0.003f, FallCurve = 0.004f;
    private const float CaterpillarTail = 272;

    private static readonly int[] Segments = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 6, 8, 10];

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A7FD0), Horizon = Color.Hex(0xFFD8A0), Ground = Color.Hex(0x9A8A50) },
        Sunlight: Color.Hex(0xFFE8C0), Ambient: Color.Hex(0xB0A890))
    { SunHeight = 22, SunHeading = 35 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x34363C, 0xFFC83A, 0xD8D0C0);

    public override Runway Runway { get; } = Paved(0x3E4048, 0xC8B890, 0xFFC83A);

    protected internal override float[] Contours => [-3, -0.6f, 2, 9];

    protected internal override float Relief(float x, float z) =>
        0.5f * Noise.Swell(x, z, 40) - 0.3f + 16 * Noise.Fade(120, 460, MathF.Abs(x)) * Noise.Hills(x, z, 160);

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x3A6A90,
        < Terrain.WaterLevel => 0x5A8AA8,
        < -0.6f => 0xA89A7A,
        < 2 => Noise.Pick(spot.Plot(24, 16), 0xE8C050, 0xD8A83A, 0x9AB848, 0xF0D070),
        _ when spot.Slope > 0.6f => 0x8A7A58,
        < 9 => 0x7AA848,
        _ => 0x5E8E40,
    });

    protected override void Furnish(Landscape land)
    {
        BonusCourse.Lay(land, z => -(z < HopTop ? RiseCurve : FallCurve) * (z - HopTop) * (z - HopTop), 95, 262, CaterpillarTail, Segments);
        land.Line([RoadworksProps.Cone], aside: 12, spacing: 8);
        land.Place(FarmProps.Barn, -46, 130, heading: 20);
        land.Place(FarmProps.Windmill, 60, 210, heading: -15);
        land.Place(FarmProps.Silo, -40, 150);
        land.Scatter([FarmProps.HayBale], 200, 16, 120, spot => spot.IsDry);
        land.Scatter(FarmProps.Haystacks, 80, 20, 200, spot => spot.IsDry);
        land.Scatter(Nature.RoundTrees(0x6A9A3C, 0x8AAA4A, 0xC89A3A), 220, 26, 400, spot => spot.IsDry);
        land.Float(SkyProps.Balloons, 10, 300, 40, 120);
        land.Float(SkyProps.Clouds(0xFFF4E8), 26, 600, 100, 220);
        land.Horizon(SkyProps.Mountains(0x8A8AA0, 0xE6ECF0, 160, bluntness: 0.7f));
    }
}

namespace Hangtime.Content;

/// <summary>A goods yard on the docks at dusk: containers, cranes, chimneys and a long run to a brick wall on the quay.</summary>
public sealed class HarbourGoodsYard() : HeavyLevel(HeavyCourse.Long)
{
    public override int Id => 163;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A4A8C), Horizon = Color.Hex(0xF7B98A), Ground = Color.Hex(0x6C6A70) },
        Sunlight: Color.Hex(0xFFD2A0), Ambient: Color.Hex(0x9A92A8))
    { SunHeight = 18, SunHeading = -50 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x3C4048, 0x2F6FB5, 0x5A5E66);

    public override Runway Runway { get; } = Paved(0x6A6A70, 0xA8A4A0, 0xF2B705, (140, 195), (385, 420));

    protected internal override float[] Contours => [-3, -0.5f, 3];

    // Level quays on both sides of the line, with the harbour water lapping at their edges.
    protected internal override float Relief(float x, float z)
    {
        float quay = MathF.Abs(x) < 120 ? 0.6f : -4;
        return quay + 0.3f * Noise.Swell(x, z, 20) * Noise.Fade(16, 40, MathF.Abs(x));
    }

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x2B4C6E,
        < Terrain.WaterLevel => 0x3A6A8E,
        < -0.5f => 0x8A8680,
        _ => Noise.Pick(spot.Plot(20, 20), 0x7A7874, 0x84817C, 0x716F6C),
    });

    protected override void Furnish(Landscape land)
    {
        land.LongRun(0x2F6FB5, 0x8C4A2F, 0xC8C4BC, 0x596578);
        land.BrickGate(Length + 12, 0xA8543A);
        land.Line([RailProps.TelegraphPole], aside: 16, spacing: 30);
        land.Line([RailProps.Signal], aside: 11, spacing: 100);
        land.Place(RailProps.Shelters[2], -16, 80);
        land.SailingBoat(-150, -60, 460, 50);
        land.SailingBoat(170, 560, 40, 70, look: 1);

        // Two more tack up the channels that cross the line, just off the runway, where a train flies over them.
        land.SailingBoat(-24, 155, 181, 45);
        land.SailingBoat(24, 410, 395, 35, look: 1);
        foreach (float z in (float[])[60, 200, 360, 520])
            land.Place(DockProps.QuayCrane, z % 3 == 0 ? 50 : -52, z, heading: 90);
        land.Scatter(DockProps.Containers, 110, 24, 110, spot => spot.Height > 0);
        land.Scatter(DockProps.Chimneys, 12, 120, 300, spot => spot.Height > 0);
        land.Scatter([DockProps.Bollard], 100, 20, 60, spot => spot.Height > 0);
        land.Float(SkyProps.Clouds(0xFFD8C0), 20, 600, 100, 220);
        land.Horizon(CityProps.Skyline);
    }
}

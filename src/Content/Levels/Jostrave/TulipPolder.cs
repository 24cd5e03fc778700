namespace Hangtime.Content;

/// <summary>
/// Flat polder land at the end of the afternoon: stripes of tulips, canals across the track, windmills in a row, cars on
/// the dyke road beside it, a little train on the railway and a crop sprayer low over the fields.
/// </summary>
public sealed class TulipPolder() : HeavyLevel(HeavyCourse.Middle)
{
    public override int Id => 92;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A78C8), Horizon = Color.Hex(0xF8E0C0), Ground = Color.Hex(0x6A9A50) },
        Sunlight: Color.Hex(0xFFE0B8), Ambient: Color.Hex(0xA8A0A8))
    { SunHeight = 18, SunHeading = -40, HazeStart = 280 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x3A3C48, 0xE85A8A, 0xF2EEE0);

    public override Runway Runway { get; } = Paved(0x7A6A60, 0x7AAA58, 0xFFD23F, (150, 185), (300, 315));

    protected internal override float[] Contours => [-3, -0.6f, 1.5f, 8];

    // Dead flat to the dykes far out, with the faintest swell so that the fields are not a table.
    protected internal override float Relief(float x, float z) =>
        0.35f * Noise.Swell(x, z, 50) * Noise.Fade(RoadHalfWidth, RoadHalfWidth + 6, MathF.Abs(x - RoadX)) + 0.2f + 7 * Noise.Fade(300, 520, MathF.Abs(x)) * Noise.Hills(x, z, 260);

    /// <summary>The dyke road runs this far left of the runway, this wide.</summary>
    private const float RoadX = -22, RoadHalfWidth = 3.5f;

    /// <summary>
    /// The railway runs across the polder this far to the right, on a low bank: close enough that its train is seen
    /// from the run going by, and short of the nearest cottages.
    /// </summary>
    private const float RailwayX = 33;

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        _ when MathF.Abs(spot.X - RoadX) < RoadHalfWidth && spot.IsDry => MathF.Abs(spot.X - RoadX) < 0.2f ? 0xF2EEE0 : 0x4A4C54,
        < -3 => 0x2A5A88,
        < Terrain.WaterLevel => 0x4A80A8,
        < -0.6f => 0x6A8A50,
        // Fields of tulips in bands of one colour each, with grass between.
        < 1.5f => Noise.Pick(spot.Plot(300, 16), 0xD8404A, 0xF2C230, 0x6AAA48, 0x5E9A40, 0xE07AA8, 0x6AAA48),
        _ when spot.Slope > 0.6f => 0x5A7A48,
        < 8 => 0x5E8E44,
        _ => 0x4E7E3C,
    });

    protected override void Furnish(Landscape land)
    {
        land.MiddleRun(0xE85A8A, 0xF2EEE0, 0xB8503A);
        land.WreckingBall(380, 0xFFD23F);
        land.BonusStar(230, -3);
        land.BrickGate(Length + 12, 0xB8503A);
        land.Shredder(Length + 60, 0xE85A8A);
        land.RipplingWater();
        land.Road(RoadX, -20, 620, RoadHalfWidth);
        land.TrafficLane(RoadX, 20, 380, cars: 7);
        // Inside the traffic's reach and short of the finish, where the flight looks down on the road: its cars run into it.
        land.RoadClosed(RoadX, 330);
        land.PassingTrain(RailwayX, 300);
        land.CropDuster(30, 40, 28, speed: 38, climbAfter: 14);
        land.Line([FarmProps.Fence(0xFFFFFF)], aside: 15, spacing: 8);
        foreach (float z in (float[])[40, 130, 220, 310, 400, 490])
            land.Place(FarmProps.Windmill, z % 20 == 0 ? -70 : 75, z, heading: z);
        land.Scatter(FarmProps.Cottages, 30, 40, 300, spot => spot.IsDry);
        land.Place(FarmProps.Barn, 60, 260, heading: -70);
        land.Scatter([FarmProps.Sheep], 50, 22, 90, spot => spot.IsDry);
        land.Scatter(Nature.Poplars(0x4A7A38, 0x5A8A40), 140, 90, 420, spot => spot.IsDry);
        land.Scatter(CoastProps.Sailboats, 10, 60, 400, spot => spot.Height < -3);
        land.Float(SkyProps.Clouds(0xFFE8D0), 28, 650, 90, 220);
        land.Horizon(SkyProps.Mountains(0x8A90B0, 0xC8B8C8, 60, bluntness: 0.8f));
    }
}

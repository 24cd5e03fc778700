/*
 * Defines a level on the long heavy course through values and functions of position that override
 * HeavyLevel's. Relief gives the ground's height at a point, Paint turns a spot's height, slope
 * and plot into a colour, and Furnish places the objects. Height ties them together: a change to
 * Relief also moves the colour bands and the ground that Furnish's filters accept.
 */
namespace Hangtime.Content;

/// <summary>
/// The last field of the harvest by moonlight: stubble and standing wheat, haystacks and pumpkins, the lights of the
/// harvest fair strung along the track and its crowd's cameras flashing.
/// </summary>
public sealed class HarvestMoon() : HeavyLevel(HeavyCourse.Long)
{
    public override int Id => 93;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x1A2450), Horizon = Color.Hex(0x8A6A9A), Ground = Color.Hex(0x5A4A30) },
        Sunlight: Color.Hex(0xC8D0F0), Ambient: Color.Hex(0x6A6A90))
    { SunHeight = 34, SunHeading = -20, HazeStart = 240, IsDark = true };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x3A3430, 0xFF8A1A, 0x8A6A4A);

    public override Runway Runway { get; } = Paved(0x6A5A48, 0xA89058, 0xFFD23F, (140, 195), (385, 420));

    /// <summary>
    /// The same heights appear as thresholds in Paint, so change both together.
    /// </summary>
    protected internal override float[] Contours => [-4, -0.8f, 4, 22];

    /// <summary>
    /// The hill term is zero until 110 m either side of the track and reaches full weight at 520 m,
    /// which leaves only the swell, lowered by 0.5, near the runway.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        1.2f * Noise.Swell(x, z, 60) - 0.5f + 60 * Noise.Fade(110, 520, MathF.Abs(x)) * Noise.Hills(x, z, 220);

    /// <summary>
    /// The first matching arm wins, so slope counts only from height 4 up: a steep spot at 3 is
    /// still stubble, while one at 10 takes the steep colour.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x1A3050,
        < Terrain.WaterLevel => 0x2A4A6A,
        < -0.8f => 0x8A7A50,
        // Cut stubble beside rows of wheat still standing.
        < 4 => Noise.Pick(spot.Plot(40, 12), 0xC8A050, 0xB08A40, 0xD8B860, 0xA07A38),
        _ when spot.Slope > 0.6f => 0x5A4A3A,
        < 22 => Noise.Pick(spot.Plot(80, 80), 0x5A6A38, 0x6A7A40, 0xB08A40),
        _ => 0x3A4A30,
    });

    protected override void Furnish(Landscape land)
    {
        land.LongRun(0xFF8A1A, 0x9A5A3A, 0xE8D8B0, 0xFF8A1A);
        // Measured from Length, so gate and wall move with the course, the wall 48 m behind the
        // gate.
        land.BrickGate(Length + 12, 0x9A5A3A);
        land.TargetWall(Length + 60, 0xFF8A1A, columns: 7);
        land.Line([FarmProps.Fence(0x8A6A4A)], aside: 16, spacing: 8);
        land.Line(FarmProps.Pumpkins, aside: 12, spacing: 9, from: 20);
        land.FestoonLights(-14, 300, 420, bulbs: 25);
        land.FestoonLights(14, 500, 620, bulbs: 25);
        land.CameraFlashes(Length - 20, aside: 11);
        // The height limit matches Paint's stubble band, keeping haystacks off the higher ground.
        land.Scatter(FarmProps.Haystacks, 160, 22, 200, spot => spot.IsDry && spot.Height < 4);
        land.Scatter(FarmProps.Pumpkins, 200, 14, 60, spot => spot.IsDry);
        land.Scatter([FarmProps.Scarecrow], 10, 24, 80, spot => spot.IsDry);
        land.Place(FarmProps.Barn, 60, 180, heading: -100);
        land.Place(FarmProps.Silo, 44, 210);
        land.Place(FarmProps.Silo, 48, 222, scale: 0.8f);
        land.Scatter(FarmProps.Cottages, 14, 60, 300, spot => spot.IsDry);
        land.Scatter(Nature.Poplars(0x3A5A30, 0x4A6A38), 160, 80, 460, spot => spot.IsDry);
        land.Scatter(Nature.RoundTrees(0x8A5A2A, 0xB06A2A, 0x5A6A30), 160, 120, 480, spot => spot.IsDry && spot.Height > 4);
        land.Float(SkyProps.Clouds(0x6A6A98), 18, 650, 110, 240);
        land.Horizon(SkyProps.Mountains(0x2A2A50, 0x4A4A78, 220, bluntness: 0.4f));
    }
}

/*
 * Dresses the long heavy course as a road over water. Relief raises a bank about 24 wide on each
 * side of the centre, drops to sea, then lifts islands far out. Furnish leans on that profile:
 * barriers and lamps stand on the bank, boats ask for deep water, and pines ask for island
 * heights.
 */
namespace Hangtime.Content;

/// <summary>A new causeway laid across a bay in the evening: sea on both sides, a lighthouse on the point and islands far out.</summary>
public sealed class BayCauseway() : HeavyLevel(HeavyCourse.Long)
{
    public override int Id => 153;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2A3A7A), Horizon = Color.Hex(0xF0A0A0), Ground = Color.Hex(0x2A4A6A) },
        Sunlight: Color.Hex(0xFFC0A0), Ambient: Color.Hex(0x8A8AA8))
    { SunHeight = 7, SunHeading = 20, HazeStart = 300 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x30323A, 0x35E0FF, 0xC8C4BC);

    public override Runway Runway { get; } = Paved(0x44464E, 0xB8A890, 0xFFD23F, (140, 190), (390, 420));

    protected internal override float[] Contours => [-4, -0.8f, 2, 10];

    // A narrow bank carries the road; the sea opens either side and islands rise far off.
    protected internal override float Relief(float x, float z) =>
        1.6f - 9 * Noise.Fade(24, 40, MathF.Abs(x)) + 30 * Noise.Fade(260, 520, MathF.Abs(x)) * Noise.Hills(x, z, 160);

    /// <summary>
    /// The bank top, at 1.6, falls in the mixed band below 2. From 40 to 260 out the height is
    /// -7.4, the deepest colour. Beyond 520 a hill value of 0.5 brings it to 7.6, an island in
    /// green.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x1E3F78,
        < Terrain.WaterLevel => 0x3A6A9A,
        < -0.8f => 0xC8B090,
        < 2 => Noise.Pick(spot.Plot(30, 30), 0xB8A890, 0xA89880, 0x8A9A6A),
        _ when spot.Slope > 0.6f => 0x6A5A58,
        < 10 => 0x4A6A48,
        _ => 0x3A5A40,
    });

    protected override void Furnish(Landscape land)
    {
        land.LongRun(0x35E0FF, 0xC8C4BC, 0xE8E2D0, 0x35E0FF);
        land.BrickGate(Length + 12, 0xC8C4BC);
        land.TargetWall(Length + 60, 0x35E0FF, columns: 7);
        // At 13, and 16 for the lamps below, both rows stay inside the 24 where Relief has not
        // begun to drop.
        land.Line([RoadworksProps.Barrier], aside: 13, spacing: 20);
        land.Line([CityProps.StreetLamp], aside: 16, spacing: 30, from: 12);
        land.Place(CoastProps.Lighthouse, -60, 300);
        land.Scatter(CoastProps.Sailboats, 60, 40, 420, spot => spot.Height < -3);
        land.Scatter(Nature.Boulders(0x6A5A58, 0x8A7A70), 200, 14, 40, spot => spot.IsDry);
        // The bank never rises above 2, so this limit leaves only the islands for pines.
        land.Scatter(Nature.Pines(false, 0x2F5A40, 0x3A6A48), 300, 200, 500, spot => spot.IsDry && spot.Height > 2);
        land.Float(SkyProps.Clouds(0xF8B8B0), 24, 650, 100, 240);
        land.Horizon(SkyProps.Mountains(0x3A3A6A, 0x6A5A8A, 150, bluntness: 0.5f));
    }
}

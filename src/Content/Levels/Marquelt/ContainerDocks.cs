/*
 * Defines a heavy-vehicle level on a container quay, with the sea at negative x and hills at
 * positive x. The course handed to HeavyLevel is the short one, and Length is inherited rather
 * than set here. Relief makes the flat quay, the drop and the hills, Paint colours them by height
 * and slope, and Furnish picks spots for its props by the same heights.
 */
namespace Hangtime.Content;

/// <summary>A container terminal on a grey-blue morning: stacks of boxes in every colour, quay cranes and the sea on one side.</summary>
public sealed class ContainerDocks() : HeavyLevel(HeavyCourse.Short)
{
    public override int Id => 121;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A86C8), Horizon = Color.Hex(0xDCE6EE), Ground = Color.Hex(0x6A7078) },
        Sunlight: Color.Hex(0xFFF2E0), Ambient: Color.Hex(0x9AA4B0))
    { SunHeight = 38, SunHeading = 70 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x3A3F48, 0xF2A030, 0x2F7FC1);

    public override Runway Runway { get; } = Paved(0x6A6E76, 0x8A8E94, 0xF2F2F2);

    protected internal override float[] Contours => [-3, -0.6f, 1.2f, 8];

    // Flat concrete out to the quay on the left; the sea beyond; hills far off on the right.
    protected internal override float Relief(float x, float z) =>
        0.3f * Noise.Swell(x, z, 40) - 8 * Noise.Fade(70, 90, -x) + 26 * Noise.Fade(200, 480, x) * Noise.Hills(x, z, 200);

    /// <summary>
    /// Order matters: slope is looked at only from 1.2 up, so the steep quay edge keeps its
    /// low-ground colours. Terrain.WaterLevel has to lie between -3 and -0.6, or an arm becomes
    /// unreachable and the switch does not compile.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x2A5F88,
        < Terrain.WaterLevel => 0x3C7AA0,
        < -0.6f => 0x7A7E84,
        < 1.2f => Noise.Pick(spot.Plot(24, 24), 0x8A8E94, 0x82868C, 0x92969A),
        _ when spot.Slope > 0.6f => 0x6E6A62,
        < 8 => 0x6E8E58,
        _ => 0x5E7E4C,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x1E63B8), 110, rows: 3);
        land.Pyramid(Toys.Crate(0xC98F52), 190, rows: 4);
        land.RipplingWater();
        land.TargetWall(Length + 60, 0xF2A030);
        land.Skittles(Toys.Skittle, Length + 25);
        land.Line([DockProps.Bollard], aside: 14, spacing: 9);
        // The cast is needed because a collection expression has no type of its own to loop over.
        // At x = -62 the cranes stand 8 m inside the line where the ground starts to drop.
        foreach (float z in (float[])[30, 150, 270, 390])
            land.Place(DockProps.QuayCrane, -62, z, heading: 90);
        for (float z = 0; z < 520; z += 15)
        {
            // The index walks through six containers, so the array needs at least six, and the
            // left row runs three ahead. At z = 45 the right side takes number 3 at x = 41, and
            // the left takes number 0 at x = -28, z = 52.
            land.Place(DockProps.Containers[(int)(z / 15) % 6], 26 + (z % 30), z, heading: 0);
            land.Place(DockProps.Containers[(int)(z / 15 + 3) % 6], -28 - (z % 45) / 3, z + 7, heading: 0);
        }

        // The height limit of 1.2 keeps loose containers on the flat concrete; the trees below use
        // the opposite test to stay on the hills.
        land.Scatter(DockProps.Containers, 120, 40, 200, spot => spot.IsDry && spot.Height < 1.2f);
        land.Scatter(CoastProps.Sailboats, 20, 100, 400, spot => spot.Height < -3);
        land.Scatter(Nature.RoundTrees(0x5E8E4C, 0x6E9E58), 140, 200, 500, spot => spot.IsDry && spot.Height > 1.2f);
        land.Float(SkyProps.Clouds(0xF4F6F8), 30, 650, 90, 220);
        land.Horizon(CityProps.Skyline);
    }
}

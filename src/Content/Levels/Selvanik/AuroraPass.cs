/*
 * Describes a night level on the Long course of the HeavyLevel base, with channels cut across its
 * runway. Relief builds a shallow valley between high mountains, and Paint picks snow, rock or
 * water colours from the height and slope it yields. Furnish ends the run past Length with
 * skittles and then a shredder, and puts its scattered props on dry ground only.
 */
namespace Hangtime.Content;

/// <summary>A mountain pass at night, snow blue under the stars, with the lights of a mine camp below.</summary>
public sealed class AuroraPass() : HeavyLevel(HeavyCourse.Long)
{
    public override int Id => 183;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x0E1A44), Horizon = Color.Hex(0x3FB89A), Ground = Color.Hex(0x2A3C66), SunColor = Color.Hex(0xE8F4FF), Stars = 1 },
        Sunlight: Color.Hex(0xC8D8FF), Ambient: Color.Hex(0x8A98C4))
    { SunHeight = 38, SunHeading = 30, HazeStart = 260, IsDark = true };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x33395A, 0x5CF0B4, 0x7F8BD0);

    /// <summary>
    /// The two pairs are stretches along the line, 140 to 200 and 380 to 420 m, where channels
    /// cross the runway.
    /// </summary>
    public override Runway Runway { get; } = Paved(0x5A6A90, 0xB8C8E8, 0x5CF0B4, (140, 200), (380, 420));

    protected internal override float[] Contours => [-4, -0.8f, 10, 30];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 170, 3) - 0.35f) * (18 + 110 * Noise.Fade(60, 520, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x1E3A78,
        < Terrain.WaterLevel => 0x2F58A0,
        < -0.8f => 0x8A9AC4,
        < 10 => Noise.Pick(spot.Plot(50, 60), 0xC8D4F0, 0xB8C6E8, 0xD4DEF4),
        _ when spot.Slope > 0.7f => 0x4A5478,
        < 30 => 0xA8B8E0,
        _ => 0xE8F0FF,
    });

    protected override void Furnish(Landscape land)
    {
        land.LongRun(0x5CF0B4, 0x4A5478, 0x6A78A8, 0x5CF0B4);
        land.Shredder(Length + 60, 0x5CF0B4);
        land.Skittles(Toys.Skittle, Length + 30);
        land.Line([CityProps.StreetLamp], aside: 14, spacing: 30);
        land.Scatter(ForestProps.LogStacks, 40, 24, 140, spot => spot.IsDry);
        // The swell varies slowly across the land, so asking for more than 0.6 gathers the chalets
        // into groups instead of spreading them evenly.
        land.Scatter(WinterProps.Chalets, 40, 40, 300, spot => spot.IsDry && spot.Swell(120, 4) > 0.6f);
        land.Scatter(Nature.Pines(true, 0x1A3A40, 0x22484E), 1300, 40, 480, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0x8A9AC4), 20, 650, 110, 220);
        land.Horizon(SkyProps.Mountains(0x2A3C66, 0xE8F0FF, 320, bluntness: 0.1f));
    }
}

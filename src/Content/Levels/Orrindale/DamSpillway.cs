/*
 * Dresses the long heavy course as a pine valley with water in its hollows. The course passed to
 * HeavyLevel settles Length, and LongRun is given only colours here, so the obstacles this class
 * positions itself are the skittles and the shredder past the finish. Relief, Paint and Contours
 * share one set of heights, and most of the scatters ask for dry ground.
 */
namespace Hangtime.Content;

/// <summary>A new dam going up across a green valley, the reservoir filling behind it and pines up the slopes.</summary>
public sealed class DamSpillway() : HeavyLevel(HeavyCourse.Long)
{
    public override int Id => 143;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2F6FC0), Horizon = Color.Hex(0xCFE7F0), Ground = Color.Hex(0x4E8A52) },
        Sunlight: Color.Hex(0xFFFBEF), Ambient: Color.Hex(0x98AAB4))
    { SunHeight = 56, SunHeading = 20, HazeStart = 260 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x5A5E64, 0x2FD0C0, 0xBFBAB0);

    public override Runway Runway { get; } = Paved(0xA09A90, 0xD8D2C4, 0xFFD23F, (140, 200), (380, 420));

    protected internal override float[] Contours => [-4, -0.8f, 10, 30];

    /// <summary>
    /// The first part is hills, sunk where the noise is under 0.4. The second takes off up to 4
    /// more where the swell passes 0.5, but nothing within 40 of the road. With noise at 0.5 the
    /// ground beyond 520 is 11, or 7 where the full 4 comes off.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 180, 3) - 0.4f) * (20 + 90 * Noise.Fade(70, 520, MathF.Abs(x))) - 4 * Noise.Fade(40, 90, MathF.Abs(x)) * Noise.Fade(0.5f, 0.7f, Noise.Swell(x, z, 260));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x1E6FA8,
        < Terrain.WaterLevel => 0x3F9FD0,
        < -0.8f => 0xC8BFA8,
        < 10 => Noise.Pick(spot.Plot(50, 60), 0x5E9E3E, 0x6BAA48, 0x529038),
        _ when spot.Slope > 0.7f => 0x8A8F94,
        < 30 => 0x3F7A3A,
        _ => 0xE8EEF0,
    });

    protected override void Furnish(Landscape land)
    {
        land.LongRun(0xFF7A1A, 0xBFBAB0, 0xBFBAB0, 0x2FD0C0);
        land.Shredder(Length + 60, 0x2FD0C0);
        land.Skittles(Toys.Skittle, Length + 30);
        land.Line([SiteProps.Barrier], aside: 18, spacing: 12);
        // Each z sets one group: a crane, and a cabin across the road 20 farther on, so 60 gives a
        // cabin at 80.
        foreach (float z in (float[])[60, 260, 480])
        {
            land.Place(SiteProps.TowerCrane, 52, z, heading: 60);
            land.Place(SiteProps.Cabins[z > 600 ? 1 : 0], -30, z + 20, heading: 90);
        }

        land.Scatter(SiteProps.Heaps, 40, 26, 140, spot => spot.IsDry);
        land.Scatter(Nature.Pines(false, 0x2F7A45, 0x3C8C4E, 0x276B3C), 1300, 40, 480, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x8A8F94, 0xA0A4A8), 160, 30, 400, spot => spot.IsDry);
        land.Scatter(Nature.Flowers(0xFFFFFF, 0xFFD84D), 300, 12, 40);
        land.Float(SkyProps.Clouds(0xFFFFFF), 30, 650, 90, 220);
        land.Horizon(SkyProps.Mountains(0x5E7A8A, 0xF4F8FA, 320, bluntness: 0.1f));
    }
}

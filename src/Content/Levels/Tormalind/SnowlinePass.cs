/*
 * Defines a snowy course in which steepness as well as height decides the look of the land. Relief
 * raises the ground, Paint lays snow on the gentler slopes and a darker shade on the steep ones,
 * and the chalets ask for a low slope too. Contours lists Paint's height limits but not its slope
 * limits. Furnish places the obstacles first, then the village and woods, then the sky.
 */
namespace Hangtime.Content;

/// <summary>A mountain pass at the snowline under a violet dusk, past a ski village with its lights coming on.</summary>
public sealed class SnowlinePass : LevelDefinition
{
    public override int Id => 193;

    public override int Length => 820;

    public override float CoinBonus => 1.5f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A3A8A), Horizon = Color.Hex(0xF0B0C8), Ground = Color.Hex(0xB8B8D0), SunColor = Color.Hex(0xFFE0D0), SunSize = 4 },
        Sunlight: Color.Hex(0xFFD8D0), Ambient: Color.Hex(0xB0B0CC))
    { SunHeight = 18, SunHeading = 40, HazeStart = 240 };

    public override Ramp Ramp { get; } = new(Drop: 40, Clearance: 14)
    {
        Surface = Color.Hex(0x4A4A6A),
        Trim = Color.Hex(0xFF5C8A),
        Supports = Color.Hex(0x8A95A5),
        SlopeDegrees = 34,
        ArrowBoost = 1.08f,
    };

    /// <summary>
    /// The channel ends at 310, and the nearest obstacle in Furnish, the brick wall, stands at 340.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5A5A78), Verge: Color.Hex(0xF4F4FF))
    {
        Channels = [(250, 310)],
    };

    protected internal override float[] Contours => [-4, -0.9f, 5, 20, 40];

    /// <summary>
    /// Subtracting only 0.25 leaves much of the range of Hills above zero. A value of 0.65 gives
    /// 0.4 * 30 = 12 where Fade is 0 and 0.4 * 120 = 48 where Fade is 1, which is past Paint's last
    /// limit of 40.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 200, 10) - 0.25f) * (30 + 90 * Noise.Fade(80, 600, MathF.Abs(x)));

    /// <summary>
    /// Arms are tried from the lowest height up, and slope counts only between 5 and 40. The upper
    /// band turns dark sooner: a slope of 0.48 is still snow at height 10 but 0x7A7A94 at height
    /// 30.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x4A6AB0,
        < Terrain.WaterLevel => 0x9ABCE8,
        < -0.9f => 0xD8D8E8,
        < 5 => Noise.Pick(spot.Plot(40, 50), 0xF4F4FF, 0xE8E8F8, 0xDCDCF0),
        < 20 => spot.Slope > 0.5f ? 0x8A8AA0 : 0xF8F8FF,
        < 40 => spot.Slope > 0.45f ? 0x7A7A94 : 0xECECFA,
        _ => 0xFFFFFF,
    });

    protected override void Furnish(Landscape land)
    {
        // The calls are not in order of distance: the wall at 340 comes after the trampoline at
        // 570. The gate, the target wall and the crate pyramid follow Length, now at 832, 880 and
        // 850.
        land.Pyramid(Toys.Barrel(0xFF5C8A), 420, rows: 4);
        land.Trampoline(570);
        land.RipplingWater();
        land.BrickWall(340, 0x8A95A5, courses: 6);
        land.SpikeMat(500, 5, width: 7);
        land.CollapsingRoom(640, 0, 0xC8553D, 0xF4F4FF);
        land.BrickGate(Length + 12, 0x8A95A5);
        land.TargetWall(Length + 60, 0xFF5C8A);
        land.BonusStar(420, -4);
        land.HeldWall(740, 0x8A95A5);
        land.Turnstile(460, 0xFF5C8A, arms: 6);
        land.Pyramid(Toys.Crate(0x2E9BF0), Length + 30, rows: 5);

        land.Line([CityProps.StreetLamp], aside: 13, spacing: 30, from: 12);
        land.Scatter(WinterProps.Chalets, 260, 36, 300, spot => spot.IsDry && spot.Slope < 0.3f);
        land.Scatter(Nature.Pines(true, 0x2F6A4A, 0x3A7A50), 1200, 30, 420, spot => spot.IsDry);
        land.Scatter([WinterProps.Snowman], 40, 15, 40);
        land.Scatter([WinterProps.Penguin], 60, 14, 60, spot => spot.IsDry);
        land.Scatter(Nature.Boulders(0x8A8AA0, 0xA4A4B8), 160, 40, 300, spot => spot.IsDry);

        land.Float(SkyProps.Clouds(0xF8D0E0), 24, 650, 120, 280);
        land.Horizon(SkyProps.Mountains(0x6A6A9A, 0xFFFFFF, 300, bluntness: 0.05f), spacing: 420);

        // Last, so that they keep clear of everything above.
        land.LooseThings(220, 1050);
    }
}

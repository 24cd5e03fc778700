/*
 * Describes a 700 m level whose ground climbs in two rock steps from a canyon floor. Relief makes
 * the steps, and Paint bands them by height at the levels listed in Contours. Furnish sets
 * obstacles along the road, repeats a small town at three distances, then scatters scenery, using
 * IsCanyonFloor to keep spires and scattered arches low. Its last call depends on the earlier ones
 * having placed their props.
 */
namespace Hangtime.Content;

/// <summary>A desert highway between banded mesas, in the low light of late afternoon.</summary>
public sealed class RedrockCanyon : LevelDefinition
{
    public override int Id => 3;

    public override int Length => 700;

    public override float CoinBonus => 1.5f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3F9BDC), Horizon = Color.Hex(0xFFDDB0), Ground = Color.Hex(0xD09A68), SunSize = 4 },
        Sunlight: Color.Hex(0xFFE9C4), Ambient: Color.Hex(0xB0A2A8))
    { SunHeight = 36, SunHeading = 70 };

    public override Ramp Ramp { get; } = new(Drop: 40, Clearance: 14)
    {
        Surface = Color.Hex(0x5E5560),
        Trim = Color.Hex(0x12B0AC),
        Supports = Color.Hex(0x8A5A3C),
        SlopeDegrees = 34,
        ArrowBoost = 1.08f,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x6E6470), Verge: Color.Hex(0xF2C078))
    {
        Markings = Color.Hex(0xFFF1C9),
        Channels = [(200, 260)],
    };

    protected internal override float[] Contours => [-4, -0.6f, 6, 16, 24, 36, 43, 56, 66];

    protected internal override float Relief(float x, float z)
    {
        // The offset makes rock rarer by the road: it adds -0.12 within 60 m and +0.18 beyond 420
        // m. A mesa therefore starts at hill noise of 0.67 near the road but at 0.37 far out.
        float rock = Noise.Hills(x, z, 170, 3) + 0.3f * Noise.Fade(60, 420, MathF.Abs(x)) - 0.12f;
        // Each fade is a cliff and the gap between them a ledge: rock from 0.63 to 0.76 holds at
        // 42, and from 0.83 it stands at 42 + 36 = 78, with the swell added throughout.
        return 4 * Noise.Swell(x, z, 70) + 42 * Noise.Fade(0.55f, 0.63f, rock) + 36 * Noise.Fade(0.76f, 0.83f, rock);
    }

    /// <summary>
    /// The slope arm comes before the rock bands, so from height 6 up, level ledges and tops take
    /// one sandy colour and only steeper faces show the stripes. Moving it lower would stripe the
    /// flat ground too.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x1FAFC0,
        < Terrain.WaterLevel => 0x5AD4CC,
        < -0.6f => 0x9CC255,
        < 6 => Noise.Pick(spot.Swell(55), 0xE5A25C, 0xEDB46C, 0xF2C078, 0xF7D08E),
        _ when spot.Slope < 0.25f => 0xEDA25E,
        < 16 => 0xC9552F,
        < 24 => 0xF4B878,
        < 36 => 0xD9683A,
        < 43 => 0xE8874A,
        < 56 => 0xB8482E,
        < 66 => 0xF4B878,
        _ => 0xD9683A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0xD9382E), 430, rows: 4);
        land.Trampoline(575);
        land.RipplingWater();
        land.BrickWall(320, 0xD98A4E, courses: 6);
        land.SpikeMat(505, 5, width: 7);
        land.CollapsingRoom(645, 0, 0xC98F52, 0x8C4A2F);
        land.BrickGate(Length + 12, 0xE0A060);
        land.TargetWall(Length + 60, 0x12B0AC);
        land.BonusStar(430, -4);
        land.Pyramid(Toys.Barrel(0x12B0AC), Length + 30, rows: 5);

        // Towns start at 30, 380 and 630 m. Each store stands 14 m after the one before, so a
        // longer Stores array stretches every town further along the road.
        foreach (float town in (float[])[30, 380, Length - 70])
        {
            land.Place(DesertProps.WaterTower, 36, town - 16);
            land.Place(DesertProps.WindPump, -35, town + 30, heading: -20);
            for (int i = 0; i < DesertProps.Stores.Length; i++)
                land.Place(DesertProps.Stores[i], 37, town + i * 14, heading: 90);
        }

        land.Place(DesertProps.Arch, 72, 150, heading: 50);
        land.Line([FarmProps.Fence(0x8A5A3C)], aside: 26, spacing: 8);
        land.Scatter([DesertProps.Arch], 8, 90, 260, IsCanyonFloor);
        land.Scatter(DesertProps.Spires, 55, 48, 300, IsCanyonFloor);
        land.Scatter(DesertProps.Cacti, 420, 30, 240);
        // A second, half-size sowing fills the strip nearer the road, which the full-size cacti
        // leave free.
        land.Scatter(DesertProps.Cacti, 35, 15, 25, scale: 0.5f);
        land.Scatter(Nature.Boulders(0xC9552F, 0xD9784A, 0xB86A48), 240, 34, 260);
        land.Scatter([.. Nature.Pebbles(0xC9784A, 0xA8623C), .. Nature.Tufts(0xA8A845, 0x7FA84A)], 420, 12, 44);

        land.Float(SkyProps.Balloons, 16, 260, 50, 190);
        land.Float(SkyProps.Clouds(0xFFF1E0), 18, 650, 140, 290);
        land.Horizon(SkyProps.Mountains(0xC9603F, 0xB04A38, 230, bluntness: 1), spacing: 420);

        // Last, so that they keep clear of everything above.
        land.LooseThings(220, 1050);
    }

    /// <summary>
    /// The limit of 8 lies a little above Paint's floor band, which ends at 6, so a prop may stand
    /// at the foot of a cliff but not on a ledge.
    /// </summary>
    private static bool IsCanyonFloor(Spot spot) => spot is { IsDry: true, Height: < 8 };
}

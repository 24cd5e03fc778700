namespace Hangtime.Content;

/// <summary>A grey moor at dusk with the moon up: the longest shots, and frames and containers to bring down.</summary>
public sealed class MoonRange : RangeVariant
{
    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x1F2456), Horizon = Color.Hex(0x8A7AB8), SunColor = Color.Hex(0xE8E4FF) },
        Grass = Color.Hex(0x7E8C76),
        Soil = Color.Hex(0x5A5060),
        NearHills = Color.Hex(0x5E6A74),
        FarHills = Color.Hex(0x6E7090),
        Mountains = Color.Hex(0x4E4E7A),
        Ambient = Color.Hex(0xA8A8C8),
    };

    public override float Far => 150;

    /// <summary>
    /// Risen over the far hills, in the top right of the picture wherever the camera pans along the field: so far off
    /// that it hardly moves against them, and large enough to see its seas.
    /// </summary>
    private static readonly Vector3 MoonAt = new(60, 228, 950);

    private const float MoonRadius = 58;

    public override void Sky(SceneObject country) => MoonDisc.Hang(country, MoonAt, MoonRadius);

    // A shallow hollow under the bluff, then a level moor for the targets: a container set on a slope slides, and
    // tips the car on it down before the first shot. The moor rises again past the last target.
    public override float Ground(float x) => -2.5f * Noise.Fade(22, 30, x) * (1 - Noise.Fade(36, 46, x)) + 3 * Noise.Fade(92, 130, x);

    // The targets stand a little past where a full stretch of the band a player brings from the snowfield, a dozen
    // engine levels, comes down: further would be won by the next upgrade and not by a better shot. The last target waits
    // under a container on a frame, which a shot into its posts brings down on it.
    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 57);
                kit.Target(RangeCars.Van, 63, kit.Tower(63, 1));
                break;
            case 1:
                kit.Target(RangeCars.Saloon, 53, kit.Tower(53, 1));
                kit.Target(RangeCars.Pickup, 60, kit.Container(60));
                break;
            default:
                kit.Target(RangeCars.Van, 54);
                kit.Target(RangeCars.Saloon, 58);
                kit.Container(63, kit.Tower(63, 2, 2.6f, 5.4f));
                kit.Target(RangeCars.Pickup, 63);
                break;
        }
    }
}

namespace Hangtime.Content;

/// <summary>A snowfield under firs: the targets stand on a ridge far off, with timber and containers to bring down.</summary>
public sealed class SnowRange : RangeVariant
{
    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x6A9CE0), Horizon = Color.Hex(0xE8F2FF), SunColor = Color.Hex(0xFFFFFF) },
        Grass = Color.Hex(0xF2F6FF),
        Soil = Color.Hex(0x9AAAC4),
        NearHills = Color.Hex(0xD8E4F4),
        FarHills = Color.Hex(0xC4D4EC),
        Mountains = Color.Hex(0xA8B8D8),
        Flora = SideFlora.Firs,
        Ambient = Color.Hex(0xD0D8E8),
    };

    public override float Far => 160;

    public override float Ground(float x) => 4 * Noise.Fade(50, 66, x);

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 70);
                kit.Target(RangeCars.Pickup, 78, kit.Tower(78, 1));
                break;
            case 1:
                kit.Target(RangeCars.Van, 74, kit.Container(74));
                kit.Target(RangeCars.Saloon, 84);
                break;
            default:
                kit.Target(RangeCars.Pickup, 72, kit.Tower(72, 2));
                kit.Target(RangeCars.Saloon, 80);
                kit.Target(RangeCars.Van, 88, kit.Tower(88, 1));
                break;
        }
    }
}

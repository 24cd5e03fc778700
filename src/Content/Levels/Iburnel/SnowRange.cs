namespace Hangtime.Content;

/// <summary>A snowfield under firs: the targets stand on a ridge, with timber and containers to bring down.</summary>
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

    public override float Ground(float x) => 4 * Noise.Fade(40, 54, x);

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 58);
                kit.Target(RangeCars.Pickup, 65, kit.Tower(65, 1));
                break;
            case 1:
                kit.Target(RangeCars.Van, 60, kit.Container(60));
                kit.Target(RangeCars.Saloon, 68);
                break;
            default:
                kit.Target(RangeCars.Pickup, 59, kit.Tower(59, 1));
                kit.Target(RangeCars.Saloon, 66);
                kit.Target(RangeCars.Van, 73, kit.Tower(73, 1));
                break;
        }
    }
}

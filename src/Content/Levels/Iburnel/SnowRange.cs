namespace Hangtime.Content;

/// <summary>A snowfield under firs: the targets stand on a ridge, with timber and a container to bring down.</summary>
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

    // The ridge levels out before the targets, so that the containers stand square on it.
    public override float Ground(float x) => 4 * Noise.Fade(34, 46, x);

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 51);
                kit.Target(RangeCars.Pickup, 57, kit.Tower(57, 1));
                break;
            case 1:
                kit.Target(RangeCars.Saloon, 49);
                kit.Target(RangeCars.Van, 55, kit.Container(55));
                break;
            default:
                kit.Target(RangeCars.Pickup, 49, kit.Tower(49, 1));
                kit.Target(RangeCars.Saloon, 54);
                kit.Target(RangeCars.Van, 59);
                break;
        }
    }
}

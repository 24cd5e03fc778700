namespace Hangtime.Content;

/// <summary>A grey moor at dusk with the moon up: the furthest targets, for a well upgraded band.</summary>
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

    public override float Far => 180;

    public override float Ground(float x) => 2 * MathF.Sin(x / 23) * Noise.Fade(30, 50, x);

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 82);
                kit.Target(RangeCars.Van, 90, kit.Tower(90, 1));
                break;
            case 1:
                kit.Target(RangeCars.Pickup, 86, kit.Container(86));
                kit.Target(RangeCars.Saloon, 96, kit.Tower(96, 2));
                break;
            default:
                kit.Target(RangeCars.Van, 84);
                kit.Target(RangeCars.Saloon, 94, kit.Tower(94, 1));
                kit.Container(104, kit.Tower(104, 2, 2.6f, 6.4f));
                kit.Target(RangeCars.Pickup, 104);
                break;
        }
    }
}

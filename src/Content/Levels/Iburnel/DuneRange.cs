namespace Hangtime.Content;

/// <summary>Red dunes: a hollow between the bluff and the targets that a short shot drops into.</summary>
public sealed class DuneRange : RangeVariant
{
    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x2F7FD8), Horizon = Color.Hex(0xFFE0B0), SunColor = Color.Hex(0xFFF0C8) },
        Grass = Color.Hex(0xE8A25A),
        Soil = Color.Hex(0xC0703A),
        NearHills = Color.Hex(0xE0955A),
        FarHills = Color.Hex(0xEDB98A),
        Mountains = Color.Hex(0xC78E7A),
        Flora = SideFlora.Cacti,
        Haze = (120, 900),
    };

    public override float Far => 150;

    public override float Ground(float x) => -7 * Noise.Fade(18, 30, x) * (1 - Noise.Fade(44, 56, x)) + 2 * Noise.Fade(60, 80, x);

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 60);
                kit.Target(RangeCars.Pickup, 68);
                break;
            case 1:
                kit.Target(RangeCars.Van, 62, kit.Tower(62, 1));
                kit.Target(RangeCars.Saloon, 70);
                break;
            default:
                kit.Target(RangeCars.Pickup, 62);
                kit.Target(RangeCars.Saloon, 70, kit.Tower(70, 2));
                kit.Target(RangeCars.Van, 78);
                break;
        }
    }
}

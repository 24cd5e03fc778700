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

    // The hollow lies close under the bluff, so that the targets on its far rim stand within the reach of the band a
    // player has by now: a short shot still drops into it.
    public override float Ground(float x) => -7 * Noise.Fade(14, 24, x) * (1 - Noise.Fade(34, 44, x)) + 2 * Noise.Fade(48, 68, x);

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 48);
                kit.Target(RangeCars.Pickup, 56);
                break;
            case 1:
                kit.Target(RangeCars.Van, 50, kit.Tower(50, 1));
                kit.Target(RangeCars.Saloon, 58);
                break;
            default:
                kit.Target(RangeCars.Pickup, 47);
                kit.Target(RangeCars.Saloon, 53, kit.Tower(53, 1));
                kit.Target(RangeCars.Van, 60);
                break;
        }
    }
}

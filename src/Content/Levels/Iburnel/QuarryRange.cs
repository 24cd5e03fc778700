/*
 * Describes a range level whose ground drops before the targets, and whose missions each place a
 * tower for at least one of them; TargetRange.BuildScene runs Mission once for each index.
 */
namespace Hangtime.Content;

/// <summary>A sandstone quarry: targets on timber frames, which give way when a car strikes them.</summary>
public sealed class QuarryRange : RangeVariant
{
    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x4A86D8), Horizon = Color.Hex(0xF4E2C0), SunColor = Color.Hex(0xFFE9B8) },
        Grass = Color.Hex(0xD9B36A),
        Soil = Color.Hex(0xB07A48),
        NearHills = Color.Hex(0xC99A5E),
        FarHills = Color.Hex(0xDDB88A),
        Flora = SideFlora.Cacti,
    };

    public override float Far => 130;

    /// <summary>
    /// Falls from 0 to -2 between x = 30 and 40, so target positions, from 40 on, lie past the
    /// slope.
    /// </summary>
    public override float Ground(float x) => -2 * Noise.Fade(30, 40, x);

    public override void Mission(int index, SideMission kit)
    {
        // Index 2 gets four cars for three targets, starting at Shooters[2]: Pip, Dart, Bolt, Pip.
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 40, kit.Tower(40, 1));
                kit.Target(RangeCars.Pickup, 47);
                break;
            case 1:
                kit.Target(RangeCars.Van, 44, kit.Tower(44, 2));
                kit.Target(RangeCars.Saloon, 52);
                break;
            default:
                kit.Target(RangeCars.Pickup, 42);
                kit.Target(RangeCars.Saloon, 50, kit.Tower(50, 1));
                kit.Target(RangeCars.Van, 57, kit.Tower(57, 2));
                break;
        }
    }
}

/*
 * Lays out the targets and containers of a shooting range for a given mission index. Mission calls
 * Band first, then places cars through the kit; a container passed to Target carries the car on
 * top.
 */
namespace Hangtime.Content;

/// <summary>A harbour quay at sundown: containers stacked over the targets, ready to fall on them.</summary>
public sealed class HarbourRange : RangeVariant
{
    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x5A4FB8), Horizon = Color.Hex(0xFFB07A), SunColor = Color.Hex(0xFFD6A0) },
        Grass = Color.Hex(0x9AA3AE),
        Soil = Color.Hex(0x6B7380),
        NearHills = Color.Hex(0x7E6E9E),
        FarHills = Color.Hex(0xB08AA0),
        Water = Color.Hex(0x4C8FC0),
        Ambient = Color.Hex(0xC8A8A0),
    };

    public override float Far => 140;

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 42);
                kit.Container(48, paint: Color.Hex(0xE0533D));
                kit.Target(RangeCars.Pickup, 54);
                break;
            case 1:
                // The container is built first and handed to Target as its support, so both must
                // use the same distance, here 46.
                kit.Target(RangeCars.Van, 46, kit.Container(46, paint: Color.Hex(0x3FA66B)));
                kit.Target(RangeCars.Saloon, 56);
                break;
            // Takes every index other than 0 and 1.
            default:
                kit.Target(RangeCars.Pickup, 45, kit.Container(45));
                kit.Target(RangeCars.Saloon, 51);
                kit.Target(RangeCars.Van, 57);
                // Stands alone, 6 behind the last car.
                kit.Container(63, paint: Color.Hex(0xF2A53A));
                break;
        }
    }
}

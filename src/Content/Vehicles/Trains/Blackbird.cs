/*
 * Describes a steam engine as a set of measurements, with a Details callback that draws the
 * locomotive pieces onto the sketch it is handed. Design builds a new description on every read.
 */
namespace Hangtime.Content;

/// <summary>A big black express steam engine on a wide gauge, red wheels and brass everywhere.</summary>
internal static class Blackbird
{
    public static MachineDesign Design => new()
    {
        Name = "Blackbird",
        Weight = 4200,
        IsWide = true,
        Front = new(2, 1, 0.75f, 0.34f),
        Rear = new(-1.6f, 1, 0.75f, 0.34f),
        Tail = -3.3f,
        Nose = 3.3f,
        Floor = 0.6f,
        Deck = 1.3f,
        HalfWidth = 1.3f,
        Cab = new(-3.2f, -1.6f, 3.5f, 1.25f),
        Paint = Color.Hex(0x2b2d31),
        Frame = Color.Hex(0x1a1b1e),
        Rims = Color.Hex(0xc4302b),
        Wheels = WheelStyle.Spoked,
        CenterOfMass = new(0, 0.8f, 0.2f),
        Details = loco =>
        {
            // Starts at -1.6, where the cab ends.
            loco.Boiler(-1.6f, 3.2f, 2.1f, 0.85f);
            // The boiler's top is 2.1 + 0.85 = 2.95, so a foot at 2.85 is sunk into it and leaves
            // no gap.
            loco.Chimney(2.6f, 2.85f, 0.6f, 0.26f, domeZ: 0.9f);
            loco.Cowcatcher(3.2f, 1.2f);
            loco.Buffers(1);
            loco.Rods(0.95f);
            loco.Headlights(0, 2.5f, 3.22f, 0.2f);
            loco.Booster(new(0, 1.9f, -3.4f), 0.22f, 0.9f, CarColors.Trim);
        },
    };
}

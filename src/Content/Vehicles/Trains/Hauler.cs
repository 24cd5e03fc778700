/*
 * Describes a diesel locomotive as measurements, with a Details callback that adds hoods and
 * fittings around a central cab. Design builds a new description on every read.
 */
namespace Hangtime.Content;

/// <summary>A wide freight diesel in blue with a cab in the middle and a hood either side.</summary>
internal static class Hauler
{
    public static MachineDesign Design => new()
    {
        Name = "Hauler",
        Weight = 4600,
        IsWide = true,
        Front = new(2.1f, 1, 0.65f, 0.34f),
        Rear = new(-2.1f, 1, 0.65f, 0.34f),
        Tail = -3.4f,
        Nose = 3.4f,
        Floor = 0.55f,
        Deck = 1.2f,
        HalfWidth = 1.35f,
        Cab = new(-0.7f, 0.7f, 3.3f, 1.3f),
        Paint = Color.Hex(0x2f6fb5),
        Frame = Color.Hex(0x1f2226),
        Rims = Color.Hex(0x1f2226),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            // Both hoods start at the cab's ends, 0.7 either side of the middle, so a change to
            // the cab's length must be repeated here.
            loco.Hood(0.7f, 3.3f, 2.6f, 1.05f);
            loco.Hood(-3.3f, -0.7f, 2.5f, 1.05f);
            // The height of 2.6 is the front hood's top; lower that hood and the stacks must
            // follow.
            loco.Stack(new(-0.5f, 2.6f, 1.4f), 0.3f, 0.12f);
            loco.Stack(new(0.5f, 2.6f, 1.4f), 0.3f, 0.12f);
            loco.Cowcatcher(3.3f, 1.25f);
            loco.Buffers(0.95f);
            loco.Headlights(0.6f, 2.2f, 3.32f, 0.18f);
            loco.Booster(new(0, 1.8f, -3.5f), 0.22f, 0.9f, CarColors.Trim);
        },
    };
}

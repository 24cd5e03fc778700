/*
 * Describes an electric locomotive as measurements, with a Details callback that adds its coach
 * body and fittings. Design builds a new description on every read.
 */
namespace Hangtime.Content;

/// <summary>A huge twin-cab electric for heavy freight in green and gold; the prize for trying another of our games.</summary>
internal static class Colossus
{
    public static MachineDesign Design => new()
    {
        Name = "Colossus",
        Weight = 5200,
        Boost = 1.2f,
        IsWide = true,
        Front = new(2.3f, 1.05f, 0.7f, 0.36f),
        Rear = new(-2.3f, 1.05f, 0.7f, 0.36f),
        Tail = -3.7f,
        Nose = 3.7f,
        Floor = 0.55f,
        Deck = 1.2f,
        HalfWidth = 1.4f,
        Cab = new(2.9f, 3.7f, 3.3f, 1.35f) { Glazing = 0.4f },
        Paint = Color.Hex(0x2e7d4f),
        Frame = Color.Hex(0x1f2226),
        Rims = Color.Hex(0xd8a93a),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            // Fills the frame from the tail to the cab's rear at 2.9, at the cab's height of 3.3.
            loco.Coach(-3.7f, 2.9f, 3.3f, 1.4f, Color.Hex(0xd8a93a));
            // Coach domes its roof 0.22 above 3.3, so feet at 3.5 meet it near the crown.
            loco.Pantograph(1.4f, 3.5f);
            loco.Pantograph(-1.8f, 3.5f);
            loco.Cowcatcher(3.6f, 1.3f);
            loco.Buffers(0.95f);
            loco.Headlights(0.7f, 1.5f, 3.72f, 0.2f);
            loco.Booster(new(0, 1.8f, -3.8f), 0.24f, 0.9f, Color.Hex(0xd8a93a));
        },
    };
}

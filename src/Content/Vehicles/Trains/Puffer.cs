/*
 * Describes Puffer in numbers along Z, from the tail at -2.6 to the nose at 2.6, with a Details
 * callback for the fittings; Locomotives makes the train from it through ToTrain.
 */
namespace Hangtime.Content;

/// <summary>A little green tank engine with a tall chimney, the first train of the line.</summary>
internal static class Puffer
{
    public static MachineDesign Design => new()
    {
        Name = "Puffer",
        Weight = 2600,
        Front = new(1.6f, 0.7f, 0.6f, 0.3f),
        Rear = new(-1.3f, 0.7f, 0.6f, 0.3f),
        Tail = -2.6f,
        Nose = 2.6f,
        Floor = 0.5f,
        Deck = 1.1f,
        HalfWidth = 0.9f,
        Cab = new(-2.5f, -1.1f, 2.9f, 0.9f),
        Paint = Color.Hex(0x2f8a4a),
        Frame = Color.Hex(0x25282d),
        Rims = Color.Hex(0xc4302b),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            loco.Boiler(-1.1f, 2.5f, 1.75f, 0.62f);
            // The horn's steam in Locomotives is placed at the same z, 1.95, so a chimney moved
            // here needs that point moved too.
            loco.Chimney(1.95f, 2.3f, 0.75f, 0.2f, domeZ: 0.5f);
            loco.Cowcatcher(2.5f, 0.85f);
            loco.Buffers(0.85f);
            loco.Rods(0.7f);
            loco.Headlights(0.45f, 1.25f, 2.62f, 0.14f);
            loco.Booster(new(0, 1.7f, -2.7f), 0.18f, 0.7f, CarColors.Trim);
        },
    };
}

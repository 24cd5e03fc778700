/*
 * Describes Tramcar as a coach with a cab at its front end, for Locomotives to make into a train
 * through ToTrain.
 */
namespace Hangtime.Content;

/// <summary>A red city tram, all windows, with its pantograph up.</summary>
internal static class Tramcar
{
    public static MachineDesign Design => new()
    {
        Name = "Tramcar",
        Weight = 2800,
        Front = new(1.8f, 0.72f, 0.5f, 0.3f),
        Rear = new(-1.8f, 0.72f, 0.5f, 0.3f),
        Tail = -3,
        Nose = 3,
        Floor = 0.45f,
        Deck = 0.95f,
        HalfWidth = 0.95f,
        Cab = new(2.3f, 3, 2.7f, 0.9f) { Glazing = 0.6f },
        Paint = Color.Hex(0xc8282f),
        Frame = Color.Hex(0x2a2d33),
        Rims = Color.Hex(0x8a8f96),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            loco.Coach(-3, 2.3f, 2.7f, 0.95f, Color.Hex(0xf3e7c9));
            loco.Pantograph(0, 2.9f);
            loco.Buffers(0.75f);
            // At 3.02 the lamps stand 0.02 ahead of the nose at 3, which keeps them from sinking
            // into the front; a longer nose needs them moved too.
            loco.Headlights(0.5f, 1.2f, 3.02f, 0.14f);
            loco.Booster(new(0, 1.5f, -3.1f), 0.16f, 0.6f, CarColors.Trim);
        },
    };
}

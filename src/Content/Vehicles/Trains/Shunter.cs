/*
 * Sets out Shunter with its cab from -2.5 to -0.6 and its hood from there forward, for Locomotives
 * to make into a train through ToTrain.
 */
namespace Hangtime.Content;

/// <summary>A yard shunter in warning stripes: a long hood in front, the cab at the back.</summary>
internal static class Shunter
{
    public static MachineDesign Design => new()
    {
        Name = "Shunter",
        Weight = 3000,
        Front = new(1.5f, 0.72f, 0.55f, 0.3f),
        Rear = new(-1.5f, 0.72f, 0.55f, 0.3f),
        Tail = -2.7f,
        Nose = 2.7f,
        Floor = 0.45f,
        Deck = 1.05f,
        HalfWidth = 0.95f,
        Cab = new(-2.5f, -0.6f, 3, 0.95f),
        Paint = Color.Hex(0xf2b705),
        Frame = Color.Hex(0x1f2226),
        Rims = Color.Hex(0x1f2226),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            loco.Hood(-0.6f, 2.6f, 2.2f, 0.7f);
            // The stack stands at 2.2, the hood's height. The horn's steam does not follow it:
            // Locomotives puts that at z -1.5, over the cab.
            loco.Stack(new(0, 2.2f, 1.6f), 0.35f, 0.1f);
            loco.Cowcatcher(2.6f, 0.9f);
            loco.Buffers(0.8f);
            loco.Headlights(0.35f, 1.95f, 2.62f, 0.15f);
            loco.Booster(new(0, 1.6f, -2.8f), 0.18f, 0.7f, CarColors.Trim);
        },
    };
}

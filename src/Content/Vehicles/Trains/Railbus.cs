/*
 * Lays out Railbus as a coach body with a short cab at its front end, for Locomotives to make into
 * a train through ToTrain.
 */
namespace Hangtime.Content;

/// <summary>A country railbus in cream and blue, a bus body on rail wheels with its engine under the floor.</summary>
internal static class Railbus
{
    public static MachineDesign Design => new()
    {
        Name = "Railbus",
        Weight = 2900,
        Front = new(2, 0.72f, 0.5f, 0.3f),
        Rear = new(-2, 0.72f, 0.5f, 0.3f),
        Tail = -3.2f,
        Nose = 3.2f,
        Floor = 0.45f,
        Deck = 1,
        HalfWidth = 1,
        Cab = new(2.5f, 3.2f, 2.8f, 0.95f) { Glazing = 0.5f },
        Paint = Color.Hex(0xf1e6c8),
        Frame = Color.Hex(0x22354f),
        Rims = Color.Hex(0x22354f),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            // Coach and cab share the joint at z 2.5 and the height 2.8, so the roof runs on level
            // from -3.2 to the nose at 3.2; a change to one has to be made to the other.
            loco.Coach(-3.2f, 2.5f, 2.8f, 1, Color.Hex(0x2f6fb5));
            loco.Stack(new(-0.8f, 2.9f, -2.6f), 0.3f, 0.08f);
            loco.Cowcatcher(3.1f, 0.9f);
            loco.Buffers(0.8f);
            loco.Headlights(0.55f, 1.3f, 3.22f, 0.15f);
            loco.Booster(new(0, 1.6f, -3.3f), 0.18f, 0.7f, CarColors.Trim);
        },
    };
}

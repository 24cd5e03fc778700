/*
 * Describes Streak as a coach body that runs into a raked nose, for Locomotives to make into a
 * train and mark as a prize with a social page and more coins.
 */
namespace Hangtime.Content;

/// <summary>A white high-speed train with a long raked nose; the prize for following the game's video page.</summary>
internal static class Streak
{
    public static MachineDesign Design => new()
    {
        Name = "Streak",
        Weight = 2700,
        Boost = 1.15f,
        Front = new(1.7f, 0.72f, 0.5f, 0.3f),
        Rear = new(-2, 0.72f, 0.5f, 0.3f),
        Tail = -3.3f,
        Nose = 3.6f,
        Floor = 0.45f,
        Deck = 0.95f,
        HalfWidth = 0.95f,
        Cab = new(1.2f, 1.9f, 2.6f, 0.9f) { Glazing = 0.45f },
        Paint = Color.Hex(0xf4f6f8),
        Frame = Color.Hex(0x30343c),
        Rims = Color.Hex(0x8a8f96),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            loco.Coach(-3.3f, 1.2f, 2.6f, 0.95f, Color.Hex(0xd9262f));
            // The nose starts at 1.2, where the coach ends, and reaches the design's Nose at 3.6.
            // The cab, from 1.2 to 1.9, stands within that stretch.
            loco.StreamlinedNose(1.2f, 3.6f, 2.4f, 0.95f);
            loco.Pantograph(-1.5f, 2.8f);
            loco.Headlights(0.45f, 1.1f, 3.4f, 0.12f);
            loco.Booster(new(0, 1.5f, -3.4f), 0.18f, 0.8f, Color.Hex(0xd9262f));
        },
    };
}

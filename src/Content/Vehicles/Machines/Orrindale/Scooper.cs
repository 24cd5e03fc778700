/*
 * Describes a wheel loader with the engine and weight behind the cab to balance, in looks, the
 * bucket held out in front.
 */
namespace Hangtime.Content;

/// <summary>A wheel loader, its bucket carried low on long arms, its engine behind the cab.</summary>
internal static class Scooper
{
    public static MachineDesign Design => new()
    {
        Name = "Scooper",
        Weight = 2600,
        Front = new(1.3f, 1.05f, 0.75f, 0.62f),
        Rear = new(-1.3f, 1.05f, 0.75f, 0.62f),
        Tail = -2.7f,
        Nose = 1.9f,
        Reach = 3.3f,
        Floor = 0.55f,
        Deck = 1.35f,
        HalfWidth = 1.1f,
        Cab = new(-0.9f, 0.45f, 3.05f, 0.66f),
        Paint = Color.Hex(0xf5b700),
        Details = machine =>
        {
            machine.Engine(-2.55f, -0.95f, 2.1f, 0.72f, grilleForward: false);
            machine.Stack(new(0.4f, 2.1f, -1.6f), 0.7f);
            // The bucket sits at z 3.3, equal to Reach, while the second point, at 1.9 high and z
            // 0.55, is just ahead of the cab's front at 0.45.
            machine.Bucket(new(0, 0.3f, 3.3f), 1.3f, 1.05f, new(0, 1.9f, 0.55f), 0.62f);
            machine.Weight(-2.55f, 0.6f, 1.55f, 0.95f, 0.3f);
            machine.Headlights(0.85f, 1.55f, 1.9f, 0.16f);
            machine.Ladder(0.75f, -0.2f, 1.3f);
            machine.Booster(new(0, 2.32f, -2.6f), 0.2f, 0.9f, Color.Hex(0x2b2b2b));
        },
    };
}

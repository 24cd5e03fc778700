/*
 * Describes a road grader with its engine behind the cab and its front axle far ahead, the space
 * between bridged by a single beam.
 */
namespace Hangtime.Content;

/// <summary>A road grader: a long neck out to the front wheels, and the blade slung beneath it.</summary>
internal static class Grader
{
    public static MachineDesign Design => new()
    {
        Name = "Grader",
        Weight = 2800,
        Front = new(3.1f, 0.95f, 0.62f, 0.42f),
        Rear = new(-1.2f, 0.98f, 0.7f, 0.5f),
        Tail = -2.3f,
        Nose = 3.6f,
        Floor = 0.65f,
        Deck = 1.15f,
        HalfWidth = 0.55f,
        Cab = new(-0.7f, 0.6f, 2.95f, 0.7f),
        Paint = Color.Hex(0xf2a900),
        Details = machine =>
        {
            machine.Engine(-2.2f, -0.7f, 1.85f, 0.62f, grilleForward: false);
            // The neck runs from the cab's front at z 0.6 past the front axle at 3.1; its colour
            // repeats Paint's value, so change both.
            machine.Body.Beam(new(0, 1.4f, 0.6f), new(0, 1.5f, 3.5f), 0.45f, Color.Hex(0xf2a900));
            // At z 1.6 the blade hangs between the axles, so it needs no Reach.
            machine.Blade(1.6f, 0.1f, 0.85f, 1.35f, new(0.35f, 1.2f, 2.8f));
            machine.Tool.BevelBox(new(0, 1.05f, 3.75f), new(1.3f, 0.3f, 0.22f), 0.04f, CarColors.Trim);
            machine.Headlights(0.45f, 1.75f, 3.55f, 0.14f);
            machine.Stack(new(0.3f, 1.85f, -1.6f), 0.6f, 0.07f);
            machine.Weight(-2.25f, 0.7f, 1.35f, 0.7f, 0.25f);
            machine.Booster(new(0, 2.05f, -2.1f), 0.17f, 0.8f, CarColors.Trim);
        },
    };
}

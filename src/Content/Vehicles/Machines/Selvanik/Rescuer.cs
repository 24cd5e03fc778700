/*
 * Describes the rescue crawler to ForestMachines through a design made anew on each read. Details
 * sets a tall box on the deck, from Tail to the back of the cab, and hangs the stripe, windows and
 * rack on it. These are placed from the box's faces, so resizing the box means moving them.
 */
namespace Hangtime.Content;

/// <summary>A mountain rescue crawler: a tall white box of a body on tracks, with a red stripe and a roof rack.</summary>
internal static class Rescuer
{
    private static readonly Color Red = Color.Hex(0xd9262e);

    public static MachineDesign Design => new()
    {
        Name = "Rescuer",
        Weight = 2700,
        Tracks = true,
        Front = new(1.3f, 1, 0.5f, 0.7f),
        Rear = new(-1.4f, 1, 0.5f, 0.7f),
        Tail = -2.2f,
        Nose = 2.1f,
        Floor = 0.45f,
        Deck = 1.2f,
        HalfWidth = 1.05f,
        Cab = new(0.7f, 1.9f, 2.7f, 1.02f),
        Paint = Color.Hex(0xf4f6f8),
        Details = machine =>
        {
            machine.Body.BevelBox(new(0, 1.95f, -0.75f), new(2.05f, 1.5f, 2.9f), 0.1f, Color.Hex(0xf4f6f8));
            // The box's side is at 1.025 and the stripe's outer face at 1.04, so the red is not
            // hidden. The stripe's top at y 1.86 stays below the windows, which start at 1.9.
            machine.Body.BothSides(() => machine.Body.Box(new(1.03f, 1.75f, -0.75f), new(0.02f, 0.22f, 2.9f), Red));
            machine.Body.Box(new(0, 2.78f, -0.8f), new(1.7f, 0.08f, 2.4f), CarColors.Trim);
            machine.Body.Box(new(0, 2.95f, -0.8f), new(1, 0.25f, 1.2f), Color.Hex(0xffb02e));
            machine.Glass.BothSides(() => machine.Glass.Box(new(1.035f, 2.15f, -0.6f), new(0.02f, 0.5f, 1.4f), CarColors.Glass));
            machine.Engine(1.9f, 2.1f, 1.8f, 0.9f);
            machine.Tool.BevelBox(new(0, 0.95f, 2.2f), new(2.1f, 0.3f, 0.2f), 0.05f, Red);
            machine.Counterweight.BevelBox(new(0, 1.1f, -2.3f), new(1.8f, 0.3f, 0.2f), 0.05f, Red);
            machine.Headlights(0.75f, 1.5f, 2.1f, 0.16f);
            machine.Stack(new(-0.9f, 1.2f, 1.75f), 1.6f, 0.06f);
            machine.Booster(new(0.6f, 1.5f, -2.3f), 0.16f, 0.7f, Red);
        },
    };
}

/*
 * Describes a wide loader and, in its Details callback, hangs a bucket on the nose and an engine
 * and weight on the tail. MachineSketch.Finish runs the callback after the frame and cab. The cab
 * is offset to the left, which leaves the right for the box beside it.
 */
namespace Hangtime.Content;

/// <summary>An underground loader: long, low and wide, a bucket as broad as a tunnel and the driver sat sideways beside the hinge.</summary>
internal static class Leviathan
{
    private static readonly Color Paint = Color.Hex(0xe0b020);

    public static MachineDesign Design => new()
    {
        Name = "Leviathan",
        Weight = 4300,
        IsWide = true,
        Front = new(1.9f, 1.3f, 0.95f, 0.85f),
        Rear = new(-2.0f, 1.3f, 0.95f, 0.85f),
        Tail = -3.6f,
        Nose = 2.7f,
        Reach = 4.1f,
        Floor = 0.75f,
        Deck = 1.55f,
        HalfWidth = 1.35f,
        Cab = new(-0.4f, 0.8f, 2.55f, 0.55f) { Offset = -0.75f, Glazing = 0.45f },
        Paint = Paint,
        Frame = Color.Hex(0x2b2e35),
        Rims = Color.Hex(0x2b2e35),
        CenterOfMass = new(0, 0.75f, 0.2f),
        Details = machine =>
        {
            machine.Engine(-3.5f, -1.0f, 2.1f, 1.3f, grilleForward: false);
            // The lip's 4.1 matches Reach, so change them together. A half-width of 1.5 gives six
            // teeth, and the arms run at 0.7 either side, whatever the pivot's x.
            machine.Bucket(new(0, 0.35f, 4.1f), 1.5f, 1.1f, new(0, 1.4f, 1.6f), 0.7f);
            machine.Body.Box(new(0, 1.55f, 0.2f), new(0.9f, 0.35f, 0.6f), CarColors.Chrome);
            machine.Body.Box(new(0.5f, 2.0f, -0.2f), new(0.9f, 0.6f, 1.0f), Paint.Darker(0.12f));
            // Stands 0.01 proud of the 1.35 half-width, so it must follow that number.
            machine.Body.BothSides(() => machine.Body.Box(new(1.36f, 1.55f, -2.3f), new(0.02f, 0.2f, 2.0f), CarColors.Amber));
            machine.Headlights(1.0f, 1.9f, 2.72f, 0.16f);
            machine.Weight(-3.5f, 0.9f, 1.9f, 1.3f, 0.3f);
            machine.Booster(new(0.6f, 1.6f, -3.85f), 0.22f, 1, CarColors.Trim);
        },
    };
}

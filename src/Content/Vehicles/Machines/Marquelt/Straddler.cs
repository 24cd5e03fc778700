/*
 * Describes a straddle carrier whose height comes from Details: side beams low down, legs above
 * the axles, and a frame on top that carries the cab and a steel housing. Cab takes its own Floor
 * of 4.0 because it sits on that frame and not on the deck at 1.1. Heights here depend on one
 * another, so a change to the legs has to be carried up through the frame, cab, housing and lamp.
 */
namespace Hangtime.Content;

/// <summary>A straddle carrier: four tall legs on little wheels and a cab perched at the top corner, built to stand over a box.</summary>
internal static class Straddler
{
    private static readonly Color Paint = Color.Hex(0x2fa86a);

    public static MachineDesign Design => new()
    {
        Name = "Straddler",
        Weight = 3300,
        IsWide = true,
        Front = new(2.1f, 1.4f, 0.6f, 0.45f),
        Rear = new(-2.1f, 1.4f, 0.6f, 0.45f),
        Tail = -2.8f,
        Nose = 2.8f,
        Floor = 0.55f,
        Deck = 1.1f,
        HalfWidth = 1.5f,
        Cab = new(1.9f, 2.8f, 5.1f, 0.5f) { Offset = 1.0f, Floor = 4.0f },
        Paint = Paint,
        Rims = Color.Hex(0xdfe6ee),
        Details = machine =>
        {
            machine.Body.BothSides(() =>
            {
                machine.Body.Box(new(1.4f, 0.85f, 0), new(0.35f, 0.5f, 5.4f), Paint.Darker(0.1f));
                // Legs stand at z 2.1 and -2.1, the same as the axles, and both ends sink into the
                // side beams to hide the joints.
                machine.Body.Beam(new(1.4f, 1.0f, 2.1f), new(1.4f, 4.0f, 2.1f), 0.3f, Paint);
                machine.Body.Beam(new(1.4f, 1.0f, -2.1f), new(1.4f, 4.0f, -2.1f), 0.3f, Paint);
                machine.Body.Box(new(1.4f, 4.05f, 0), new(0.4f, 0.45f, 4.6f), Paint);
                machine.Body.Beam(new(1.4f, 1.4f, -1.9f), new(1.4f, 3.7f, 1.9f), 0.08f, CarColors.Trim);
            });
            machine.Body.Box(new(0, 4.05f, 2.1f), new(2.8f, 0.4f, 0.35f), Paint);
            machine.Body.Box(new(0, 4.05f, -2.1f), new(2.8f, 0.4f, 0.35f), Paint);
            // Covers x -1.3 to 0.3, which leaves the cab, at 0.5 to 1.5, clear beside it.
            machine.Body.Box(new(-0.5f, 4.5f, -0.6f), new(1.6f, 0.5f, 2.6f), CarColors.Steel);
            machine.Tool.Box(new(0, 0.8f, 2.75f), new(2.8f, 0.3f, 0.18f), CarColors.Amber);
            machine.Counterweight.Box(new(0, 0.8f, -2.75f), new(2.8f, 0.3f, 0.18f), CarColors.Amber);
            // Its underside, 4.82 - 0.07 = 4.75, rests exactly on the housing's top.
            machine.Lamps.Box(new(-0.5f, 4.82f, 0.4f), new(0.4f, 0.14f, 0.2f), CarColors.Amber);
            machine.Headlights(1.3f, 3.7f, 2.3f, 0.18f);
            machine.Stack(new(-1.0f, 4.3f, -1.5f), 0.6f, 0.08f);
            machine.Booster(new(0, 1.4f, -2.9f), 0.2f, 0.8f, CarColors.Trim);
        },
    };
}

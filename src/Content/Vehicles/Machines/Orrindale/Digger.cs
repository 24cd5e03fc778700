/*
 * Describes an excavator on tracks, with the cab on one side and a jointed arm on the other. The
 * arm is a chain of separate shapes, boom, stick, bucket and teeth, joined only by matching
 * coordinates. Moving one link means moving those after it, and Reach of 3.9 must still cover the
 * bucket's front at about 3.83.
 */
namespace Hangtime.Content;

/// <summary>A tracked excavator, its boom raised high and its bucket tucked in under the stick.</summary>
internal static class Digger
{
    private static readonly Color Paint = Color.Hex(0xf7b500);

    public static MachineDesign Design => new()
    {
        Name = "Digger",
        Weight = 3800,
        Tracks = true,
        Front = new(1.45f, 1, 0.45f, 0.6f),
        Rear = new(-1.45f, 1, 0.45f, 0.6f),
        Tail = -2.3f,
        Nose = 1.3f,
        Reach = 3.9f,
        Floor = 0.4f,
        Deck = 1.35f,
        HalfWidth = 1.2f,
        Cab = new(-0.45f, 0.9f, 2.95f, 0.5f) { Offset = -0.6f },
        Paint = Paint,
        CenterOfMass = new(0, 0.7f, 0),
        Details = machine =>
        {
            machine.Body.BevelBox(new(0, 1.2f, -0.5f), new(2.4f, 0.3f, 3.4f), 0.06f, CarColors.Trim);
            machine.Engine(-2.25f, -0.5f, 2.25f, 1.15f, grilleForward: false);
            machine.Body.BevelBox(new(0.65f, 1.8f, 0.2f), new(0.9f, 0.8f, 1.3f), 0.06f, Paint);
            machine.Boom(new(0.3f, 1.8f, 0.7f), new(0.3f, 3.7f, 2.7f), 0.26f, Paint);
            // Starts at the exact point where the boom ends, which forms the elbow.
            machine.Body.Beam(new(0.3f, 3.7f, 2.7f), new(0.3f, 1.2f, 3.7f), 0.2f, Paint);
            machine.Tool.BevelBox(new(0.3f, 0.85f, 3.55f), new(0.9f, 0.6f, 0.55f), 0.1f, Paint.Darker(0.15f));
            // Teeth sit at x 0.02, 0.3 and 0.58, within the bucket's width; each root is inside
            // the bucket and the tip points down and back.
            for (int tooth = -1; tooth <= 1; tooth++)
                machine.Tool.Taper(new(0.3f + tooth * 0.28f, 0.6f, 3.35f), new(0.3f + tooth * 0.28f, 0.45f, 3.2f), 0.05f, 0.015f, CarColors.Chrome, 4);
            machine.Stack(new(0.6f, 2.25f, -1.5f), 0.55f, 0.08f);
            machine.Weight(-2.25f, 1.35f, 2.15f, 1.15f, 0.3f);
            machine.Headlights(0.25f, 2.1f, 0.86f, 0.14f);
            machine.Booster(new(-0.5f, 2.4f, -2.3f), 0.2f, 0.9f, CarColors.Trim);
        },
    };
}

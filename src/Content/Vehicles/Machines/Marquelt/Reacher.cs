/*
 * Describes a wide machine whose boom runs along the left while the cab sits to the right. Its
 * Details callback, run by MachineSketch.Finish after the frame and cab, joins the boom to a wide
 * gripping frame out front. The boom is part of Body and the frame of Tool, so the frame can come
 * off alone.
 */
namespace Hangtime.Content;

/// <summary>A reach stacker: a long boom from the tail over the cab, ending in the wide frame that grips a container.</summary>
internal static class Reacher
{
    private static readonly Color Paint = Color.Hex(0xf2c230);

    public static MachineDesign Design => new()
    {
        Name = "Reacher",
        Weight = 4000,
        IsWide = true,
        Front = new(2.2f, 1.25f, 0.9f, 0.75f),
        Rear = new(-1.9f, 1.2f, 0.8f, 0.6f),
        Tail = -3.4f,
        Nose = 3,
        Reach = 3.6f,
        Floor = 0.7f,
        Deck = 1.5f,
        HalfWidth = 1.3f,
        Cab = new(-0.9f, 0.5f, 3.1f, 0.6f) { Offset = 0.55f },
        Paint = Paint,
        Frame = Color.Hex(0x2b2e35),
        Details = machine =>
        {
            machine.Engine(-3.3f, -1.2f, 2.3f, 1.1f, grilleForward: false);
            machine.Boom(new(-0.45f, 2.4f, -2.2f), new(-0.45f, 3.9f, 3.1f), 0.42f, Paint);
            // Starts at the boom's tip, so move both points together.
            machine.Body.Beam(new(-0.45f, 3.9f, 3.1f), new(-0.45f, 3.55f, 3.45f), 0.3f, Paint);
            machine.Tool.Box(new(0, 3.35f, 3.45f), new(4.2f, 0.3f, 0.35f), CarColors.Trim);
            machine.Tool.BothSides(() =>
            {
                machine.Tool.Box(new(2.05f, 3.05f, 3.45f), new(0.2f, 0.45f, 0.3f), CarColors.Amber);
                machine.Tool.Box(new(1.2f, 3.55f, 3.45f), new(0.3f, 0.12f, 0.3f), CarColors.Amber);
            });
            // The block runs back 0.4 from -3.4 to -3.8, level with the booster's mouth.
            machine.Weight(-3.4f, 0.8f, 1.8f, 1.25f, 0.4f);
            machine.Headlights(0.55f, 2.7f, 0.5f, 0.12f);
            // Called outside BothSides, so there is one pipe, with its mouth at 3.0.
            machine.Stack(new(-1.0f, 2.3f, -2.4f), 0.7f, 0.09f);
            machine.Booster(new(1.0f, 1.8f, -3.8f), 0.22f, 1, CarColors.Trim);
        },
    };
}

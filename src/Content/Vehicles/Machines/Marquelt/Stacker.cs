/*
 * Describes a forklift in three groups of shapes: a fixed mast and roof posts in Body, the forks
 * and their carriage in Tool, and a weight at the tail. Reach is set apart from Nose because the
 * forks run far past the hull. The callback does its work only when run.
 */
namespace Hangtime.Content;

/// <summary>A dock forklift: two tall forks on a mast out front, a roof of bars over the seat and a heavy tail.</summary>
internal static class Stacker
{
    private static readonly Color Paint = Color.Hex(0xe8452c);

    public static MachineDesign Design => new()
    {
        Name = "Stacker",
        Weight = 2600,
        Front = new(1.15f, 0.95f, 0.62f, 0.5f),
        Rear = new(-1.2f, 0.9f, 0.5f, 0.4f),
        Tail = -2.1f,
        Nose = 1.7f,
        Reach = 2.9f,
        Floor = 0.4f,
        Deck = 1.2f,
        HalfWidth = 1,
        Cab = new(-0.8f, 0.7f, 2.6f, 0.85f) { Glazing = 0.3f },
        Paint = Paint,
        Rims = Color.Hex(0xf4f1ea),
        Wheels = WheelStyle.Knobbly,
        Details = machine =>
        {
            machine.Engine(-2.05f, -0.8f, 1.6f, 0.95f, grilleForward: false);
            machine.Body.BothSides(() =>
            {
                // The mast rails reach x 0.62 on their outer sides, so the 1.25 wide crossbar
                // below, ending at 0.625, just caps them.
                machine.Body.Beam(new(0.55f, 0.3f, 1.85f), new(0.55f, 3.5f, 1.85f), 0.14f, CarColors.Trim);
                // Roof posts run from the deck at 1.2 to the cab top at 2.6, each 0.05 inside the
                // cab's ends.
                machine.Body.Beam(new(0.75f, 1.2f, -0.75f), new(0.75f, 2.6f, -0.75f), 0.07f, CarColors.Trim);
                machine.Body.Beam(new(0.75f, 1.2f, 0.65f), new(0.75f, 2.6f, 0.65f), 0.07f, CarColors.Trim);
                machine.Tool.Box(new(0.4f, 0.2f, 2.4f), new(0.16f, 0.08f, 1.1f), CarColors.Steel);
                // The upright heel spans 0.2 to 1.1 and overlaps the carriage plate, which starts
                // at 0.75, so fork and carriage look joined.
                machine.Tool.Box(new(0.4f, 0.65f, 1.9f), new(0.16f, 0.9f, 0.08f), CarColors.Steel);
            });
            machine.Body.Box(new(0, 3.4f, 1.85f), new(1.25f, 0.12f, 0.14f), CarColors.Trim);
            machine.Body.Cylinder(new(0, 0.6f, 1.78f), new(0, 3.1f, 1.78f), 0.09f, CarColors.Chrome);
            machine.Tool.Box(new(0, 1.0f, 1.93f), new(1.2f, 0.5f, 0.06f), CarColors.Trim);
            machine.Headlights(0.62f, 2.45f, 0.7f, 0.14f);
            machine.Weight(-1.9f, 0.5f, 1.45f, 0.95f, 0.35f);
            machine.Booster(new(0.5f, 1.6f, -2.3f), 0.15f, 0.7f, CarColors.Trim);
        },
    };
}

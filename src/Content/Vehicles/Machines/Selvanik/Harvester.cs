/*
 * Lays out the harvester for ForestMachines, with a new design on each read of Design. Details
 * hangs the boom and felling head beside the cab rather than over it: they share x 0.85, and the
 * exhaust and booster are on the other side.
 */
namespace Hangtime.Content;

/// <summary>A tree harvester, its long boom reaching forwards to a felling head with its saw and rollers.</summary>
internal static class Harvester
{
    private static readonly Color Paint = Color.Hex(0xf07c10);

    public static MachineDesign Design => new()
    {
        Name = "Harvester",
        Weight = 3300,
        Front = new(1.4f, 1.05f, 0.75f, 0.62f),
        Rear = new(-1.5f, 1.05f, 0.75f, 0.62f),
        Tail = -2.6f,
        Nose = 1.9f,
        Reach = 3.7f,
        Floor = 0.55f,
        Deck = 1.3f,
        HalfWidth = 1,
        Cab = new(-0.1f, 1.2f, 3, 0.7f) { Glazing = 0.7f },
        Paint = Paint,
        Details = machine =>
        {
            machine.Engine(-2.5f, -0.1f, 2.1f, 0.8f, grilleForward: false);
            machine.Boom(new(0.85f, 1.6f, 0.3f), new(0.85f, 3.4f, 2.3f), 0.22f, Paint);
            machine.Body.Beam(new(0.85f, 3.4f, 2.3f), new(0.85f, 1.9f, 3.4f), 0.18f, Paint);
            // The head's top, 1.45 + 0.9 / 2 = 1.9, is the height at which the beam above ends, so
            // the head hangs from it without a gap.
            machine.Tool.BevelBox(new(0.85f, 1.45f, 3.45f), new(0.6f, 0.9f, 0.5f), 0.08f, Paint.Darker(0.1f));
            machine.Tool.Cylinder(new(0.55f, 1.2f, 3.75f), new(1.15f, 1.2f, 3.75f), 0.18f, CarColors.Rubber, 8);
            machine.Tool.Box(new(0.85f, 0.95f, 3.5f), new(0.9f, 0.05f, 0.6f), CarColors.Chrome);
            machine.Weight(-2.55f, 0.65f, 1.5f, 0.85f, 0.25f);
            // These sit at y 3.2, on the roof instead of the nose.
            machine.Headlights(0.45f, 3.2f, 1.25f, 0.12f);
            machine.Stack(new(-0.4f, 2.1f, -1.3f), 0.6f, 0.07f);
            machine.Booster(new(-0.3f, 2.3f, -2.5f), 0.17f, 0.8f, CarColors.Trim);
        },
    };
}

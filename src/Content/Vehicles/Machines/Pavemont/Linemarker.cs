/*
 * Describes a road-marking truck with a flat bed that carries two paint tanks and a spray arm on
 * one side only. The tanks and arm are added singly, since a mirrored pair would share one colour
 * and put an arm on both sides.
 */
namespace Hangtime.Content;

/// <summary>A road-marking truck: tanks of white and yellow paint on its bed and the spray arm swung out to one side.</summary>
internal static class Linemarker
{
    private static readonly Color Paint = Color.Hex(0x2f5fa8);

    public static MachineDesign Design => new()
    {
        Name = "Linemarker",
        Weight = 2900,
        Front = new(1.9f, 1.0f, 0.55f, 0.4f),
        Rear = new(-1.5f, 1.0f, 0.55f, 0.6f),
        Tail = -2.8f,
        Nose = 2.9f,
        Floor = 0.5f,
        Deck = 1.2f,
        HalfWidth = 1.1f,
        Cab = new(1.2f, 2.6f, 2.75f, 1.05f),
        Paint = Paint,
        Rims = CarColors.Chrome,
        Details = machine =>
        {
            machine.Engine(2.0f, 2.9f, 1.75f, 1.0f);
            machine.Body.Box(new(0, 1.25f, -0.8f), new(2.2f, 0.1f, 3.8f), CarColors.Trim);
            // With radius 0.5 at x 0.5 and -0.5, the two tanks touch along the centre line.
            machine.Body.Cylinder(new(0.5f, 1.9f, -2.6f), new(0.5f, 1.9f, 0.8f), 0.5f, Color.Hex(0xf4f4f4), 10);
            machine.Body.Cylinder(new(-0.5f, 1.9f, -2.6f), new(-0.5f, 1.9f, 0.8f), 0.5f, Color.Hex(0xffd23f), 10);
            // Leaves the hull at its half width of 1.1 and drops to the spray head, which reaches
            // x 2.05.
            machine.Body.Beam(new(1.1f, 0.9f, 0.2f), new(1.9f, 0.5f, 0.2f), 0.08f, CarColors.Steel);
            machine.Body.Box(new(1.9f, 0.35f, 0.2f), new(0.3f, 0.2f, 0.4f), CarColors.Trim);
            // The cast gives the bracketed list a type, which foreach cannot infer for itself; the
            // cones stand on the bed's top at 1.3.
            foreach (float z in (float[])[-2.7f, -2.1f])
                machine.Body.Cone(new(-0.85f, 1.3f, z), new(-0.85f, 1.9f, z), 0.16f, Color.Hex(0xff5a14), 6);
            machine.Lamps.Box(new(0, 2.82f, 2.0f), new(1.4f, 0.1f, 0.15f), CarColors.Amber);
            machine.Counterweight.Box(new(0, 1.6f, -2.9f), new(2.0f, 0.6f, 0.06f), Color.Hex(0xff5a14));
            machine.Headlights(0.8f, 1.25f, 2.9f, 0.14f);
            machine.RearBar(0.8f);
            machine.Booster(new(-0.7f, 1.3f, -3.0f), 0.16f, 0.8f, CarColors.Trim);
        },
    };
}

/*
 * Gives RoadMachines the steam roller's design, made anew whenever Design is read. Details later
 * adds the boiler, brasswork and roof to the machine passed in, with points measured x sideways, y
 * up and z forwards. The parts are placed by absolute numbers, so those that touch must be moved
 * together.
 */
namespace Hangtime.Content;

/// <summary>An old steam roller: a boiler with a tall chimney, a fat iron drum up front and two great spoked wheels behind.</summary>
internal static class Steamroller
{
    private static readonly Color Paint = Color.Hex(0x1f6a3a);
    private static readonly Color Brass = Color.Hex(0xd8a838);

    public static MachineDesign Design => new()
    {
        Name = "Steamroller",
        Weight = 3900,
        Front = new(1.8f, 0.45f, 0.75f, 0.85f),
        Rear = new(-1.5f, 1.05f, 0.95f, 0.35f),
        Tail = -2.3f,
        Nose = 2.6f,
        Floor = 0.6f,
        Deck = 1.3f,
        HalfWidth = 0.8f,
        Cab = new(-2.0f, -0.8f, 3.0f, 0.95f) { Glazing = 0.25f, Paint = Paint },
        Paint = Paint,
        Rims = Color.Hex(0xc0392b),
        Wheels = WheelStyle.Spoked,
        Details = machine =>
        {
            machine.Body.Cylinder(new(0, 1.85f, -0.8f), new(0, 1.85f, 2.2f), 0.62f, Color.Hex(0x2a2626), 12);
            machine.Body.Cylinder(new(0, 1.85f, 2.2f), new(0, 1.85f, 2.35f), 0.5f, Brass, 12);
            // The bands' radius of 0.65 stands 0.03 proud of the boiler's 0.62, or they would be
            // buried in it. The cast gives the bracketed list a type, which foreach needs.
            foreach (float z in (float[])[0, 1.0f, 2.0f])
                machine.Body.Cylinder(new(0, 1.85f, z), new(0, 1.85f, z + 0.08f), 0.65f, Brass, 12);
            // The chimney starts at 2.4, just under the boiler's top at 1.85 + 0.62 = 2.47, and
            // ends at 4.0, so the brass cap from 3.95 overlaps it and leaves no gap.
            machine.Stack(new(0, 2.4f, 1.9f), 1.6f, 0.16f);
            machine.Body.Cylinder(new(0, 3.95f, 1.9f), new(0, 4.1f, 1.9f), 0.26f, Brass, 10);
            machine.Body.BothSides(() => machine.Body.Box(new(0.82f, 1.0f, 1.8f), new(0.08f, 0.9f, 1.4f), Paint));
            machine.Body.Box(new(0, 3.05f, -1.4f), new(2.0f, 0.08f, 1.6f), Paint);
            machine.Body.Sphere(new(0, 2.55f, 0.8f), 0.2f, Brass);
            machine.Tool.Box(new(0, 1.4f, 2.62f), new(0.7f, 0.5f, 0.08f), Brass);
            machine.Counterweight.Box(new(0, 1.0f, -2.3f), new(1.6f, 0.5f, 0.2f), Paint);
            machine.Headlights(0.45f, 2.3f, 2.4f, 0.12f);
            machine.Booster(new(0, 1.3f, -2.5f), 0.16f, 0.8f, Brass);
        },
    };
}

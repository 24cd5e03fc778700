/*
 * Builds the lift truck's design afresh on each read of Design, for RoadMachines to turn into a
 * list entry. The sizes are plain data, while Details is a callback that adds the parts to the
 * machine it is handed. Its points run x sideways, y up and z forwards.
 */
namespace Hangtime.Content;

/// <summary>A lamp-post fitter's truck: a folded arm over the cab and the basket the fitter rides in hung off the front.</summary>
internal static class Skylift
{
    /// <summary>
    /// Inside Details this name means the red of the arm; the design's own Paint, set below to a
    /// pale colour, is a separate property.
    /// </summary>
    private static readonly Color Paint = Color.Hex(0xd93a2b);

    public static MachineDesign Design => new()
    {
        Name = "Skylift",
        Weight = 3000,
        Front = new(1.9f, 1.0f, 0.55f, 0.4f),
        Rear = new(-1.6f, 1.0f, 0.55f, 0.6f),
        Tail = -2.8f,
        Nose = 2.9f,
        Reach = 3.4f,
        Floor = 0.5f,
        Deck = 1.25f,
        HalfWidth = 1.1f,
        Cab = new(1.3f, 2.6f, 2.8f, 1.05f),
        Paint = Color.Hex(0xf4f1ea),
        Rims = CarColors.Chrome,
        Details = machine =>
        {
            machine.Engine(2.1f, 2.9f, 1.8f, 1.0f);
            machine.Body.Box(new(0, 1.35f, -0.8f), new(2.2f, 0.2f, 3.8f), CarColors.Trim);
            machine.Body.BothSides(() => machine.Body.Box(new(1.1f, 1.05f, -0.8f), new(0.04f, 0.3f, 3.8f), Paint));
            // The post stands on the bed's top, 1.35 + 0.2 / 2 = 1.45. Post, boom and beam each
            // start where the last one ends, so moving a joint means changing two calls.
            machine.Body.Cylinder(new(0, 1.45f, -2.0f), new(0, 2.1f, -2.0f), 0.45f, Paint, 10);
            machine.Boom(new(0, 2.1f, -2.0f), new(0, 3.05f, 1.2f), 0.3f, Paint);
            machine.Body.Beam(new(0, 3.05f, 1.2f), new(0, 3.0f, 3.1f), 0.22f, Paint);
            machine.Tool.Box(new(0, 2.75f, 3.25f), new(0.9f, 0.7f, 0.6f), Color.Hex(0xf2c230));
            machine.Tool.Box(new(0, 3.12f, 3.25f), new(0.95f, 0.06f, 0.65f), CarColors.Trim);
            machine.Lamps.Box(new(0, 2.87f, 2.1f), new(1.2f, 0.1f, 0.15f), CarColors.Amber);
            machine.Headlights(0.8f, 1.25f, 2.9f, 0.14f);
            machine.RearBar(0.8f);
            machine.Booster(new(0.7f, 1.4f, -3.0f), 0.17f, 0.8f, CarColors.Trim);
        },
    };
}

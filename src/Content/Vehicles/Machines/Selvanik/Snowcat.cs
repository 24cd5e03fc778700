/*
 * Hands ForestMachines the piste groomer's design, built again on each read. Details puts the
 * engine behind the cab, the blade in front and the tiller behind Tail, with z growing forwards.
 */
namespace Hangtime.Content;

/// <summary>A piste groomer on wide tracks, its tall cab up front and a tiller dragged behind.</summary>
internal static class Snowcat
{
    private static readonly Color Paint = Color.Hex(0xd9262e);

    public static MachineDesign Design => new()
    {
        Name = "Snowcat",
        Weight = 3000,
        Tracks = true,
        Front = new(1.2f, 1.05f, 0.5f, 0.8f),
        Rear = new(-1.3f, 1.05f, 0.5f, 0.8f),
        Tail = -2,
        Nose = 1.9f,
        Reach = 2.6f,
        Floor = 0.45f,
        Deck = 1.2f,
        HalfWidth = 1.1f,
        Cab = new(-0.2f, 1.6f, 2.9f, 0.95f) { Glazing = 0.7f },
        Paint = Paint,
        CenterOfMass = new(0, 0.6f, 0),
        Details = machine =>
        {
            machine.Engine(-1.9f, -0.2f, 2, 0.95f, grilleForward: false);
            machine.Blade(2.45f, 0.1f, 1.2f, 1.7f, new(1.3f, 0.7f, 0.4f));
            // The tiller's lowest point is 0.45 - 0.4 = 0.05, just clear of y 0; a larger radius
            // needs a higher centre.
            machine.Counterweight.Cylinder(new(-1.5f, 0.45f, -2.6f), new(1.5f, 0.45f, -2.6f), 0.4f, CarColors.Steel, 10);
            machine.Counterweight.Box(new(0, 0.85f, -2.6f), new(3.1f, 0.1f, 1), Paint.Darker(0.2f));
            // This bar starts at Tail and ends beneath the cover, joining the tiller to the body.
            machine.Body.Beam(new(0, 0.8f, -2), new(0, 0.7f, -2.3f), 0.2f, CarColors.Trim);
            machine.Headlights(0.6f, 2.95f, 1.5f, 0.14f);
            machine.Stack(new(-0.7f, 2, -1.2f), 0.5f, 0.07f);
            machine.Booster(new(0.5f, 2.2f, -1.9f), 0.17f, 0.8f, CarColors.Trim);
        },
    };
}

/*
 * Creates the skidder's design for ForestMachines on each read of Design. Details runs the engine
 * from the cab's front to Nose, puts the blade ahead of it and hangs the grapple behind Tail.
 */
namespace Hangtime.Content;

/// <summary>A forest skidder with chained tyres, a blade in front and a log grapple hanging off the back.</summary>
internal static class Skidder
{
    private static readonly Color Paint = Color.Hex(0x3f8f3a);

    public static MachineDesign Design => new()
    {
        Name = "Skidder",
        Weight = 2500,
        Front = new(1.35f, 1.05f, 0.8f, 0.62f),
        Rear = new(-1.35f, 1.05f, 0.8f, 0.62f),
        Tail = -2.4f,
        Nose = 2.3f,
        Reach = 2.9f,
        Floor = 0.6f,
        Deck = 1.35f,
        HalfWidth = 0.9f,
        Cab = new(-0.7f, 0.55f, 3, 0.62f),
        Paint = Paint,
        Rims = Color.Hex(0xffd23f),
        Details = machine =>
        {
            machine.Engine(0.55f, 2.3f, 2, 0.6f);
            machine.Blade(2.75f, 0.1f, 1.1f, 1.3f, new(0.6f, 0.8f, 1.6f));
            machine.Boom(new(0, 1.5f, -1), new(0, 2.4f, -2.6f), 0.2f, Paint);
            // The arm hangs from the boom's tip at (0, 2.4, -2.6); move both ends together. The
            // claws below open downwards from it, their tips 0.9 apart.
            machine.Counterweight.Beam(new(0, 2.4f, -2.6f), new(0, 1.3f, -2.7f), 0.12f, CarColors.Steel);
            machine.Counterweight.BothSides(() => machine.Counterweight.Beam(new(0.1f, 1.3f, -2.7f), new(0.45f, 0.7f, -2.6f), 0.12f, CarColors.Trim));
            machine.Body.Box(new(0, 3.2f, -0.08f), new(1.45f, 0.06f, 1.45f), CarColors.Trim);
            // The posts bridge the space from y 3 to the roof plate at 3.2, which would otherwise
            // float over the cab.
            machine.Body.BothSides(() => machine.Body.Beam(new(0.7f, 3, 0.5f), new(0.7f, 3.2f, 0.5f), 0.06f, CarColors.Trim));
            machine.Headlights(0.4f, 1.8f, 2.3f, 0.14f);
            machine.Stack(new(0.35f, 2, 1.6f), 0.8f, 0.07f);
            machine.Booster(new(0.55f, 1.6f, -2.5f), 0.16f, 0.8f, CarColors.Trim);
        },
    };
}

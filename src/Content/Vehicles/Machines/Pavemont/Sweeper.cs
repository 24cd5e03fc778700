/*
 * Supplies the street sweeper's design to RoadMachines, as a new object on each read of Design.
 * Dimensions and colours are set at once; the hopper, brushes and lamps wait in Details until a
 * machine is passed to it. Brushes and their arms go to the machine's Tool part, the hopper to its
 * Body.
 */
namespace Hangtime.Content;

/// <summary>A street sweeper: a tall box of a hopper behind a narrow cab, and two round brushes spinning under its nose.</summary>
internal static class Sweeper
{
    private static readonly Color Paint = Color.Hex(0xf4f1ea);
    private static readonly Color Stripe = Color.Hex(0x2e9e4f);

    public static MachineDesign Design => new()
    {
        Name = "Sweeper",
        Weight = 2500,
        Front = new(1.5f, 0.95f, 0.5f, 0.35f),
        Rear = new(-1.3f, 0.95f, 0.55f, 0.4f),
        Tail = -2.5f,
        Nose = 2.3f,
        Reach = 2.8f,
        Floor = 0.45f,
        Deck = 1.1f,
        HalfWidth = 1.05f,
        Cab = new(0.9f, 2.3f, 2.65f, 1.0f) { Glazing = 0.65f },
        Paint = Paint,
        Rims = Stripe,
        Details = machine =>
        {
            machine.Body.BevelBox(new(0, 2.0f, -1.0f), new(2.05f, 1.9f, 3.0f), 0.14f, Paint);
            // The hopper's side lies at 2.05 / 2 = 1.025 and the stripe's outer face at 1.04, so
            // it shows. It runs from z -2.5 to 2.1, past the hopper's front at 0.5 and along the
            // cab.
            machine.Body.BothSides(() => machine.Body.Box(new(1.03f, 1.55f, -0.2f), new(0.02f, 0.2f, 4.6f), Stripe));
            machine.Body.Box(new(0, 2.98f, -1.0f), new(1.6f, 0.08f, 2.6f), Stripe);
            machine.Tool.BothSides(() =>
            {
                // The brush's centre, x 0.8 and z 2.55, is also where the arm below ends; change
                // both together.
                machine.Tool.Cylinder(new(0.8f, 0.05f, 2.55f), new(0.8f, 0.25f, 2.55f), 0.42f, Color.Hex(0x3a3a3a), 10);
                machine.Tool.Beam(new(0.55f, 0.75f, 2.1f), new(0.8f, 0.3f, 2.55f), 0.06f, CarColors.Steel);
            });
            machine.Body.Cylinder(new(-0.7f, 2.0f, 0.4f), new(-0.7f, 3.3f, 0.4f), 0.16f, CarColors.Steel);
            machine.Lamps.Box(new(0, 2.72f, 2.0f), new(1.0f, 0.1f, 0.15f), CarColors.Amber);
            machine.Headlights(0.7f, 1.25f, 2.3f, 0.14f);
            machine.RearBar(0.75f);
            machine.Booster(new(0.6f, 1.3f, -2.6f), 0.16f, 0.7f, CarColors.Trim);
        },
    };
}

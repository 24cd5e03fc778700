/*
 * Describes a dumper as data, with a Details callback that puts the load bed in front and the
 * engine at the back, under the driver.
 */
namespace Hangtime.Content;

/// <summary>A site dumper that tips its skip ahead of the driver, who sits high at the back under a roll hoop.</summary>
internal static class Muckbarrow
{
    /// <summary>
    /// The cushion's top is at 1.0 + 0.5 = 1.5, which clears the engine's height of 1.35 below it.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Muckbarrow",
        Weight = 2400,
        Front = new(0.95f, 0.72f, 0.62f, 0.4f),
        Rear = new(-0.9f, 0.72f, 0.62f, 0.4f),
        Tail = -1.6f,
        Nose = 1.45f,
        Reach = 2.05f,
        Floor = 0.45f,
        Deck = 1.0f,
        HalfWidth = 0.6f,
        Cab = new(-1.6f, -0.5f, 2.7f, 0.55f) { Kind = CabKind.Hoop, SeatHeight = 0.5f, SeatBack = 0.5f },
        Paint = Color.Hex(0xf5c518),
        CenterOfMass = new(0, 0.85f, 0),
        FlightCenterOfMass = new(0, 0.9f, -0.3f),
        Rider = new() { Top = Color.Hex(0xff7a1a), Stripe = Color.Hex(0xdfe6ee), Legs = Color.Hex(0x3a3f48), Helmet = Color.Hex(0xf5c518) },
        Details = machine =>
        {
            // Ends at 2.05, the same as Reach, so the Hull covers the bed as well as the frame.
            machine.Bed(-0.35f, 2.05f, 1.05f, 1.95f, 0.8f);
            // Shares the cab's stretch at the rear, so the grille is turned away from the bed.
            machine.Engine(-1.6f, -0.45f, 1.35f, 0.5f, grilleForward: false);
            machine.Stack(new(0.35f, 1.35f, -1.3f), 0.5f, 0.06f);
            machine.Headlights(0.7f, 1.2f, 1.45f, 0.12f);
            machine.RearBar(0.75f);
            machine.Booster(new(0, 1.15f, -1.7f), 0.17f, 0.7f, CarColors.Trim);
        },
    };
}

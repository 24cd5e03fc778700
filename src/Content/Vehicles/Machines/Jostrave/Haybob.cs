/*
 * Describes a small tractor with a front loader as data, its fittings drawn by a Details callback
 * in the same metre frame as the body.
 */
namespace Hangtime.Content;

/// <summary>A compact tractor with a loader on the front for bales, and a roll hoop behind the seat.</summary>
internal static class Haybob
{
    /// <summary>
    /// Reach replaces Nose in the Hull, so the body's room runs to 2.9 while the frame itself still
    /// ends at 1.7. At take-off the centre of mass moves from 0.2 to -0.1.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Haybob",
        Weight = 2100,
        Front = new(1.1f, 0.62f, 0.5f, 0.3f),
        Rear = new(-0.65f, 0.78f, 0.82f, 0.44f),
        Tail = -1.3f,
        Nose = 1.7f,
        Reach = 2.9f,
        Floor = 0.5f,
        Deck = 1.05f,
        HalfWidth = 0.42f,
        Cab = new(-1.25f, 0, 2.7f, 0.5f) { Kind = CabKind.Hoop, SeatHeight = 0.35f, SeatBack = 0.45f },
        Paint = Color.Hex(0x2f9a48),
        Rims = Color.Hex(0xf5c518),
        CenterOfMass = new(0, 0.8f, 0.2f),
        FlightCenterOfMass = new(0, 0.85f, -0.1f),
        Rider = new() { Top = Color.Hex(0xc8402e), Stripe = Color.Hex(0x2a2d36), Legs = Color.Hex(0x3a4a6a), Hair = Color.Hex(0x6a3a1e) },
        Details = machine =>
        {
            machine.Engine(0, 1.7f, 1.55f, 0.38f);
            machine.Stack(new(0.22f, 1.55f, 1.2f), 0.5f, 0.06f);
            // The bucket's 2.9 is also Reach; change both together.
            machine.Bucket(new(0, 0.35f, 2.9f), 0.85f, 0.75f, new(0, 1.6f, 0.3f), 0.5f);
            machine.Headlights(0.28f, 1.3f, 1.7f, 0.14f);
            machine.RearBar(0.75f);
            machine.Booster(new(0, 1.2f, -1.4f), 0.17f, 0.75f, CarColors.Trim);
        },
    };
}

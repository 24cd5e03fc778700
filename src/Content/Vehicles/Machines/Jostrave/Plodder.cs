/*
 * Describes a small open tractor as data, with a Details callback that adds the engine and
 * fittings once the model is being made.
 */
namespace Hangtime.Content;

/// <summary>A little old tractor, its driver on a bare seat between the big back wheels.</summary>
internal static class Plodder
{
    /// <summary>
    /// Each read makes a new design. The centre of mass goes from 0.1 to -0.15 at take-off, a shift
    /// of 0.25 back that lifts the nose.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Plodder",
        Weight = 1700,
        Front = new(1.25f, 0.55f, 0.42f, 0.24f),
        Rear = new(-0.55f, 0.72f, 0.78f, 0.4f),
        Tail = -1.15f,
        Nose = 1.75f,
        Floor = 0.45f,
        Deck = 0.95f,
        HalfWidth = 0.38f,
        Cab = new(-1.15f, 0.05f, 1.9f, 0.4f) { Kind = CabKind.Open, SeatHeight = 0.35f, SeatBack = 0.45f },
        Paint = Color.Hex(0xd8342a),
        Rims = Color.Hex(0xf2f2ea),
        CenterOfMass = new(0, 0.75f, 0.1f),
        FlightCenterOfMass = new(0, 0.8f, -0.15f),
        Rider = new() { Top = Color.Hex(0x3a6fb0), Legs = Color.Hex(0x2e3a55), Hair = Color.Hex(0x8a8a8a), Gloves = Color.Hex(0x8a5a34) },
        Details = machine =>
        {
            // Starts at the cab's front edge, 0.05, and ends at the nose, 1.75.
            machine.Engine(0.05f, 1.75f, 1.45f, 0.36f);
            machine.Stack(new(0, 1.45f, 1.25f), 0.55f, 0.06f);
            machine.Headlights(0.28f, 1.22f, 1.75f, 0.14f);
            machine.RearBar(0.7f);
            machine.Booster(new(0, 1.1f, -1.25f), 0.16f, 0.7f, CarColors.Trim);
        },
    };
}

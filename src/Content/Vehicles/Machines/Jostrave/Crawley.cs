/*
 * Describes a tracked machine as plain data, plus a Details callback that draws its tools on the
 * sketch it is given.
 */
namespace Hangtime.Content;

/// <summary>A crawler tractor for heavy ground, its tracks either side of a seat under a canopy and a harrow at the back.</summary>
internal static class Crawley
{
    /// <summary>
    /// Tracks makes DrawFrame draw belts in place of wheel guards. The belt takes its sideways
    /// place and width from the front axle alone, so keep both axles alike but for their position.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Crawley",
        Weight = 3000,
        Tracks = true,
        Front = new(1.1f, 0.7f, 0.4f, 0.45f),
        Rear = new(-1.1f, 0.7f, 0.4f, 0.45f),
        Tail = -1.7f,
        Nose = 1.9f,
        Floor = 0.35f,
        Deck = 1.0f,
        HalfWidth = 0.5f,
        Cab = new(-1.45f, -0.15f, 2.6f, 0.62f) { Kind = CabKind.Canopy, SeatHeight = 0.4f, SeatBack = 0.5f },
        Paint = Color.Hex(0x8a6a4a),
        Frame = Color.Hex(0x3a3530),
        CenterOfMass = new(0, 0.6f, 0.1f),
        FlightCenterOfMass = new(0, 0.7f, -0.2f),
        Rider = new() { Top = Color.Hex(0xe0d4b8), Legs = Color.Hex(0x4a5a3a), Hair = Color.Hex(0xc89a5a) },
        Details = machine =>
        {
            // Fills the length from the cab's front edge at -0.15 to the nose at 1.9.
            machine.Engine(-0.15f, 1.9f, 1.6f, 0.45f);
            machine.Stack(new(0, 1.6f, 1.3f), 0.7f, 0.08f);
            machine.Weight(-1.7f, 0.35f, 0.8f, 0.8f, 0.35f);
            machine.Headlights(0.3f, 1.35f, 1.9f, 0.14f);
            machine.Booster(new(0, 1.25f, -1.8f), 0.18f, 0.7f, CarColors.Trim);
        },
    };
}

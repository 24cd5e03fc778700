/*
 * Describes a forklift as data, with a Details callback that sets the mast ahead of the frame and
 * balances it with a weight behind.
 */
namespace Hangtime.Content;

/// <summary>A yard forklift on solid little tyres, its forks on a mast ahead and a counterweight behind the seat.</summary>
internal static class Liftjack
{
    /// <summary>
    /// The seat's middle is at -0.85 + 0.5 = -0.35, and its cushion tops out at 0.85 + 0.4 = 1.25.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Liftjack",
        Weight = 2600,
        Front = new(0.75f, 0.5f, 0.4f, 0.3f),
        Rear = new(-0.75f, 0.48f, 0.36f, 0.26f),
        Tail = -1.3f,
        Nose = 1.05f,
        Reach = 2.4f,
        Floor = 0.25f,
        Deck = 0.85f,
        HalfWidth = 0.6f,
        Cab = new(-0.85f, 0.75f, 2.15f, 0.55f) { Kind = CabKind.Canopy, SeatHeight = 0.4f, SeatBack = 0.5f },
        Paint = Color.Hex(0xff8a1a),
        Wheels = WheelStyle.Classic,
        Rims = Color.Hex(0x2b2e35),
        CenterOfMass = new(0, 0.6f, -0.2f),
        FlightCenterOfMass = new(0, 0.7f, -0.45f),
        Rider = new() { Top = Color.Hex(0xffd23f), Stripe = Color.Hex(0xdfe6ee), Legs = Color.Hex(0x2e3a55), Helmet = Color.Hex(0xf2f2ea) },
        Details = machine =>
        {
            // The mast stands just ahead of the nose. With the default length of 1.2 the fork tips
            // come to 1.15 + 0.1 + 1.2 = 2.45, close to Reach.
            machine.Forks(1.15f, 2.3f, 0.2f, 0.42f);
            machine.Weight(-0.85f, 0.3f, 1.45f, 0.6f, 0.45f);
            machine.Headlights(0.45f, 2.05f, 1.0f, 0.12f);
            machine.Booster(new(0, 1.0f, -1.35f), 0.16f, 0.6f, CarColors.Trim);
        },
    };
}

/*
 * Describes a narrow tractor and its spray tank as a single rigid machine, with the fittings drawn
 * by a Details callback.
 */
namespace Hangtime.Content;

/// <summary>A narrow orchard tractor under a sun roof, towing its spray tank close behind.</summary>
internal static class Orchardist
{
    /// <summary>
    /// Tail lies far behind the rear axle, at -2.7 against -0.45, so that the frame runs on under
    /// the tank.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Orchardist",
        Weight = 2300,
        Front = new(1.2f, 0.55f, 0.48f, 0.28f),
        Rear = new(-0.45f, 0.66f, 0.72f, 0.4f),
        Tail = -2.7f,
        Nose = 1.8f,
        Floor = 0.45f,
        Deck = 0.95f,
        HalfWidth = 0.42f,
        Cab = new(-1.05f, 0.1f, 2.5f, 0.5f) { Kind = CabKind.Canopy, SeatHeight = 0.35f, SeatBack = 0.45f },
        Paint = Color.Hex(0x2f6fd0),
        Rims = Color.Hex(0xdfe6ee),
        CenterOfMass = new(0, 0.75f, -0.2f),
        FlightCenterOfMass = new(0, 0.8f, -0.5f),
        Rider = new() { Top = Color.Hex(0x6aaa48), Legs = Color.Hex(0x5a4a3a), Hair = Color.Hex(0x2a1a10) },
        Details = machine =>
        {
            machine.Engine(0.1f, 1.8f, 1.4f, 0.36f);
            machine.Stack(new(0.2f, 1.4f, 1.3f), 0.5f, 0.06f);
            // Tank draws into Body, so there is no hitch to swing. Its domed ends add 0.5 * 0.4 =
            // 0.2, which brings the front one to -1.1, just behind the cab at -1.05.
            machine.Tank(-2.6f, -1.3f, 1.35f, 0.5f, CarColors.Chrome);
            machine.Headlights(0.26f, 1.2f, 1.8f, 0.13f);
            machine.RearBar(0.7f);
            machine.Booster(new(0, 1.0f, -2.8f), 0.17f, 0.7f, CarColors.Trim);
        },
    };
}

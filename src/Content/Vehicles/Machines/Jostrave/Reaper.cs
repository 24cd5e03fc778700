/*
 * Describes a wide harvester as data, with the driver forward, the reel ahead of the nose and a
 * tank drawn from plain shapes behind the cab.
 */
namespace Hangtime.Content;

/// <summary>A combine harvester with its reel spinning ahead, the grain tank behind the driver's open platform.</summary>
internal static class Reaper
{
    public static MachineDesign Design => new()
    {
        Name = "Reaper",
        Weight = 4200,
        IsWide = true,
        Front = new(1.2f, 0.95f, 0.95f, 0.55f),
        Rear = new(-1.9f, 0.8f, 0.6f, 0.35f),
        Tail = -2.7f,
        Nose = 1.6f,
        Reach = 4.1f,
        Floor = 0.75f,
        Deck = 2.1f,
        HalfWidth = 0.9f,
        Cab = new(0.3f, 1.6f, 3.75f, 0.7f) { Kind = CabKind.Canopy, SeatHeight = 0.4f, SeatBack = 0.5f },
        Paint = Color.Hex(0xe23a2a),
        Rims = Color.Hex(0xf2f2ea),
        CenterOfMass = new(0, 1.2f, 0.1f),
        FlightCenterOfMass = new(0, 1.3f, -0.2f),
        Rider = new() { Top = Color.Hex(0xffd23f), Legs = Color.Hex(0x3a4a6a), Hair = Color.Hex(0x9a5a2a) },
        Details = machine =>
        {
            // Centred at 2.7 and 1.2 high, the tank starts at 2.1, exactly on Deck; it ends at z
            // 0.1, leaving 0.2 before the cab.
            machine.Body.BevelBox(new(0, 2.7f, -1.1f), new(1.7f, 1.2f, 2.4f), 0.1f, machine.Design.Paint);
            // Centred 0.02 above the tank's top at 3.3, so it shows as a lid without a gap.
            machine.Body.Box(new(0, 3.32f, -1.1f), new(1.5f, 0.05f, 2.2f), CarColors.Trim);
            machine.Body.Beam(new(0.7f, 3.0f, -0.5f), new(1.6f, 3.1f, -2.6f), 0.16f, machine.Design.Paint.Darker(0.1f));
            // The side plates end at 3.4 + 0.65 = 4.05, so moving the reel means changing Reach
            // too.
            machine.Reel(3.4f, 2.2f, 1.3f, Color.Hex(0xf5c518));
            machine.Stack(new(-0.55f, 3.3f, -2.1f), 0.5f, 0.08f);
            machine.Headlights(0.55f, 2.0f, 1.62f, 0.16f);
            machine.RearBar(0.9f);
            machine.Booster(new(0, 1.7f, -2.8f), 0.22f, 0.9f, CarColors.Trim);
        },
    };
}

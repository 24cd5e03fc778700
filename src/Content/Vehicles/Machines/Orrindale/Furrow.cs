/*
 * Describes a tractor with a narrow hull, large rear wheels and an engine that runs from the cab's
 * front edge to the nose.
 */
namespace Hangtime.Content;

/// <summary>A tractor on tall rear wheels, with a stack of weights hung on its nose.</summary>
internal static class Furrow
{
    public static MachineDesign Design => new()
    {
        Name = "Furrow",
        Weight = 2200,
        Front = new(1.45f, 0.8f, 0.5f, 0.36f),
        Rear = new(-0.9f, 0.98f, 0.95f, 0.56f),
        Tail = -1.6f,
        Nose = 2.3f,
        Reach = 2.7f,
        Floor = 0.5f,
        Deck = 1.2f,
        HalfWidth = 0.5f,
        Cab = new(-1.45f, -0.25f, 2.95f, 0.64f),
        Paint = Color.Hex(0x2e9e4f),
        Rims = Color.Hex(0xf2c230),
        Wheels = WheelStyle.Knobbly,
        Details = machine =>
        {
            machine.Engine(-0.25f, 2.3f, 1.8f, 0.42f);
            machine.Stack(new(0.25f, 1.8f, 1.7f), 0.7f, 0.06f);
            machine.Headlights(0.28f, 1.5f, 2.3f, 0.14f);
            // Plates are centred at 0.85, 1.05, 1.25 and 1.45; each is 0.16 high at a 0.2 pitch,
            // so a 0.04 gap keeps them distinct. Their front at 2.675 stays within Reach.
            for (int plate = 0; plate < 4; plate++)
                machine.Tool.BevelBox(new(0, 0.85f + plate * 0.2f, 2.5f), new(0.8f, 0.16f, 0.35f), 0.03f, Color.Hex(0x30343c));
            machine.RearBar(0.7f);
            machine.Booster(new(0, 1.4f, -1.8f), 0.16f, 0.7f, Color.Hex(0x2e9e4f));
        },
    };
}

/*
 * Sets out the winter truck for ForestMachines, as a new design on each read. In Details the
 * engine fills z 2.05 to 2.7, from the cab's front to Nose, and the blade goes ahead of it.
 */
namespace Hangtime.Content;

/// <summary>A winter road truck: an angled plough on the nose and a gritter's hopper behind the cab.</summary>
internal static class Plough
{
    public static MachineDesign Design => new()
    {
        Name = "Plough",
        Weight = 2800,
        Front = new(1.7f, 1, 0.7f, 0.5f),
        Rear = new(-1.5f, 1, 0.7f, 0.62f),
        Tail = -2.9f,
        Nose = 2.7f,
        Reach = 3.5f,
        Floor = 0.6f,
        Deck = 1.25f,
        HalfWidth = 1.1f,
        Cab = new(0.9f, 2.05f, 2.85f, 0.95f),
        Paint = Color.Hex(0xff7a1a),
        Frame = Color.Hex(0x2b2e35),
        Rims = Color.Hex(0xdfe6ee),
        Details = machine =>
        {
            machine.Engine(2.05f, 2.7f, 1.85f, 0.85f);
            machine.Blade(3.3f, 0.08f, 1.2f, 1.6f, new(0.5f, 0.9f, 2.6f));
            machine.Bed(-2.9f, 0.7f, 1.35f, 2.6f, 1.1f);
            // The hopper spans z -2.8 to 0.6, which keeps it 0.1 inside the bed's ends at -2.9 and
            // 0.7.
            machine.Body.Box(new(0, 2.1f, -1.1f), new(2, 0.5f, 3.4f), Color.Hex(0xc9ced6));
            machine.Headlights(0.7f, 1.5f, 2.7f, 0.16f);
            machine.Stack(new(-0.9f, 1.3f, 0.8f), 1.5f, 0.07f);
            machine.RearBar(0.95f);
            machine.Booster(new(0.8f, 1.5f, -3), 0.16f, 0.8f, Color.Hex(0x2b2e35));
        },
    };
}

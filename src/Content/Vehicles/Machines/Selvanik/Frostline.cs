/*
 * Defines the ice-road tanker for ForestMachines, which reads Design and so gets a new object. The
 * callback in Details places engine, tank and bull bar by absolute points, with z growing towards
 * the nose. The tank ends at z 1.1 and the cab starts at 1.3, and the exhaust stack stands in that
 * gap.
 */
namespace Hangtime.Content;

/// <summary>A fuel tanker for the ice roads, its polished tank on a long chassis and a bull bar on the nose.</summary>
internal static class Frostline
{
    public static MachineDesign Design => new()
    {
        Name = "Frostline",
        Weight = 3400,
        Front = new(2.3f, 1.02f, 0.7f, 0.45f),
        Rear = new(-1.7f, 1.02f, 0.7f, 0.65f),
        Tail = -3.3f,
        Nose = 3.2f,
        Floor = 0.6f,
        Deck = 1.2f,
        HalfWidth = 1.1f,
        Cab = new(1.3f, 2.5f, 2.85f, 1.02f),
        Paint = Color.Hex(0x7a1fa8),
        Frame = Color.Hex(0x2b2e35),
        Rims = Color.Hex(0xdfe6ee),
        Wheels = WheelStyle.Classic,
        Details = machine =>
        {
            machine.Engine(2.5f, 3.2f, 1.85f, 0.9f);
            // The tank repeats the value given to Paint above; change both to keep cab and tank
            // alike.
            machine.Drum(new(0, 2, -3.4f), new(0, 2, 1.1f), 1, Color.Hex(0x7a1fa8));
            machine.Tool.BothSides(() => machine.Tool.Beam(new(0.75f, 0.8f, 3.35f), new(0.75f, 1.9f, 3.35f), 0.12f, CarColors.Chrome));
            machine.Tool.Beam(new(-0.8f, 1.5f, 3.38f), new(0.8f, 1.5f, 3.38f), 0.1f, CarColors.Chrome);
            machine.Tool.Beam(new(-0.9f, 0.9f, 3.4f), new(0.9f, 0.9f, 3.4f), 0.14f, CarColors.Chrome);
            machine.Headlights(0.7f, 1.45f, 3.2f, 0.16f);
            machine.Stack(new(1.05f, 1.2f, 1.2f), 1.8f, 0.08f);
            machine.RearBar(0.95f);
            machine.Booster(new(0, 1.1f, -3.5f), 0.18f, 0.8f, CarColors.Trim);
        },
    };
}

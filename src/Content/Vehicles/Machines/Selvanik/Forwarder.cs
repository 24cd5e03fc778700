/*
 * Makes the forwarder's design, new on each read, which ForestMachines turns into a list entry.
 * Its Details callback stacks the logs by a small sum, sets stakes beside them and folds the crane
 * above, all in fixed coordinates with z pointing forwards. Changing the stack's size therefore
 * means checking the stakes and crane too.
 */
namespace Hangtime.Content;

/// <summary>A forwarder: a load of logs between its stakes, and the crane that loaded them folded over the top.</summary>
internal static class Forwarder
{
    private static readonly Color Paint = Color.Hex(0xc9d12a);
    private static readonly Color Bark = Color.Hex(0x7a5230);
    private static readonly Color Cut = Color.Hex(0xe8c890);

    public static MachineDesign Design => new()
    {
        Name = "Forwarder",
        Weight = 2900,
        Front = new(1.9f, 1.05f, 0.72f, 0.6f),
        Rear = new(-1.6f, 1.05f, 0.72f, 0.6f),
        Tail = -3,
        Nose = 2.8f,
        Floor = 0.55f,
        Deck = 1.25f,
        HalfWidth = 1.1f,
        Cab = new(1.2f, 2.4f, 2.9f, 0.72f),
        Paint = Paint,
        Details = machine =>
        {
            machine.Engine(2.4f, 2.8f, 1.9f, 0.8f);
            for (int row = 0; row < 3; row++)
            {
                for (int log = 0; log < 4 - row; log++)
                {
                    // Rows hold 4, 3 and 2 logs, each row centred on x 0: row 0 gives -0.72,
                    // -0.24, 0.24 and 0.72, row 1 gives -0.48, 0 and 0.48. The 2f keeps the half;
                    // whole-number division would push row 0 off centre.
                    float x = (log - (3 - row) / 2f) * 0.48f;
                    float y = 1.5f + row * 0.42f;
                    machine.Body.Cylinder(new(x, y, -3.1f), new(x, y, 0.6f), 0.22f, Bark, 7);
                    // The pale disc ends 0.01 behind the log's own end at -3.1, so that the bark
                    // does not cover it.
                    machine.Body.Cylinder(new(x, y, -3.11f), new(x, y, -3.05f), 0.17f, Cut, 7);
                }
            }

            machine.Body.BothSides(() =>
            {
                foreach (float z in new[] { -2.7f, -1.3f, 0.2f })
                    machine.Body.Beam(new(1.05f, 1.25f, z), new(1.05f, 2.7f, z), 0.1f, CarColors.Trim);
            });
            machine.Boom(new(0, 1.4f, 0.9f), new(0, 3.2f, 0.3f), 0.18f, Paint);
            machine.Body.Beam(new(0, 3.2f, 0.3f), new(0, 2.9f, -2.2f), 0.14f, Paint);
            machine.Counterweight.BevelBox(new(0, 2.7f, -2.3f), new(0.5f, 0.4f, 0.3f), 0.05f, CarColors.Steel);
            machine.Headlights(0.6f, 1.5f, 2.8f, 0.14f);
            machine.Stack(new(0.7f, 1.9f, 2.5f), 0.7f, 0.06f);
            machine.Booster(new(0.85f, 1.2f, -3.1f), 0.15f, 0.7f, CarColors.Trim);
        },
    };
}

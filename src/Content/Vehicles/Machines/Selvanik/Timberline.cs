/*
 * Builds the log truck's design on each read, for ForestMachines to list. Details adds the flat
 * front, then the headboard, logs and stakes in fixed coordinates with z forwards. The headboard
 * stands on Deck, and the logs stop at z 1.45, just short of its back face at 1.475.
 */
namespace Hangtime.Content;

/// <summary>A log truck with a flat-nosed cab, its long logs chained down behind a headboard.</summary>
internal static class Timberline
{
    private static readonly Color Bark = Color.Hex(0x8a5a34);

    public static MachineDesign Design => new()
    {
        Name = "Timberline",
        Weight = 3100,
        Front = new(2.2f, 0.98f, 0.62f, 0.42f),
        Rear = new(-1.7f, 0.98f, 0.62f, 0.6f),
        Tail = -3.3f,
        Nose = 3.05f,
        Floor = 0.55f,
        Deck = 1.1f,
        HalfWidth = 1.05f,
        Cab = new(1.7f, 3, 2.75f, 1),
        Paint = Color.Hex(0x2f5fa8),
        Frame = Color.Hex(0x2b2e35),
        Rims = Color.Hex(0xdfe6ee),
        Wheels = WheelStyle.Spoked,
        Details = machine =>
        {
            machine.Tool.BevelBox(new(0, 1.2f, 3.1f), new(2, 0.35f, 0.15f), 0.04f, CarColors.Chrome);
            machine.Bonnet.Box(new(0, 1.5f, 3.02f), new(1.4f, 0.5f, 0.05f), CarColors.Shadow);
            machine.Body.Box(new(0, 1.9f, 1.55f), new(2, 1.6f, 0.15f), CarColors.Steel);
            for (int log = 0; log < 5; log++)
            {
                // Five logs are centred on x 0, from -0.76 to 0.76. The remainder lifts logs 1 and
                // 3 from y 1.35 to 1.65, so that they nest between their neighbours, which are
                // only 0.38 apart but 0.4 thick. The stakes at x 1 stand outside the outer logs,
                // whose edge is at 0.96.
                float x = (log - 2) * 0.38f;
                float y = 1.35f + (log % 2) * 0.3f;
                machine.Body.Cylinder(new(x, y, -3.6f), new(x, y, 1.45f), 0.2f, Bark, 7);
            }

            machine.Body.BothSides(() =>
            {
                foreach (float z in new[] { -2.6f, -0.6f, 1.1f })
                    machine.Body.Beam(new(1, 1.1f, z), new(1, 2.1f, z), 0.09f, CarColors.Trim);
            });
            machine.Headlights(0.75f, 1.25f, 3.05f, 0.15f);
            machine.Stack(new(-1.05f, 1.2f, 1.6f), 1.8f, 0.08f);
            machine.Stack(new(1.05f, 1.2f, 1.6f), 1.8f, 0.08f);
            machine.RearBar(0.9f);
            machine.Booster(new(0.7f, 1, -3.4f), 0.15f, 0.7f, CarColors.Trim);
        },
    };
}

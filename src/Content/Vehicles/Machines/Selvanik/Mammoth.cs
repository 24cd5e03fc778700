/*
 * Produces the tundra truck's design, which ForestMachines puts in its list; each read yields a
 * new one. Details builds a crew box on the deck behind the cab, then adds its trim. The box spans
 * y 1.9 to 3.8, so its floor rests on Deck and must follow if Deck changes.
 */
namespace Hangtime.Content;

/// <summary>A tundra truck on tyres taller than a man, with a heated box behind its cab for a whole crew.</summary>
internal static class Mammoth
{
    private static readonly Color Paint = Color.Hex(0x1f8a8a);

    public static MachineDesign Design => new()
    {
        Name = "Mammoth",
        Weight = 4200,
        IsWide = true,
        Front = new(2.1f, 1.55f, 1.25f, 1),
        Rear = new(-1.9f, 1.55f, 1.25f, 1),
        Tail = -3.4f,
        Nose = 3.2f,
        Floor = 1.1f,
        Deck = 1.9f,
        HalfWidth = 1.2f,
        Cab = new(1.3f, 2.5f, 3.7f, 1.05f),
        Paint = Paint,
        Rims = Color.Hex(0xffd23f),
        Details = machine =>
        {
            machine.Engine(2.5f, 3.2f, 2.7f, 0.95f);
            machine.Body.BevelBox(new(0, 2.85f, -1.1f), new(2.3f, 1.9f, 4.4f), 0.12f, Color.Hex(0xf4f1ea));
            machine.Body.BothSides(() =>
            {
                machine.Body.Box(new(1.16f, 2.4f, -1.1f), new(0.02f, 0.2f, 4.4f), Paint);
                // Window centres fall at z -2.5, -1.2 and 0.1; each pane is 0.8 long, which leaves
                // 0.5 between them.
                for (int window = 0; window < 3; window++)
                    machine.Glass.Box(new(1.165f, 3.15f, -2.5f + window * 1.3f), new(0.02f, 0.5f, 0.8f), CarColors.Glass);
            });
            // The plate's underside, 3.85 - 0.05 = 3.8, rests on the box's roof.
            machine.Body.Box(new(0, 3.85f, -1.6f), new(1.6f, 0.1f, 2.4f), CarColors.Trim);
            machine.Tool.BevelBox(new(0, 1.6f, 3.3f), new(2.5f, 0.4f, 0.25f), 0.06f, CarColors.Trim);
            machine.Headlights(0.75f, 2.35f, 3.2f, 0.2f);
            machine.Stack(new(1.05f, 1.9f, 1.2f), 2, 0.1f);
            machine.RearBar(1.5f);
            machine.Booster(new(0.7f, 1.6f, -3.5f), 0.22f, 1, CarColors.Trim);
        },
    };
}

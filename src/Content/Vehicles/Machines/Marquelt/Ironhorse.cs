/*
 * Describes a wheeled tractor, with a Details callback that MachineSketch.Finish runs once the
 * frame, cab and tail lights are drawn. The callback lays the sleeper, ballast, stacks and chrome
 * over that base. Its positions are literals, so a change to the axles or deck doesn't carry them
 * along.
 */
namespace Hangtime.Content;

/// <summary>A heavy-haul tractor: a long chromed bonnet, a sleeper cab, twin stacks and a box of ballast on its back.</summary>
internal static class Ironhorse
{
    private static readonly Color Paint = Color.Hex(0x7a1f2b);

    public static MachineDesign Design => new()
    {
        Name = "Ironhorse",
        Weight = 3700,
        Front = new(2.3f, 1.05f, 0.62f, 0.4f),
        Rear = new(-1.7f, 1.05f, 0.66f, 0.75f),
        Tail = -3.0f,
        Nose = 3.4f,
        Floor = 0.55f,
        Deck = 1.3f,
        HalfWidth = 1.2f,
        Cab = new(-0.4f, 1.1f, 3.1f, 1.15f),
        Paint = Paint,
        Rims = CarColors.Chrome,
        Wheels = WheelStyle.Knobbly,
        Details = machine =>
        {
            machine.Engine(1.1f, 3.4f, 2.1f, 1.0f);
            machine.Body.BevelBox(new(0, 2.6f, -0.9f), new(2.3f, 1.1f, 1.0f), 0.1f, Paint);
            machine.Body.Box(new(0, 1.95f, -2.2f), new(2.2f, 1.1f, 1.4f), CarColors.Steel);
            machine.Body.Box(new(0, 2.52f, -2.2f), new(2.2f, 0.06f, 1.4f), CarColors.Amber);
            machine.Body.BothSides(() =>
            {
                machine.Stack(new(1.05f, 1.4f, -0.2f), 2.4f, 0.1f);
                machine.Body.Box(new(1.2f, 1.1f, 0.6f), new(0.12f, 0.4f, 0.9f), CarColors.Chrome);
            });
            machine.Tool.BevelBox(new(0, 0.9f, 3.5f), new(2.4f, 0.35f, 0.25f), 0.05f, CarColors.Chrome);
            // This plate belongs to Tool and stands just ahead of the engine's own grille, which
            // shows if the front bumper comes off.
            machine.Tool.Box(new(0, 1.7f, 3.42f), new(1.6f, 0.8f, 0.06f), CarColors.Chrome);
            machine.Lamps.Box(new(0, 3.15f, 1.05f), new(1.4f, 0.1f, 0.1f), CarColors.Amber);
            // Headlights mirrors its lamps itself, so it stays outside the BothSides block above.
            machine.Headlights(0.85f, 1.3f, 3.45f, 0.18f);
            // Takes its place from Tail: -3.0 less 0.1 centres the bar at -3.1.
            machine.RearBar(0.85f);
            machine.Booster(new(0.6f, 1.4f, -3.1f), 0.18f, 0.9f, CarColors.Trim);
        },
    };
}

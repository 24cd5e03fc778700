/*
 * Describes a tandem roller whose drums are really ordinary wheels made very wide. Wheels centred
 * 0.5 from the middle and 0.95 wide leave a gap of only 0.05 between a pair, so each pair looks
 * like one roller. Widening them or moving them outwards would run into the side plates.
 */
namespace Hangtime.Content;

/// <summary>A tandem roller: two smooth steel drums, an open seat between them under a sun roof.</summary>
internal static class Compactor
{
    private static readonly Color Paint = Color.Hex(0xf2c230);

    public static MachineDesign Design => new()
    {
        Name = "Compactor",
        Weight = 2700,
        Front = new(1.45f, 0.5f, 0.62f, 0.95f),
        Rear = new(-1.45f, 0.5f, 0.62f, 0.95f),
        Tail = -2.2f,
        Nose = 2.2f,
        Floor = 0.5f,
        Deck = 1.35f,
        HalfWidth = 1.0f,
        Cab = new(-0.5f, 0.6f, 2.9f, 0.8f) { Glazing = 0.35f },
        Paint = Paint,
        Rims = CarColors.Steel,
        Wheels = WheelStyle.Classic,
        Details = machine =>
        {
            machine.Body.BothSides(() =>
            {
                // The inner face, 1.02 - 0.04 = 0.98, just clears the wheel's outer face at 0.975.
                machine.Body.Box(new(1.02f, 0.9f, 1.45f), new(0.08f, 0.9f, 1.5f), Paint);
                machine.Body.Box(new(1.02f, 0.9f, -1.45f), new(0.08f, 0.9f, 1.5f), Paint);
                machine.Body.Beam(new(0.75f, 1.35f, -0.45f), new(0.75f, 2.85f, -0.45f), 0.06f, CarColors.Trim);
                machine.Body.Beam(new(0.75f, 1.35f, 0.55f), new(0.75f, 2.85f, 0.55f), 0.06f, CarColors.Trim);
            });
            machine.Engine(-2.2f, -0.6f, 1.9f, 0.95f, grilleForward: false);
            machine.Body.Box(new(0, 1.75f, 1.4f), new(1.9f, 0.7f, 1.4f), Paint.Darker(0.08f));
            // Sits 0.03 ahead of the front drum, whose foremost point is 1.45 + 0.62 = 2.07; the
            // bar in Counterweight does the same at the rear.
            machine.Tool.Box(new(0, 0.25f, 2.15f), new(1.9f, 0.1f, 0.1f), CarColors.Trim);
            machine.Counterweight.Box(new(0, 0.25f, -2.15f), new(1.9f, 0.1f, 0.1f), CarColors.Trim);
            // Rests on the cab's roof: 2.97 - 0.07 = 2.9.
            machine.Lamps.Box(new(0, 2.97f, 0), new(0.3f, 0.14f, 0.3f), CarColors.Amber);
            machine.Headlights(0.7f, 2.0f, 2.12f, 0.14f);
            machine.Booster(new(0.5f, 1.6f, -2.3f), 0.16f, 0.7f, CarColors.Trim);
        },
    };
}

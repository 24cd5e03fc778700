/*
 * Describes a mine truck with the cab raised onto a plate above the engine and pushed to one side,
 * under the canopy of a very large body.
 */
namespace Hangtime.Content;

/// <summary>A mine's haul truck as tall as a house, the driver up on a deck beside the engine.</summary>
internal static class Titan
{
    /// <summary>
    /// Rims repeats this value as a literal, so a repaint that should keep them matched needs both.
    /// </summary>
    private static readonly Color Paint = Color.Hex(0xf2c230);

    public static MachineDesign Design => new()
    {
        Name = "Titan",
        Weight = 4400,
        IsWide = true,
        Front = new(2.3f, 1.45f, 1.15f, 0.8f),
        Rear = new(-1.8f, 1.45f, 1.15f, 0.95f),
        Tail = -3.6f,
        Nose = 3.2f,
        Floor = 0.9f,
        Deck = 1.9f,
        HalfWidth = 1.7f,
        Cab = new(1.8f, 2.85f, 4.1f, 0.55f) { Offset = -1.05f, Floor = 2.75f },
        Paint = Paint,
        Frame = Color.Hex(0x2b2e35),
        Rims = Color.Hex(0xf2c230),
        Details = machine =>
        {
            machine.Engine(1.6f, 3.2f, 2.75f, 0.62f);
            // Its top at 2.76 laps the cab's 2.75 floor by 0.01, so no gap shows under the cab.
            machine.Body.Box(new(0, 2.72f, 2.45f), new(3.3f, 0.08f, 1.7f), Color.Hex(0x2b2e35));
            machine.Body.BothSides(() => machine.Body.Beam(new(1.6f, 2.75f, 1.7f), new(1.6f, 3.3f, 1.7f), 0.05f, CarColors.Steel));
            // The 4.45 height clears the cab's 4.1 roof, and the canopy's 3.2 passes its front at
            // 2.85.
            machine.Bed(-3.8f, 1.45f, 2.05f, 4.45f, 1.85f, canopy: 3.2f);
            machine.Ladder(1.5f, 3, 2.7f);
            machine.Headlights(0.9f, 2.1f, 3.2f, 0.22f);
            machine.Stack(new(0.9f, 2.75f, 2.1f), 1.2f, 0.1f);
            machine.RearBar(1.3f);
            machine.Booster(new(1.1f, 1.7f, -3.8f), 0.24f, 1.1f, Color.Hex(0x2b2e35));
        },
    };
}

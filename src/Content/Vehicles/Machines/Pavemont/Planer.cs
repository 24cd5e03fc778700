/*
 * Describes a road planer on tracks with its engine at the rear and a conveyor rising over the
 * nose. The conveyor is two parallel beams and a strut, placed by matching coordinates. It ends at
 * z 3.8, which is why Reach is so far beyond Nose.
 */
namespace Hangtime.Content;

/// <summary>A road planer on four tracks, its long conveyor reaching up and forward to drop the old surface into a lorry.</summary>
internal static class Planer
{
    private static readonly Color Paint = Color.Hex(0xe8e2d0);
    /// <summary>
    /// Shared by the side stripes and the conveyor, so they change colour together.
    /// </summary>
    private static readonly Color Band = Color.Hex(0x2e9e4f);

    public static MachineDesign Design => new()
    {
        Name = "Planer",
        Weight = 3800,
        Tracks = true,
        Front = new(1.7f, 1.0f, 0.45f, 0.55f),
        Rear = new(-1.5f, 1.0f, 0.45f, 0.55f),
        Tail = -2.4f,
        Nose = 2.3f,
        Reach = 3.8f,
        Floor = 0.45f,
        Deck = 1.45f,
        HalfWidth = 1.25f,
        Cab = new(-0.6f, 0.9f, 3.0f, 1.0f) { Glazing = 0.35f },
        Paint = Paint,
        Frame = Color.Hex(0x2b2e35),
        CenterOfMass = new(0, 0.6f, 0),
        Details = machine =>
        {
            machine.Engine(-2.4f, -0.6f, 2.2f, 1.2f, grilleForward: false);
            machine.Body.BothSides(() => machine.Body.Box(new(1.26f, 1.2f, 0), new(0.02f, 0.2f, 4.6f), Band));
            machine.Tool.Beam(new(0, 1.3f, 2.0f), new(0, 3.2f, 3.8f), 0.55f, Band);
            // Both ends are the conveyor's own raised by 0.32, which keeps the belt parallel; any
            // change of slope must go into both beams.
            machine.Tool.Beam(new(0, 1.62f, 2.0f), new(0, 3.52f, 3.8f), 0.1f, Color.Hex(0x2a2626));
            // Ends inside the conveyor: at z 3.0 its centre line is about 2.36 high, and the strut
            // stops at 2.6, within the 0.55 thickness.
            machine.Body.Beam(new(0, 1.45f, 1.2f), new(0, 2.6f, 3.0f), 0.08f, CarColors.Chrome);
            machine.Body.BothSides(() =>
            {
                machine.Body.Beam(new(0.9f, 1.45f, -0.6f), new(0.9f, 2.95f, -0.6f), 0.06f, CarColors.Trim);
                machine.Body.Beam(new(0.9f, 1.45f, 0.85f), new(0.9f, 2.95f, 0.85f), 0.06f, CarColors.Trim);
            });
            // Rests on the cab's roof at 3.07 - 0.07 = 3.0.
            machine.Lamps.Box(new(0, 3.07f, 0.1f), new(0.3f, 0.14f, 0.3f), CarColors.Amber);
            machine.Weight(-2.4f, 0.5f, 1.45f, 1.2f, 0.3f);
            machine.Headlights(1.0f, 1.8f, 2.3f, 0.14f);
            machine.Booster(new(0.7f, 1.9f, -2.5f), 0.18f, 0.8f, CarColors.Trim);
        },
    };
}

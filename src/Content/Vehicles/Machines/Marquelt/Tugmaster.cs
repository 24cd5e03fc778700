/*
 * Describes a terminal tractor that is lopsided on purpose: the cab's Offset of -0.5 leaves room
 * for a low box on the other side, so most single parts must be placed by hand and not mirrored.
 */
namespace Hangtime.Content;

/// <summary>A terminal tractor: a one-seat cab hung off one corner and a bare deck behind with its coupling plate.</summary>
internal static class Tugmaster
{
    private static readonly Color Paint = Color.Hex(0x1e63b8);

    public static MachineDesign Design => new()
    {
        Name = "Tugmaster",
        Weight = 2800,
        Front = new(1.6f, 1.0f, 0.62f, 0.45f),
        Rear = new(-1.3f, 1.0f, 0.62f, 0.7f),
        Tail = -2.3f,
        Nose = 2.3f,
        Floor = 0.45f,
        Deck = 1.15f,
        HalfWidth = 1.15f,
        Cab = new(0.6f, 2.3f, 2.85f, 0.6f) { Offset = -0.5f },
        Paint = Paint,
        Rims = Color.Hex(0xdfe6ee),
        Details = machine =>
        {
            machine.Engine(0.6f, 2.3f, 1.7f, 0.5f);
            // Starts at x 0.145, just clear of the cab's side at -0.5 + 0.6 = 0.1, and matches the
            // cab's length from z 0.6 to 2.3.
            machine.Body.Box(new(0.62f, 1.43f, 1.45f), new(0.95f, 0.56f, 1.7f), Paint.Darker(0.1f));
            machine.Counterweight.Cylinder(new(0, 1.18f, -1.4f), new(0, 1.28f, -1.4f), 0.75f, CarColors.Steel, 12);
            // A dark slot on the coupling plate: it begins at the plate's rear edge, z -2.15, and
            // its top at 1.33 shows above the plate's 1.28.
            machine.Counterweight.Box(new(0, 1.3f, -1.95f), new(0.5f, 0.06f, 0.4f), CarColors.Shadow);
            machine.Body.BothSides(() => machine.Body.Box(new(1.05f, 1.2f, -1.3f), new(0.2f, 0.35f, 1.6f), CarColors.Amber));
            machine.Body.Beam(new(0.85f, 1.15f, 0.3f), new(0.85f, 3.1f, 0.3f), 0.08f, CarColors.Chrome);
            // Follows the cab's -0.5 offset; move both together.
            machine.Lamps.Box(new(-0.5f, 2.92f, 1.4f), new(0.5f, 0.12f, 0.2f), CarColors.Amber);
            machine.Headlights(0.75f, 1.2f, 2.3f, 0.16f);
            machine.RearBar(0.8f);
            machine.Booster(new(-0.7f, 1.35f, -2.4f), 0.17f, 0.8f, CarColors.Trim);
        },
    };
}

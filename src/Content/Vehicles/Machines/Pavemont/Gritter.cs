/*
 * Describes a winter gritter with a hopper behind the cab, a spinner disc at the tail and a blade
 * ahead of the nose. Reach is 3.8 against a Nose of 3.0 to take in that blade.
 */
namespace Hangtime.Content;

/// <summary>A winter gritter: a hopper of salt on its back, a spinner at the tail and a snow blade angled across the nose.</summary>
internal static class Gritter
{
    private static readonly Color Paint = Color.Hex(0xff7a1a);

    public static MachineDesign Design => new()
    {
        Name = "Gritter",
        Weight = 3600,
        IsWide = true,
        Front = new(2.0f, 1.15f, 0.7f, 0.5f),
        Rear = new(-1.7f, 1.15f, 0.7f, 0.7f),
        Tail = -3.0f,
        Nose = 3.0f,
        Reach = 3.8f,
        Floor = 0.6f,
        Deck = 1.4f,
        HalfWidth = 1.2f,
        Cab = new(1.4f, 2.8f, 3.0f, 1.15f),
        Paint = Paint,
        Details = machine =>
        {
            machine.Engine(2.2f, 3.0f, 2.0f, 1.1f);
            // A taper of (1, 1) keeps top and bottom the same size, so the walls are upright, from
            // the deck at 1.4 to 3.0.
            machine.Body.TaperedBox(new(0, 2.2f, -1.1f), new(2.3f, 1.6f, 3.4f), new(1, 1), Paint);
            machine.Body.TaperedBox(new(0, 1.55f, -1.1f), new(1.0f, 0.3f, 2.6f), new(2.2f, 1.1f), Paint.Darker(0.2f));
            // The lid overhangs the hopper by 0.025 on each side and dips 0.01 into it, which
            // hides the seam.
            machine.Body.Box(new(0, 3.02f, -1.1f), new(2.35f, 0.06f, 3.45f), CarColors.Trim);
            machine.Counterweight.Cylinder(new(0, 0.95f, -3.0f), new(0, 1.05f, -3.0f), 0.45f, CarColors.Steel, 10);
            machine.Blade(3.5f, 0.1f, 1.4f, 1.6f, new(0.9f, 0.9f, 2.6f));
            machine.Lamps.Box(new(0, 3.07f, 2.2f), new(1.6f, 0.12f, 0.2f), CarColors.Amber);
            machine.Headlights(0.85f, 1.5f, 3.0f, 0.16f);
            machine.Booster(new(0.8f, 1.6f, -3.1f), 0.2f, 0.9f, CarColors.Trim);
        },
    };
}

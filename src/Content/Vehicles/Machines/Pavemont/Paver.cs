/*
 * Describes an asphalt paver with an open hopper in Tool at the front, an engine and a roofed
 * platform behind it, and the screed in Counterweight at the tail. The hopper has no single shape:
 * two extruded walls and a floor box are lined up by hand.
 */
namespace Hangtime.Content;

/// <summary>An asphalt paver on tracks: a hopper open at the front, the driver's platform high behind it, the screed across the tail.</summary>
internal static class Paver
{
    private static readonly Color Paint = Color.Hex(0xff8a1a);

    public static MachineDesign Design => new()
    {
        Name = "Paver",
        Weight = 3300,
        Tracks = true,
        Front = new(1.2f, 0.95f, 0.42f, 0.55f),
        Rear = new(-1.2f, 0.95f, 0.42f, 0.55f),
        Tail = -2.0f,
        Nose = 1.8f,
        Reach = 2.5f,
        Floor = 0.4f,
        Deck = 1.25f,
        HalfWidth = 1.15f,
        Cab = new(-1.3f, -0.2f, 2.8f, 1.0f) { Glazing = 0.3f },
        Paint = Paint,
        CenterOfMass = new(0, 0.6f, 0),
        Details = machine =>
        {
            // Points are z and height: the lower edge rises by 0.9 towards the front while the top
            // stays level. The later shift of 0.9 puts the top at 1.95.
            Vector2[] side = Outline.Of((0.4f, 0), (2.5f, 0.9f), (2.5f, 1.05f), (0.4f, 1.05f));
            machine.Tool.ExtrudeSideways([.. side.Select(p => p + new Vector2(0, 0.9f))], -1.2f, -1.1f, Paint);
            machine.Tool.ExtrudeSideways([.. side.Select(p => p + new Vector2(0, 0.9f))], 1.1f, 1.2f, Paint);
            // The 2.2 width exactly fills the space between the walls' inner faces at x -1.1 and
            // 1.1.
            machine.Tool.Box(new(0, 1.3f, 1.5f), new(2.2f, 0.1f, 1.9f), Color.Hex(0x2a2626));
            machine.Engine(-0.3f, 0.5f, 2.0f, 1.1f);
            // The screed starts at the tail, z -2.0, and at 3.0 wide it sticks out 0.35 beyond the
            // hull on each side.
            machine.Counterweight.Box(new(0, 0.4f, -2.35f), new(3.0f, 0.6f, 0.7f), CarColors.Trim);
            machine.Counterweight.Box(new(0, 0.75f, -2.35f), new(3.0f, 0.1f, 0.72f), Paint);
            machine.Body.BothSides(() =>
            {
                machine.Body.Beam(new(0.95f, 1.25f, -1.25f), new(0.95f, 2.75f, -1.25f), 0.06f, CarColors.Trim);
                machine.Body.Beam(new(0.95f, 1.25f, -0.25f), new(0.95f, 2.75f, -0.25f), 0.06f, CarColors.Trim);
            });
            machine.Stack(new(0.6f, 2.0f, 0.2f), 0.8f, 0.08f);
            machine.Lamps.Box(new(0, 2.87f, -0.75f), new(0.3f, 0.14f, 0.3f), CarColors.Amber);
            machine.Headlights(0.9f, 1.9f, 0.5f, 0.14f);
            machine.Booster(new(-0.6f, 1.5f, -2.75f), 0.18f, 0.8f, CarColors.Trim);
        },
    };
}

/*
 * Describes a fire tender whose tall body is one bevelled box, with thin panels laid on its sides
 * and the cannon and lamps set on top. Design hands out a new object on each read. The shapes in
 * Details appear only when that callback is run.
 */
namespace Hangtime.Content;

/// <summary>An airfield fire tender: a bright red box on huge tyres, a bar of blue lamps and a water cannon on the roof.</summary>
internal static class Smelter
{
    private static readonly Color Paint = Color.Hex(0xd9262e);

    public static MachineDesign Design => new()
    {
        Name = "Smelter",
        Weight = 4100,
        IsWide = true,
        Front = new(2.2f, 1.35f, 0.9f, 0.7f),
        Rear = new(-1.9f, 1.35f, 0.9f, 0.7f),
        Tail = -3.4f,
        Nose = 3.3f,
        Floor = 0.8f,
        Deck = 1.6f,
        HalfWidth = 1.3f,
        Cab = new(2.0f, 3.3f, 3.2f, 1.25f) { Glazing = 0.6f },
        Paint = Paint,
        Rims = Color.Hex(0xf4f1ea),
        Details = machine =>
        {
            machine.Body.BevelBox(new(0, 2.55f, -0.9f), new(2.6f, 1.9f, 4.9f), 0.12f, Paint);
            machine.Body.BothSides(() =>
            {
                // Centres fall at z -2.8, -1.5 and -0.2; panels 1.1 long at a 1.3 pitch leave gaps
                // of 0.2.
                for (int locker = 0; locker < 3; locker++)
                    machine.Body.Box(new(1.31f, 2.3f, -2.8f + locker * 1.3f), new(0.02f, 1.2f, 1.1f), Paint.Darker(0.15f));
                // Reaches x 1.33 against the lockers' 1.32, so the stripe shows in front where it
                // crosses their lower edges.
                machine.Body.Box(new(1.32f, 1.75f, -0.9f), new(0.02f, 0.14f, 4.9f), Color.Hex(0xf4f1ea));
            });
            // Starts at 3.5, the top of the body box (2.55 + 0.95); move both together.
            machine.Body.Cylinder(new(0, 3.5f, 1.6f), new(0, 3.75f, 1.6f), 0.3f, CarColors.Steel, 10);
            machine.Body.Taper(new(0, 3.85f, 1.6f), new(0, 4.05f, 3.1f), 0.14f, 0.07f, CarColors.Chrome, 8);
            machine.Lamps.Box(new(0, 3.27f, 2.7f), new(1.8f, 0.12f, 0.22f), Color.Hex(0x2f8cff));
            machine.Tool.BevelBox(new(0, 1.2f, 3.45f), new(2.5f, 0.4f, 0.25f), 0.06f, CarColors.Trim);
            machine.Headlights(0.95f, 1.75f, 3.32f, 0.2f);
            machine.Ladder(1.35f, 2.4f, 3.0f);
            machine.RearBar(1.2f);
            machine.Booster(new(0.7f, 1.6f, -3.5f), 0.22f, 1, CarColors.Trim);
        },
    };
}

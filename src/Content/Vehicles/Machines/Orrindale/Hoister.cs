/*
 * Describes a mobile crane whose lattice boom is built from two long members and a row of short
 * crossing beams. The slewing base, upper body, boom, cable and hook are stacked by coordinates
 * alone. SiteMachines reads Design and converts the result with ToDefinition.
 */
namespace Hangtime.Content;

/// <summary>A mobile crane, its lattice boom laid forward over the cab and the hook hanging off the end.</summary>
internal static class Hoister
{
    /// <summary>
    /// A colour, not to be confused with the machine.Boom call that takes it.
    /// </summary>
    private static readonly Color Boom = Color.Hex(0xffc21a);

    public static MachineDesign Design => new()
    {
        Name = "Hoister",
        Weight = 3600,
        Front = new(2, 1.05f, 0.72f, 0.55f),
        Rear = new(-1.8f, 1.05f, 0.72f, 0.55f),
        Tail = -3.2f,
        Nose = 2.9f,
        Reach = 3.6f,
        Floor = 0.55f,
        Deck = 1.3f,
        HalfWidth = 1.15f,
        Cab = new(1.75f, 2.8f, 2.65f, 0.95f),
        Paint = Color.Hex(0xd93a2b),
        Rims = Color.Hex(0xdfe6ee),
        Details = machine =>
        {
            machine.Body.Cylinder(new(0, 1.3f, -2), new(0, 1.6f, -2), 0.9f, CarColors.Steel, 12);
            machine.Body.BevelBox(new(0, 2, -2.1f), new(1.6f, 0.8f, 1.6f), 0.08f, Color.Hex(0xd93a2b));
            // A plain loop serves here because each pass needs the sign: a brace starts on its own
            // side and ends on the other, so the two passes cross into an X.
            for (int side = -1; side <= 1; side += 2)
            {
                machine.Boom(new(side * 0.35f, 2.3f, -2.2f), new(side * 0.22f, 2.95f, 3.5f), 0.12f, Boom);
                // Nine braces, from z -1.8 to 3.0. The 0.11 factor follows the boom's slope of
                // 0.65 / 5.7, about 0.114; change it if the boom's ends move.
                for (float z = -1.8f; z < 3.2f; z += 0.6f)
                    machine.Body.Beam(new(side * 0.33f, 2.35f + (z + 2.2f) * 0.11f, z), new(-side * 0.33f, 2.4f + (z + 2.5f) * 0.11f, z + 0.3f), 0.05f, Boom);
            }

            machine.Body.Beam(new(0, 2.95f, 3.55f), new(0, 1.7f, 3.55f), 0.03f, CarColors.Shadow);
            // Its top, 1.55 + 0.15 = 1.7, meets the cable's lower end.
            machine.Tool.Box(new(0, 1.55f, 3.55f), new(0.25f, 0.3f, 0.2f), CarColors.Amber);
            machine.Weight(-2.85f, 1.3f, 2.3f, 0.95f, 0.35f);
            machine.Headlights(0.75f, 1.45f, 2.9f, 0.16f);
            machine.Body.BothSides(() => machine.Body.Box(new(1.25f, 0.85f, -1.1f), new(0.3f, 0.3f, 0.5f), CarColors.Steel));
            machine.Stack(new(-0.7f, 1.3f, 1.5f), 1.2f, 0.07f);
            machine.Booster(new(0.8f, 1.4f, -3.3f), 0.16f, 0.8f, Color.Hex(0xd93a2b));
        },
    };
}

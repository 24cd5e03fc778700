/*
 * Holds the props of a building site in static properties, each modelled once, when its Body is
 * first read, and then shared. Cabins and Heaps hold one prop for each listed colour, and the rest
 * are single props. None sets Solids, so the camera keeps out of their whole bounds, the open air
 * under the crane's jib included.
 */
namespace Hangtime.Content;

/// <summary>What stands about a building site or a quarry: cranes, cabins, heaps and stacks of pipes.</summary>
public static class SiteProps
{
    private static readonly Color Yellow = Color.Hex(0xffc21a);
    private static readonly Color Concrete = Color.Hex(0xbfbab0);

    public static Prop TowerCrane { get; } = new(Finish.Landmark, mesh =>
    {
        mesh.Box(new(0, 0.5f, 0), new(5, 1, 5), Concrete);
        // Eleven mast sections of 3 run from the base's top at 1 up to 34, where the block that
        // carries the jib begins. A new mast height must keep to 1 + 3n and move everything above
        // it.
        for (float y = 1; y < 34; y += 3)
        {
            mesh.Box(new(0, y + 1.5f, 0), new(1.8f, 3, 1.8f), Yellow);
            mesh.BothSides(() => mesh.Beam(new(0.95f, y, -0.95f), new(0.95f, y + 3, 0.95f), 0.12f, Yellow.Darker(0.2f)));
        }

        mesh.Box(new(0, 35, 0), new(2.4f, 2, 2.4f), Yellow);
        // The jib is 36 long but centred at -14, so it reaches from z = 4 out to -32, the way the
        // prop faces.
        mesh.Box(new(0, 36.6f, -14), new(1.4f, 1.2f, 36), Yellow);
        mesh.Box(new(0, 35.4f, 7), new(3, 2.6f, 3), Concrete);
        mesh.Box(new(1.6f, 34.8f, -1.6f), new(1.4f, 1.6f, 1.6f), Color.Hex(0x27507a));
        mesh.Cone(new(0, 37.2f, 0), new(0, 42, 0), 0.9f, Yellow, 4);
        // The rope hangs from the jib, 8 short of its tip, and ends at 26 on top of the load.
        mesh.Beam(new(0, 36, -24), new(0, 26, -24), 0.06f, Color.Hex(0x2a2d36));
        mesh.Box(new(0, 25.5f, -24), new(1.2f, 1, 1.2f), Color.Hex(0xd93a2b));
    });

    public static Prop[] Cabins { get; } = Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.BevelBox(new(0, 1.4f, 0), new(6, 2.8f, 2.6f), 0.1f, color);
        mesh.Box(new(0, 2.9f, 0), new(6.2f, 0.2f, 2.8f), color.Darker(0.25f));
        // The wall's front is at -1.3, so the panes stand slightly proud of it and do not flicker
        // against it.
        for (int window = -1; window <= 1; window++)
            mesh.Box(new(window * 1.8f, 1.7f, -1.31f), new(1, 0.8f, 0.05f), Color.Hex(0x27507a));
        mesh.Box(new(2.6f, 1.1f, -1.31f), new(0.7f, 2, 0.05f), color.Darker(0.4f));
    }, 0x2f7fc1, 0xf4f1ea, 0x2e9e4f);

    /// <summary>
    /// The outline starts below ground, which hides the open base, and closes on the axis at 4.4.
    /// </summary>
    public static Prop[] Heaps { get; } = Prop.InColors(Finish.Matt, (mesh, color) =>
        mesh.Lathe(Outline.Of((7, -0.5f), (5.5f, 1.6f), (3, 3.6f), (0, 4.4f)), color, 7, capped: false), 0xc8a46a, 0x9a958c, 0xd8cfbf);

    public static Prop Pipes { get; } = new(Finish.Detail, mesh =>
    {
        for (int row = 0; row < 3; row++)
        {
            for (int pipe = 0; pipe < 3 - row; pipe++)
            {
                // Centres each row: x is -1.3, 0 and 1.3, then -0.65 and 0.65, then 0. The
                // division must stay in floats, or the middle row would slip sideways.
                float x = (pipe - (2 - row) / 2f) * 1.3f;
                mesh.Cylinder(new(x, 0.65f + row * 1.1f, -3), new(x, 0.65f + row * 1.1f, 3), 0.62f, Concrete, 10);
                // The pipes are solid; a dark core that sticks out 0.01 at both ends passes for
                // the hole.
                mesh.Cylinder(new(x, 0.65f + row * 1.1f, -3.01f), new(x, 0.65f + row * 1.1f, 3.01f), 0.42f, Color.Hex(0x4a4a4a), 10);
            }
        }
    });

    /// <summary>A red and white barrier on two feet.</summary>
    public static Prop Barrier { get; } = new(Finish.Detail, mesh =>
    {
        mesh.BothSides(() => mesh.Box(new(1.4f, 0.5f, 0), new(0.12f, 1, 0.5f), Color.Hex(0x343a47)));
        for (int band = 0; band < 5; band++)
            mesh.Box(new(-1.2f + band * 0.6f, 0.85f, 0), new(0.6f, 0.3f, 0.08f), band % 2 == 0 ? Color.Hex(0xd93a2b) : Color.White);
    });

    /// <summary>A concrete frame of a building going up, three floors of slabs and columns.</summary>
    public static Prop Shell { get; } = new(Finish.Landmark, mesh =>
    {
        for (int floor = 0; floor < 4; floor++)
        {
            mesh.Box(new(0, floor * 4 + 0.2f, 0), new(18, 0.4f, 12), Concrete);
            // The fourth slab is the roof and carries no columns. Below it, columns run from a
            // slab's top at 0.4 to the next slab at 4.
            if (floor == 3)
                break;
            for (int x = -2; x <= 2; x++)
            {
                foreach (float z in new[] { -5.5f, 0, 5.5f })
                    mesh.Box(new(x * 4.2f, floor * 4 + 2.2f, z), new(0.5f, 3.6f, 0.5f), Concrete.Darker(0.08f));
            }
        }

        mesh.Box(new(8.5f, 8, -6.2f), new(1, 16, 0.2f), Color.Hex(0x2e9e4f).WithAlpha(1));
    });
}

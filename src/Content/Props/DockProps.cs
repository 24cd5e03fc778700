namespace Hangtime.Content;

/// <summary>What stands about a container terminal and a steelworks: boxes, quay cranes, chimneys and furnaces.</summary>
public static class DockProps
{
    private static readonly Color Rust = Color.Hex(0x6a4a3a);
    private static readonly Color Soot = Color.Hex(0x2e2b2c);

    /// <summary>A stack of two to four boxes, ribbed along their sides.</summary>
    public static Prop[] Containers { get; } = [.. Enumerable.Range(0, 6).Select(variant => new Prop(Finish.Matt, mesh =>
    {
        int[] colors = [0xc0392b, 0x1e63b8, 0x2fa86a, 0xf2a030, 0x8a95a5, 0x7a1f2b, 0xe8e2d0];
        int height = 2 + variant % 3;
        for (int box = 0; box < height; box++)
        {
            Color color = Color.Hex(colors[(variant * 3 + box * 5) % colors.Length]);
            float y = box * 2.6f;
            mesh.Box(new(0, y + 1.3f, 0), new(2.45f, 2.55f, 12), color);
            mesh.BothSides(() =>
            {
                // A rib every 1.8 m reads as corrugation from the run; yards stack a hundred of these.
                for (float z = -5.4f; z <= 5.4f; z += 1.8f)
                    mesh.Box(new(1.24f, y + 1.3f, z), new(0.04f, 2.4f, 0.2f), color.Darker(0.18f));
            });
            mesh.Box(new(0, y + 1.3f, -6.01f), new(2.3f, 2.4f, 0.04f), color.Darker(0.28f));
        }
    }))];

    /// <summary>A quay crane: four legs over the lane, and its boom run out over the water.</summary>
    public static Prop QuayCrane { get; } = new(Finish.Landmark, mesh =>
    {
        Color blue = Color.Hex(0x2f7fc1);
        mesh.BothSides(() =>
        {
            mesh.Box(new(8, 14, 6), new(1.2f, 28, 1.2f), blue);
            mesh.Box(new(8, 14, -6), new(1.2f, 28, 1.2f), blue);
            mesh.Beam(new(8, 2, 6), new(8, 26, -6), 0.4f, blue.Darker(0.2f));
            mesh.Box(new(8, 1, 0), new(1.6f, 2, 14), CarColors.Trim);
        });
        mesh.Box(new(0, 28.5f, 6), new(17.5f, 1.6f, 1.6f), blue);
        mesh.Box(new(0, 28.5f, -6), new(17.5f, 1.6f, 1.6f), blue);
        mesh.Box(new(0, 31, -8), new(3, 1.4f, 56), Color.Hex(0xf2c230));
        mesh.Box(new(0, 29, 3), new(3.4f, 2.6f, 3.4f), Color.Hex(0xe8e2d0));
        mesh.Box(new(0, 28.6f, -24), new(2.2f, 1.6f, 2.6f), Color.Hex(0x27507a));
        mesh.Beam(new(0, 36, 6), new(0, 31.5f, -34), 0.2f, CarColors.Steel);
        mesh.Beam(new(0, 36, 6), new(0, 31.5f, 18), 0.2f, CarColors.Steel);
        mesh.Box(new(0, 34, 6), new(1.2f, 6, 1.2f), blue);
    }, lights => lights.Box(new(0, 37, 6), new(0.6f, 0.4f, 0.6f), Color.Hex(0xff3030)));

    public static Prop Bollard { get; } = new(Finish.Detail, mesh =>
    {
        mesh.Cylinder(new(0, 0, 0), new(0, 0.8f, 0), 0.3f, CarColors.Shadow, 8);
        mesh.Cylinder(new(0, 0.8f, 0), new(0, 0.95f, 0), 0.42f, CarColors.Shadow, 8);
    });

    /// <summary>A brick chimney with a band of soot at the top and the glow of the flue inside.</summary>
    public static Prop[] Chimneys { get; } = [.. new[] { 28f, 40f, 52f }.Select(height => new Prop(Finish.Landmark, mesh =>
    {
        mesh.Taper(new(0, 0, 0), new(0, height, 0), 2.6f, 1.6f, Color.Hex(0x9a4a3a), 10);
        mesh.Cylinder(new(0, height - 3, 0), new(0, height, 0), 1.7f, Soot, 10);
        for (float y = 6; y < height - 4; y += 8)
            mesh.Cylinder(new(0, y, 0), new(0, y + 0.5f, 0), 2.7f - y / height, Color.Hex(0xe8e2d0), 10);
    }, lights => lights.Cylinder(new(0, height, 0), new(0, height + 0.05f, 0), 1.3f, Color.Hex(0xff8a2a), 10)))];

    /// <summary>A blast furnace: a tall tapered shell in a cage of girders, with a pipe looping down to its stoves.</summary>
    public static Prop Furnace { get; } = new(Finish.Landmark, mesh =>
    {
        mesh.Lathe(Outline.Of((7, 0), (7.5f, 6), (6, 18), (4, 26), (2.5f, 30)), Rust, 12);
        mesh.BothSides(() =>
        {
            mesh.Box(new(8.5f, 17, 8.5f), new(0.8f, 34, 0.8f), Soot);
            mesh.Box(new(8.5f, 17, -8.5f), new(0.8f, 34, 0.8f), Soot);
        });
        mesh.Box(new(0, 34, 0), new(18, 1, 18), Soot);
        mesh.Cylinder(new(0, 30, 0), new(0, 40, 0), 1.2f, CarColors.Steel, 8);
        mesh.Beam(new(0, 40, 0), new(-14, 30, 0), 1.1f, CarColors.Steel);
        mesh.Beam(new(-14, 30, 0), new(-14, 0, 0), 1.1f, CarColors.Steel);
        foreach (float z in (float[])[-6, 0, 6])
            mesh.Cylinder(new(-20, 0, z), new(-20, 22, z), 2.6f, Color.Hex(0x8a95a5), 10);
    }, lights => lights.Box(new(0, 1.5f, -7.2f), new(3, 2.2f, 0.4f), Color.Hex(0xffa040)));

    /// <summary>Heaps of ore or slag, in the colours of what was tipped.</summary>
    public static Prop[] Heaps { get; } = Prop.InColors(Finish.Matt, (mesh, color) =>
        mesh.Lathe(Outline.Of((8, -0.5f), (6, 2), (3, 4.4f), (0, 5.2f)), color, 8, capped: false), 0x3a3536, 0x8a4a2a, 0x5a5a5e);
}

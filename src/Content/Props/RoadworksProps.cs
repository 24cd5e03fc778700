/*
 * Holds ready-made props for roadworks in static properties, so every user shares one Prop and the
 * mesh it caches. The delegates draw nothing until Body or Lights is first read. Signs is an array
 * with one prop for each colour, and Barrier alone has a part that shines.
 */
namespace Hangtime.Content;

/// <summary>What stands about roads under repair: cones, striped barriers, road signs, flyover piers and gantry signs.</summary>
public static class RoadworksProps
{
    private static readonly Color Orange = Color.Hex(0xff5a14);
    private static readonly Color White = Color.Hex(0xf4f4f4);
    private static readonly Color Concrete = Color.Hex(0xc8c4bc);

    public static Prop Cone { get; } = new(Finish.Detail, mesh =>
    {
        mesh.Box(new(0, 0.04f, 0), new(0.7f, 0.08f, 0.7f), CarColors.Shadow);
        mesh.Cone(new(0, 0.08f, 0), new(0, 1.0f, 0), 0.3f, Orange, 8);
        // The band must be wider than the cone it circles: the cone's radius is about 0.16 at y =
        // 0.5, against 0.2 here.
        mesh.Cylinder(new(0, 0.5f, 0), new(0, 0.62f, 0), 0.2f, White, 8);
    });

    public static Prop Barrier { get; } = new(Finish.Detail, mesh =>
    {
        mesh.BothSides(() => mesh.Box(new(1.3f, 0.6f, 0), new(0.12f, 1.2f, 0.5f), White));
        // Five panels of 0.6 meet edge to edge from -1.5 to 1.5, and the odd count makes both ends
        // orange.
        for (int stripe = 0; stripe < 5; stripe++)
            mesh.Box(new(-1.2f + stripe * 0.6f, 1.0f, 0), new(0.6f, 0.3f, 0.1f), stripe % 2 == 0 ? Orange : White);
    }, lights => lights.Sphere(new(1.3f, 1.35f, 0), 0.12f, CarColors.Amber, 6));

    public static Prop[] Signs { get; } = Prop.InColors(Finish.Detail, (mesh, color) =>
    {
        mesh.Beam(new(0, 0, 0), new(0, 2.4f, 0), 0.08f, CarColors.Steel);
        mesh.Taper(new(0, 2.3f, 0), new(0, 3.5f, 0), 0.65f, 0.0f, color, 3);
        mesh.Taper(new(0, 2.45f, -0.01f), new(0, 3.25f, -0.01f), 0.45f, 0.0f, White, 3);
    }, 0xd9262e, 0xf2c230);

    /// <summary>A pier of a flyover with its stretch of deck, standing across the view.</summary>
    public static Prop Flyover { get; } = new(Finish.Landmark, mesh =>
    {
        // The parts stack upwards: the crosshead sinks 0.5 into the pier, the deck lies on it from
        // 14.9 to 16.3, and the parapets start at 16.3. A change to one height has to move all
        // those above it.
        mesh.Box(new(0, 7, 0), new(3, 14, 3), Concrete);
        mesh.Box(new(0, 14.2f, 0), new(12, 1.4f, 3.2f), Concrete.Darker(0.1f));
        mesh.Box(new(0, 15.6f, 0), new(12, 1.4f, 30), Concrete);
        mesh.BothSides(() => mesh.Box(new(5.8f, 16.7f, 0), new(0.3f, 0.8f, 30), White));
    });

    /// <summary>A sign gantry spanning a carriageway, its boards lit blue.</summary>
    public static Prop Gantry { get; } = new(Finish.Landmark, mesh =>
    {
        mesh.BothSides(() => mesh.Beam(new(9, 0, 0), new(9, 7.5f, 0), 0.35f, CarColors.Steel));
        mesh.Box(new(0, 7.7f, 0), new(18.5f, 0.5f, 0.6f), CarColors.Steel);
        // The boards touch the beam's front face at z = -0.3. They belong to the body, not to a
        // lights delegate, so they do not shine by themselves, and the second one is green.
        mesh.Box(new(-4.5f, 7.0f, -0.35f), new(6, 2.2f, 0.1f), Color.Hex(0x2f5fa8));
        mesh.Box(new(4.5f, 7.0f, -0.35f), new(6, 2.2f, 0.1f), Color.Hex(0x2e9e4f));
    });
}

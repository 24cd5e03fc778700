/*
 * Defines three small props, each a finish with a mesh-drawing callback; the skittle is one shared
 * instance, while each call for a crate or barrel makes a new prop.
 */
namespace Hangtime.Content;

/// <summary>Loose things for a vehicle to send flying. Each fills its bounds and stands on its origin.</summary>
public static class Toys
{
    public static Prop Skittle { get; } = new(Finish.Matt, mesh => mesh.Lathe(
        Outline.Of((0.55f, 0), (0.95f, 1.5f), (0.75f, 2.5f), (0.42f, 3.2f), (0.38f, 3.6f), (0.56f, 4.3f), (0.4f, 4.8f), (0, 5)),
        (ring, _) => ring == 3 ? Color.Hex(0xF0382E) : Color.White));

    public static Prop Crate(int color) => new(Finish.Detail, mesh =>
    {
        mesh.BevelBox(Vector3.Up, new(2), 0.1f, Color.Hex(color));
        // The bands overhang the box so that they show, and their heights differ, 2.04 and 2.03,
        // so their tops don't coincide where they cross.
        mesh.Box(Vector3.Up, new(2.04f, 2.04f, 0.4f), Color.Hex(color).Lighter(0.5f)).Box(Vector3.Up, new(0.4f, 2.03f, 2.04f), Color.Hex(color).Lighter(0.5f));
    });

    public static Prop Barrel(int color) => new(Finish.Detail, mesh => mesh.Lathe(
        Outline.Of((0.85f, 0), (1, 0.7f), (1, 1.5f), (0.85f, 2.2f)), (ring, _) => ring == 1 ? Color.White : Color.Hex(color)));
}

/*
 * Draws the props of a snowy landscape, sharing one snow and one coal colour. The props are static
 * values built once, with the chalets and course flags as arrays holding one prop for each colour
 * listed. DrawCrystals differs: it makes no prop but adds its shards to a mesh the caller is
 * building.
 */
namespace Hangtime.Content;

public static class WinterProps
{
    private static readonly Color Snow = Color.Hex(0xF6FBFF);
    private static readonly Color Coal = Color.Hex(0x2A2E3C);

    public static Prop[] Chalets { get; } = Prop.InColors(Finish.Matt,
        (mesh, walls) => mesh.House(new(12, 5, 13), walls, Snow, Color.Hex(0xFFDF6B)), 0xA5622F, 0xC9402F, 0x7D5236, 0x2F7FB5);

    public static Prop Snowman { get; } = new(Finish.Matt, mesh =>
    {
        var scarf = Color.Hex(0xE8382E);
        mesh.Sphere(new(0, 1.3f, 0), 1.7f, Snow, 7).Sphere(new(0, 3.5f, 0), 1.25f, Snow, 7).Sphere(new(0, 5.2f, 0), 0.9f, Snow, 7);
        // The scarf covers the join where the head and body spheres overlap, between 4.3 and 4.75.
        mesh.Cylinder(new(0, 4.35f, 0), new(0, 4.7f, 0), 0.95f, scarf, 6).Box(new(0.5f, 3.9f, -1.1f), new(0.4f, 1.2f, 0.2f), scarf);
        mesh.Lathe(Outline.Of((1.1f, 5.8f), (0.6f, 5.95f), (0.65f, 7)), Coal, 6);
        mesh.Cone(new(0, 5.15f, -0.7f), new(0, 5.1f, -1.8f), 0.2f, Color.Hex(0xFF8A1E), 4);
        mesh.BothSides(() => mesh
            .Cone(new(1, 3.7f, 0), new(2.9f, 4.9f, 0), 0.14f, Color.Hex(0x7D5236), 3, capped: false)
            .Box(new(0.3f, 5.45f, -0.75f), new(0.18f), Coal));
    });

    public static Prop Igloo { get; } = new(Finish.Matt, mesh =>
    {
        mesh.Lathe(Outline.Arc(default, 5, -10, 90, 4), (ring, side) => Color.Hex((ring + side) % 2 == 0 ? 0xF6FBFF : 0xCDE6FA));
        mesh.Extrude(Outline.Arc(default, 2.3f, 0, 180, 5), -6.6f, -3, Snow);
        // The door lies 0.1 in front of the porch's end at -6.6, so the two faces don't coincide.
        mesh.Facing(Vector3.Back, Outline.Arc(default, 1.6f, 0, 180, 5).Across(-6.7f), Color.Hex(0x2F4F85));
    });

    public static Prop Penguin { get; } = new(Finish.Detail, mesh =>
    {
        // Only side 5 of the six, on the two lowest rings, is white: the belly.
        mesh.Lathe(Outline.Of((0.6f, 0), (0.8f, 0.9f), (0.5f, 1.8f), (0.45f, 2.3f), (0, 2.6f)),
            (ring, side) => side == 5 && ring < 2 ? Color.White : Coal, 6);
        mesh.Cone(new(0, 2.05f, -0.3f), new(0, 2, -0.95f), 0.18f, Color.Hex(0xFFA51E), 3);
    });

    public static Prop[] CourseFlags { get; } = Prop.InColors(Finish.Detail, (mesh, color) => mesh
        .Cylinder(default, new(0, 4, 0), 0.12f, color, 3, capped: false)
        .Sheet([new(0, 4, 0), new(1.2f, 3.3f, -1.2f), new(0, 2.6f, 0)], color), 0xE8382E, 0x2470E0);

    /// <summary>A cluster of leaning shards.</summary>
    public static void DrawCrystals(MeshBuilder mesh, Color color)
    {
        for (int shard = 0; shard < 3; shard++)
        {
            // Tilts are 8, 22 and 36 degrees, turns 0, 140 and 280, scales 1, 0.78 and 0.56. The
            // outline starts at -1 so that a leaning shard's foot stays below the ground.
            using (mesh.At(default, new(8 + shard * 14, shard * 140, 0), 1 - shard * 0.22f))
                mesh.Lathe(Outline.Of((0.9f, -1), (1.4f, 5.5f), (0, 8)), (ring, side) => color.Lighter(ring * 0.3f + side % 2 * 0.15f), 4, capped: false);
        }
    }
}

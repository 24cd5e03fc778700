/*
 * Draws the props of a volcanic landscape as static values, built once and then shared. The
 * volcano, vent and torch pass two callbacks, one for the mesh and one for the lights, while the
 * dinosaurs and ribcage need only the first. The volcano's mesh, lights and solid tiers all follow
 * the same slope, so a change to the cone must be carried into each.
 */
namespace Hangtime.Content;

public static class VolcanoProps
{
    private static readonly Color Basalt = Color.Hex(0x54425E);
    private static readonly Color Lava = Color.Hex(0xFF6A1A);
    private static readonly Color Embers = Color.Hex(0xFFC93C);

    public static Prop Volcano { get; } = new(Finish.Landmark,
        mesh =>
        {
            // The outline turns back down after the rim at 160, which gives the crater an inner
            // lip.
            Vector2[] cone = Outline.Of((150, -20), (95, 40), (55, 100), (30, 160), (22, 150));
            mesh.Lathe(cone, (ring, side) => Noise.Mottle(Basalt, Noise.Cell(ring, side), 0.14f), 9, capped: false);
            for (int puff = 0; puff < 5; puff++)
                mesh.Sphere(new(puff * puff * 3.5f, 180 + puff * 27, puff * 5), 15 + puff * 6, Color.Hex(0x9A8296).Lighter(puff * 0.1f), 6);
        },
        lights =>
        {
            // The skin lies 1 to 2 units outside the cone so that the lava shows over the rock,
            // and its last point closes the crater with a pool of embers. Ring 0 lights sides 0,
            // 10 and 20, which ring 1 lights too, so the lower streams run on from upper ones.
            Vector2[] skin = Outline.Of((97, 40), (56.5f, 101), (31, 161), (0, 158));
            lights.Lathe(skin, (ring, side) => ring switch
            {
                2 => Embers,
                1 when side % 5 == 0 || side % 9 == 1 => Lava,
                0 when side % 10 == 0 => Lava.Darker(0.1f),
                _ => Color.Clear,
            }, 27, capped: false);
        })
    {
        // Tiers of the cone, each as wide as the slope half way up it: one box round it all would take in the runway
        // beside it, and the camera would climb out of a mountain it is nowhere near.
        Solids =
        [
            new(new(-120, -20, -120), new(120, 40, 120)),
            new(new(-75, 40, -75), new(75, 100, 75)),
            new(new(-42, 100, -42), new(42, 160, 42)),
        ],
    };

    public static Prop Vent { get; } = new(Finish.Matt,
        mesh => mesh.Lathe(Outline.Of((5.5f, -1), (2.2f, 4), (1.6f, 3.4f)), Basalt, 6, capped: false),
        lights => lights.Cone(new(0, 3.5f, 0), new(0, 6.5f, 0), 1.7f, Lava, 5, capped: false).Sphere(new(0.6f, 7.8f, 0), 0.6f, Embers, 4));

    public static Prop Torch { get; } = new(Finish.Detail,
        mesh => mesh.Taper(default, new(0, 3.4f, 0), 0.15f, 0.45f, Color.Hex(0x8A5A36), 4, capped: false),
        lights => lights.Lathe(Outline.Of((0.35f, 3.4f), (0.6f, 3.9f), (0, 5.2f)), (ring, _) => ring == 0 ? Lava : Embers, 4, capped: false));

    public static Prop[] Dinosaurs { get; } = Prop.InColors(Finish.Matt, (mesh, hide) =>
    {
        mesh.Sphere(new(0, 7.5f, 0), new Vector3(4, 3.8f, 6.5f), hide, 7).Legs(2.2f, 3.2f, 6.5f, 1.9f, hide.Darker(0.12f));
        mesh.Taper(new(0, 8, -4), new(0, 19, -9), 2.2f, 1.1f, hide, 5).Sphere(new(0, 19.4f, -10.2f), new Vector3(1.6f, 1.4f, 2.5f), hide, 6);
        mesh.Cone(new(0, 7.8f, 4.5f), new(2, 4.5f, 16), 2.3f, hide, 5, capped: false);
        mesh.BothSides(() => mesh.Box(new(1.2f, 20, -10.5f), new(0.55f), Color.White));
        for (int plate = -1; plate <= 2; plate++)
        {
            // The squared term drops the plates along the rounded back: heights 10.2, 10.6, 10.2
            // and 9 from front to back.
            Vector3 root = new(0, 10.6f - plate * plate * 0.4f, plate * 2.2f);
            mesh.Cone(root, root + Vector3.Up * 2.4f, 1.1f, Embers, 3, capped: false);
        }
    }, 0x4FC46A, 0x3FB5C9, 0xF08FB5);

    public static Prop Ribcage { get; } = new(Finish.Matt, mesh =>
    {
        var bone = Color.Hex(0xFFF1D6);
        for (int rib = -2; rib <= 2; rib++)
        {
            // Ribs stand 3 apart and shrink with the square of their distance from the middle:
            // scales 1, 0.92 and 0.68 going outwards.
            using (mesh.At(Vector3.Forward * rib * 3, scale: 1 - rib * rib * 0.08f))
                mesh.BothSides(() => mesh.Taper(new(3.6f, -1, 0), new(4.6f, 4.5f, 0), 0.7f, 0.6f, bone, 3, capped: false).Cone(new(4.6f, 4.3f, 0), new(1, 8.5f, 0), 0.6f, bone, 3, capped: false));
        }
    });
}

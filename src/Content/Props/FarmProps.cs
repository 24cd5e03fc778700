/*
 * Builds the props of farmland, from cottages, a barn and a windmill down to sheep, fences and
 * pumpkins. Cottages and the barn start from the shared House in Buildings, and the barn then lays
 * its own details over it. The windmill pairs a fixed tower with sails from Buildings.Rotor.
 * Fronts face -Z, so details there need a z a little below the surface they lie on.
 */
namespace Hangtime.Content;

public static class FarmProps
{
    private static readonly Color Cream = Color.Hex(0xFFF4DC);
    private static readonly Color Timber = Color.Hex(0x8A5A36);
    private static readonly Color Glass = Color.Hex(0x5FB4E8);

    public static Prop[] Cottages { get; } =
        Prop.InColors(Finish.Matt, (mesh, roof) => mesh.House(new(9, 5, 12), Cream, roof, Glass), 0xE5533D, 0xF08A35, 0x4A7FD0);

    public static Prop Barn { get; } = new(Finish.Landmark, mesh =>
    {
        mesh.House(new(15, 8, 22), Color.Hex(0xD63C32), Color.Hex(0x596578), Cream);
        // House has already drawn a small door at z = -11.08. This one is larger and further out,
        // so it hides it.
        mesh.Pane(new(0, 3, -11.2f), new(6, 6), Vector3.Back, Color.Hex(0xA82A24));
        // Each beam is mirrored in X: the diagonal becomes a cross and the upright a pair of
        // posts.
        mesh.BothSides(() => mesh.Beam(new(-3, 0, -11.3f), new(3, 6, -11.3f), 0.45f, Cream).Beam(new(3, 0, -11.3f), new(3, 6, -11.3f), 0.45f, Cream));
        // At x = 12 the silo's wall comes to 8.4 m, just where the barn's roof ends (7.5 + 0.9),
        // so a wider silo would cut into the roof.
        using (mesh.At(new(12, 0, 4)))
            mesh.Lathe(Outline.Of((3.6f, -2), (3.6f, 16), (2.6f, 18.5f), (0, 19.5f)), (ring, _) => Color.Hex(ring == 0 ? 0xDDE4EA : 0x4A7FD0));
    });

    public static Prop Windmill { get; } = new(Finish.Landmark, mesh =>
    {
        // Two points at height 20 make a flat ledge under the cap. It is ring 2, so it takes the
        // cap's red.
        Vector2[] tower = Outline.Of((6, -3), (5.6f, 3), (3.6f, 20), (4.6f, 20), (3.2f, 24), (0, 26));
        mesh.Lathe(tower, (ring, _) => ring switch { 0 => Color.Hex(0xB9AFA0), 1 => Cream, _ => Color.Hex(0xE5533D) });
        mesh.Cylinder(new(0, 21, 0), new(0, 21, -6.4f), 0.7f, Timber, 6);
        mesh.Pane(new(0, 1.6f, -5.6f), new(2, 3.2f), Vector3.Back, Timber);
    })
    {
        // The sails sweep down to y = 5, where the tower is still about 5.4 m in radius. With the
        // hub at z = -6 they pass it by roughly half a metre, so a hub further back or a wider
        // tower would make them collide.
        MovingPart = () => Buildings.Rotor(new(0, 21, -6), 4, -0.5f, Finish.Landmark, sail => sail
            .Beam(default, new(0, 16, 0), 0.5f, Timber)
            .Box(new(1.8f, 10, 0), new(3.2f, 11.5f, 0.2f), Color.White)),
    };

    public static Prop Sheep { get; } = new(Finish.Detail, mesh =>
    {
        var face = Color.Hex(0x3A3540);
        mesh.Sphere(new(0, 1.5f, 0), new Vector3(1.1f, 0.95f, 1.5f), Color.White, 6).Box(new(0, 1.9f, -1.55f), new(0.7f, 0.75f, 0.9f), face);
        mesh.Legs(0.5f, 0.7f, 1, 0.25f, face);
    });

    /// <summary>
    /// The circles stand upright at x = -1.2 and 1.2, so the bale lies along X. Its centre is lower
    /// than its radius, which sinks it 0.15 m into the ground.
    /// </summary>
    public static Prop HayBale { get; } = new(Finish.Detail, mesh => mesh.Loft(
        [Outline.Circle(1.4f, 8).On(new(-1.2f, 1.25f, 0), Vector3.Forward, Vector3.Up), Outline.Circle(1.4f, 8).On(new(1.2f, 1.25f, 0), Vector3.Forward, Vector3.Up)],
        (_, _) => Color.Hex(0xE9B53C), Color.Hex(0xFAD968), Color.Hex(0xFAD968)));

    /// <summary>Eight metres of post and rail, along Z.</summary>
    public static Prop Fence(int color) => new(Finish.Detail, mesh =>
    {
        mesh.Box(new(0, 0.85f, 0), new(0.3f, 1.7f, 0.3f), Color.Hex(color));
        // The rails run 4 m either way from the single post, so pieces placed 8 m apart join up,
        // and their open ends meet the next piece.
        foreach (float height in (float[])[0.6f, 1.25f])
            mesh.Cylinder(new(0, height, -4), new(0, height, 4), 0.15f, Color.Hex(color), 3, capped: false);
    });

    /// <summary>A grain silo of ribbed steel under a shallow cone, with a ladder up its side.</summary>
    public static Prop Silo { get; } = new(Finish.Landmark, mesh =>
    {
        // Only the wall is ribbed, by shading every other side. Twelve sides keep the ribs
        // alternating all round.
        mesh.Lathe(Outline.Of((3.2f, -1), (3.2f, 14), (2.6f, 15.5f), (0.6f, 16.5f), (0, 16.6f)), (ring, side) => Color.Hex(ring == 0 && side % 2 == 0 ? 0xC8CED6 : 0xDDE4EA), 12);
        mesh.Beam(new(0, 0, -3.3f), new(0, 15, -3.3f), 0.25f, Color.Hex(0x8A95A5));
    });

    /// <summary>A stook of loose hay, a round heap with a pointed top.</summary>
    public static Prop[] Haystacks { get; } = Prop.InColors(Finish.Detail, (mesh, straw) =>
        mesh.Lathe(Outline.Of((2.4f, -0.5f), (2.2f, 1.8f), (1.4f, 3.2f), (0, 3.9f)), straw, 8), 0xE9B53C, 0xD8A030, 0xF0C860);

    public static Prop[] Pumpkins { get; } = Prop.InColors(Finish.Detail, (mesh, skin) =>
    {
        mesh.Sphere(new(0, 0.5f, 0), new Vector3(0.8f, 0.55f, 0.8f), skin, 8);
        mesh.Cylinder(new(0, 1, 0), new(0.05f, 1.25f, 0), 0.08f, Color.Hex(0x4A6A2A), 4);
    }, 0xFF8A1A, 0xF07A10, 0xFFA030);

    /// <summary>A scarecrow in a faded shirt and a straw hat, arms out on its cross.</summary>
    public static Prop Scarecrow { get; } = new(Finish.Detail, mesh =>
    {
        mesh.Beam(new(0, 0, 0), new(0, 3.2f, 0), 0.15f, Timber).Beam(new(-1.3f, 2.3f, 0), new(1.3f, 2.3f, 0), 0.12f, Timber);
        mesh.TaperedBox(new(0, 1.95f, 0), new(0.9f, 1, 0.5f), new(1.2f, 1), Color.Hex(0x4A7FD0));
        // The head's lowest point, 2.8 - 0.35 = 2.45 m, just touches the top of the shirt.
        mesh.Sphere(new(0, 2.8f, 0), 0.35f, Color.Hex(0xE9D6A0), 6);
        mesh.Cone(new(0, 3.05f, 0), new(0, 3.5f, 0), 0.6f, Color.Hex(0xE9B53C), 8);
    });
}

/*
 * Builds the props of a beach and the sea off it: parasols, huts, boats, a lighthouse, a whale,
 * starfish and palms. Most come as one prop for each colour handed to Prop.InColors, whose
 * callback draws the shape with that colour. The fixed sets are static properties made once, while
 * Palms builds a new set on each call, so a caller should keep its result.
 */
namespace Hangtime.Content;

public static class CoastProps
{
    private static readonly Color Timber = Color.Hex(0xA9713C);
    private static readonly Color Coral = Color.Hex(0xF5483B);

    public static Prop[] Parasols { get; } = Prop.InColors(Finish.Detail, (mesh, color) =>
    {
        mesh.Cylinder(default, new(0, 3.2f, 0), 0.1f, Color.White, 3, capped: false);
        // Stripes follow the parity of the side, so they alternate all the way round only with an
        // even number of sides.
        mesh.Lathe(Outline.Of((2.4f, 2.9f), (0, 3.9f)), (_, side) => side % 2 == 0 ? color : Color.White);
        mesh.Facing(Vector3.Up, Outline.Rectangle(new(1.4f, 2.8f)).Level(new(2.2f, 0.08f, 0)), color.Lighter(0.2f));
    }, 0xF5483B, 0x2E9BF0, 0xFF7BB0, 0xFFB921);

    public static Prop[] Huts { get; } = Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.Legs(2.6f, 2.6f, 2, 0.5f, Timber);
        mesh.Box(new(0, 2, 0), new(8.4f, 0.4f, 8.4f), Timber).Box(new(0, 4, 0), new(5.6f, 3.6f, 5.6f), color);
        // The door starts at 2.2 m, the top of the deck, and stands 0.1 m in front of the wall so
        // that the two faces don't coincide.
        mesh.Pane(new(0, 3.5f, -2.9f), new(1.6f, 2.6f), Vector3.Back, Color.Hex(0x5C4029));
        mesh.Cone(new(0, 5.6f, 0), new(0, 9.4f, 0), 5.8f, Color.Hex(0xE8BC5C), 6);
    }, 0xFFFFFF, 0xFF9A8A, 0x7FDCD0);

    public static Prop[] Sailboats { get; } = Prop.InColors(Finish.Landmark, (mesh, color) =>
    {
        Vector2[] deck = Outline.Mirrored((1.7f, -5), (2.2f, 0), (1.4f, 4), (0, 6.6f));
        // The hull joins a smaller outline 1 m below the origin to the full one at 1.3 m. Both
        // come from the same points, so the corners pair up.
        mesh.Loft([deck.On(Vector3.Down, Vector3.Right * 0.6f, Vector3.Forward * 0.8f), deck.Level(Vector3.Up * 1.3f)],
            (_, _) => Color.White, lastCap: Timber.Lighter(0.3f));
        mesh.Cylinder(new(0, 1, 1), new(0, 14.5f, 1), 0.18f, Timber, 3, capped: false);
        mesh.Sheet([new(0, 2.4f, 0.8f), new(0, 14, 0.8f), new(1.8f, 2.4f, -5.4f)], Color.White);
        mesh.Sheet([new(0.9f, 2.4f, 1.4f), new(0, 12, 1.2f), new(0, 1.8f, 6.4f)], color);
    }, 0xF5483B, 0xFFB921, 0xFF7BB0);

    public static Prop Lighthouse { get; } = new(Finish.Landmark,
        mesh =>
        {
            mesh.Taper(new(0, -4, 0), new(0, 2.5f, 0), 13, 8, Color.Hex(0x9AA3AE), 7);
            // Six points 7 m apart narrow from 5.4 to 3.3 m and enclose five bands, white at both
            // ends. The gallery starts at 35 m, where they stop.
            Vector2[] tower = [.. Enumerable.Range(0, 6).Select(band => new Vector2(5.4f - band * 0.42f, band * 7))];
            mesh.Lathe(tower, (ring, _) => ring % 2 == 0 ? Color.White : Coral, 10);
            mesh.Cylinder(new(0, 35, 0), new(0, 36, 0), 4.8f, Coral, 10).Cone(new(0, 40, 0), new(0, 44, 0), 4, Coral, 10);
        },
        lights => lights.Cylinder(new(0, 36, 0), new(0, 40, 0), 2.7f, Color.Hex(0xFFF0A0), 10));

    public static Prop Whale { get; } = new(Finish.Landmark, mesh =>
    {
        var hide = Color.Hex(0x3A5F9E);
        mesh.Sphere(default, new Vector3(6, 5, 13), hide).Taper(new(0, -1, 12), new(0, 6, 19), 3, 1, hide, 6);
        mesh.BothSides(() => mesh
            .Sheet([new(0, 5.5f, 18.5f), new(6, 9, 21), new(0, 7.5f, 21)], hide)
            .Sphere(new(4.3f, 1.6f, -7), 0.7f, Color.White, 4)
            .Sphere(new(1.7f, 11, -4), new Vector3(2.2f, 1.3f, 2.2f), Color.White, 6));
        mesh.Taper(new(0, 4, -4), new(0, 11, -4), 0.3f, 1.1f, Color.White, 5);
    });

    public static Prop[] Starfish { get; } = Prop.InColors(Finish.Detail,
        (mesh, color) => mesh.Loft([Outline.Star(0.9f, 0.35f, 5).Level(default), Outline.Star(0, 0, 5).Level(Vector3.Up * 0.3f)], color, capped: false),
        0xFF7043, 0xFF7BB0);

    public static Prop[] Palms(params int[] fronds) => Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        Vector3 bend = new(0.5f, 5.5f, 0), crown = new(2, 11, 0);
        mesh.Taper(Vector3.Down, bend, 0.75f, 0.5f, Timber, 3, capped: false).Taper(bend, crown, 0.5f, 0.35f, Timber, 3, capped: false);
        for (int frond = 0; frond < 6; frond++)
        {
            Color shade = color.Lighter(frond % 2 * 0.12f);
            // Odd fronds are tilted by 14 degrees and lighter, so neighbours differ: frond 3
            // points to 180 degrees, tilted.
            using (mesh.At(crown, new(frond % 2 * -14, frond * 60, 0)))
            {
                mesh.Sheet([default, new(-1.25f, 0.9f, 3), new(1.25f, 0.9f, 3)], shade);
                // Shares its wide edge with the inner half, so move those two corners in both
                // sheets or the leaf splits.
                mesh.Sheet([new(-1.25f, 0.9f, 3), new(0, -1.3f, 6.2f), new(1.25f, 0.9f, 3)], shade);
            }
        }
    }, fronds);
}

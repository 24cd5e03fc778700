/*
 * Models plants and stones, and returns one prop for each colour passed in, in the same order. The
 * plants go through Prop.InColors and the stones through Stones; both only wrap a drawing
 * delegate, which runs when a prop's Body is first read. Shapes stand on y = 0, and trunks, mounds
 * and stones start below it, so that their feet stay buried on slightly uneven ground.
 */
namespace Hangtime.Content;

/// <summary>Plants and stones, in whatever colours a level asks for.</summary>
public static class Nature
{
    private static readonly Color Bark = Color.Hex(0x8A5A36);

    public static Prop[] RoundTrees(params int[] leaves) => Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.Taper(new(0, -1, 0), new(0, 4, 0), 0.8f, 0.5f, Bark, 4, capped: false);
        Vector2[] crown = Outline.Of((0, 2.8f), (4.2f, 4.8f), (4.4f, 8), (2.4f, 10.6f), (0, 11.2f));
        mesh.Lathe(crown, (ring, _) => color.Lighter(ring * 0.04f), 6);
    }, leaves);

    public static Prop[] Poplars(params int[] leaves) => Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.Taper(new(0, -1, 0), new(0, 3, 0), 0.6f, 0.4f, Bark, 3, capped: false);
        mesh.Lathe(Outline.Of((0, 1.8f), (2.4f, 4.5f), (2, 10), (0, 16)), color, 5);
    }, leaves);

    public static Prop[] Pines(bool snowy, params int[] needles) => Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.Taper(new(0, -1.5f, 0), new(0, 2.5f, 0), 0.7f, 0.5f, Bark, 3, capped: false);
        for (int tier = 0; tier < 3; tier++)
        {
            Color shade = snowy && tier == 2 ? Color.Hex(0xF4FAFF) : color.Lighter(tier * (snowy ? 0.16f : 0.06f));
            // The tiers start at 2, 5.4 and 8.8 and end at 8.6, 11.3 and 14, so each starts inside
            // the one below and its open base shows no gap. A turn of 30 degrees is half a side of
            // the six.
            using (mesh.At(new(0, 2 + tier * 3.4f, 0), new(0, tier * 30, 0)))
                mesh.Cone(default, new(0, 6.6f - tier * 0.7f, 0), 4.2f - tier * 1.05f, shade, 6, capped: false);
        }
    }, needles);

    public static Prop[] Bushes(params int[] leaves) => Prop.InColors(Finish.Detail, (mesh, color) =>
    {
        Vector2[] mound = Outline.Of((1.1f, -0.2f), (1.4f, 0.7f), (0.8f, 1.5f), (0, 1.7f));
        mesh.Lathe(mound, color, 5, capped: false);
        using (mesh.At(new(1.4f, 0, 0.5f), scale: 0.65f))
            mesh.Lathe(mound, color.Lighter(0.12f), 5, capped: false);
    }, leaves);

    public static Prop[] Tufts(params int[] blades) => Prop.InColors(Finish.Detail, (mesh, color) =>
    {
        for (int blade = 0; blade < 3; blade++)
        {
            // Blades lean out at 0, 120 and 240 degrees, with the foot a third as far out as the
            // tip.
            Vector2 lean = Outline.Polar(0.5f, blade * 120);
            mesh.Cone(new(lean.X / 3, 0, lean.Y / 3), new(lean.X, 0.8f + blade * 0.2f, lean.Y), 0.2f, color, 3, capped: false);
        }
    }, blades);

    public static Prop[] Flowers(params int[] petals) => Prop.InColors(Finish.Detail, (mesh, color) =>
    {
        for (int bloom = 0; bloom < 3; bloom++)
        {
            Vector2 at = Outline.Polar(0.6f + bloom * 0.3f, bloom * 130);
            var head = new Vector3(at.X, 0.35f + bloom * 0.1f, at.Y);
            mesh.Facing(Vector3.Up, Outline.Circle(0.42f, 5).Level(head), color);
            mesh.Cone(head, head + Vector3.Up * 0.14f, 0.17f, Color.Hex(0xFFB300), 3, capped: false);
        }
    }, petals);

    public static Prop[] Pebbles(params int[] stone) => Stones(Finish.Detail, 0.7f, stone);

    public static Prop[] Boulders(params int[] stone) => Stones(Finish.Matt, 4, stone);

    /// <summary>
    /// A colour's place in the array is also its shape, so the same colour given twice still gets
    /// its own noise.
    /// </summary>
    private static Prop[] Stones(Finish finish, float size, int[] stone) => [.. stone.Select((color, shape) => new Prop(finish, mesh =>
    {
        // The noise scales the whole point, height included, so the rings are not level. Boulders
        // have their top ring at 1.1 * 4 = 4.4 before that factor.
        Vector3[][] rings = [.. Outline.Of((1, -0.4f), (1.1f, 0.45f), (0.55f, 1.1f)).Select((step, ring) => Outline.Circle(step.X, 5)
            .Select((point, side) => new Vector3(point.X, step.Y, point.Y * 0.8f) * size * (0.8f + 0.4f * Noise.Cell(ring, side, shape))).ToArray())];
        mesh.Loft(rings, (_, _) => Color.Hex(color), lastCap: Color.Hex(color).Lighter(0.12f));
    }))];
}

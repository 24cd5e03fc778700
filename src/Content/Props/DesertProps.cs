/*
 * Builds the props of a desert with a frontier town: cacti, rock spires and an arch, a water
 * tower, shops and a wind pump. Rock is made by lathing or lofting rings and colouring each band
 * from Strata. The wooden pieces combine boxes and beams with the shared helpers in Buildings,
 * which also supplies the pump's turning wheel.
 */
namespace Hangtime.Content;

public static class DesertProps
{
    private static readonly Color Timber = Color.Hex(0x7D5236);
    private static readonly int[] Strata = [0xC9552F, 0xE8874A, 0xF4B878, 0xD9683A];

    public static Prop[] Cacti { get; } = Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.Lathe(Outline.Of((0.8f, -0.5f), (0.9f, 7.4f), (0, 8.3f)), color, 5, capped: false);
        // The outline serves only as a list of pairs: one arm reaches 2.1 m at a height of 3, the
        // other 2 m the opposite way at 4.2.
        foreach ((float reach, float height) in Outline.Of((2.1f, 3), (-2, 4.2f)).Select(arm => (arm.X, arm.Y)))
        {
            mesh.Beam(new(0, height, 0), new(reach, height + 0.3f, 0), 0.8f, color, capped: false);
            using (mesh.At(new(reach, height - 0.1f, 0)))
                mesh.Lathe(Outline.Of((0.6f, 0), (0.6f, 2.5f), (0, 3.1f)), color, 4, capped: false);
        }
    }, 0x4FA050, 0x6DB356);

    /// <summary>Wind-worn pillars with a slab on top.</summary>
    public static Prop[] Spires { get; } = [.. Enumerable.Range(0, 3).Select(shape => new Prop(Finish.Landmark, mesh =>
    {
        Vector2[] profile = Outline.Of((12, -4), (7, 7), (6, 16), (4, 24), (3.4f, 30), (6.5f, 32), (5.5f, 36));
        // The scale also stretches the foot and the slab: the tops end at 25.2, 37.8 and 50.4 m
        // for shapes 0, 1 and 2.
        using (mesh.Scaled(new(1, 0.7f + 0.35f * shape, 0.8f)))
            mesh.Lathe(profile, (ring, _) => Color.Hex(Strata[(ring + shape) % Strata.Length]), 6);
    }))];

    public static Prop Arch { get; } = new(Finish.Landmark, mesh =>
    {
        Vector3[][] rings = [.. Enumerable.Range(0, 9).Select(step =>
        {
            // Nine angles run from -10 to 190 degrees, 20 more than a half turn, so both feet
            // reach below the base.
            var outwards = new Vector3(Outline.Polar(1, step * 25 - 10), 0);
            return Outline.Circle(4.5f + MathF.Abs(step - 4) * 0.9f, 5).On(outwards * new Vector3(24, 36, 0), outwards, Vector3.Forward);
        })];
        // Nine rings enclose eight bands, coloured 0, 1, 2, 3, 3, 2, 1, 0 so that both legs match.
        // More rings would run past the end of Strata.
        mesh.Loft(rings, (ring, _) => Color.Hex(Strata[Math.Min(ring, 7 - ring)]));
    });

    public static Prop WaterTower { get; } = new(Finish.Matt, mesh =>
    {
        mesh.Legs(2.6f, 2.6f, 11, 0.55f, Timber);
        mesh.BothSides(() => mesh.Beam(new(-2.6f, 1, -2.6f), new(2.6f, 10, -2.6f), 0.3f, Timber).Beam(new(2.6f, 1, -2.6f), new(2.6f, 10, 2.6f), 0.3f, Timber));
        // The wall repeats its radius to split into three bands for the colours below: rings 0 to
        // 2 are teal, cream and teal, then come the overhang and the roof.
        Vector2[] tank = Outline.Of((4.2f, 11), (4.2f, 13), (4.2f, 15), (4.2f, 17), (5, 17), (0, 20));
        mesh.Lathe(tank, (ring, _) => Color.Hex(ring == 1 ? 0xFFF4DC : ring < 3 ? 0x2FB5B0 : 0x7D5236));
    });

    /// <summary>Frontier shops with a false front and a porch.</summary>
    public static Prop[] Stores { get; } = Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.Box(new(0, 2, 0), new(10, 8, 11), color.Darker(0.15f)).Box(new(0, 6.1f, 0), new(10.4f, 0.3f, 11), Timber);
        // The false front overlaps the shop's front wall by 0.1 m, which leaves no gap between
        // them.
        mesh.Extrude(Outline.Mirrored((5.2f, 0), (5.2f, 7.6f), (2.6f, 7.6f), (2.6f, 9)), -6, -5.4f, color);
        mesh.Box(new(0, 3.8f, -7.5f), new(11, 0.35f, 3.2f), Timber);
        mesh.Pane(new(0, 6.2f, -6.1f), new(6, 1.6f), Vector3.Back, Color.Hex(0xFFF4DC));
        mesh.Pane(new(0, 1.4f, -6.1f), new(2, 2.8f), Vector3.Back, Timber);
        mesh.BothSides(() => mesh.Beam(new(5, -1, -8.7f), new(5, 3.8f, -8.7f), 0.3f, Timber, capped: false));
    }, 0xE9C46A, 0x5FB0B7, 0xD9584A, 0xF3E3C3);

    public static Prop WindPump { get; } = new(Finish.Matt, mesh => mesh.Taper(Vector3.Down, new(0, 17, 0), 2, 0.4f, Timber, 4))
    {
        MovingPart = () => Buildings.Rotor(new(0, 16.5f, -1), 10, 1.6f, Finish.Matt,
            blade => blade.Sheet([new(0, 0.5f, 0), new(-0.9f, 4.6f, -0.3f), new(0.9f, 4.6f, 0.3f)], Color.White)),
    };
}

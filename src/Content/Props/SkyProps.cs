/*
 * Draws balloons, clouds and mountains, with several variants of each so that a sky does not
 * repeat itself. Balloons differ in colour and are shared, while Clouds and Mountains make new
 * props on each call, whose number feeds the noise that shapes them.
 */
namespace Hangtime.Content;

/// <summary>What hangs in the air, and what stands on the horizon.</summary>
public static class SkyProps
{
    public static Prop[] Balloons { get; } = Prop.InColors(Finish.Landmark, (mesh, color) =>
    {
        Vector2[] envelope = Outline.Of((1.3f, 3.5f), (5.2f, 9), (7, 13), (6.3f, 17), (3.6f, 19.6f), (0, 20.4f));
        // The number of sides must stay even, or two stripes of one colour would meet.
        mesh.Lathe(envelope, (_, side) => side % 2 == 0 ? color : Color.Hex(0xFFF6E0), 10);
        mesh.TaperedBox(new(0, 0.7f, 0), new(1.7f, 1.4f, 1.7f), new(1.2f), Color.Hex(0xA9713C));
        mesh.BothSides(() => mesh.Beam(new(0.9f, 1.4f, 0), new(1.2f, 3.6f, 0), 0.12f, Color.Hex(0x5C4029), capped: false));
    }, 0xF5483B, 0xFFB921, 0x2E9BF0, 0xB45BEA);

    public static Prop[] Clouds(int color) => [.. Enumerable.Range(0, 3).Select(shape => new Prop(Finish.Cloud, mesh =>
    {
        for (int puff = -1; puff <= 2; puff++)
        {
            // The two middle puffs start from 10 and the outer ones from 6, so the cloud is
            // thickest at its centre.
            float radius = (puff is 0 or 1 ? 10 : 6) + 3 * Noise.Cell(shape, puff);
            var center = new Vector3(puff * 10 - 5, radius * 0.35f, 9 * Noise.Cell(puff, shape, 1) - 4);
            using (mesh.At(center, new(0, puff * 23, 0)))
                mesh.Sphere(default, new Vector3(radius, radius * 0.62f, radius), Color.Hex(color), 7);
        }
    }))];

    /// <summary>Craggy cones whose top third has its own colour. Bluntness runs from 0 for a peak to 1 for a table.</summary>
    public static Prop[] Mountains(int rock, int top, float height, float bluntness = 0) =>
    [
        .. Enumerable.Range(0, 4).Select(shape => new Prop(Finish.Horizon, mesh =>
        {
            // A bluntness of 0 draws the last two steps together into a peak; 1 leaves a flat top
            // of radius 150.
            Vector2[] profile = Outline.Of((360, 0), (215, 0.38f), (105 + 70 * bluntness, 0.7f), (150 * bluntness, 1), (0, 1));
            Vector3[][] rings = [.. profile.Select((step, ring) => Outline.Circle(step.X, 8)
                .Select((point, side) => Crag(point, step.Y * height, Noise.Cell(ring, side, shape), ring is 1 or 2)).ToArray())];
            mesh.Loft(rings, (ring, _) => Color.Hex(ring >= 2 ? top : rock));
        })),
    ];

    /// <summary>
    /// With chance from 0 to 1, a point moves out by 0.8 to 1.2 and, if uneven, drops from 1.15 to
    /// 0.85 of its height.
    /// </summary>
    private static Vector3 Crag(Vector2 plan, float height, float chance, bool uneven) =>
        new Vector3(plan.X, height, plan.Y) * new Vector3(0.8f + 0.4f * chance, uneven ? 1.15f - 0.3f * chance : 1, 0.8f + 0.4f * chance);
}

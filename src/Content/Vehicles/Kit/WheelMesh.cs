/*
 * Builds a wheel in a unit space with its axle along Y, then lets one transform lay that axle
 * along X and scale it to the real radius and width. Build lathes the tyre, draws a hub on each
 * face and adds tread blocks for Knobbly. The rim radius is chosen once and handed to both tyre
 * and hub, so the two stay matched.
 */
namespace Hangtime.Content;

/// <summary>A tyre on its rim, around the X axis. Both faces are alike, so one mesh serves left and right.</summary>
internal static class WheelMesh
{
    private const int Sides = 14;
    private const int Spokes = 5;

    public static Mesh Build(WheelStyle style, Color rims, Axle axle)
    {
        var mesh = new MeshBuilder();

        // Drawn lying flat, one unit in radius and two thick.
        using (mesh.At(default, Quaternion.FromEuler(0, 0, 90), new(axle.Radius, axle.Width / 2, axle.Radius)))
        {
            float rim = style == WheelStyle.Spoked ? 0.68f : 0.52f;
            DrawTyre(mesh, style, rims, rim);
            DrawHub(mesh, style, rims, rim);
            // DrawHub works only at positive Y, so flipping Y puts the same hub on the other face.
            using (mesh.Scaled(new(1, -1, 1)))
                DrawHub(mesh, style, rims, rim);
            if (style == WheelStyle.Knobbly)
                DrawTread(mesh);
        }

        return mesh.ToMesh("Wheel");
    }

    private static void DrawTyre(MeshBuilder mesh, WheelStyle style, Color rims, float rim)
    {
        // Knobbly stops short at 0.93 because its tread blocks reach out to 1.0.
        float tread = style == WheelStyle.Knobbly ? 0.93f : 1.01f;
        Vector2[] half = Outline.Of((0, 0.55f), (rim - 0.12f, 0.55f), (rim, 1), (rim + 0.2f, 1.03f), (tread, 0.7f));
        Color wall = style == WheelStyle.Classic ? CarColors.Cream : CarColors.Rubber.Lighter(0.06f);
        Color[] bands = [style == WheelStyle.Spoked ? CarColors.Shadow : rims, rims, wall, CarColors.Rubber, CarColors.Rubber];
        Vector2[] profile = [.. half.Select(point => point with { Y = -point.Y }), .. Enumerable.Reverse(half)];
        // Ten profile points make nine rings, and the Min folds them about the middle: rings 0 and
        // 8 both take bands[0], while ring 4, the tread, takes bands[4].
        mesh.Lathe(profile, (ring, _) => bands[Math.Min(ring, profile.Length - 2 - ring)], Sides, capped: false);
    }

    private static void DrawHub(MeshBuilder mesh, WheelStyle style, Color rims, float rim)
    {
        bool spoked = style == WheelStyle.Spoked;
        float cap = spoked ? 0.2f : 0.28f;
        mesh.Taper(Vector3.Up * 0.55f, Vector3.Up * 1.08f, cap, cap * 0.6f, CarColors.Chrome);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            using (mesh.At(default, new Vector3(0, spoke * 360f / Spokes, 0)))
            {
                if (spoked)
                    mesh.Box(new(0, 0.75f, rim / 2), new(0.17f, 0.36f, rim - 0.08f), rims);
                else
                    mesh.Box(new(0, 0.6f, 0.35f), new(0.12f, 0.1f, 0.08f), CarColors.Shadow);
            }
        }
    }

    private static void DrawTread(MeshBuilder mesh)
    {
        // Twenty-eight blocks, about 12.9 degrees apart, alternate between the two halves of the
        // width; the even count keeps the pattern unbroken where the circle closes.
        for (int block = 0; block < 2 * Sides; block++)
        {
            using (mesh.At(default, new Vector3(0, block * 180f / Sides, 0)))
                mesh.Box(new(0, block % 2 == 0 ? 0.5f : -0.5f, 0.9f), new(0.2f, 0.95f, 0.2f), CarColors.Rubber.Lighter(0.04f));
        }
    }
}

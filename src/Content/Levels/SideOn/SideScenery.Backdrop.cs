/*
 * Builds the scenery behind the course: three ridge lines, scattered plants and a band of clouds.
 * The methods compute positions along x, build a mesh around a local origin and hand it to Piece
 * with its depth. Heights, spacing and sizes come from noise salted with the level's id, so they
 * vary from level to level without stored data. The plants follow GroundAt, while ridges and
 * clouds take fixed height ranges.
 */
namespace Hangtime.Content;

// The country in layers: mountains far off, hills nearer, trees beside the course and clouds, each at its own depth so
// that the perspective camera moves past them at their own speeds.
public sealed partial class SideScenery
{
    /// <summary>
    /// Larger z is farther off, so the clouds hang between the far hills and the mountains.
    /// </summary>
    private const float HillsZ = 90, FarHillsZ = 260, MountainsZ = 700, CloudsZ = 400;

    private void Backdrop()
    {
        // The run-up lies at negative x. The margins are then stretched with depth, since a
        // perspective camera sees a wider span farther away: with level.End at 200, the near hills
        // reach 720 and the mountains 1500.
        float from = -course.RunLength - 400, to = level.End + 400;
        Piece("Mountains", new Vector3(0, 0, MountainsZ), Skyline(from * 2.5f, to * 2.5f, 60, 70, 150, palette.Mountains, 11));
        Piece("FarHills", new Vector3(0, 0, FarHillsZ), Skyline(from * 1.6f, to * 1.6f, 28, 10, 45, palette.FarHills, 23));
        Piece("Hills", new Vector3(0, 0, HillsZ), Skyline(from * 1.2f, to * 1.2f, 14, -4, 22, palette.NearHills, 37));
    }

    /// <summary>A ridge line of peaks between two heights, filled down to well below the ground.</summary>
    private Mesh Skyline(float from, float to, float step, float low, float high, Color color, int seed) => MeshBuilder.Build(draw =>
    {
        // The seed gives the three ridges of one level different salts: for id 3 they are 32, 44
        // and 58.
        int salt = level.Id * 7 + seed;
        float[] xs = Stations(from, to, step);
        // Neighbouring panels work out their shared edge from the same x and salt, so the ridge
        // has no gaps. The loop stops one station early because a panel needs both ends; fewer
        // than two stations draw nothing.
        for (int i = 0; i + 1 < xs.Length; i++)
        {
            (float a, float b) = (xs[i], xs[i + 1]);
            (float ya, float yb) = (Maths.Lerp(low, high, Noise.Swell(a, 0, 100, salt)), Maths.Lerp(low, high, Noise.Swell(b, 0, 100, salt)));
            // Alternate panels are slightly darker, which makes the facets readable.
            Color shade = i % 2 == 0 ? color : color.Darker(0.04f);
            Front(draw, [new(a, ya, 0), new(b, yb, 0), new(b, Underground * 2, 0), new(a, Underground * 2, 0)], shade);
            // A lighter strip three units deep follows the crest.
            Front(draw, [new(a, ya, 0), new(b, yb, 0), new(b, yb - 3, 0), new(a, ya - 3, 0)], shade.Lighter(0.1f));
        }
    });

    private void Flora()
    {
        int salt = level.Id;
        float from = -course.RunLength - course.StartFlat - 60;
        // The fixed 7 in the step keeps plants apart even where the noise is zero. The second
        // argument of Cell (1, 2, 3 here, 4 and 5 for clouds) separates the draws for spacing,
        // depth and size at one x.
        for (float x = from; x < level.End; x += 7 + 9 * Noise.Cell((int)x, 1, salt))
        {
            float z = 5 + 40 * Noise.Cell((int)x, 2, salt);
            float size = 0.8f + 0.7f * Noise.Cell((int)x, 3, salt);
            // The foot is sunk by 0.3 and raised with depth: at z 25 it sits 1.0 - 0.3 = 0.7 above
            // GroundAt.
            Piece("Plant", new Vector3(x, GroundAt(x) - 0.3f + z * 0.04f, z), Plant(size));
        }
    }

    /// <summary>
    /// Dimensions scale with size from a foot at the origin, so Flora can place a plant by its
    /// foot.
    /// </summary>
    private Mesh Plant(float size) => MeshBuilder.Build(draw =>
    {
        Color leaves = palette.Leaves, trunk = palette.Trunks;
        switch (palette.Flora)
        {
            case SideFlora.Firs:
                draw.Cylinder(Vector3.Zero, new Vector3(0, 1.5f * size, 0), 0.25f * size, trunk, sides: 6);
                // The cones overlap and narrow upwards: at size 1, tier 0 spans 1.2 to 3.6 with
                // radius 2.2, tier 2 spans 4.4 to 6.8 with radius 1.1.
                for (int tier = 0; tier < 3; tier++)
                    draw.Cone(new Vector3(0, (1.2f + tier * 1.6f) * size, 0), new Vector3(0, (3.6f + tier * 1.6f) * size, 0), (2.2f - tier * 0.55f) * size, tier % 2 == 0 ? leaves : leaves.Lighter(0.1f), sides: 7);
                break;
            case SideFlora.Cacti:
                draw.Cylinder(Vector3.Zero, new Vector3(0, 3.2f * size, 0), 0.45f * size, leaves, sides: 7);
                draw.Cylinder(new Vector3(0, 1.4f * size, 0), new Vector3(1.1f * size, 1.4f * size, 0), 0.3f * size, leaves, sides: 6);
                draw.Cylinder(new Vector3(1.1f * size, 1.4f * size, 0), new Vector3(1.1f * size, 2.4f * size, 0), 0.3f * size, leaves.Lighter(0.08f), sides: 6);
                draw.Sphere(new Vector3(0, 3.2f * size, 0), 0.45f * size, leaves.Lighter(0.1f), sides: 7);
                break;
            case SideFlora.Palms:
                draw.Taper(Vector3.Zero, new Vector3(0.6f * size, 5 * size, 0), 0.3f * size, 0.18f * size, trunk, sides: 6);
                for (int frond = 0; frond < 6; frond++)
                {
                    float angle = frond * 60 * Maths.DegToRad;
                    // This must match the upper end of the trunk above, or the fronds come away
                    // from it.
                    Vector3 top = new(0.6f * size, 5 * size, 0);
                    Vector3 tip = top + new Vector3(MathF.Cos(angle) * 2.6f * size, -0.9f * size, MathF.Sin(angle) * 2.6f * size);
                    draw.Beam(top, tip, 0.35f * size, frond % 2 == 0 ? leaves : leaves.Darker(0.1f));
                }

                break;
            case SideFlora.Broadleaf:
                draw.Cylinder(Vector3.Zero, new Vector3(0, 2.2f * size, 0), 0.28f * size, trunk, sides: 6);
                draw.Sphere(new Vector3(0, 3.4f * size, 0), new Vector3(1.9f, 1.6f, 1.9f) * size, leaves, sides: 7);
                draw.Sphere(new Vector3(0.9f * size, 2.9f * size, -0.4f * size), 1.1f * size, leaves.Lighter(0.08f), sides: 6);
                break;
        }
    });

    private void Clouds()
    {
        int salt = level.Id * 13;
        // The range is far wider than the course because the clouds lie deep in the view.
        for (float x = -course.RunLength * 3 - 200; x < level.End * 2 + 300; x += 60 + 80 * Noise.Cell((int)x, 4, salt))
        {
            float y = 45 + 50 * Noise.Cell((int)x, 5, salt);
            Piece("Cloud", new Vector3(x, y, CloudsZ), MeshBuilder.Build(draw =>
            {
                draw.Sphere(Vector3.Zero, new Vector3(14, 6, 6), Color.White, sides: 8);
                draw.Sphere(new Vector3(9, 2, -2), new Vector3(9, 6, 5), Color.Hex(0xF2F6FF), sides: 8);
                draw.Sphere(new Vector3(-10, -1, -1), new Vector3(8, 4, 4), Color.Hex(0xF7FAFF), sides: 8);
            }));
        }
    }
}

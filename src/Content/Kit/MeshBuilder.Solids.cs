/*
 * Makes the basic solids by describing each as a stack of rings and handing it to Loft, or to
 * Lathe for round shapes about the Y axis. Boxes stack level rectangles, while bars, cylinders and
 * cones all go through Taper, which can point in any direction. Ring direction needs no care here,
 * because Loft turns the faces outwards itself, but the rings of one solid must have equally many
 * corners.
 */
namespace Hangtime.Content;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color) => TaperedBox(center, size, Vector2.One, color);

    /// <summary>A box whose top is <paramref name="topScale"/> (in X and Z) times the size of its bottom.</summary>
    public MeshBuilder TaperedBox(Vector3 center, Vector3 size, Vector2 topScale, Color color)
    {
        // The plan's Y holds the depth, since Level maps it to Z.
        var footprint = new Vector2(size.X, size.Z);
        Vector3 rise = Vector3.Up * size.Y / 2;
        return Loft(
            [Outline.Rectangle(footprint).Level(center - rise), Outline.Rectangle(footprint * topScale).Level(center + rise)],
            color);
    }

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>.</summary>
    public MeshBuilder BevelBox(Vector3 center, Vector3 size, float bevel, Color color)
    {
        // Stays below half the shortest side so the end faces keep some area: a side of 0.04
        // limits the bevel to 0.0196.
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var footprint = new Vector2(size.X, size.Z);
        Vector2[] waist = Outline.Chamfered(footprint, bevel);
        // A cut of 0 still gives eight points, in coinciding pairs, to match the waist's count.
        // The quads at the corners then shrink to triangles, and Face skips the empty halves.
        Vector2[] end = Outline.Chamfered(footprint - new Vector2(2 * bevel), 0);
        Vector3 outer = Vector3.Up * size.Y / 2;
        Vector3 inner = outer - Vector3.Up * bevel;
        return Loft(
            [end.Level(center - outer), waist.Level(center - inner), waist.Level(center + inner), end.Level(center + outer)],
            color);
    }

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color, bool capped = true) =>
        Taper(from, to, thickness * MathF.Sqrt(0.5f), thickness * MathF.Sqrt(0.5f), color, 4, capped);

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, bool capped = true) =>
        Taper(from, to, radius, radius, color, sides, capped);

    /// <summary>
    /// With a radius of 0 the far ring falls together at the tip, so the sides become triangles and
    /// the cap there draws nothing.
    /// </summary>
    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 8, bool capped = true) =>
        Taper(foot, tip, radius, 0, color, sides, capped);

    /// <summary>A cylinder with a different radius at each end.</summary>
    public MeshBuilder Taper(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 8, bool capped = true)
    {
        Vector3 along = Vector3.Normalize(to - from);
        // Up is no use as a reference for a nearly vertical axis, as their cross product would
        // almost vanish, so Forward takes over within about 8 degrees of it.
        Vector3 across = Vector3.Normalize(Vector3.Cross(MathF.Abs(along.Y) > 0.99f ? Vector3.Forward : Vector3.Up, along));
        Vector3 over = Vector3.Cross(along, across);
        return Loft(
            [Outline.Circle(fromRadius, sides).On(from, across, over), Outline.Circle(toRadius, sides).On(to, across, over)],
            color,
            capped);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
        Sphere(center, new Vector3(radius), color, sides);

    /// <summary>An ellipsoid with <paramref name="sides"/> faces around its waist.</summary>
    public MeshBuilder Sphere(Vector3 center, Vector3 radii, Color color, int sides = 8)
    {
        // Stretches a unit ball through the frame. Face works out normals after placing the
        // corners, so they fit the ellipsoid. With 8 sides the profile has 5 steps from pole to
        // pole.
        using (At(center, Quaternion.Identity, radii))
            return Lathe(Outline.HalfCircle(1, Math.Max(3, sides / 2 + 1)), color, sides);
    }

    /// <summary>A ring that lies level.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, int sides = 12, int tubeSides = 5)
    {
        // The tube's outline is moved out from the axis by the radius, and its first point is
        // repeated below because Loft does not join the last ring to the first. That closes the
        // skin, so no caps are needed.
        Vector2[] tube = [.. Outline.Circle(thickness, tubeSides).Select(point => point + new Vector2(radius, 0))];
        using (At(center))
            return Lathe([.. tube, tube[0]], color, sides, capped: false);
    }
}

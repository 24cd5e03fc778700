namespace Hangtime.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Colours the face that follows ring number <paramref name="ring"/>, between corner <paramref name="side"/> and the next.
    /// </summary>
    public delegate Color FacePainter(int ring, int side);

    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, Color color, bool capped = true) =>
        Loft(rings, (_, _) => color, capped ? color : null, capped ? color : null);

    /// <summary>
    /// Skins closed rings that have equally many corners and all run the same way round, either way.
    /// An end without a colour stays open, and a face painted <see cref="Color.Clear"/> is left out.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, FacePainter paint, Color? firstCap = null, Color? lastCap = null)
    {
        bool inverted = SignedVolume(rings) < 0;
        int sides = rings[0].Length;
        for (int ring = 0; ring + 1 < rings.Length; ring++)
        {
            (Vector3[] near, Vector3[] far) = inverted ? (rings[ring + 1], rings[ring]) : (rings[ring], rings[ring + 1]);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                if (paint(ring, side) is { A: > 0 } color)
                    Quad(near[side], near[next], far[next], far[side], color);
            }
        }

        if (firstCap is { } first)
            Polygon(inverted ? rings[0] : [.. Enumerable.Reverse(rings[0])], first);
        if (lastCap is { } last)
            Polygon(inverted ? [.. Enumerable.Reverse(rings[^1])] : rings[^1], last);
        return this;
    }

    /// <summary>Pushes an outline in (X, Y), which may be concave, along Z.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float fromZ, float toZ, Color color) =>
        Loft([outline.Across(fromZ), outline.Across(toZ)], color);

    /// <summary>Pushes a side view in (Z, Y), which may be concave, along X.</summary>
    public MeshBuilder ExtrudeSideways(Vector2[] outline, float fromX, float toX, Color color) =>
        Loft([outline.Lengthwise(fromX), outline.Lengthwise(toX)], color);

    public MeshBuilder Lathe(Vector2[] profile, Color color, int sides = 8, bool capped = true) =>
        Lathe(profile, (_, _) => color, sides, capped);

    /// <summary>Turns a profile of (radius, height) points about the Y axis.</summary>
    public MeshBuilder Lathe(Vector2[] profile, FacePainter paint, int sides = 8, bool capped = true) => Loft(
        [.. profile.Select(point => Outline.Circle(point.X, sides).Level(Vector3.Up * point.Y))],
        paint,
        capped ? paint(0, 0) : null,
        capped ? paint(profile.Length - 2, 0) : null);

    /// <summary>A flat face that may be concave, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Polygon(Vector3[] corners, Color color)
    {
        Vector3 front = AreaOf(corners);
        List<Vector3> left = [.. corners.Where((corner, i) => corner != corners[(i + 1) % corners.Length])];
        while (Enumerable.Range(0, left.Count).Any(i => Turn(left, i, front) < 0))
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i, front), -1);
            if (ear < 0)
                break;
            Triangle(Before(left, ear), left[ear], After(left, ear), color);
            left.RemoveAt(ear);
        }

        return Face([.. left], color);
    }

    private static Vector3 Before(List<Vector3> ring, int i) => ring[(i + ring.Count - 1) % ring.Count];

    private static Vector3 After(List<Vector3> ring, int i) => ring[(i + 1) % ring.Count];

    /// <summary>Positive at a corner that points outwards.</summary>
    private static float Turn(List<Vector3> ring, int i, Vector3 front) => Side(Before(ring, i), ring[i], After(ring, i), front);

    private static float Side(Vector3 a, Vector3 b, Vector3 point, Vector3 front) =>
        Vector3.Dot(Vector3.Cross(b - a, point - a), front);

    private static bool IsEar(List<Vector3> ring, int i, Vector3 front)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (Before(ring, i), ring[i], After(ring, i));
        return Turn(ring, i, front) > 0 && !ring.Any(point => point != a && point != b && point != c
            && Side(a, b, point, front) >= 0 && Side(b, c, point, front) >= 0 && Side(c, a, point, front) >= 0);
    }

    /// <summary>Six times the volume that the skin and its caps enclose. Negative if they would face inwards.</summary>
    private static float SignedVolume(ReadOnlySpan<Vector3[]> rings)
    {
        Vector3 origin = rings[0][0];
        float volume = Vector3.Dot(AreaOf(rings[^1]), rings[^1][0] - origin);
        for (int ring = 0; ring + 1 < rings.Length; ring++)
        {
            (Vector3[] near, Vector3[] far) = (rings[ring], rings[ring + 1]);
            for (int side = 0; side < near.Length; side++)
            {
                int next = (side + 1) % near.Length;
                volume += Vector3.Dot(AreaOf([near[side], near[next], far[next], far[side]]), near[side] - origin);
            }
        }

        return volume;
    }
}

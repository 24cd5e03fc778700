namespace Hangtime.Content;

/// <summary>Flat outlines, and ways to stand them in space as the rings of a loft.</summary>
public static class Outline
{
    /// <summary>From plain pairs: <c>Outline.Of((0, 0), (1, 0), (0, 1))</c>.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>Completes the right half of a symmetrical outline.</summary>
    public static Vector2[] Mirrored(params (float X, float Y)[] rightHalf) =>
        Of([.. rightHalf, .. Enumerable.Reverse(rightHalf).Select(point => (-point.X, point.Y))]);

    public static Vector2[] Rectangle(Vector2 size)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        return Mirrored((x, -y), (x, y));
    }

    /// <summary>A rectangle with its corners cut off: eight points.</summary>
    public static Vector2[] Chamfered(Vector2 size, float cut)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        return Mirrored((x - cut, -y), (x, cut - y), (x, y - cut), (x - cut, y));
    }

    /// <summary>A regular polygon that stands on one of its sides.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, (i + 0.5f) * 360 / sides - 90))];

    /// <summary>Points along a circle, by degrees anticlockwise from +X, both ends included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Polar(radius, fromDegrees + (toDegrees - fromDegrees) * i / steps))];

    /// <summary>The profile of a ball for a lathe, from the bottom up, its ends exactly on the axis.</summary>
    public static Vector2[] HalfCircle(float radius, int steps) =>
        [new(0, -radius), .. Arc(default, radius, -90, 90, steps)[1..^1], new(0, radius)];

    public static Vector2[] Star(float outerRadius, float innerRadius, int points) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + i * 180f / points))];

    public static Vector2 Polar(float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new Vector2(cos, sin) * radius;
    }

    extension(Vector2[] outline)
    {
        public Vector3[] On(Vector3 origin, Vector3 xAxis, Vector3 yAxis) =>
            Array.ConvertAll(outline, point => origin + xAxis * point.X + yAxis * point.Y);

        /// <summary>As a cross-section: (X, Y) at <paramref name="z"/>.</summary>
        public Vector3[] Across(float z) => outline.On(Vector3.Forward * z, Vector3.Right, Vector3.Up);

        /// <summary>As a side view: (Z, Y) at <paramref name="x"/>.</summary>
        public Vector3[] Lengthwise(float x) => outline.On(Vector3.Right * x, Vector3.Forward, Vector3.Up);

        /// <summary>As a plan: (X, Z) around <paramref name="center"/>.</summary>
        public Vector3[] Level(Vector3 center) => outline.On(center, Vector3.Right, Vector3.Forward);
    }
}

/*
 * Draws every value from one shared generator, so each draw shifts those that follow, and a
 * repeatable run needs the same calls in the same order. Seed starts a new sequence.
 */
namespace Hangtime.Engine;

/// <summary>The game's one seeded generator: same seed and same input, same run.</summary>
public static class Chance
{
    private static Random generator = new(0);

    /// <summary>In 0..1.</summary>
    public static float Value => generator.NextSingle();

    public static Vector2 InCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
            // The square root spreads points evenly over the area; a draw of 0.25 gives radius
            // 0.5, which encloses a quarter of the disc.
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            // Equal slices of height cover equal areas of a sphere, so an even height gives even
            // points.
            float height = Range(-1f, 1f);
            float radius = MathF.Sqrt(1 - height * height);
            (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector3(radius * cos, height, radius * sin);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>An empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int toExclusive) => toExclusive > from ? generator.Next(from, toExclusive) : from;

    /// <summary>
    /// An empty list still asks for index 0, and so throws.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => generator = new Random(seed);
}

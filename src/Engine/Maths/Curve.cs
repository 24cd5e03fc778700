/*
 * Maps a time to a value with one cubic piece between each pair of neighbouring keys. The
 * factories work out slopes up front and store them in the keys, so Evaluate just finds the piece
 * and blends its ends. The key array is kept, not copied, and the search in Evaluate relies on its
 * times rising.
 */
namespace Hangtime.Engine;

/// <summary>A cubic curve through keys in rising time. It holds its end values outside them; with no key it is 0.</summary>
public sealed class Curve(params CurveKey[] keys) : IAsset
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float fromTime, float from, float toTime, float to) => Linear((fromTime, from), (toTime, to));

    public static Curve EaseInOut(float fromTime, float from, float toTime, float to) =>
        new(new CurveKey(fromTime, from), new CurveKey(toTime, to));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth curve through the points that never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        (float before, float after) = (Slope(points, i - 1), Slope(points, i));
        // The harmonic mean leans towards the gentler side: slopes 1 and 3 give 1.5. If the slopes
        // differ in sign or one is flat, the curve is level at this point.
        float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        // Negated so that a NaN time also returns the first value.
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // The checks above put time before the last key, so the search stops inside the array. It
        // leaves a.Time <= time < b.Time, so span is above 0 even where keys share a time.
        int next = 1;
        while (keys[next].Time <= time)
            next++;
        (CurveKey a, CurveKey b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        // Keys (0, 0) and (2, 10) without slopes give, at time 0.5, t = 0.25 and 10 * 0.0625 * 2.5
        // = 1.5625.
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int segment)
    {
        if (points.Length < 2)
            return 0;
        // An end point lacks a segment on one side and borrows its neighbour: -1 becomes 0.
        int i = Math.Clamp(segment, 0, points.Length - 2);
        return (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }
}

/*
 * Holds a bounding box, which Around builds from points and a margin on every side.
 */
namespace Hangtime.Content;

/// <summary>An extent in metres.</summary>
public readonly record struct SideRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static SideRect Around(IEnumerable<Vector2> points, float margin)
    {
        // Copied because two passes follow; an empty sequence makes Aggregate throw.
        Vector2[] all = [.. points];
        Vector2 min = all.Aggregate(Vector2.Min) - new Vector2(margin), max = all.Aggregate(Vector2.Max) + new Vector2(margin);
        return new SideRect(min, max);
    }
}

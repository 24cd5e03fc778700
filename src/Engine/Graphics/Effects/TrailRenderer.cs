namespace Hangtime.Engine;

/// <summary>A streak left behind a moving object. Its start is at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Oldest first, from <see cref="first"/> on: the points before it have faded.</summary>
    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>
    /// Faded points are only counted off the front, and dropped together once they are half the list, so that a long
    /// trail does not shift all its points along in every frame.
    /// </summary>
    private int first;

    /// <summary>Scaled seconds that the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Metres between its points.</summary>
    public float MinDistance { get; set; } = 0.3f;

    public bool Emitting { get; set; } = true;

    protected override int PointCount => Count + (Emitting ? 1 : 0);

    private int Count => points.Count - first;

    public void Clear()
    {
        points.Clear();
        first = 0;
    }

    protected override void OnLateFrame()
    {
        while (Count > 0 && Clock.Time - points[first].Time > Lifetime)
            first++;
        if (first > 0 && first * 2 >= points.Count)
        {
            points.RemoveRange(0, first);
            first = 0;
        }

        if (Emitting && (Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= MinDistance))
            points.Add((Transform.Position, Clock.Time));
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Clear();
    }

    protected override (Vector3 Position, float Along) PointAt(int index) => index == Count
        ? (Transform.Position, 0)
        : (points[first + index].Position, Maths.InverseLerp(0, Lifetime, Clock.Time - points[first + index].Time));
}

namespace Hangtime.Engine;

/// <summary>A streak left behind a moving object. Its start is at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>Scaled seconds that the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Metres between its points.</summary>
    public float MinDistance { get; set; } = 0.3f;

    public bool Emitting { get; set; } = true;

    protected override int PointCount => points.Count + (Emitting ? 1 : 0);

    public void Clear() => points.Clear();

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= MinDistance))
            points.Add((Transform.Position, Clock.Time));
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Clear();
    }

    protected override (Vector3 Position, float Along) PointAt(int index) => index == points.Count
        ? (Transform.Position, 0)
        : (points[index].Position, Maths.InverseLerp(0, Lifetime, Clock.Time - points[index].Time));
}

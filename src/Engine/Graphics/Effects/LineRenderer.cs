namespace Hangtime.Engine;

/// <summary>A rope, a band or a beam.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The points move with the object instead of being in world space.</summary>
    public bool LocalSpace { get; set; }

    protected override int PointCount => Points.Count;

    protected override (Vector3 Position, float Along) PointAt(int index) =>
        (LocalSpace ? Transform.TransformPoint(Points[index]) : Points[index], index / MathF.Max(Points.Count - 1, 1));
}

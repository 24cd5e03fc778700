namespace Hangtime.Game;

/// <summary>Moves its object once from one local position to another along a curve, and holds it there.</summary>
public sealed class LocalPositionAnimation : Component
{
    public bool startOnEnable;
    public Vector3 startPos, endPos;

    /// <summary>Seconds from start to end.</summary>
    public float duration = 1;

    /// <summary>The share of the way at each share of the time.</summary>
    public Curve curve = Curve.Linear(0, 0, 1, 1);

    public bool allow;
    public float currTime;

    protected override void OnStart() => allow = startOnEnable;

    protected override void OnFrame()
    {
        if (!allow)
            return;
        currTime += Clock.Delta;
        float share = duration > 0 ? currTime / duration : 1;
        Transform.LocalPosition = startPos + (endPos - startPos) * Maths.Clamp01(curve.Evaluate(share));
    }
}

namespace Hangtime.Game;

/// <summary>Pulses an element's scale for as long as it is enabled.</summary>
public sealed class ScaleButton : Component
{
    public Curve animCurve = Curve.Constant(1);
    public float curveDuration = 1.5f;
    public float deltaStartTime;

    /// <summary>Runs on its own clock, in real time, instead of in step with every other pulse.</summary>
    public bool useIndependentTime;

    private Vector3? defScale;
    private float startTime;

    private Vector3 RestScale => defScale ??= Transform.LocalScale;

    public void Enable() => Switch(true);

    public void Disable() => Switch(false);

    public void Reset()
    {
        Switch(false);
        Transform.LocalScale = RestScale;
    }

    protected override void OnFrame()
    {
        float time = useIndependentTime ? startTime : Clock.Time;
        Transform.LocalScale = RestScale * animCurve.Evaluate((time + deltaStartTime) % curveDuration);
        startTime += Clock.RealDelta;
    }

    private void Switch(bool on) => (startTime, Enabled) = (0, on);
}

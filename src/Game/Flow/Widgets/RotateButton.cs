/*
 * Reads an angle from a repeating curve each frame and writes it as the local rotation, with x and
 * y set to zero. Disable leaves the element at its last angle, while Reset also brings back the
 * rotation stored at creation.
 */
namespace Hangtime.Game;

/// <summary>Wobbles an element about its z axis for as long as it is enabled.</summary>
public sealed class RotateButton : Component
{
    /// <summary>Degrees over time.</summary>
    public Curve angleZ = Curve.Constant(0);

    public float curveMultiplier = 1;
    public float curveDuration = 1.5f;
    public float deltaStartTime;
    public float speed = 1;
    public bool useIndependentTime;
    public bool playOnce;
    public bool flipRotation;

    private Quaternion? defRot;
    private float startTime;

    public int rotateDirection => flipRotation ? -1 : 1;

    public float rotVal { get; private set; }

    public void Enable() => Switch(true);

    public void Disable() => Switch(false);

    public void Reset()
    {
        Switch(false);
        Transform.LocalRotation = defRot ?? Transform.LocalRotation;
    }

    public void SwitchRotateDirection() => flipRotation = !flipRotation;

    protected override void OnCreate() => defRot = Transform.LocalRotation;

    protected override void OnSwitchedOn() => startTime = 0;

    protected override void OnFrame()
    {
        // On the shared clock, elements with equal settings swing in step; the other two modes
        // count from the moment of enabling.
        float time = playOnce || useIndependentTime ? startTime : Clock.Time * speed;
        // The remainder repeats the curve: offset 0.5 plus time 1.2 over a duration of 1.5 reads
        // it at 0.2.
        rotVal = angleZ.Evaluate((deltaStartTime + time) % curveDuration) * rotateDirection;
        Transform.LocalEuler = new Vector3(0, 0, rotVal * curveMultiplier);
        // Speed is already in the sum, so a single play of 1.5 at speed 2 lasts 0.75 s.
        startTime += (playOnce ? Clock.Delta : Clock.RealDelta) * speed;
        if (playOnce && startTime >= curveDuration)
            Enabled = false;
    }

    private void Switch(bool on) => (startTime, Enabled) = (0, on);
}

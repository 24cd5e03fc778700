namespace Hangtime.Game;

/// <summary>The ornament hanging from the mirror: it sways with the throttle, and wildly once the car has crashed.</summary>
public sealed class DashboardWunderKestruneBaum : Component
{
    private const float CrashMagnitude = 400, SettledCrashMagnitude = 10;
    private const float MagnitudeRate = 4, SwingRate = 8;

    /// <summary>The curve's length in seconds, over which the swing repeats.</summary>
    private const float SwingSeconds = 2;

    /// <summary>The swing's angle in degrees for each unit of magnitude, over two seconds.</summary>
    public Curve rotationAnim = Curve.Constant(0);

    /// <summary>The swing's magnitude with the finger down and up.</summary>
    public float inputDownMultiplier, inputUpMultiplier;

    public float targetMagnitudeMultiplier = 1, currentMagnitudeMultiplier = 1;
    public Vector3 currentRotationEuler;
    public bool crashed;

    public void EnableCrash()
    {
        crashed = true;
        targetMagnitudeMultiplier = CrashMagnitude;
    }

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        if (crashed)
            targetMagnitudeMultiplier = Maths.Lerp(targetMagnitudeMultiplier, SettledCrashMagnitude, dt);
        else
            targetMagnitudeMultiplier = Input.PointerHeld ? inputDownMultiplier : inputUpMultiplier;
        currentMagnitudeMultiplier = Maths.Lerp(currentMagnitudeMultiplier, targetMagnitudeMultiplier, MagnitudeRate * dt);

        currentRotationEuler.Z = rotationAnim.Evaluate(Clock.Time % SwingSeconds) * currentMagnitudeMultiplier;
        Transform.LocalRotation = Maths.Lerp(Transform.LocalRotation, Quaternion.FromEuler(currentRotationEuler), SwingRate * dt);
    }
}

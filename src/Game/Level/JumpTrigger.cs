namespace Hangtime.Game;

/// <summary>The lip of the ramp. It fires once a level, and can straighten the vehicle or give it a spin for the jump.</summary>
public sealed class JumpTrigger : Component
{
    private const float ForcedSpinSeconds = 1;

    public static bool isTriggered;

    public readonly SceneEvent OnTriggeredEvent = new();

    /// <summary>Turns the vehicle to this trigger's own rotation.</summary>
    public bool forcePlayerRotation;

    public bool forcePlayerAngularVelocity;

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 playerAngularVelocity;

    public static event Action? OnJumpEvent;

    private static Body? PlayerBody => NewCarCounterManager.Instance?.CarScript.Alive()?.rigid;

    public void TriggerNow()
    {
        if (isTriggered)
            return;
        isTriggered = true;
        OnTriggeredEvent.Invoke();
        OnJumpEvent?.Invoke();

        if (forcePlayerRotation)
            PlayerBody?.MoveRotation(Transform.Rotation);
        if (forcePlayerAngularVelocity)
            StartRoutine(PlayerVelocityCor());
    }

    protected override void OnCreate() => isTriggered = false;

    private IEnumerator<Wait> PlayerVelocityCor()
    {
        float until = Clock.Time + ForcedSpinSeconds;
        while (Clock.Time < until)
        {
            PlayerBody?.AngularVelocity = playerAngularVelocity;
            yield return Wait.Frame;
        }
    }
}

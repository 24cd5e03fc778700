namespace Hangtime.Game;

/// <summary>A zone that drops the game into slow motion with the camera close up, and later eases it back to full speed.</summary>
public abstract class SlowMotionZone : Component
{
    protected const float DefaultFloor = 0.2f;

    // Time scale per real second. A win is savoured, so time comes back more slowly after one.
    private const float SlowDownRate = 80;
    private const float RecoveryRate = 4;
    private const float RecoveryRateAfterWin = 1;

    private Routine? ramp;

    protected bool slowMoEnabled;

    protected abstract bool HasWon { get; }

    /// <summary>The time scale of the slow motion.</summary>
    protected virtual float Floor => DefaultFloor;

    /// <summary>The recovery skips any time scale below this.</summary>
    protected virtual float RecoveryFloor => DefaultFloor;

    protected virtual bool WinInterruptsSlowDown => false;

    public virtual void EnableSlowMotion()
    {
        if (slowMoEnabled || HasWon)
            return;
        slowMoEnabled = true;
        Begin(CameraMove.State.closeToTarget, EnableSloMoCor());
    }

    public virtual void DisableSlowMotion()
    {
        if (!slowMoEnabled)
            return;
        slowMoEnabled = false;
        Begin(CameraMove.State.landing, DisableSloMoCor());
    }

    private void Begin(CameraMove.State view, IEnumerator<Wait> steps)
    {
        CameraMove.Instance?.SetState(view);
        ramp?.Stop();
        ramp = StartRoutine(steps);
    }

    private IEnumerator<Wait> EnableSloMoCor()
    {
        float scale = Clock.Scale;
        do
        {
            yield return Wait.Frame;
            Clock.Scale = scale = Maths.Clamp(scale - Clock.RealDelta * SlowDownRate, Floor, 1);
            if (WinInterruptsSlowDown && HasWon)
            {
                DisableSlowMotion();
                yield break;
            }
        }
        while (scale > Floor);
    }

    private IEnumerator<Wait> DisableSloMoCor()
    {
        float scale = Clock.Scale;
        float rate = HasWon ? RecoveryRateAfterWin : RecoveryRate;
        while (scale < 1)
        {
            Clock.Scale = scale = Maths.Clamp(scale + Clock.RealDelta * rate, RecoveryFloor, 1);
            yield return Wait.Frame;
        }

        Clock.Scale = 1;
    }
}

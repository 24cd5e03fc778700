namespace Hangtime.Game;

/// <summary>A short, timed slow motion for the moment a thrown rider hits the target.</summary>
public sealed class SlowMotionTimerTrigger : Component
{
    /// <summary>Real seconds.</summary>
    public float duration = 1;

    public float newTimeScale = 0.1f;

    private bool slowMotion;

    public void EnableSlowMotion()
    {
        CameraMove.Instance?.SetState(CameraMove.State.closeToTarget);
        StartRoutine(EnableSloMoCor());
    }

    protected override void OnPhysicsStep()
    {
        if (slowMotion)
            Clock.Scale = newTimeScale;
    }

    private IEnumerator<Wait> EnableSloMoCor()
    {
        Clock.Scale = newTimeScale;
        slowMotion = true;
        yield return Wait.Seconds(duration * Clock.Scale);
        slowMotion = false;
        Clock.Scale = 1;
    }
}

/*
 * Steps through an iterator of waits: the latest wait decides, through IsDue, in which phase and
 * when Advance may be called next. Stopping only sets a flag, and RoutineRunner drops the routine
 * later.
 */
namespace Hangtime.Engine;

/// <summary>A sequence that runs across frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSince;
    private bool stopped;

    internal Routine(Component? owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning => !stopped && Owner is not { IsDestroyed: true };

    internal Component? Owner { get; }

    public void Stop() => stopped = true;

    internal static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// A frame wait yielded in frame 10 is not due before frame 11, even if its time is up; a wait
    /// on another routine is exempt.
    /// </summary>
    internal bool IsDue(RoutinePhase phase) =>
        wait.Phase == phase && (phase != RoutinePhase.Frame || wait.IsOnRoutine || waitingSince != Clock.Frame) && wait.IsOver;

    internal void Advance()
    {
        try
        {
            // Goes straight on while the routine waited for has already ended.
            do
            {
                if (steps.MoveNext())
                    (wait, waitingSince) = (steps.Current, Clock.Frame);
                else
                    Stop();
            }
            while (IsRunning && wait.IsOnRoutine && wait.IsOver);
        }
        catch (Exception exception)
        {
            Stop();
            ConsoleLog.Exception(exception);
        }
    }
}

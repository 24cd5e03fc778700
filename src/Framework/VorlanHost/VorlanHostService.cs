/*
 * Offers frame events, routines and delayed calls through a HostVorlan component on an object that
 * is kept across scene loads. Initialize creates that component; without it, adding an event
 * handler throws while removing one does nothing. A delayed call is itself a routine, noted by
 * callback in one map and by enumerator in the other, so cancelling goes from callback to
 * enumerator to running handle. Deinitialize stops the routines, destroys the object and empties
 * both maps.
 */
using Ostrel.Logging;
using Ostrel.Utility;

namespace Ostrel.Plexor;

[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Ostrel.Plexor.VorlanHost")]
public class VorlanHostService : CoreService, IVorlanHostService
{
    /// <summary>
    /// Keyed by the caller's own enumerator and not by the RunToEnd wrapper, so StopCoroutine needs
    /// the same object that was started.
    /// </summary>
    private readonly Dictionary<IEnumerator<Wait>, Routine> running = [];
    /// <summary>
    /// One entry for each callback. Scheduling a callback again replaces its entry, but the earlier
    /// wait runs on and still calls back.
    /// </summary>
    private readonly Dictionary<Action, IEnumerator<Wait>> invokeAfterCallbackMap = [];
    private HostVorlan? behaviour;

    /// <summary>
    /// Runs callbacks that are already waiting, since the host drains the queue only once its
    /// frames begin.
    /// </summary>
    public VorlanHostService() => ThreadUtility.InvokeAwaitingCallbacks();

    public event Action? Update { add => Host.UpdateEvent += value; remove => behaviour?.UpdateEvent -= value; }

    public event Action? LateUpdate { add => Host.LateUpdateEvent += value; remove => behaviour?.LateUpdateEvent -= value; }

    public event Action<bool>? ApplicationPause
    {
        add => Host.ApplicationPauseEvent += value;
        remove => behaviour?.ApplicationPauseEvent -= value;
    }

    public event Action<bool>? ApplicationFocus
    {
        add => Host.ApplicationFocusEvent += value;
        remove => behaviour?.ApplicationFocusEvent -= value;
    }

    public event Action? ApplicationQuit { add => Host.ApplicationQuitEvent += value; remove => behaviour?.ApplicationQuitEvent -= value; }

    public event Action? Disable { add => Host.DisableEvent += value; remove => behaviour?.DisableEvent -= value; }

    private HostVorlan Host => behaviour ?? throw new InvalidOperationException("The host service is not running.");

    public void InvokeAfter(Action? callback, float time) => Schedule(callback, WaitFor(time, realtime: false));

    public void InvokeAfterRealtime(Action? callback, float time) => Schedule(callback, WaitFor(time, realtime: true));

    public void CancelInvokeAfter(Action callback)
    {
        // Stopping the wait keeps its callback from running. Once the call has been made the entry
        // is gone, and only the warning is left.
        if (invokeAfterCallbackMap.Remove(callback, out IEnumerator<Wait>? waiting))
            StopCoroutine(waiting);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public Routine? StartCoroutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? callback = null)
    {
        Routine? handle = behaviour.Alive()?.StartRoutine(RunToEnd(routine, callback));
        // A routine that ends within StartRoutine has already been through RunToEnd's removal, so
        // an entry added now would stay behind.
        if (handle is { IsRunning: true })
            running[routine] = handle;
        return handle;
    }

    public void StopCoroutine(IEnumerator<Wait> routine)
    {
        // A routine that is unknown or has already ended is ignored.
        if (running.Remove(routine, out Routine? handle))
            handle.Stop();
    }

    protected override void Initialize() => behaviour = new SceneObject("VorlanHost").KeepAcrossLoads().Add<HostVorlan>();

    protected override void Deinitialize()
    {
        // The host object may already be destroyed by now, so it is checked before each use.
        behaviour.Alive()?.StopAllRoutines();
        behaviour.Alive()?.Owner.Destroy();
        behaviour = null;
        running.Clear();
        invokeAfterCallbackMap.Clear();
    }

    /// <summary>Counts the frame of the call too, and ends one frame after the time is up.</summary>
    private static IEnumerator<Wait> WaitFor(float time, bool realtime)
    {
        // Progress is the share of the time that has passed: with a time of 1 and frames of 0.25
        // it reaches 1 at the fourth step, and the loop ends at the fifth. A time of zero or less
        // sets it to 1 at once, which leaves a single frame of waiting.
        for (float progress = 0; progress < 1;)
        {
            progress = time > 0 ? progress + (realtime ? Clock.RealDelta : Clock.Delta) / time : 1;
            yield return Wait.Frame;
        }
    }

    private void Schedule(Action? callback, IEnumerator<Wait> waiting)
    {
        // A null callback or a missing host drops the call without a message.
        if (callback is null || behaviour.Alive() is null)
            return;
        // Entered before the routine starts, so that the ending below can find it and take it out.
        invokeAfterCallbackMap[callback] = waiting;
        StartCoroutine(waiting, _ =>
        {
            // A later call with the same callback has taken the entry over, and can still be cancelled.
            if (invokeAfterCallbackMap.GetValueOrDefault(callback) == waiting)
                invokeAfterCallbackMap.Remove(callback);
            // Called after the entry is removed, so a callback that schedules itself again keeps
            // its new entry.
            callback();
        });
    }

    /// <summary>
    /// Wraps a routine so that its entry leaves the running map when it ends, even by an exception.
    /// The callback stands after the finally block, so it is reached only when the routine has run
    /// to its end.
    /// </summary>
    private IEnumerator<Wait> RunToEnd(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? callback)
    {
        try
        {
            while (routine.MoveNext())
                yield return routine.Current;
        }
        finally
        {
            running.Remove(routine);
        }

        callback?.Invoke(routine);
    }
}

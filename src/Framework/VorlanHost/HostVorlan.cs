using Ostrel.Utility;

namespace Ostrel.Plexor;

/// <summary>Turns the engine's calls into events, and drains the main-thread queue once a frame.</summary>
public class HostVorlan : Component
{
    public event Action? UpdateEvent;

    public event Action? LateUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnFrame()
    {
        InvokeEach(UpdateEvent);
        ThreadUtility.InvokeAwaitingCallbacks();
    }

    protected override void OnLateFrame() => InvokeEach(LateUpdateEvent);

    protected override void OnPause(bool paused)
    {
        ApplicationPauseEvent?.Invoke(paused);
        ApplicationFocusEvent?.Invoke(!paused);
    }

    protected override void OnQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnSwitchedOff() => DisableEvent?.Invoke();

    /// <summary>Many unrelated listeners share these events, and one that fails must not cost the rest their frame.</summary>
    private static void InvokeEach(Action? handlers)
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }
        }
    }
}

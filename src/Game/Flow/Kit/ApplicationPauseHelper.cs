namespace Hangtime.Game.Utils;

/// <summary>Turns the engine's pause notice into one static state and event.</summary>
public sealed class ApplicationPauseHelper : Component
{
    public delegate void ApplicationPausedDelegate(bool paused);

    public static event ApplicationPausedDelegate? ApplicationPausedEvent;

    public static bool IsApplicationPaused { get; private set; }

    protected override void OnPause(bool paused)
    {
        if (paused == IsApplicationPaused)
            return;
        IsApplicationPaused = paused;
        ApplicationPausedEvent?.Invoke(paused);
    }
}

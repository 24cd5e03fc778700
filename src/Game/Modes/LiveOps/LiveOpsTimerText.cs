/*
 * Picks one of two sets of objects at creation from the timer's state. If the bonus levels are
 * locked, it then follows two static events of LiveOpsTimer: the string event rewrites the label
 * and the unlock event swaps the sets. The click methods only pass the request on.
 */
namespace Hangtime.Game;

/// <summary>The play menu's bonus button: the countdown and its video offer while the bonus levels are closed, the play button once they open.</summary>
public sealed class LiveOpsTimerText : Component
{
    public Text? timerText;
    public SceneObject[] timerContent = [];
    public SceneObject[] normalContent = [];

    /// <summary>
    /// True once the locked branch of OnCreate has subscribed; the unlocked branch returns early
    /// and leaves nothing for OnDestroy to remove.
    /// </summary>
    private bool listening;

    protected override void OnCreate()
    {
        // A missing timer counts as unlocked, so the play button still shows.
        if (LiveOpsTimer.Instance is not { } timer || timer.LiveOpsUnlocked)
        {
            UnlockLiveOps();
            return;
        }

        LockLiveOps(timer.TimeToUnlockString);
        LiveOpsTimer.UnlockedLiveOpsTimeStringUpdateEvent += UpdateTime;
        LiveOpsTimer.UnlockedLiveOpsEvent += UnlockLiveOps;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (!listening)
            return;
        // The events are static, so a handler left on them would keep this component referenced
        // after its destruction.
        LiveOpsTimer.UnlockedLiveOpsTimeStringUpdateEvent -= UpdateTime;
        LiveOpsTimer.UnlockedLiveOpsEvent -= UnlockLiveOps;
    }

    public void UnlockLiveOps()
    {
        foreach (SceneObject item in timerContent)
            item.Active = false;
        foreach (SceneObject item in normalContent)
            item.Active = true;
    }

    public void LockLiveOps(string timeString)
    {
        foreach (SceneObject item in timerContent)
            item.Active = true;
        foreach (SceneObject item in normalContent)
            item.Active = false;
        timerText?.Value = timeString;
    }

    public void UpdateTime(string timeString) => timerText?.Value = timeString;

    public void EnableLiveOps() => LiveOpsTimer.Instance?.EnableLiveOps();

    public void TryUnlockForVideo() => ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.live_ops_unlocked);
}

/*
 * Mirrors the fortune wheel's countdown and keeps no clock of its own. FortuneWheelPopup's static
 * events drive it: the start reveals the widget, updates write text and fill, and the end swaps in
 * the done content. OnCreate subscribes only if the wheel can be initialised; otherwise the widget
 * stays inactive.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>The play menu's countdown to the next free spin of the wheel, which opens the wheel when tapped.</summary>
public sealed class FortuneUnlockTimer : VorlanSingleton<FortuneUnlockTimer>
{
    public SceneObject? timerContent, timerDoneContent;
    public AnimatedObject[] doneAnimations = [];
    public Text[] timerTxts = [];
    public Image[] timerImages = [];

    /// <summary>
    /// The divisor in UnlockTimerUpdate, so it is kept at 1 or more.
    /// </summary>
    private int unlockTimeInterval = 1;
    private bool subscribed;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (FortuneWheelPopup.Instance is { CanInitPopup: true } wheel)
        {
            unlockTimeInterval = Math.Max(1, wheel.TimeIntervalForShow);
            FortuneWheelPopup.UnlockTimerStartEvent += UnlockTimerStart;
            FortuneWheelPopup.UnlockTimerUpdateTimeEvent += UnlockTimerUpdate;
            FortuneWheelPopup.UnlockTimerEndEvent += UnlockTimerEnd;
            subscribed = true;
        }

        // Comes before the replay below, because UnlockTimerStart switches the owner on again.
        Owner.Active = false;

        // A widget that wakes late, with its menu, has missed the countdown's start: hear it again.
        if (subscribed && FortuneWheelPopup.Instance!.HasStartedCountdown)
            FortuneWheelPopup.Instance.StartTimer();
    }

    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        // The events are static, so without this they would go on calling the widget after its
        // destruction.
        FortuneWheelPopup.UnlockTimerStartEvent -= UnlockTimerStart;
        FortuneWheelPopup.UnlockTimerUpdateTimeEvent -= UnlockTimerUpdate;
        FortuneWheelPopup.UnlockTimerEndEvent -= UnlockTimerEnd;
    }

    public void UnlockTimerStart(int time)
    {
        // Text and fill are set before the content is switched on, so no old time appears.
        UnlockTimerUpdate(time);
        foreach (AnimatedObject done in doneAnimations)
            done.SetStartPosition();
        timerContent?.Active = true;
        timerDoneContent?.Active = false;
        Owner.Active = true;
    }

    public void UnlockTimerUpdate(int time)
    {
        foreach (Text text in timerTxts)
            text.Value = TimeUtils.GetTimeString(time);
        // With 30 left of 120 the fill is 1 - 0.25 = 0.75. The cast prevents an integer division.
        foreach (Image image in timerImages)
            image.FillAmount = 1 - (float)time / unlockTimeInterval;
    }

    /// <summary>
    /// The time is not used; the parameter matches the event's signature.
    /// </summary>
    public void UnlockTimerEnd(int time)
    {
        timerContent?.Active = false;
        timerDoneContent?.Active = true;
        foreach (AnimatedObject done in doneAnimations)
            done.Enable();
    }

    public void Clicked()
    {
        SfxManager.Click();
        FortuneWheelPopup.Instance?.Show();
    }
}

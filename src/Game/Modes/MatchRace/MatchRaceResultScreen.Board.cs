/*
 * Plays the result page's entrance as one routine, BoardAnimation, whose waits set the order in
 * which things appear. On a win that can count towards a vehicle, it runs ImageAnimAdd and waits
 * for the bar to fill. FollowIndicator runs alongside, copying the indicator's multiplier to the
 * coins video offer each frame. Input shortens the opening wait and the bar's fill, but not the
 * fixed pauses.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

// The page's entrance: the panels, the rewards, the bar's fill, then the video offers and at last the collect button.
public sealed partial class MatchRaceResultScreen
{
    private const float FirstPause = 0.5f, Beat = 0.25f, ReviewDelayCap = 0.5f, BarPause = 0.5f;
    private const int TickEveryFrames = 5;

    private static bool Hurried => Input.AnyHeld || Input.AnyPressed;

    private IEnumerator<Wait> BoardAnimation()
    {
        yield return Wait.Seconds(FirstPause);
        // Taken after the first pause, so the page waits at least a second in all, and longer
        // while the finish animation plays, unless input breaks the loop.
        float since = Clock.Time;
        while ((CarTypeController.Instance?.IsFinishAnim ?? false) || Clock.Time - since < FirstPause)
        {
            if (Hurried)
                break;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.resultPageShow);
        multiplierIndicator?.StartCounter();
        StartMultiplierRoutine();
        foreach (GuiRectAnim panel in panelAnims)
            panel.Show();
        if (itsVictory)
        {
            RateMeController.Instance?.TryForceRateMeOnNextAttempt();
            // The level advances here, so a win moves the player on only once the routine gets
            // this far, and running it twice for one win would advance two levels.
            if (CarTypeController.Instance is { } race)
                race.CurrentLevel++;
        }

        yield return Wait.Seconds(Beat);
        if (rewardAnim is not null)
        {
            rewardAnim.Show();
            yield return Wait.Seconds(Beat);
        }

        if (totalRewardAnim is not null)
        {
            totalRewardAnim.Show();
            yield return Wait.Seconds(Beat);
        }

        if (!canUnlockAnyCar)
        {
            yield return Wait.Seconds(0.375f);
        }
        else if (itsVictory)
        {
            barRoutine = StartRoutine(ImageAnimAdd(currentLevelProgress, addLevelProgress));
            // Holds the offers back until the bar has finished, including its jump to the end on
            // input.
            yield return Wait.For(barRoutine);
            yield return Wait.Seconds(0.125f);
        }
        else
        {
            unlockImageAnim?.Show();
            yield return Wait.Seconds(0.375f);
        }

        LocalNotificationBinding.Instance?.TryRegisterPush();
        if (OffersProgressVideo)
        {
            Slide(videoButtonAnim!);
            yield return Wait.Seconds(0.5f);
        }

        if (coinsVideoButtonAnim is not null)
            Slide(coinsVideoButtonAnim);
        // While isInReview is set, a delay of 2 becomes 0.5 and one of 0.3 stays. Zero or less
        // skips the wait.
        float delay = RemoteValueController.GetParameter(CollectDelayKey, COLLECT_BUTTON_DELAY_DEFAULT);
        if (ZvPluginsBinding.isInReview)
            delay = MathF.Min(delay, ReviewDelayCap);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (getButtonAnim is not null)
            Slide(getButtonAnim);
    }

    private IEnumerator<Wait> ImageAnimAdd(float currentProgress, float addProgress)
    {
        // Progress stops at a full bar: 0.6 plus 0.7 gives 1. Only a full bar reaches the done
        // animations and the upgrade sound below.
        float target = Maths.Clamp01(currentProgress + addProgress);
        float value = currentProgress, pitch = 1;
        bool tickMark = false;
        ShowBar(value);
        unlockImageAnim?.Show();
        yield return Wait.Seconds(BarPause);
        for (int frame = 0; value < target; frame++)
        {
            // Scaled by frame time, so the fill lasts equally long at any frame rate; the ticks,
            // counted in frames, come faster at a higher one.
            value = MathF.Min(target, value + Clock.Delta * unlockImageButtonSpeed);
            ShowBar(value);
            if (frame % TickEveryFrames == 0)
            {
                Vibration.PlayMediumVibe(force: true);
                SfxManager.Instance?.PlaySound(tickMark ? SfxManager.ClipType.resultPageTick : SfxManager.ClipType.resultPageTick2, 1, pitch);
                (tickMark, pitch) = (!tickMark, pitch + 0.01f);
            }

            if (Hurried)
                break;
            yield return Wait.Frame;
        }

        // Needed after a break, when the bar may still stand short of its target.
        ShowBar(target);
        if (target < 1)
            yield break;
        foreach (AnimatedObject done in unlockImageDoneAnims)
            done.Enable();
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.upgrade);
    }

    private void StartMultiplierRoutine()
    {
        // Stops the earlier follower so that a repeated call leaves one running. The loop has no
        // end of its own while the indicator exists.
        multiplierRoutine?.Stop();
        multiplierRoutine = StartRoutine(FollowIndicator());
    }

    private IEnumerator<Wait> FollowIndicator()
    {
        while (multiplierIndicator is not null)
        {
            SetCoinsVideoMultiplier(multiplierIndicator.GetCurrentMultiplier());
            yield return Wait.Frame;
        }
    }
}

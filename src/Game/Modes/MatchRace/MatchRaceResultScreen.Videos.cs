/*
 * Handles the result page's buttons and pays its rewards. A video button marks its video as used
 * and Ask requests it; a reward or cancel method then settles it. The collect button and the coin
 * video share needToAddResultCoins, so whichever pays first clears it and the other pays nothing.
 * ButtonGet and ButtonContinue leave the page by restarting the level.
 */
using BonusType = Hangtime.Game.ZvPluginsBinding.BonusType;

namespace Hangtime.Game;

// The page's two videos and its payments, each paid at most once.
public sealed partial class MatchRaceResultScreen
{
    private const float IndicatorSettleSeconds = 1.25f;

    public void ButtonVideoAd()
    {
        boardRoutine?.Stop();
        SfxManager.Click();
        // Set before Ask, because Ask may call VideoAdCancelOrFail at once to clear it; set
        // afterwards, the flag would stay true for a video that did not run.
        videoAdWasUsed = true;
        Ask(BonusType.unlock_level, VideoAdCancelOrFail);
    }

    public void AddVideoReward()
    {
        videoButtonAnim?.Hide();
        if (CarTypeController.Instance is not { } race)
            return;
        // Read before the stored value is overwritten, since the bar is animated from the progress
        // as it was before this gain.
        float before = race.CurrentProgress_0_1;
        race.CurrentProgress_0_1 = before + addLevelProgress;
        barRoutine?.Stop();
        barRoutine = StartRoutine(ImageAnimAdd(before, addLevelProgress));
    }

    public void VideoAdCancelOrFail() => videoAdWasUsed = false;

    public void CoinsButtonVideoAd()
    {
        multiplierRoutine?.Stop();
        boardRoutine?.Stop();
        SfxManager.Click();
        if (multiplierIndicator is null || multiplierIndicator.MultiplierTypeID <= 0)
        {
            AskForCoinsVideo();
            return;
        }

        multiplierIndicator.StopCounter(true);
        // The counter is stopped first, so the multiplier read here is the one it came to rest on.
        // Storing it also recomputes the sum that CoinsAddVideoReward pays.
        SetCoinsVideoMultiplier(multiplierIndicator.GetCurrentMultiplier());
        CallAfter(Wait.Seconds(IndicatorSettleSeconds), AskForCoinsVideo);
    }

    public void CoinsAddVideoReward()
    {
        multiplierIndicator?.StopCounter(true);
        multiplierIndicator?.DisableInputBlockers();
        coinsVideoButtonAnim?.Hide();
        if (!needToAddResultCoins)
            return;
        // Cleared before paying, so that a later press of the collect button restarts the level
        // without adding coins again.
        needToAddResultCoins = false;
        CoinsManager.Instance?.AddCoins(coinsTotalVideoReward, forceSave: true, withAnim: true);
        EventManager.LogGetCoinsEvent(EventManager.EventType.RESULT_MULTIPLIER, coinsTotalVideoReward, coinsCurrentVideoMultiplier);
    }

    public void CoinsVideoAdCancelOrFail()
    {
        coinsVideoAdWasUsed = false;
        multiplierIndicator?.StartCounter();
        StartMultiplierRoutine();
    }

    public void ButtonGet()
    {
        SfxManager.Click();
        if (needToAddResultCoins)
        {
            needToAddResultCoins = false;
            CoinsManager.Instance?.AddCoins(coinsTotal, forceSave: true, withAnim: false);
            EventManager.LogGetCoinsEvent(EventManager.EventType.RESULT_GET, coinsTotal, 1);
        }

        // A player who used either video gets no interstitial on the way out.
        if (videoAdWasUsed || coinsVideoAdWasUsed)
            ZvPluginsBinding.showInterstitialAd = false;
        else
            GameManager.Instance?.PrepareRateMeOrInterstitial();
        GameManager.Instance?.RestartLevel();
    }

    public void ButtonContinue()
    {
        SfxManager.Click();
        ZvPluginsBinding.showInterstitialAd = false;
        GameManager.Instance?.RestartLevel();
    }

    private void AskForCoinsVideo()
    {
        coinsVideoAdWasUsed = true;
        Ask(BonusType.result_page, CoinsVideoAdCancelOrFail);
    }

    /// <summary>
    /// Both videos stop the routine that alone brings the collect button, so a request the ad binding ignores, which
    /// gets no answer, counts as a failed video and gives the buttons back.
    /// </summary>
    private void Ask(BonusType reason, Action failed)
    {
        if (ZvPluginsBinding.InScene?.ShowVideo(reason) == true)
            return;
        failed();
        getButtonAnim?.Show();
        coinsVideoButtonAnim?.Show();
    }
}

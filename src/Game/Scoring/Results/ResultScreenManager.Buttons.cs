/*
 * Handles the result page's buttons: paying the reward, asking for a video and choosing which
 * exits to offer. Each exit button ends in Leave, which pays if still due, picks the level and
 * restarts. ButtonVideoAd leads to RequestVideo; a reward comes back through AddVideoReward, a
 * failure through VideoAdCancelOrFail. ShowButtonsAgain then reads videoAdWasUsed to choose
 * between the plain exits and those for a reward already paid.
 */
namespace Hangtime.Game;

// Every way off the page reloads the main scene.
public sealed partial class ResultScreenManager
{
    private const int FirstLevelWithFreeMultiplier = 2;
    private const float IndicatorRestSeconds = 1.25f;

    private static readonly Vector3 LeftButtonPosition = new(-275, 0, 0);
    private static readonly Vector3 LeftNextLevelPosition = new(-275, -190, 0);

    public GuiRectAnim? getButtonAnim, continueButtonAnim, nextLevelAnim, nextLevel2Anim;
    public GuiRectAnim? videoButtonAnim, multiplierContentAnim, videoAdRewardAnim;
    public MultiplierIndicator? multiplierIndicator;

    /// <summary>Moved aside when two buttons share a row.</summary>
    public Transform? getButtonTransformDelta, nextLevelButtonTransformDelta;

    private bool videoAdWasUsed;
    private bool isLeaving;

    private bool MovesOnToNextLevel => firstTimeLevelUnlocked && !useNextLevelProgressAnim;

    /// <summary>
    /// Levels count from 0 here, so index 2 is the first that qualifies.
    /// </summary>
    private bool MultipliesForFree =>
        Edition.Current is Elmquar or Galdrun && LevelSelectController.CurrentLevelIndex >= FirstLevelWithFreeMultiplier;

    public void ButtonGet() => Leave(pay: true, MovesOnToNextLevel);

    /// <summary>Offered once the video reward has been paid.</summary>
    public void ButtonContinue() => Leave(pay: false, MovesOnToNextLevel);

    public void ButtonNextLevel()
    {
        // If a video can unlock the next level, this click only asks for it and the page stays
        // open.
        if (LevelSelectController.Instance is { CanShowVideoContentForUnlockNextLevel: true } levels)
            levels.TryUnlockNextLevelByVideo();
        else
            ButtonNextLevelForVideoSuccess();
    }

    public void ButtonNextLevelForVideoSuccess() => Leave(pay: true, toNextLevel: true);

    public void ButtonVideoAd()
    {
        boardAnimation?.Stop();
        Play(SfxManager.ClipType.buttonDown);
        if (multiplierIndicator is { MultiplierTypeID: > 0 } indicator)
        {
            // The player should see where the indicator came to rest before the video covers it.
            indicator.StopCounter(true);
            // Read after the stop, so that the amounts shown match the place where the indicator
            // rests.
            currentVideoMultiplier = indicator.GetCurrentMultiplier();
            ShowAmounts();
            CallAfter(Wait.Seconds(IndicatorRestSeconds), RequestVideo);
        }
        else
        {
            RequestVideo();
        }
    }

    private void RequestVideo()
    {
        // Set before the request, because the failure path clears it again and ShowButtonsAgain
        // picks its exits by it.
        videoAdWasUsed = true;
        if (ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.result_page) == true)
            return;

        // A request that nothing takes up is a failed video. The stopped count-up will not bring the exits, so we must.
        VideoAdCancelOrFail();
        ShowButtonsAgain();
    }

    public void AddVideoReward()
    {
        multiplierIndicator?.StopCounter(true);
        multiplierIndicator?.DisableInputBlockers();
        multiplierContentAnim?.Show();
        videoButtonAnim?.Hide();
        PayOnce(forVideo: true);
    }

    public void VideoAdCancelOrFail()
    {
        // The buttons come back only if the result page is still the current board; the flag and
        // the counter are reset in any case.
        if (BoardManager.Instance?.CurrentBoard == BoardManager.Board.resultPage)
        {
            multiplierContentAnim?.Show();
            videoButtonAnim?.Show();
        }

        videoAdWasUsed = false;
        multiplierIndicator?.StartCounter();
    }

    private void Leave(bool pay, bool toNextLevel)
    {
        // The scene lives until the next frame, and a second click in that time would skip a level.
        if (isLeaving)
            return;
        isLeaving = true;
        OnResultPageClosedEvent?.Invoke();
        Play(SfxManager.ClipType.buttonDown);
        if (pay)
            PayOnce(forVideo: false);
        // The level must be set before the restart at the end, which would otherwise replay the
        // current one.
        if (toNextLevel)
            LevelSelectController.Instance?.SetCurrentLevel(LevelSelectController.CurrentLevelIndex + 1);
        // Comes before the ad flag is cleared, so that the clearing has the last word.
        GameManager.Instance?.PrepareRateMeOrInterstitial();

        // Neither a video just watched nor a new level is followed by another ad.
        if (!pay || toNextLevel)
            ZvPluginsBinding.showInterstitialAd = false;
        GameManager.Instance?.RestartLevel();
    }

    private void ShowButtonsAgain()
    {
        Play(SfxManager.ClipType.buttonSlide);
        if (videoAdWasUsed)
        {
            ShowExitsAfterVideo();
            multiplierContentAnim?.Show();
            videoButtonAnim?.Hide();
            videoAdRewardAnim?.Show();
            return;
        }

        ShowExits();
        continueButtonAnim?.Hide();
        // A newly unlocked level in these editions gets the multiplied reward without a video, so
        // no video button is offered.
        if (MovesOnToNextLevel && MultipliesForFree)
        {
            PayFreeMultiplier();
            return;
        }

        multiplierContentAnim?.Show();
        videoButtonAnim?.Show();
        videoAdRewardAnim?.Hide();
    }

    private void ShowExits()
    {
        if (useNextLevelProgressAnim)
        {
            nextLevelAnim?.Show();
            getButtonAnim?.Show();
        }
        else if (!finishedLevel)
        {
            OfferOnly(getButtonAnim);
        }
        else if (firstTimeLevelUnlocked)
        {
            // Where the layout has no nextLevelAnim, another button stands in. The get button can
            // do so because ButtonGet itself moves on to the next level in this case.
            OfferOnly(nextLevelAnim ?? (Edition.Current is Alvenor ? getButtonAnim : nextLevel2Anim));
        }
        else
        {
            OfferOnly(nextLevel2Anim ?? getButtonAnim);
        }
    }

    /// <summary>
    /// Mirrors ShowExits, but continue takes the place of get: the video has already paid, and
    /// ButtonContinue leaves without paying.
    /// </summary>
    private void ShowExitsAfterVideo()
    {
        if (useNextLevelProgressAnim)
        {
            getButtonAnim?.Hide();
            nextLevelAnim?.Show();
            continueButtonAnim?.Show();
        }
        else if (!finishedLevel)
        {
            OfferOnly(continueButtonAnim);
        }
        else if (firstTimeLevelUnlocked)
        {
            OfferOnly(nextLevelAnim ?? nextLevel2Anim);
        }
        else
        {
            getButtonTransformDelta?.LocalPosition = LeftButtonPosition;
            nextLevelButtonTransformDelta?.LocalPosition = LeftNextLevelPosition;
            OfferOnly(nextLevel2Anim ?? continueButtonAnim);
        }
    }

    private void OfferOnly(GuiRectAnim? exit)
    {
        // Hides the other three, so exits left from an earlier call cannot stay beside the new
        // one. With a null exit, all of them end up hidden.
        foreach (GuiRectAnim? other in new[] { getButtonAnim, continueButtonAnim, nextLevelAnim, nextLevel2Anim })
        {
            if (other != exit)
                other?.Hide();
        }

        exit?.Show();
    }

    private void PayFreeMultiplier()
    {
        AddVideoReward();
        // AddVideoReward has just shown this content, so hiding it must come after that call.
        multiplierContentAnim?.Hide();
        videoAdRewardAnim?.Show();
    }
}

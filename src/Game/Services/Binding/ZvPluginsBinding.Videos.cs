/*
 * Runs a rewarded video from request to outcome. ShowVideo notes the reason, covers the screen,
 * mutes and freezes the game, and starts SearchVideo, which polls until an ad is ready or gives
 * up. The SDK's events then lead to VideoWatchedWithSuccess or EndWithoutReward; both take the
 * reason from ConcludeVideo, bring the game back and grant or withhold the reward. bonusType
 * carries the reason from one half to the other, and none there means that no request is open.
 */
using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game;

public sealed partial class ZvPluginsBinding
{
    private const int VideoSearchTries = 14;
    private const float SecondsBetweenTries = 0.5f;

    private BonusType bonusType = BonusType.none;
    private Routine? videoSearch;

    /// <summary>Why a video is watched. The name is also its ad placement.</summary>
    public enum BonusType
    {
        none = -1,
        result_page,
        upgrade_engine,
        upgrade_boost,
        upgrade_bonus,
        offline_earnings,
        try_car,
        live_ops_result,
        live_ops_unlocked,
        try_level,
        mystery_box,
        unlock_level,
        unlock_car,
        chunk_picker,
        tablet_chunk,
        fortune_Wheel,
    }

    /// <summary>False when the request was ignored, in which case no outcome follows.</summary>
    public bool ShowVideo(BonusType bonus)
    {
        if (!ZvSDK.InitializationComplete || !IsInitialized || videoSearch is { IsRunning: true })
            return false;
        // Set before the search starts, since the outcome handlers ignore an event while this is
        // none.
        bonusType = bonus;
        EventManager.LogVideoAdEvent(EventManager.EventType.VIDEO_AD_CLICKED, bonus);
        ShowWaitingScreen();
        (Audio.Volume, Clock.Scale, App.KeepScreenAwake) = (0, 0, true);
        videoSearch = StartRoutine(SearchVideo(bonus));
        return true;
    }

    /// <summary>
    /// Enum.GetName gives null for an undeclared value, so only declared reasons may be passed.
    /// </summary>
    public bool IsVideoAvailable(BonusType bonus) => bonus != BonusType.none && IsAnyVideoAdAvaileable(Enum.GetName(bonus)!);

    public bool IsAnyVideoAdAvaileable(string variant) => Device.Current.IsReachable && IsInitialized && ZvSDK.IsRewardedReady(variant);

    /// <summary>
    /// Goes back to the speed set by live ops, which need not be 1.
    /// </summary>
    private static void ResumeGame() => (Audio.Volume, Clock.Scale, App.KeepScreenAwake) = (1, LiveOpsManager.liveOpsTimeScale, false);

    private static void SetUiInput(bool on) => EventSystemController.Instance.SetEventSystem(on);

    private static void VideoDisplayed() => SetUiInput(false);

    /// <summary>
    /// Makes 14 checks with 13 waits of 0.5 seconds between them, so it gives up after about 6.5
    /// seconds. The waits are in real seconds because ShowVideo has set Clock.Scale to 0.
    /// </summary>
    private IEnumerator<Wait> SearchVideo(BonusType bonus)
    {
        for (int tries = 1; !IsVideoAvailable(bonus); tries++)
        {
            if (tries == VideoSearchTries)
            {
                ZvSDK.TrackNoRewardedVideo(bonus.ToString());
                VideoWatchingFailed();
                yield break;
            }

            yield return Wait.RealSeconds(SecondsBetweenTries);
        }

        ZvSDK.ShowRewarded(bonus.ToString());
        // Keeps videoSearch running for one more frame, during which ShowVideo still refuses a
        // second request.
        yield return Wait.Frame;
    }

    /// <summary>Input comes back even after a video that nobody here asked for, such as the tester's.</summary>
    private BonusType ConcludeVideo(EventManager.EventType outcome)
    {
        SetUiInput(true);
        (BonusType reason, bonusType) = (bonusType, BonusType.none);
        // bonusType is none again by now, so a second event for the same video finds no reason and
        // pays nothing.
        if (reason != BonusType.none)
            EventManager.LogVideoAdEvent(outcome, reason);
        return reason;
    }

    private void VideoWatchedWithSuccess()
    {
        // Leaves when there is no reason, and otherwise binds it to the variable used below.
        if (ConcludeVideo(EventManager.EventType.VIDEO_AD_SUCCESS) is not (not BonusType.none and var reason))
            return;
        // Has to come before HideWaitingScreen, which returns to the board stored here.
        if (reason is BonusType.unlock_car or BonusType.try_car)
            backFromWaitingScreen = GameManager.MenuBoard;
        if (RemoteValueController.GetParameter(INTERSTITIAL_RESET_AFTER_VIDEO_KEY, false)
            || (reason == BonusType.result_page && MultiProjectTypeConfig.ItsChineseBuild))
        {
            // The video then counts like an interstitial and restarts both the run count and the
            // time pause.
            ResetInterstitial(counter: true, time: true);
        }

        HideWaitingScreen();
        ResumeGame();
        // Granted last, when the board, the sound and the clock are already back.
        VideoRewards.Grant(reason);
    }

    private void VideoWatchingFailed() =>
        EndWithoutReward(EventManager.EventType.VIDEO_AD_FAILED, GetLocalize("no_video", "No video at the moment. Please try again."));

    private void VideoWatchingCanceled() =>
        EndWithoutReward(EventManager.EventType.VIDEO_AD_CANCELED, GetLocalize("watch_whole_video", "You need to watch whole video"));

    /// <summary>
    /// Withholding comes first, while the waiting board is still up; the popup is asked for only
    /// after that board is gone.
    /// </summary>
    private void EndWithoutReward(EventManager.EventType outcome, string message)
    {
        if (ConcludeVideo(outcome) is not (not BonusType.none and var reason))
            return;
        VideoRewards.Withhold(reason);
        HideWaitingScreen();
        QuestionPopup.Instance?.ShowPopup(GetLocalize("sorry", "Sorry"), message, GetLocalize("ok", "Ok"));
        ResumeGame();
    }
}

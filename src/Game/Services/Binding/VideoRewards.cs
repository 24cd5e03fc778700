/*
 * Maps the reason a video was watched to a call on the manager or screen that handles it: Grant
 * when it paid, Withhold when it did not. For the reasons both handle, the two switches use the
 * same guards, so a reward and its cancellation reach the same receiver. Apart from one static
 * call, receivers are reached through a nullable Instance, and a missing one means the call is
 * dropped. Grant also reports the video to the mystery box.
 */
using static Hangtime.Game.ZvPluginsBinding;

namespace Hangtime.Game;

/// <summary>
/// Routes a video's outcome to the screen that asked for it. The side-on editions upgrade through their own parameters,
/// and the match race pays through its own result page, vehicle types and level picker.
/// </summary>
internal static class VideoRewards
{
    public static void Grant(BonusType reason)
    {
        switch (reason)
        {
            // A guarded case must stand above the plain one for the same reason, since the first
            // match wins.
            case BonusType.result_page when Edition.IsMatchRace: MatchRaceResultScreen.Instance?.CoinsAddVideoReward(); break;
            case BonusType.result_page: ResultScreenManager.Instance?.AddVideoReward(); break;
            // These guards send the three upgrades to CarParameterManager outside 2D. In 2D,
            // engine and bonus fall to the Car2DParameters cases below, while boost matches no
            // case.
            case BonusType.upgrade_engine when !Edition.Is2D: CarParameterManager.Instance?.AddVideoEngineReward(); break;
            case BonusType.upgrade_boost when !Edition.Is2D: CarParameterManager.Instance?.AddVideoBoostReward(); break;
            case BonusType.upgrade_bonus when !Edition.Is2D: CarParameterManager.Instance?.AddVideoBonusReward(); break;
            case BonusType.upgrade_engine: Car2DParameters.Instance?.AddVideoEngineReward(); break;
            case BonusType.upgrade_bonus: Car2DParameters.Instance?.AddVideoBonusReward(); break;
            case BonusType.try_level: LevelSelectController.Instance?.TryLevelByVideoSuccess(); break;
            // In a match race this screen serves two reasons: CoinsAddVideoReward answers
            // result_page and AddVideoReward answers unlock_level.
            case BonusType.unlock_level when Edition.IsMatchRace: MatchRaceResultScreen.Instance?.AddVideoReward(); break;
            case BonusType.unlock_level: LevelSelectController.Instance?.UnlockLevelByVideoSuccess(); break;
            case BonusType.offline_earnings: OfflineEarningsManager.Instance?.AddVideoReward(); break;
            case BonusType.fortune_Wheel: FortuneWheelPopup.Instance?.VideoSucces(); break;
            case BonusType.try_car: NewCarCounterManager.Instance?.TryCarByVideoSuccess(); break;
            case BonusType.unlock_car when Edition.IsMatchRace: CarTypeController.Instance?.UnlockCarByVideoSuccess(); break;
            case BonusType.unlock_car: NewCarCounterManager.Instance?.UnlockCarByVideoSuccess(); break;
            case BonusType.chunk_picker: ChunkPicker.Instance?.VideoSucces(); break;
            // Tests for a live screen instead of the edition, so BonusLevelResultPage gets the
            // reward when no LiveOpsResultScreenController exists.
            case BonusType.live_ops_result when LiveOpsResultScreenController.IsInstanceExists: LiveOpsResultScreenController.Instance?.AddVideoReward(); break;
            case BonusType.live_ops_result: BonusLevelResultPage.Instance?.AddVideoReward(); break;
            case BonusType.tablet_chunk: LineCreator.Instance?.TabletChunkVideoSucces(); break;
            case BonusType.live_ops_unlocked: BonusLevelPopup.UnlockedByVideo(); break;
        }

        // Every video that paid fills the mystery box, whatever it was watched for.
        MysteryBox.Instance?.VideoWatchedWithSuccess();
    }

    /// <summary>The video failed or was closed early.</summary>
    public static void Withhold(BonusType reason)
    {
        // The upgrade reasons, tablet_chunk and live_ops_unlocked have no case here, so a failed
        // video for them calls nothing. The mystery box is not told of failures either.
        switch (reason)
        {
            case BonusType.result_page when Edition.IsMatchRace: MatchRaceResultScreen.Instance?.CoinsVideoAdCancelOrFail(); break;
            case BonusType.result_page: ResultScreenManager.Instance?.VideoAdCancelOrFail(); break;
            case BonusType.try_level: LevelSelectController.Instance?.CancelTryLevelByVideo(); break;
            // The names pair up as in Grant: the method with Coins in its name belongs to
            // result_page, this one to unlock_level.
            case BonusType.unlock_level when Edition.IsMatchRace: MatchRaceResultScreen.Instance?.VideoAdCancelOrFail(); break;
            case BonusType.unlock_level: LevelSelectController.Instance?.CancelUnlockLevelByVideo(); break;
            case BonusType.offline_earnings: OfflineEarningsManager.Instance?.VideoAdCancelOrFail(); break;
            case BonusType.fortune_Wheel: FortuneWheelPopup.Instance?.VideoFail(); break;
            case BonusType.try_car: NewCarCounterManager.Instance?.CancelTryCarByVideo(); break;
            case BonusType.unlock_car when Edition.IsMatchRace: CarTypeController.Instance?.CancelUnlockCarByVideo(); break;
            case BonusType.unlock_car: NewCarCounterManager.Instance?.CancelUnlockCarByVideo(); break;
            case BonusType.chunk_picker: ChunkPicker.Instance?.VideoFail(); break;
            // This guard has to match the one in Grant, or reward and cancellation would go to
            // different pages.
            case BonusType.live_ops_result when LiveOpsResultScreenController.IsInstanceExists: LiveOpsResultScreenController.Instance?.VideoAdCancelOrFail(); break;
            case BonusType.live_ops_result: BonusLevelResultPage.Instance?.VideoAdCancelOrFail(); break;
        }
    }
}

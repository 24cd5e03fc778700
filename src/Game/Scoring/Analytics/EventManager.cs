/*
 * Turns moments of play into named events with parameters and hands them to the Firebase service.
 * Most methods build a name from an EventType, add parameter groups and go through Log, which
 * checks that the plugins are ready. SendEvent skips that check and does nothing only when there
 * is no service. Level progress events bypass Log as well and keep a flag in the settings, so that
 * a threshold is reported once.
 */
using Ostrel;
using Ostrel.Firebase;
using Parameters = System.Collections.Generic.IEnumerable<(string Key, object Value)>;

namespace Hangtime.Game;

/// <summary>Builds the game's analytics events. Until the services are ready they are dropped, not queued.</summary>
public static partial class EventManager
{
    /// <summary>
    /// Compared with the zero-based level index, so the levels 0, 1 and 2 qualify.
    /// </summary>
    private const int LastLevelWithProgressEvents = 2;
    private const int LastLoopWithEvent = 2;

    /// <summary>The name is the event's name, or the start of it.</summary>
    public enum EventType
    {
        /// <summary>
        /// Member names are formatted straight into the event names, so renaming one changes what
        /// is reported.
        /// </summary>
        UPGRADE_ENGINE_FOR_COINS, UPGRADE_BOOST_FOR_COINS, UPGRADE_BONUS_FOR_COINS, RESULT_GET, LIVE_OPS_RESULT_GET,
        UPGRADE_ENGINE_FOR_VIDEO, UPGRADE_BOOST_FOR_VIDEO, UPGRADE_BONUS_FOR_VIDEO, RESULT_MULTIPLIER,
        OFFLINE_EARNINGS_MULTIPLIER, OFFLINE_EARNINGS_GET, LIVE_OPS_RESULT_MULTIPLIER, LEVEL_START, LEVEL_END,
        UNLOCKED_NEW_LEVEL, TRY_CAR_FOR_VIDEO, VIDEO_AD_CLICKED, VIDEO_AD_SUCCESS, VIDEO_AD_CANCELED, VIDEO_AD_FAILED,
        SKIP_BUTTON, TRY_LEVEL_FOR_VIDEO, VIDEO_BOX_COLLECTED, UNLOCK_LEVEL_FOR_VIDEO, UNLOCK_CAR_FOR_VIDEO,
        GAMEPLAY_LOOP, FORTUNE_WHEEL, FORTUNE_WHEEL_VIDEO,
    }

    public static IFirebaseService? EventSender => Core.GetService<IFirebaseService>();

    public static void SendEvent(string name) => EventSender?.LogEvent(name);

    public static void SendEvent(string name, Dictionary<string, object> parameters) => EventSender?.LogEvent(name, parameters);

    /// <summary>
    /// The level goes out as given, so the caller does the counting from 1: Car2DParameters passes
    /// its index plus 1 after the upgrade.
    /// </summary>
    public static void LogEventUpgrade(EventType eventType, int upgradeLevel) => Log($"{eventType}", [Entry("UPGRADE_LEVEL", upgradeLevel)]);

    public static void LogGetCoinsEvent(EventType eventType, int rewardValue, int multiplier) =>
        Log($"{eventType}", [.. Level, Entry("REWARD_VALUE", rewardValue), Entry("MULTIPLIER", multiplier), .. Upgrades]);

    public static void LogGameplayEvent(EventType eventType)
    {
        // A match race sends the bare event name, with no level number in it.
        if (Edition.IsMatchRace)
        {
            Log($"{eventType}", [GamesPlayed]);
            return;
        }

        int level = LevelSelectController.CurrentLevelIndex;
        bool unlocked = eventType == EventType.UNLOCKED_NEW_LEVEL;
        // The number in the name counts from 1, and an unlock names the level after the current
        // one: index 4 gives LEVEL_END_5 but UNLOCKED_NEW_LEVEL_6.
        Log($"{eventType}_{level + (unlocked ? 2 : 1)}", [.. Vehicle, .. Upgrades, .. Stars(unlocked)]);
        // Progress events do not pass through Log, so readiness is tested here. A loop count of 0
        // limits them to the first pass through the levels.
        if (ZvPluginsBinding.IsReady && eventType == EventType.LEVEL_END && level <= LastLevelWithProgressEvents
            && LevelSelectController.Instance is { TotalLoopCount: 0 } && ResultScreenManager.Instance is { } result)
        {
            LogLevelProgressEvents(level, result.Progress01());
        }
    }

    public static void LogLevelProgressEvents(int levelID, float levelProgress01)
    {
        // One call reports each threshold reached and not yet sent: outside Alvenor, 0.62 on level
        // 0 rounds to 62 and sends 30 and 60, but not 90.
        int[] thresholds = Edition.Current is Alvenor ? [20, 40, 60, 80, 100] : levelID == 0 ? [30, 60, 90] : [20, 40, 60, 80];
        foreach (int percent in thresholds)
        {
            if (Maths.RoundToInt(levelProgress01 * 100) >= percent && !LevelProgressEventWasSent(levelID, percent))
                SetLevelProgressEventWasSent(levelID, percent);
        }
    }

    public static bool LevelProgressEventWasSent(int levelID, int percent) => App.Settings.GetInt(GuardKey(levelID, percent)) == 1;

    /// <summary>Sends the event, and marks it sent only if someone took it.</summary>
    public static void SetLevelProgressEventWasSent(int levelID, int percent)
    {
        if (EventSender is not { } sender)
            return;
        sender.LogEvent($"level_{levelID}_{percent}");
        App.Settings.SetInt(GuardKey(levelID, percent), 1);
    }

    public static void LogCarForVideoEvent(EventType eventType, int carID) => Log($"{eventType}", [.. Level, Entry("CAR_ID", carID)]);

    /// <summary>
    /// Here the level comes from the caller as a zero-based index, and the car goes out under its
    /// name instead of a number.
    /// </summary>
    public static void LogCarForVideoEvent(EventType eventType, int level, string carName) =>
        Log($"{eventType}", [Entry("LEVEL_ID", level + 1), ("CAR_ID", carName)]);

    public static void LogTryLevelForVideoEvent(int levelIndex) => LogLevelVideo(EventType.TRY_LEVEL_FOR_VIDEO, levelIndex);

    public static void LogUnlockLevelForVideoEvent(int levelIndex) => LogLevelVideo(EventType.UNLOCK_LEVEL_FOR_VIDEO, levelIndex);

    public static void LogVideoAdEvent(EventType eventType, ZvPluginsBinding.BonusType bonusType) =>
        Log($"{eventType}", [("TYPE", $"{bonusType}"), GamesPlayed]);

    /// <summary>
    /// Invariant casing keeps the event name the same whatever the language of the device.
    /// </summary>
    public static void LogSocialButtonEvent(string socialTypeName) => Log(socialTypeName.ToUpperInvariant() + "_BUTTON_DOWN", [GamesPlayed]);

    public static void LogButtonEvent(EventType eventType) => Log($"{eventType}", [GamesPlayed, .. Level, .. Vehicle, .. Upgrades]);

    public static void LogVideoBoxCollected(int collectedVideoBox) =>
        Log($"{EventType.VIDEO_BOX_COLLECTED}", [("VIDEO_BOX_COLLECTED", collectedVideoBox), GamesPlayed, .. Level, .. Upgrades]);

    public static void LogGameplayLoop()
    {
        if (LevelSelectController.Instance is { LoopLevels: true, TotalLoopCount: <= LastLoopWithEvent } levels)
            Log($"{EventType.GAMEPLAY_LOOP}_{levels.TotalLoopCount}", [GamesPlayed, Entry("LEVEL_TOTAL_ID", levels.TotalLevelID)]);
    }

    /// <summary>
    /// The letters keep the two numbers apart: level 1 at 40 percent gives k1p40. With another
    /// format the stored flags would no longer be found and the events would be sent again.
    /// </summary>
    private static string GuardKey(int levelID, int percent) => $"k{levelID}p{percent}";

    private static void LogLevelVideo(EventType eventType, int levelIndex) => Log($"{eventType}", [.. Level, Entry("TRY_LEVEL_ID", levelIndex)]);

    private static void Log(string name, Parameters parameters)
    {
        // ToDictionary throws on a repeated key, so the groups joined for one event must not share
        // any. That is why an event with its own CAR_ID must leave out the Vehicle group.
        if (ZvPluginsBinding.IsReady)
            SendEvent(name, parameters.ToDictionary());
    }
}

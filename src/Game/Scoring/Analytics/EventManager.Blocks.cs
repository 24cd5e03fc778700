/*
 * Supplies the parameter groups that the event methods spread into their payloads. A group is read
 * from the live controllers at the moment it is asked for. The level, vehicle and upgrade groups
 * come back empty when their controller is absent, so the event goes out without those keys.
 */
using Parameters = System.Collections.Generic.IEnumerable<(string Key, object Value)>;

namespace Hangtime.Game;

// Levels, vehicles and upgrades are reported counting from 1, and as text.
public static partial class EventManager
{
    private static (string, object) GamesPlayed => Entry("GAMES_PLAYED", GameManager.Instance?.AttemptsCounter ?? 0);

    /// <summary>
    /// Arm order matters: a match race takes its level from the race controller before the level
    /// list is looked at, and falls through to the other arms when that controller is missing.
    /// </summary>
    private static Parameters Level => LevelSelectController.Instance switch
    {
        _ when Edition.IsMatchRace && CarTypeController.Instance is { } race => [Entry("LEVEL_ID", race.CurrentLevel + 1)],
        null => [],
        var levels => [Entry("LEVEL_ID", levels.CurrentSelectedLevelIndex + 1), .. Variant(levels), .. Pass(levels)],
    };

    private static Parameters Variant(LevelSelectController levels) =>
        levels.CurrentVariantIndex is >= 0 and var variant ? [Entry("LEVEL_VARIANT_ID", variant + 1)] : [];

    private static Parameters Pass(LevelSelectController levels) =>
        levels.LoopLevels ? [Entry("LEVEL_TOTAL_ID", levels.TotalLevelID)] : [];

    private static bool HasRoster => !Edition.Is2D && !Edition.IsMatchRace;

    private static Parameters Vehicle =>
        HasRoster && NewCarCounterManager.Instance is { } roster ? [Entry("CAR_ID", roster.SelectedCarID + 1)] : [];

    /// <summary>
    /// The boost level is read from the tires index; an index of 0 is sent as "1".
    /// </summary>
    private static Parameters Upgrades => HasRoster && CarParameterManager.Instance is { } shop
        ?
        [
            Entry("ENGINE_UPGRADE_LEVEL", shop.engineUpgradeIndex + 1),
            Entry("BOOST_UPGRADE_LEVEL", shop.tiresUpgradeIndex + 1),
            Entry("BONUS_UPGRADE_LEVEL", shop.offlineEarningUpgradeIndex + 1),
        ]
        : [];

    private static Parameters Stars(bool ofNewLevel) => Edition.Current is Fennowic
        ? [Entry("LEVEL_STARS_REACHED", ofNewLevel ? 0 : LevelSelectController.Instance?.GetReachedStars() ?? 0)]
        : [];

    private static (string, object) Entry(string key, int value) => (key, $"{value}");
}

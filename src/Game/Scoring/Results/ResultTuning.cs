using static Hangtime.Game.Utils.RemoteValueController;

namespace Hangtime.Game;

/// <summary>The remote values that shape the result page's economy and pace.</summary>
internal static class ResultTuning
{
    public const int DEFAULT_MULTIPLIER_MIN = 3;
    public const int DEFAULT_MULTIPLIER_MAX = 4;

    private const float LongestCollectDelayInReview = 0.5f;

    public static float CoinMultiplier => GetParameter("_GAME_END_COIN_MULTIPLIER", 1f);

    /// <summary>Tops the bonus up so that the cheapest upgrade is always affordable after a run.</summary>
    public static bool UpgradeAfterEveryJump => GetParameter("_GAME_UPGRADE_AFTER_EVERY_JUMP", false);

    public static int UpgradeAfterEveryJumpToLevel => GetParameter("_GAME_UPGRADE_AFTER_EVERY_JUMP_TO_LEVEL", 3);

    /// <summary>Total-distance points from which the largest video multiplier is favoured.</summary>
    public static int LongRunPoints => GetParameter("_GAME_END_MULTIPLIER_FAKE_DISTANCE", 300);

    public static int MultiplierMin => GetParameter("_GAME_END_MULTIPLIER_MIN", DEFAULT_MULTIPLIER_MIN);

    public static int MultiplierMax => GetParameter("_GAME_END_MULTIPLIER_MAX", DEFAULT_MULTIPLIER_MAX);

    public static float MultiplierMaxProbability => GetParameter("_GAME_END_MULTIPLIER_MAX_PROBABILITY", 0.7f);

    public static bool TransparentGetButton => GetParameter("_GAME_END_USE_TRANSPARENT_GET_BUTTON", false);

    /// <summary>The counts run until a tap skips them, instead of jumping to their ends.</summary>
    public static bool DisableAutoSkip => GetParameter("_GAME_END_DISABLE_AUTOSKIP", false);

    public static float NextLevelDelaySeconds => ZvPluginsBinding.isInReview ? 0 : GetHoldBackSeconds("_GAME_NEXT_LEVEL2_BUTTON_DELAY", 1f);

    /// <summary>Until then the page offers only the video, so it is held within bounds like every way on.</summary>
    public static float CollectDelaySeconds(float usual) => MathF.Min(
        GetHoldBackSeconds("_GAME_RESULT_COLLECT_DELAY", usual), ZvPluginsBinding.isInReview ? LongestCollectDelayInReview : float.MaxValue);
}

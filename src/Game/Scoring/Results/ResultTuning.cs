namespace Hangtime.Game;

/// <summary>The values that shape the result page's economy and pace.</summary>
public sealed record ResultTuning
{
    public const int DEFAULT_MULTIPLIER_MIN = 3;
    public const int DEFAULT_MULTIPLIER_MAX = 4;

    public float CoinMultiplier { get; init; } = 1;

    /// <summary>Tops the bonus up so that the cheapest upgrade is always affordable after a run.</summary>
    public bool UpgradeAfterEveryJump { get; init; }

    public int UpgradeAfterEveryJumpToLevel { get; init; } = 3;

    /// <summary>Total-distance points from which the largest video multiplier is favoured.</summary>
    public int LongRunPoints { get; init; } = 300;

    public int MultiplierMin { get; init; } = DEFAULT_MULTIPLIER_MIN;

    public int MultiplierMax { get; init; } = DEFAULT_MULTIPLIER_MAX;

    public float MultiplierMaxProbability { get; init; } = 0.7f;

    public bool TransparentGetButton { get; init; }

    /// <summary>The counts run until a tap skips them, instead of jumping to their ends.</summary>
    public bool DisableAutoSkip { get; init; }

    public float NextLevelDelaySeconds { get; init; } = 1;
}

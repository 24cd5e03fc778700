/*
 * Turns a run's points into coins. Points gather through AddTotalReward, CalculateBonus adds the
 * bonuses when the page is built, and PayOnce hands out either TotalCoins or its video multiple.
 * CalculateBonus must run once per run, because hero editions scale totalReward in place and a
 * second call would scale it again.
 */
namespace Hangtime.Game;

public sealed partial class ResultScreenManager
{
    private const int firstTotalRewardFloor = 100;
    private const int secondTotalRewardFloor = 100;
    private const float CarPerkShare = 0.2f;
    private const int LeastTopUpChange = 50;
    private const int MostTopUpChange = 100;

    private int totalBonus;
    private int totalBonusByCar;
    private int currentVideoMultiplier = ResultTuning.DEFAULT_MULTIPLIER_MAX;
    private bool itsCarWithMoreCoinsBonus;
    private bool needToAddResultCoins;

    /// <summary>The run's points so far, before any bonus.</summary>
    public int totalReward { get; private set; }

    /// <summary>What collecting pays. Complete once the page has been built.</summary>
    public int TotalCoins => Maths.Saturated((long)totalReward + totalBonus + totalBonusByCar);

    /// <summary>
    /// Multiplied as long and then saturated, so a large reward does not wrap round to a negative
    /// one.
    /// </summary>
    private int totalVideoReward => Maths.Saturated((long)currentVideoMultiplier * TotalCoins);

    /// <summary>
    /// A negative value adds its size: -5 adds 5.
    /// </summary>
    public void AddTotalReward(int val) => totalReward += Math.Abs(val);

    /// <summary>The 2D car's pay by distance: three coins a metre at first, then two, then one.</summary>
    public void AddDistanceToTotalReward()
    {
        // For 250 m, 100 at three, 100 at two and 50 at one make 300 + 200 + 50 = 550.
        int first = Math.Min(totalDistance, firstTotalRewardFloor);
        int second = Math.Min(totalDistance - first, secondTotalRewardFloor);
        AddTotalReward(3 * first + 2 * second + (totalDistance - first - second));
    }

    private void CalculateBonus()
    {
        LevelSelectController? levels = LevelSelectController.Instance;
        int levelNumber = levels?.TotalLevelID ?? 1;
        if (Edition.IsHero)
            totalReward = (int)((float)totalReward * levelNumber * ResultTuning.CoinMultiplier);

        float upgraded = GameManager.UpgradeCoinMultiplier * totalReward;
        // Hero editions already carry CoinMultiplier inside totalReward, so applying it here as
        // well would count it twice.
        if (!Edition.IsHero)
            upgraded *= ResultTuning.CoinMultiplier;
        totalBonus = Maths.RoundToInt((levels?.CurrentLevelSettings.coinBonusMultiplierPerLevel ?? 1) * upgraded);
        // A fifth of the bonus before any top-up. With 200 points, an upgrade multiplier of 1.5
        // and the other factors at 1, the bonus is 300, the perk 60 and TotalCoins 560.
        totalBonusByCar = itsCarWithMoreCoinsBonus ? Maths.RoundToInt(totalBonus * CarPerkShare) : 0;

        if (ResultTuning.UpgradeAfterEveryJump && !GameManager.skipWasUsed && levelNumber <= ResultTuning.UpgradeAfterEveryJumpToLevel)
            TopUpToCheapestUpgrade();
    }

    private void TopUpToCheapestUpgrade()
    {
        int cheapest = Edition.Is2D
            ? Math.Min(Car2DParameters.Instance?.GetEngineUpgradePrice() ?? 0, Car2DParameters.Instance?.GetCoinsUpgradePrice() ?? 0)
            : CarParameterManager.Instance?.GetCurrentMinUpgradePrice() ?? 0;
        // This run's coins are not paid yet, so they are added to the balance. With a price of
        // 500, a balance of 100 and 250 from the run, 501 - 350 = 151 is missing, and 50 to 100
        // more goes on top.
        long need = Math.Max(0, cheapest) + 1L;
        long have = (long)(CoinsManager.Instance?.CoinValue ?? 0) + TotalCoins;
        if (need > have)
            totalBonus += (int)(need - have) + Chance.Range(LeastTopUpChange, MostTopUpChange + 1);
    }

    private int DrawVideoMultiplier()
    {
        // Short runs draw from the whole range, 3 or 4 by default. Longer runs and 2D take the
        // maximum with the set probability, else something below it.
        if (!Edition.Is2D && (PointsManager.Instance?.GetCurrentTotalDistance() ?? 0) < ResultTuning.LongRunPoints)
            return Chance.Range(ResultTuning.MultiplierMin, ResultTuning.MultiplierMax + 1);
        return Chance.Value < ResultTuning.MultiplierMaxProbability
            ? ResultTuning.MultiplierMax
            : Chance.Range(ResultTuning.MultiplierMin, ResultTuning.MultiplierMax);
    }

    private void PayOnce(bool forVideo)
    {
        if (!needToAddResultCoins)
            return;
        // Cleared before paying, so a further call returns above. A video pays its multiple in
        // place of TotalCoins, not on top of it.
        needToAddResultCoins = false;
        int coins = forVideo ? totalVideoReward : TotalCoins;
        CoinsManager.Instance?.AddCoins(coins, forceSave: true, withAnim: forVideo);
        EventManager.LogGetCoinsEvent(
            forVideo ? EventManager.EventType.RESULT_MULTIPLIER : EventManager.EventType.RESULT_GET, coins, forVideo ? currentVideoMultiplier : 1);
    }
}

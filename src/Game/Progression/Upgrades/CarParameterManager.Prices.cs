/*
 * Turns an upgrade level into a price in whole coins. EvaluatePrice blends two curves and applies
 * the remote factors, and GetPrice rounds the result for the board, the sale and the video offers,
 * so the price shown is the price charged. FillLinearPriceCurve has to run before the first price
 * is asked for, which OnCreate sees to.
 */
namespace Hangtime.Game;

public sealed partial class CarParameterManager
{
    private const float LowestPrice = 10;

    /// <summary>Coins for the next upgrade, over the level it is bought from.</summary>
    public Curve priceCurve = new();

    /// <summary>A flatter alternative to blend towards. Left empty, it continues the prices of the first ten levels.</summary>
    public Curve priceCurveLinear = new();

    public float priceCurveLinearFactor;
    public float priceCurveMultiplierFactor = 1;
    public float priceCurveValueToAdd;

    public float EvaluatePrice(int index)
    {
        float price = Maths.Lerp(priceCurve.Evaluate(index), priceCurveLinear.Evaluate(index), priceCurveLinearFactor);
        // The floor comes last: a blend of 40 with multiplier 1.5 and 5 added gives 65, while a
        // blend of 4 with neutral factors is raised to 10.
        return MathF.Max(LowestPrice, price * priceCurveMultiplierFactor + priceCurveValueToAdd);
    }

    public int GetPrice(int upgradeLevel) => Maths.RoundToInt(EvaluatePrice(upgradeLevel));

    public int GetEngineUpgradePrice() => GetPrice(engine.Level);

    public int GetBoostUpgradePrice() => GetPrice(boost.Level);

    public int GetCoinsUpgradePrice() => GetPrice(bonus.Level);

    public int GetCurrentMinUpgradePrice() => NextPrices().Min();

    public int GetCurrentMaxUpgradePrice() => NextPrices().Max();

    public int GetAverageUpgradePrice() => (int)Math.Round(NextPrices().Average());

    private int[] NextPrices() => [GetEngineUpgradePrice(), GetBoostUpgradePrice(), GetCoinsUpgradePrice()];

    private void FillLinearPriceCurve()
    {
        // If level 0 costs 10 and level 10 costs 100, the line runs from 10 to 2000 at level 200.
        if (priceCurveLinear.Keys.Count == 0)
            priceCurveLinear = Curve.Linear(0, priceCurve.Evaluate(0), 200, priceCurve.Evaluate(10) * 20);
    }
}

/*
 * Checks CarParameterManager: how a stored engine level becomes torque, how a price is shaped, and
 * when a purchase is accepted. Each test stores its settings before spawning the manager and reads
 * the results from its public members.
 */
namespace Hangtime.Game.Tests.Progression;

public sealed class UpgradeTests
{
    [Theory]
    [InlineData(-5, 100)]
    [InlineData(50, 150)]
    [InlineData(150, 600)]
    [InlineData(500, 1000)]
    public void ParametersFollowTheTwoTiersAndNeverLeaveThem(int storedLevel, float torque) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt("engineUpgradeIndex", storedLevel);
        CarParameterManager upgrades = test.Spawn(new CarParameterManager
        {
            minParameters = new() { torque = 100 },
            maxParameters = new() { torque = 200 },
            max200Parameters = new() { torque = 1000 },
        });

        // Torque is read only after frames have run. Levels 0 to 100 blend 100 into 200, and 100
        // to 200 blend 200 into 1000, so 50 gives 150 and 150 gives 600. Levels -5 and 500 are
        // held at the two ends.
        test.Frames();

        Assert.Equal(torque, upgrades.currentParameters.torque, 0.01f);
    });

    [Theory]
    [InlineData(0, 1, 0, 10, 300)]
    [InlineData(0.5f, 1.5f, 5, 0, 155)]
    [InlineData(2, 1, 0, 200, 6000)] // the blend stops at the linear curve
    [InlineData(0, 1, -500, 0, 10)]
    public void PricesAreReshapedButNeverFallBelowTen(float linear, float multiplier, float added, int level, int price) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        CarParameterManager upgrades = test.Spawn(new CarParameterManager
        {
            priceCurve = Curve.Linear(0, 100, 10, 300),
            priceCurveLinearFactor = linear,
            priceCurveMultiplierFactor = multiplier,
            priceCurveValueToAdd = added,
        });

        // The multiplier is applied before the addition: 100 * 1.5 + 5 = 155. Taking 500 off the
        // first price of 100 would give -400, which is raised to 10.
        Assert.Equal(price, upgrades.GetPrice(level));
    });

    [Theory]
    [InlineData(3, 3, "250", 4, 150u)]
    [InlineData(3, 3, "99", 3, 99u)]
    [InlineData(199, 199, "250", 199, 250u)]
    [InlineData(55, 60, "250", 55, 250u)] // turned down, so the next level is already owned
    public void CoinsAreTakenOnlyForALevelThatIsGiven(int level, int highest, string coins, int levelAfter, uint coinsAfter) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt("engineUpgradeIndex", level);
        // The level in use and the highest level owned are stored separately. The one purchase
        // that succeeds has them equal, a level left below the cap of 199, and enough coins for
        // the price of 100.
        App.Settings.SetInt("maxUnlockedEngineUpgradeIndex", highest);
        App.Settings.SetString("coinsValueString", coins);
        CoinsManager wallet = test.Spawn(new CoinsManager());
        CarParameterManager upgrades = test.Spawn(new CarParameterManager { priceCurve = Curve.Constant(100) });

        upgrades.EngineUpgradeButtonAction();

        Assert.Equal((levelAfter, coinsAfter), (upgrades.engineUpgradeIndex, wallet.CoinValue));
    });
}

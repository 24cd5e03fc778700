/*
 * Checks the side-on car's upgrades in Car2DParameters: the speed its engine level gives, what
 * buying a level costs, and the coin bonus. Each test stores the counts and coins first and spawns
 * the components afterwards, so that they start from those values. Flat or straight curves keep
 * prices and effects easy to work out by hand.
 */
namespace Hangtime.Game.Tests.Progression;

public sealed class Upgrade2DTests
{
    [Fact]
    public void TheCarFeelsTheEngineLevelsBoughtOnItsGameLevelAndTheLevelsOwn() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        test.Spawn(new LevelSelectController { levelParameters = [new() { prefsID = 7, predefinedEngineLevel = 2 }] });
        App.Settings.SetInt("engineUpgradeIndex7", 3);
        // The curve returns the level itself, so speeds read as levels. Passing -1 asks for the
        // current level, 3 bought under prefsID 7 plus the 2 predefined, while 20 is evaluated as
        // given.
        Car2DParameters upgrades = test.Spawn(new Car2DParameters { parameterSpeedCurve = Curve.Linear(0, 0, 100, 100) });

        Assert.Equal(5, upgrades.GetSpeed(-1), 0.01f);
        Assert.Equal(20, upgrades.GetSpeed(20), 0.01f);
    });

    [Theory]
    [InlineData(0, 0, "250", 1, 1, 150u)]
    [InlineData(5, 0, "99", 5, 0, 99u)]
    [InlineData(300, 198, "250", 301, 199, 150u)] // the level bought here is capped, the count of all levels is not
    [InlineData(300, 199, "250", 300, 199, 250u)]
    public void BuyingAnEngineLevelRaisesBothCountsForItsPrice(int global, int here, string coins, int globalAfter, int hereAfter, uint coinsAfter) =>
        Fresh.Run(() =>
        {
            using var test = new TestWorld();
            App.Settings.SetInt("engineUpgradeIndex", global);
            App.Settings.SetInt("engineUpgradeIndex0", here);
            App.Settings.SetString("coinsValueString", coins);
            CoinsManager wallet = test.Spawn(new CoinsManager());
            Car2DParameters upgrades = test.Spawn(new Car2DParameters { priceCurve = Curve.Constant(100) });

            // The price is always 100, so 99 coins buy nothing. At 198 the purchase still goes
            // through and reaches the cap of 199; at 199 it is refused and the 250 coins stay.
            upgrades.EngineUpgradeButtonAction();

            Assert.Equal((globalAfter, hereAfter, coinsAfter), (upgrades.engineUpgradeIndex, upgrades.engineUpgradeIndexPerLevel, wallet.CoinValue));
        });

    [Fact]
    public void TheCoinBonusIsCappedAndMultipliesTheRunsCoins() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Fennowic;
        App.Settings.SetInt("offlineEarningUpgradeIndex", 198);
        App.Settings.SetString("coinsValueString", "1000");
        test.Spawn(new CoinsManager());
        Car2DParameters upgrades = test.Spawn(new Car2DParameters { priceCurve = Curve.Constant(10), coinBonusCurve = Curve.Linear(0, 1, 199, 3) });

        // The first press reaches the cap of 199 and the second must change nothing. The curve
        // climbs from 1 to 3 over 199 levels, so level 99 gives 1 + 2 * 99 / 199, about 1.995.
        upgrades.OfflineEarningsUpgradeButtonAction();
        upgrades.OfflineEarningsUpgradeButtonAction();

        Assert.Equal(199, upgrades.offlineEarningUpgradeIndex);
        Assert.Equal(3, GameManager.UpgradeCoinMultiplier, 0.001f);
        Assert.Equal(1.995f, upgrades.GetCurrentCoinMultiplier(99), 0.01f);
    });
}

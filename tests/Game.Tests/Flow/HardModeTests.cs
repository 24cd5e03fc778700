/*
 * Checks how switching ExtremeModeController moves the coins, upgrades and best score between two
 * sets of saved values. Hard mode keeps its values under the ordinary setting names with "E"
 * added. A switch first has to save what the current mode holds, then load the other mode's values
 * into the managers already living in the world.
 */
namespace Hangtime.Game.Tests.Flow;

public sealed class HardModeTests
{
    [Fact]
    public void CoinsNotYetSavedSurviveASwitchToHardModeAndBack() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetString("coinsValueString", "100");
        CoinsManager wallet = test.Spawn(new CoinsManager());
        test.Spawn(new CarParameterManager());
        ExtremeModeController hardMode = test.Spawn(new ExtremeModeController());
        // Added without forceSave, so these 50 are in the wallet but need not be in the settings
        // when the mode changes.
        wallet.AddCoins(50);

        hardMode.SwitchMode();
        Assert.True(ExtremeModeController.IsExtreme);
        Assert.Equal(1, App.Settings.GetInt("ExtremeMode"));
        // The ordinary key receives 100 + 50, so the switch saved before it loaded the other
        // mode's coins.
        Assert.Equal("150", App.Settings.GetString("coinsValueString"));

        hardMode.SwitchMode();
        Assert.Equal(150u, wallet.CoinValue);
    });

    [Fact]
    public void HardModeKeepsItsOwnCoinsRecordAndUpgrades() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetString("coinsValueString", "100");
        App.Settings.SetInt("engineUpgradeIndex", 5);
        App.Settings.SetInt("bestScore", 300);
        CoinsManager wallet = test.Spawn(new CoinsManager());
        CarParameterManager upgrades = test.Spawn(new CarParameterManager());
        ExtremeModeController hardMode = test.Spawn(new ExtremeModeController());

        hardMode.SwitchMode();
        // Nothing is stored for hard mode yet, so it starts from zero instead of inheriting 100, 5
        // and 300.
        Assert.Equal((0u, 0, 0), (wallet.CoinValue, upgrades.engineUpgradeIndex, ResultScreenManager.BestScore));
        wallet.AddCoins(7, forceSave: true);
        upgrades.ChangeEngineVal(2);
        ResultScreenManager.BestScore = 90;

        hardMode.SwitchMode();
        Assert.Equal((100u, 5, 300), (wallet.CoinValue, upgrades.engineUpgradeIndex, ResultScreenManager.BestScore));
        Assert.Equal(("7", 2, 90), (App.Settings.GetString("coinsValueStringE"), App.Settings.GetInt("engineUpgradeIndexE"), App.Settings.GetInt("bestScoreE")));
    });

    /// <summary>
    /// The first read of IsExtreme fixes the mode, so a later write to the setting has no effect on
    /// it. SwitchMode then turns the remembered true into false and raises the event once.
    /// </summary>
    [Fact]
    public void TheStoredModeIsReadOncePerLaunchAndEveryChangeIsAnnounced() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt("ExtremeMode", 1);
        Assert.True(ExtremeModeController.IsExtreme);
        App.Settings.SetInt("ExtremeMode", 0);
        Assert.True(ExtremeModeController.IsExtreme);

        int changes = 0;
        ExtremeModeController.OnModeChange += () => changes++;
        test.Spawn(new ExtremeModeController()).SwitchMode();
        Assert.Equal((false, 1), (ExtremeModeController.IsExtreme, changes));
    });
}

/*
 * Checks how the coin balance is read from settings, kept within the range of a uint, and written
 * back as text. The first test spawns a bare CoinsManager for each stored value; the other two run
 * on a ScoringStage, where the wallet's events, label and stored string can be compared.
 */
namespace Hangtime.Game.Tests;

public class WalletTests
{
    private const string Key = "coinsValueString";

    [Fact]
    public void ReadsStoredLegacyAndBrokenBalances() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (string? Stored, int Legacy, uint Balance, string? StoredAfter)[] cases =
        [
            ("4000000000", 7, 4_000_000_000, "4000000000"),
            ("lots", 7, 0, "lots"),
            ("99999999999999999999999", 7, uint.MaxValue, "99999999999999999999999"),
            ("4294967296", 7, uint.MaxValue, "4294967296"),
            ("-5", 7, 0, "-5"),
            (null, 1500, 1500, null),
            (null, -1, uint.MaxValue, "4294967295"),
        ];
        // The text wins whenever it exists: unreadable or negative text gives 0 rather than the
        // legacy 7, and a number past 4294967295 is clamped. Without it the legacy int is used,
        // where -1 becomes 4294967295 and is stored as text, while 1500 leaves the key absent.
        foreach ((string? stored, int legacy, uint balance, string? storedAfter) in cases)
        {
            App.Settings.DeleteAll();
            App.Settings.SetInt("coinsValue", legacy);
            if (stored is not null)
                App.Settings.SetString(Key, stored);

            Assert.Equal(balance, world.Spawn(new CoinsManager()).CoinValue);
            Assert.Equal(storedAfter, App.Settings.Has(Key) ? App.Settings.GetString(Key) : null);
        }
    });

    [Fact]
    public void AddingSaturatesAndNegativeAmountsAreIgnored() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage(() => App.Settings.SetString(Key, $"{uint.MaxValue - 100}"));
        List<(uint, uint)> changes = [];
        CoinsManager.CoinsChangedEvent += (before, after) => changes.Add((before, after));

        stage.Wallet.AddCoins(-5);
        stage.Wallet.SpendCoins(-5);
        stage.Wallet.AddCoins(1000);
        stage.Wallet.SpendCoins(295);

        // The start is 100 below the maximum, so adding 1000 stops at 4294967295 and spending 295
        // leaves 4294967000; the negative calls raise no event.
        Assert.Equal([(uint.MaxValue - 100, uint.MaxValue), (uint.MaxValue, 4_294_967_000)], changes);
        Assert.Equal("4,294,967,000", stage.Wallet.coinsTxts[0].Value);
        Assert.Equal("4294967000", App.Settings.GetString(Key));
    });

    [Fact]
    public void ACompletedUpgradeRowPaysABonusThatIsStoredAtOnce() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage();
        UpgradeButton button = Scenes.Find<UpgradeButton>()!;

        button.SetLevel(10, afterButtonDown: false);
        button.SetLevel(15, afterButtonDown: true);
        Assert.False(stage.Wallet.HasCoins(1));

        // Level 15 paid nothing, but 20 pays 1000, which is read from the settings before the
        // counter is refreshed.
        button.SetLevel(20, afterButtonDown: true);
        stage.World.Until(() => !button.IsUpgradeAnimationCor);
        Assert.Equal("1000", App.Settings.GetString(Key));
        stage.Wallet.RefreshCounter();
        Assert.Equal(1000u, stage.Wallet.CoinValue);

        stage.Wallet.AddCoins(5);
        // Keeps this store reachable for the check made after the world is disposed.
        SettingsStore settings = App.Settings;
        stage.World.World.Dispose();
        Assert.Equal("1005", settings.GetString(Key));
    });
}

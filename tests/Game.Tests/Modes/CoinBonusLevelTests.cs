using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>Lumbrisk's bonus level of coins, from its button through its page to the cooldown it leaves behind.</summary>
public class CoinBonusLevelTests
{
    [Fact]
    public void TheBonusPagePaysTheCoinsTimesTheCaterpillarOnceAndClosesTheLevelForItsCooldown() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Lumbrisk), dataFolder: folder.Path);
        var player = new SensiblePlayer(game);
        player.ReachMenu();

        // The way in is open from the first launch, before the cooldown has ever run.
        game.Tap("PlayBonus");
        game.Wait(1);
        Assert.Equal(BoardManager.Board.liveOps_playMenu, game.Board);
        game.Press(new Vector2(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f));
        game.Until("the bonus page", () => game.Controls.Contains("Collect") && game.Board == BoardManager.Board.liveOps_resultPage, patience: 60);
        game.Release();

        BonusLevelResultPage page = BonusLevelResultPage.Instance!;
        int coins = BonusLevelCoin.totalCoinsReward;
        Assert.True(BonusLevelCoin.coinsMultiplier >= 1, $"{BonusLevelCoin.coinsMultiplier} coins taken");
        // The held flight comes down on the caterpillar, whose segments count the hero's own body as the vehicle.
        Assert.InRange(BonusCaterpillarController.multiplier, 1, 10);
        Assert.Equal(BonusCaterpillarController.multiplier, page.totalMultiplier);
        Assert.Equal(page.totalMultiplier * coins, page.totalReward);
        Assert.Equal(Maths.RoundToInt(CarParameterManager.Instance!.GetCurrentCoinMultiplier() * coins), page.totalBonus);

        long before = game.Coins;
        game.Tap("Collect");
        game.Until("the ordinary menu", () => game.Board == BoardManager.Board.playMenu && game.Controls.Contains("UnlockBonus"));
        Assert.Equal(before + page.totalGetReward, game.Coins);
        Assert.False(GameManager.liveOps);
        Assert.InRange(LiveOpsTimer.Instance!.TimeToUnlock, 290, 300);
        Assert.Empty(game.Errors);
    });

    public static TheoryData<MultiProjectTypeEnum> CoinLevels =>
        [.. ShippedEditions.All.Where(edition => edition is { BonusLevel: not null, BonusScreensOfItsOwn: false }).Select(edition => edition.Id)];

    /// <summary>
    /// The bonus level is open from the first launch, so its first flight, before any upgrade, must not pay for the first
    /// level's upgrades: held all the way, it takes the first coin and comes down on the caterpillar's thin tail.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoinLevels))]
    public void AHeldFlightWithoutUpgradesTakesOneCoinAndLandsOnTheTail(MultiProjectTypeEnum edition) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == edition), dataFolder: folder.Path);
        var player = new SensiblePlayer(game);
        player.ReachMenu();
        game.Tap("PlayBonus");
        player.ReachMenu();
        List<Vector3> path = [];
        player.StartRun();
        game.Until("the bonus page", () =>
        {
            path.Add(RagdollController.Ins?.position ?? RearWheelDrive.WorldPos);
            return game.Board == BoardManager.Board.liveOps_resultPage;
        }, patience: 60);
        game.Release();

        string Flight() =>
            $"taken at {string.Join(", ", Scenes.FindAll<BonusLevelCoin>(includeInactive: true).Where(coin => coin.pickup).Select(coin => Near(coin.Transform.Position)))}; "
            + $"flight {string.Join(", ", path.Where((_, i) => i % 30 == 0).Select(Near))}";
        Assert.True(BonusLevelCoin.coinsMultiplier == 1, $"{BonusLevelCoin.coinsMultiplier} coins {Flight()}");
        Assert.True(BonusCaterpillarController.multiplier <= 2, $"multiplier {BonusCaterpillarController.multiplier}, {Flight()}");
        Assert.Empty(game.Errors);
    });

    private static string Near(Vector3 at) => $"({at.Y:0},{at.Z:0})";

    [Fact]
    public void ARunRestartedByTheSkipComesBackToTheBonusLevelsOwnMenu() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Pavemont), dataFolder: folder.Path);
        var player = new SensiblePlayer(game);
        player.ReachMenu();
        game.Tap("PlayBonus");
        player.ReachMenu();
        player.StartRun();
        game.Wait(1);
        game.Release();

        game.Tap("Skip");
        player.ReachMenu();
        Assert.True(GameManager.liveOps);
        Assert.Equal(BoardManager.Board.liveOps_playMenu, game.Board);
        Assert.Equal(nameof(GoldenMile), LevelSelectController.Instance!.CurrentSelectedLevel.sceneName);
        Assert.Contains("LeaveBonus", game.Controls);
        Assert.Empty(game.Errors);
    });
}

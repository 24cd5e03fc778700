using System.Globalization;
using System.Text.Json;
using Hangtime.Content;
using Hangtime.Playtest;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests;

public sealed class RewardsTests
{
    private const int PastTheTutorials = 3;

    /// <summary>At upgrade 0 the coin multiplier is 1, so the earnings double and are capped at 2,000 before that.</summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(3_600, 2_000)]
    [InlineData(36_000, 4_000)]
    [InlineData(-3_600, 0)]
    public void TimeAwayPaysOnceItPassesAQuarterOfAnHourAndNeverForAClockSetBack(int secondsAway, int total) => Play(game =>
    {
        game.SetPaused(true);
        game.SetClock(TimeSpan.FromSeconds(secondsAway));
        game.SetPaused(false);
        game.Wait(3);

        Assert.Equal(total > 0, game.Board == Board.offlineEarnings);
        if (total == 0)
            return;
        Assert.Equal(total, OfflineEarningsManager.Instance!.offlineEarningsTotalCoinsValue);
        long before = game.Coins;
        game.Tap("Collect");
        game.Until(Board.playMenu);
        Assert.Equal(before + total, game.Coins);

        // Taking them starts the count again.
        game.SetPaused(true);
        game.SetPaused(false);
        game.Wait(3);
        Assert.Equal(Board.playMenu, game.Board);
    });

    [Fact]
    public void AClockSetBackADayPaysNothingCountsNothingBelowZeroAndTheGamePlaysOn() => Play(game =>
    {
        long before = game.Coins;
        game.SetPaused(true);
        game.SetClock(TimeSpan.FromDays(-1));
        game.SetPaused(false);
        game.Wait(3);

        Assert.Equal(Board.playMenu, game.Board);
        Assert.Equal(before, game.Coins);
        Assert.DoesNotContain(Ui.VisibleTexts(), text => text.Contains('-'));
        Assert.True(new SensiblePlayer(game).PlayRun().Coins > 0);
        Assert.DoesNotContain(Ui.VisibleTexts(), text => text.Contains('-'));
    });

    [Fact]
    public void AFreeSpinPaysWhatItLandsOnAndTheNextCostsAVideoAfterALongerWait() => Play(game =>
    {
        new SensiblePlayer(game).PlayRun();
        FortuneWheelPopup wheel = FortuneWheelPopup.Instance!;
        SpinForFree(game, wheel);

        CarParameterManager upgrades = CarParameterManager.Instance!;
        int[] levelsBefore = [upgrades.tiresUpgradeIndex, upgrades.offlineEarningUpgradeIndex, upgrades.engineUpgradeIndex];
        (int reward, int amount, long coins) = (wheel.rewardID, wheel.rewardValue, game.Coins);
        Assert.Contains(reward, new[] { 0, 1, 2, 3, 5 });
        Assert.InRange(amount, 1, 6_000);
        game.Tap("Claim");
        game.Wait(1);

        int[] levelsAfter = [upgrades.tiresUpgradeIndex, upgrades.offlineEarningUpgradeIndex, upgrades.engineUpgradeIndex];
        if (reward < 3)
            Assert.Equal(levelsBefore[reward] + 1, levelsAfter[reward]);
        else
            Assert.Equal(coins + amount, game.Coins);
        Assert.Equal((1, 180), (wheel.SpinCounter, wheel.TimeIntervalForShow));
        Assert.False(wheel.PopupWasUnlockedWhenOffline);
        Assert.Contains("Spin", game.Controls);
    });

    [Fact]
    public void EveryPaidVideoFillsTheBoxAndTheFirstFullBoxGivesAVehicleOrCoins() => Play(game =>
    {
        new SensiblePlayer(game).PlayRun();
        MysteryBox box = MysteryBox.Instance!;
        Assert.Equal((0, 3), (box.MysteryVideoIndex, box.chunksPerVideoCount));
        for (int video = 0; video < 5; video++)
            box.VideoWatchedWithSuccess();
        game.Wait(0.5f);
        Assert.Equal("5/3", box.counterTxt!.Value);

        long coins = game.Coins;
        game.Tap("OpenBox");
        game.Until("the box to open", () => game.Controls.Contains("ClaimBox"));
        int prize = MysteryBoxPanel.Instance!.coinsRewardValue;
        game.Tap("ClaimBox");
        game.Wait(1);

        Assert.Equal((0, 1, 4), (box.MysteryVideoIndex, box.MysteryVideoCollected, box.chunksPerVideoCount));
        if (prize > 0)
            Assert.Equal(coins + prize, game.Coins);
        else
            Assert.Equal(1, MysteryBoxPanel.Instance.UnlockedSkinsCount);
    });

    [Fact]
    public void OnTheSideOnCarTheBoxPaysAtItsUpgradePricesAndTheWheelsUpgradesReachIt() => Play(MultiProjectTypeEnum.Fennowic, game =>
    {
        new SensiblePlayer(game) { TakesBonusLevel = false }.PlayRun();
        Car2DParameters upgrades = Car2DParameters.Instance!;
        int dearest = Math.Max(upgrades.GetEngineUpgradePrice(), upgrades.GetCoinsUpgradePrice());
        MysteryBox box = MysteryBox.Instance!;
        for (int video = 0; video < box.chunksPerVideoCount; video++)
            box.VideoWatchedWithSuccess();
        game.Wait(0.5f);
        long coins = game.Coins;
        game.Tap("OpenBox");
        game.Until("the box to open", () => game.Controls.Contains("ClaimBox"));
        int prize = MysteryBoxPanel.Instance!.coinsRewardValue;
        Assert.InRange(prize, dearest * 3, dearest * 4.5);
        game.Wait(1);
        game.Tap("ClaimBox");
        game.Wait(1);
        Assert.Equal(coins + prize, game.Coins);

        FortuneWheelPopup wheel = FortuneWheelPopup.Instance!;
        SpinForFree(game, wheel);
        (int reward, int engine, int bonus) = (wheel.rewardID, upgrades.engineUpgradeIndex, upgrades.offlineEarningUpgradeIndex);
        game.Tap("Claim");
        game.Wait(1);

        // There is no boost to tune on the side-on car: that slot tunes its engine.
        (int, int) expected = reward switch { 0 or 2 => (engine + 1, bonus), 1 => (engine, bonus + 1), _ => (engine, bonus) };
        Assert.Equal(expected, (upgrades.engineUpgradeIndex, upgrades.offlineEarningUpgradeIndex));
    });

    /// <summary>
    /// The wheel's heaps of coins reach the wallet and are worth what the slot says; where a run pays only a couple of
    /// hundred coins they are a share of the usual, or the first free spin would buy the first level outright. The slots
    /// follow the coin multiplier, which on the slingshot's first car is a fifth.
    /// </summary>
    [Theory]
    [InlineData(MultiProjectTypeEnum.Brisolde, 1)]
    [InlineData(MultiProjectTypeEnum.Iburnel, 1)]
    [InlineData(MultiProjectTypeEnum.Orrindale, 0.1f)]
    [InlineData(MultiProjectTypeEnum.Rostavel, 0.2f)]
    public void TheWheelsHeapsOfCoinsReachTheWalletAtWhatTheirSlotsSay(MultiProjectTypeEnum edition, float share) => Play(edition, game =>
    {
        // The bonus level's menu has no wheel, and some editions offer that level at once.
        new SensiblePlayer(game) { TakesBonusLevel = false }.PlayRun();
        FortuneWheelPopup wheel = FortuneWheelPopup.Instance!;
        SpinForFree(game, wheel);
        for (int spin = 0; ; spin++)
        {
            game.Until("the wheel to stop", () => game.Controls.Contains("Claim"));
            if (wheel.rewardID is 3 or 5)
                break;
            Assert.True(spin < 40, "the wheel never landed on coins");
            game.Tap("Claim");
            game.Wait(1);
            wheel.VideoSucces();
        }

        (int reward, int amount, long coins) = (wheel.rewardID, wheel.rewardValue, game.Coins);
        string label = wheel.rotateObject.Owner.Find($"Slot{reward}")!.Find("Amount")!.Require<Text>().Value;
        int slotLeast = int.Parse(label.TrimEnd('+'), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        // The small heap is paid on one more than the coin multiplier, the big one on the multiplier, and each slot says the least.
        float m = GameManager.CoinsMultiplier;
        (float fewest, float most) = reward == 3 ? ((m + 1) * 500, (m + 1) * 1500) : (m * 4000, m * 6000);
        Assert.Equal(Maths.RoundToInt(fewest * share), slotLeast);
        Assert.InRange(amount, fewest * share - 1, most * share + 1);
        game.Tap("Claim");
        game.Wait(1);
        Assert.Equal(coins + amount, game.Coins);
    });

    /// <summary>A wheel closed over its reward opens again on its claim, not on a spin that would throw the reward away.</summary>
    [Fact]
    public void AWheelClosedOverItsRewardOpensAgainOnItsClaim() => Play(MultiProjectTypeEnum.Brisolde, game =>
    {
        new SensiblePlayer(game) { TakesBonusLevel = false }.PlayRun();
        FortuneWheelPopup wheel = FortuneWheelPopup.Instance!;
        SpinForFree(game, wheel);
        (int reward, int amount) = (wheel.rewardID, wheel.rewardValue);

        game.Tap("CloseWheel");
        game.Wait(1);
        game.Tap("OpenWheel");
        game.Wait(1);
        Assert.Contains("Claim", game.Controls);
        Assert.DoesNotContain("Spin", game.Controls);
        Assert.Equal((reward, amount), (wheel.rewardID, wheel.rewardValue));

        game.Tap("Claim");
        game.Wait(1);
        Assert.Equal(-1, wheel.rewardID);
        Assert.Contains("Spin", game.Controls);
        Assert.DoesNotContain("Claim", game.Controls);
        Assert.Empty(game.Errors);
    });

    /// <summary>The side-on car has no boost, and its wheel's boost slot tunes the engine: the slot and its prize show the engine.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWheelShowsOnlyPrizesTheCarCanUse(bool sideOn) => Fresh.Run(() =>
    {
        var canvas = new SceneObject("Canvas");
        FortuneWheelScreen.Build(canvas, sideOn);
        Sprite expected = sideOn ? Icons.Engine : Icons.Flame;

        SceneObject slot = canvas.Find("Slot0")!, prize = canvas.Find("Prize0")!;
        Assert.Equal(expected, slot.GetInChildren<Image>(includeInactive: true)!.Sprite);
        Assert.Equal(expected, prize.GetInChildren<Image>(includeInactive: true)!.Sprite);
        Assert.Equal(Icons.Engine, canvas.Find("Slot2")!.GetInChildren<Image>(includeInactive: true)!.Sprite);
    });

    /// <summary>The slingshot edition has no garage, which the box's panel once waited for with its blocker up for good.</summary>
    [Fact]
    public void WithNoGarageAFullBoxOpensToCoins() => Play(MultiProjectTypeEnum.Iburnel, game =>
    {
        MysteryBox box = MysteryBox.Instance!;
        for (int video = 0; video < box.chunksPerVideoCount; video++)
            box.VideoWatchedWithSuccess();
        game.Wait(0.5f);

        long coins = game.Coins;
        game.Tap("OpenBox");
        game.Until("the box to open", () => game.Controls.Contains("ClaimBox"), patience: 10);
        game.Wait(1);
        int prize = MysteryBoxPanel.Instance!.coinsRewardValue;
        Assert.True(prize > 0);
        game.Tap("ClaimBox");
        game.Until("the prize in the wallet", () => game.Coins != coins, patience: 10);
        Assert.Equal(coins + prize, game.Coins);
        Assert.False(MysteryBoxPanel.IsShowed);
    });

    /// <summary>Waits for the free spin, opens the wheel, spins it and waits for it to stop on its reward.</summary>
    private static void SpinForFree(GameDriver game, FortuneWheelPopup wheel)
    {
        game.Until("a free spin", () => wheel.PopupWasUnlockedWhenOffline && game.Controls.Contains("OpenWheel"));
        game.Tap("OpenWheel");
        game.Wait(1);
        game.Tap("Spin");
        game.Until("the wheel to stop", () => game.Controls.Contains("Claim"));
    }

    private static void Play(Action<GameDriver> play) => Play(MultiProjectTypeEnum.Brisolde, play);

    /// <summary>Plays on from the menu of a player who is past the first-run tutorials, which hold these rewards back.</summary>
    private static void Play(MultiProjectTypeEnum edition, Action<GameDriver> play) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(new
        {
            ints = new Dictionary<string, int>
            {
                ["attemptsCounter"] = PastTheTutorials,
                ["attemptsEndCounter"] = PastTheTutorials,
            }
        }));
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == edition), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        play(game);
        Assert.Empty(game.Errors);
    });
}

/*
 * Plays whole runs through GameDriver to check that the result page's video pays the multiplier on
 * show. Play() starts an edition with a given remote configuration and reaches the menu,
 * ReachOffer() plays a run up to the video offer, and WatchToTheEnd() sits through the video until
 * its coins are paid. Each test notes the page's plain coins before tapping, reads the multiplier,
 * and compares the wallet with their product.
 */
using Hangtime.Content;
using Hangtime.Playtest;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests;

public sealed class MultiplierIndicatorTests
{
    [Fact]
    public void TheVideoPaysTheSlotWhereTheBarStopsAndEveryThirdPageOffersTheSpecialSlot() => Play(
        """{"_GAME_END_SPECIAL_MULTIPLIER_INTERVAL": "3", "_GAME_END_SPECIAL_MULTIPLIER_VALUE": "10"}""",
        game =>
        {
            List<string> lastSlots = [];
            for (int page = 1; page <= 3; page++)
            {
                // A page counts once its offer is reached. With an interval of 3, the last slot
                // changes from X6 to X10 on the third page only.
                ReachOffer(game);
                lastSlots.Add(ResultScreenManager.Instance!.multiplierIndicator!.multiplierTexts[^1].Value);
                // The third page is kept open because its offer is used below.
                if (page < 3)
                    new SensiblePlayer(game).ReachMenu();
            }

            Assert.Equal(["X6", "X6", "X10"], lastSlots);

            long before = game.Coins;
            int plain = ResultScreenManager.Instance!.TotalCoins;
            game.Wait(0.37f);
            game.Tap("WatchVideo");
            // The multiplier is read after the tap, once the bar has stopped; read earlier, it
            // could still change. On this page 10 has taken the place of 6 among the slots.
            int chosen = ResultScreenManager.Instance!.multiplierIndicator!.GetCurrentMultiplier();
            Assert.Contains(chosen, new[] { 2, 3, 4, 5, 10 });
            WatchToTheEnd(game);
            Assert.Equal(before + (long)chosen * plain, game.Coins);
        });

    [Fact]
    public void WithTheIndicatorSwitchedOffThePageKeepsItsOwnMultiplier() => Play(
        """{"_GAME_END_MULTIPLIER_TYPE": "0"}""",
        game =>
        {
            ReachOffer(game);
            ResultScreenManager result = ResultScreenManager.Instance!;
            Assert.False(result.multiplierIndicator!.IsRunning);
            Assert.True(result.videoMultiplierTxt!.Owner.IsActiveInScene);
            int multiplier = int.Parse(result.videoMultiplierTxt.Value.TrimStart('x'));
            int plain = result.TotalCoins;
            game.Tap("WatchVideo");
            WatchToTheEnd(game);
            // The data folder is new and this was the first run, so the wallet holds nothing but
            // this payment.
            Assert.Equal((long)multiplier * plain, game.Coins);
        });

    [Fact]
    public void OnTheTrainsPageTheVideoPaysWhatTheTrainLeftStanding() => Play(
        "{}",
        game =>
        {
            ReachOffer(game);
            EndScreenTrainAnim train = ResultScreenManager.Instance!.multiplierIndicator!.endScreenTrainAnim!;
            Assert.Equal("x6", train.multiplierTxt!.Value);
            // The train starts at index 4, which shows x6. Waiting for a lower index ensures that
            // a slot has been lost, so the number shown must lie between 2 and 5.
            game.Until("the engine over the edge", () => train.currentMultiplierIndex < 4);

            long before = game.Coins;
            int plain = ResultScreenManager.Instance!.TotalCoins;
            game.Tap("WatchVideo");
            int shown = int.Parse(train.multiplierTxt.Value.TrimStart('x'));
            Assert.InRange(shown, 2, 5);
            Assert.Equal(shown, ResultScreenManager.Instance!.multiplierIndicator!.GetCurrentMultiplier());
            Assert.True(train.redSemafor!.Active);

            // Stopped, the train holds its place however long the video takes.
            WatchToTheEnd(game);
            Assert.Equal(before + (long)shown * plain, game.Coins);
        },
        MultiProjectTypeEnum.Quillstar);

    private static void ReachOffer(GameDriver game)
    {
        new SensiblePlayer(game).StartRun();
        game.Until(Board.resultPage);
        // Lets go of the control that StartRun leaves held down, before waiting for the offer.
        game.Release();
        game.Until("the offer", () => game.Controls.Contains("WatchVideo"));
    }

    private static void WatchToTheEnd(GameDriver game)
    {
        game.Until("the video", () => game.Controls.Contains("CloseAd"));
        game.Wait(4);
        game.Tap("CloseAd");
        game.Until(Board.resultPage);
        // The coins arrive after the page returns, so callers may compare the wallet only after
        // this wait.
        game.Wait(1);
    }

    private static void Play(string remote, Action<GameDriver> play, MultiProjectTypeEnum edition = MultiProjectTypeEnum.Brisolde) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        // The configuration has to be in the folder before GameDriver starts with it.
        File.WriteAllText(folder["remote-config.json"], remote);
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == edition), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        play(game);
        // Any error logged during play fails the test, even when the amounts are right.
        Assert.Empty(game.Errors);
    });
}

/*
 * Plays one run with German selected, watches the video offered on the result page and checks the
 * wording of the earnings. The steps follow the screens in order, each waiting for its control to
 * appear before tapping it.
 */
using Hangtime.Playtest;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests;

public sealed class TranslatedTextTests
{
    /// <summary>What a watched video earned is worded in the player's language, as the rest of the result page is.</summary>
    [Fact]
    public void TheVideoEarningsAreWordedInThePlayersLanguage() => Fresh.Run(() =>
    {
        using var data = new TempFolder();
        // Written before the driver is created on this folder, so the game finds the language at
        // launch.
        File.WriteAllText(data["settings.json"], """{"ints": {"ChoosedLanguageOnLaunch": 1}, "floats": {}, "strings": {"SelectedLanguage": "German"}}""");
        using var game = new GameDriver(dataFolder: data.Path);
        new SensiblePlayer(game).ReachMenu();
        game.Press("Start");
        game.Until(Board.resultPage);
        game.Release();
        game.Until("the offer", () => game.Controls.Contains("WatchVideo"));
        game.Tap("WatchVideo");
        game.Until("the video", () => game.Controls.Contains("CloseAd"), patience: 3);
        game.Wait(6);
        game.Tap("CloseAd");

        game.Until("the earnings", () => Ui.VisibleTexts().Any(text => text.StartsWith("VERDIENT: ", StringComparison.Ordinal)), patience: 5);
        // The English word must be gone, not merely joined by the German one.
        Assert.DoesNotContain(Ui.VisibleTexts(), text => text.Contains("EARNED", StringComparison.Ordinal));
    });
}

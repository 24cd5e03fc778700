/*
 * Plays two launches over one data folder to show that the language choice is asked for once and
 * kept. Each launch runs in its own Fresh.Run with a new GameDriver, so the folder is what they
 * share. The first also opens the settings and closes them with Escape.
 */
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests.Flow;

public sealed class FirstLaunchTests
{
    [Fact]
    public void ANewPlayerIsOfferedTheLanguagesOnceAndEscapeClosesTheTopScreen()
    {
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = new GameDriver(dataFolder: data.Path);
            game.Wait(1);
            game.Tap("Accept");
            game.Until(Board.languages);
            game.Wait(1);
            game.Tap("German");
            game.Until(Board.playMenu);

            game.Wait(1);
            game.Tap("OpenSettings");
            game.Until(Board.settings);
            game.Wait(1);
            game.Type(Key.Escape);
            game.Until(Board.playMenu);
            Assert.Empty(game.Errors);
        });

        Fresh.Run(() =>
        {
            using var game = new GameDriver(dataFolder: data.Path);
            game.Until(Board.playMenu);
            // Time for the languages board to come up after the menu, if it were going to.
            game.Wait(2);
            Assert.Equal(Board.playMenu, game.Board);
            Assert.Equal("German", Ostrel.Core.Localization!.ActiveLanguage!.Name);
            Assert.Empty(game.Errors);
        });
    }
}

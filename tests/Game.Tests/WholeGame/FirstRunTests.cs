/*
 * Plays a first run in a shipped edition and compares the distance on screen with the distance the
 * result page pays. Both tests go through ReachMenu, start and fire the slingshot; one lets the
 * run end by itself, the other forces a win after take-off. CounterAgainstPayment then reads the
 * counter and the result from their shared instances, so it must come after the result page is up.
 */
using Hangtime.Content;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests;

/// <summary>A new player's first run in each shipped edition, read off the screen as the player would read it.</summary>
public sealed class FirstRunTests
{
    [Theory]
    [MemberData(nameof(ShippedCases.In3D), MemberType = typeof(ShippedCases))]
    public void WhatTheRunShowsAgreesWithWhatItPays(int edition) => Fresh.Run(() =>
    {
        using var game = new GameDriver(ShippedEditions.All[edition]);
        ReachMenu(game);
        List<string> faults = [];
        RampDrawing.PressStart(game);
        SlingshotPull.Fire(game, OpenGround);
        game.Until("the result page", () =>
        {
            List<string> texts = Ui.VisibleTexts();
            int jump = texts.IndexOf("JUMP SPEED");
            // The value is taken as the text right after its label. ElementAtOrDefault gives null
            // when the label comes last, and the Contains check keeps a fault seen on many frames
            // to one entry.
            if (jump >= 0 && texts.ElementAtOrDefault(jump + 1) == "0" && !faults.Contains("jump speed 0"))
                faults.Add("jump speed 0");
            return game.Board == Board.resultPage;
        });

        faults.AddRange(CounterAgainstPayment());
        Assert.Empty(faults);
        Assert.Empty(game.Errors);
    });

    /// <summary>A won run goes on moving after it has been paid for, as into a finish's slow motion.</summary>
    [Theory]
    [MemberData(nameof(ShippedCases.In3D), MemberType = typeof(ShippedCases))]
    public void AWonRunsCounterEndsAtTheDistancePaidFor(int edition) => Fresh.Run(() =>
    {
        using var game = new GameDriver(ShippedEditions.All[edition]);
        ReachMenu(game);
        RampDrawing.PressStart(game);
        SlingshotPull.Fire(game, OpenGround);
        game.Until("the take-off", () => RearWheelDrive.instance is { IsAfterJump: true });
        game.Wait(1.5f);
        Assert.True(RearWheelDrive.instance!.SceneWin());
        game.Wait(0.5f);
        game.Until(Board.resultPage);
        Assert.Empty(CounterAgainstPayment());
    });

    /// <summary>Where a press during a run meets no control.</summary>
    private static readonly Vector2 OpenGround = new(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f);

    private static IEnumerable<string> CounterAgainstPayment()
    {
        string counter = DistanceManager.Instance!.counterTxt!.Value;
        string paid = $"{ResultScreenManager.Instance!.totalDistance}";
        // Keeping the digits drops separators and unit: a counter of "1,234 m" becomes "1234" and
        // matches a payment of 1234.
        if (new string([.. counter.Where(char.IsAsciiDigit)]) != paid)
            yield return $"the counter's last word {counter} against {paid} m paid for";
    }

    /// <summary>
    /// Needs a player who has not yet accepted or picked a language, since it waits for the
    /// languages board in between.
    /// </summary>
    internal static void ReachMenu(GameDriver game)
    {
        game.Wait(1);
        game.Tap("Accept");
        game.Until(Board.languages);
        game.Wait(1);
        game.Tap("English");
        game.Until(Board.playMenu);
        game.Wait(1);
    }
}

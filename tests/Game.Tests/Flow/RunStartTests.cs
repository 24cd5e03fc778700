/*
 * Checks that a starting run cannot be covered by a menu, at three levels. Whole-game tests drive
 * shipped editions through the first screens, start a run and look at the board and the sliding
 * controls. A smaller one asks BoardManager for other boards while GameManager.inGameplay is set.
 * The last shows that a button under a GuiRectAnim stops answering as soon as the slide is told to
 * hide.
 */
using Hangtime.Content;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests.Flow;

/// <summary>What a player can reach while a run starts and goes on.</summary>
public sealed class RunStartTests
{
    /// <summary>The play menu's ways elsewhere, which leave the screen as a run starts.</summary>
    private static readonly string[] MenuControls = ["Levels", "Vehicles", "OpenSettings", "OpenWheel", "OpenBox"];

    /// <summary>
    /// In this tutorial, tapping the boost upgrade starts the run. The menu controls are then on
    /// their way out but still near their places, and presses there must do nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedCases.In3D), MemberType = typeof(ShippedCases))]
    public void MenuControlsTappedAsTheUpgradeTutorialStartsTheRunOpenNothingOverIt(int edition)
    {
        using var data = new TempFolder();
        // Two runs played, both on this level: an edition may keep its upgrades hidden on a level not yet tried.
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), """{"ints": {"attemptsCounter": 2, "attemptsEndCounter": 2, "AttemptsPerLevel": 2}}""");
        Fresh.Run(() =>
        {
            using var game = new GameDriver(ShippedEditions.All[edition], dataFolder: data.Path);
            game.Wait(1);
            game.Tap("Accept");
            game.Until(Board.languages);
            game.Wait(1);
            game.Tap("English");
            // The board alone is not enough: the upgrade button has to be tappable as well before
            // the tutorial can be followed.
            game.Until("the upgrade tutorial", () => game.Board == Board.playMenu && game.Controls.Contains("UpgradeBoost"));
            game.Wait(1);
            Assert.True(GameTutorial.IsThirdTutorialEnabled);
            game.Tap("UpgradeEngine");
            game.Wait(0.5f);

            // The tutorial's blockers cover them until the run starts.
            List<Vector2> menu = [.. Scenes.FindAll<Control>().Where(control => MenuControls.Contains(control.Owner.Name)).Select(control => control.Rect.ScreenCenter)];
            // Editions differ in which controls they have; with too few found, the presses below
            // would prove little.
            Assert.True(menu.Count >= 3);

            game.Tap("UpgradeBoost");
            Assert.True(GameManager.inGameplay);
            // Pressed by position, with no wait in between, to catch the controls while they are
            // still leaving the screen.
            foreach (Vector2 at in menu)
            {
                game.Press(at);
                game.Release();
            }

            game.Wait(1);
            Assert.Equal(Board.gamePlay, game.Board);
            Assert.True(GameManager.inGameplay);
            // The wheel and the box are asked for their own flags, besides the check of the
            // current board.
            Assert.False(FortuneWheelPopup.IsShowed || MysteryBoxPanel.IsShowed);
            Assert.Empty(game.Errors);
        });
    }

    /// <summary>Whatever stands off to one side leaves by that side, rather than crossing the screen as the rest goes.</summary>
    [Theory]
    [MemberData(nameof(ShippedCases.In3D), MemberType = typeof(ShippedCases))]
    public void WhatStandsToOneSideOfTheMenuAndTheRunLeavesByThatSide(int edition) => Fresh.Run(() =>
    {
        using var game = new GameDriver(ShippedEditions.All[edition]);
        game.Wait(1);
        game.Tap("Accept");
        game.Until(Board.languages);
        game.Wait(1);
        game.Tap("English");
        game.Until(Board.playMenu);
        game.Wait(2);
        // Collected before and after the start into one list, so a failure names the wrong slides
        // of the menu and the run together.
        List<string> wrong = CrossingSlides();
        RampDrawing.PressStart(game);
        game.Wait(2);
        wrong.AddRange(CrossingSlides());
        Assert.Empty(wrong);
    });

    /// <summary>
    /// Lists slides at rest whose way out leads across the screen. Moving ones are left out, since
    /// their position says nothing about the side they belong to.
    /// </summary>
    private static List<string> CrossingSlides()
    {
        // A share of the screen's width: on a screen 1000 wide, anything centred within 150 of the
        // middle counts as having no side.
        const float OffCentre = 0.15f;
        float middle = App.ScreenWidth / 2f;
        return
        [
            .. Scenes.FindAll<GuiRectAnim>()
                .Where(slide => slide.show && !slide.IsAnimating && slide.myDirection is GuiRectAnim.AnimDirection.left or GuiRectAnim.AnimDirection.right)
                .Where(slide => MathF.Abs(slide.Rect.ScreenCenter.X - middle) > OffCentre * App.ScreenWidth)
                .Where(slide => slide.Rect.ScreenCenter.X < middle != (slide.myDirection == GuiRectAnim.AnimDirection.left) != slide.useOppositeExitDirection)
                .Select(slide => $"{slide.Owner.Name} leaves {slide.myDirection}"),
        ];
    }

    /// <summary>
    /// The flag is set after the play menu is up, because from then on the manager refuses boards
    /// that would cover the run.
    /// </summary>
    [Fact]
    public void NoBoardButTheRunsOwnShowsWhileARunGoesOn() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var boards = new BoardManager();
        test.Spawn(boards);
        boards.ShowBoard(Board.playMenu);
        GameManager.inGameplay = true;

        foreach (Board other in new[] { Board.settings, Board.carSelect, Board.levelSelect, Board.playMenu, Board.waitForPM, Board.rateMe })
        {
            // Starts each round from the run's board, so a board let through in one round cannot
            // hide a failure in the next.
            boards.ShowBoard(Board.gamePlay);
            // A queued play menu must not slip in either when the next board is refused.
            boards.ShowAsNextBoard(Board.playMenu);
            boards.ShowBoard(other);
            Assert.Equal(Board.gamePlay, boards.CurrentBoard);
        }

        boards.ShowBoard(Board.resultPage);
        // With the flag cleared the same request for the play menu goes through, so the refusal
        // depends on the run and does not outlast it.
        GameManager.inGameplay = false;
        boards.ShowBoard(Board.playMenu);
        Assert.Equal(Board.playMenu, boards.CurrentBoard);
    });

    /// <summary>
    /// The button belongs to a child of the sliding object, so its usability has to come from the
    /// slide above it. No frame runs between the calls below: the answer changes with the call, not
    /// when the movement ends.
    /// </summary>
    [Fact]
    public void AControlOnItsWayOffTheScreenAnswersNothingAndAnswersAgainOnItsWayBack() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var holder = new SceneObject("Holder");
        canvas.AddChild(holder);
        GuiRectAnim slide = holder.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.left, speed = 2 });
        var face = new SceneObject("Face");
        holder.AddChild(face);
        face.Add<Button>();
        canvas.Spawn();
        // One frame lets the slide and the button start up before they are asked anything.
        test.Frames();
        Assert.True(face.Get<Button>()!.IsUsable);

        slide.Hide();
        Assert.False(face.Get<Button>()!.IsUsable);
        slide.Show();
        Assert.True(face.Get<Button>()!.IsUsable);
        slide.HideImmediately();
        Assert.False(face.Get<Button>()!.IsUsable);
    });
}

using System.Text.Json;
using Hangtime.Content;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests;

/// <summary>Escape, the desktop's back key, closes what a visible back or close button closes, and nothing during a run.</summary>
public sealed class BackKeyTests
{
    /// <summary>Past the key's lock after a screen shows or a button is pressed.</summary>
    private const float PastTheLock = 0.6f;

    private static readonly Vector2 OpenGround = new(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f);

    public static TheoryData<MultiProjectTypeEnum> BonusEditions =>
        [.. ShippedEditions.All.Where(edition => edition.BonusLevel is not null || edition.SideOn?.BonusLevel is not null).Select(edition => edition.Id)];

    /// <summary>
    /// The bonus menu's back button leaves for the ordinary levels, so Escape does; but not while its menu slides away
    /// under a run just started, nor during the run, which would end the run for a reload.
    /// </summary>
    [Theory]
    [MemberData(nameof(BonusEditions))]
    public void EscapeLeavesTheBonusMenuButNotABonusRun(MultiProjectTypeEnum edition) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = PastTheTutorials(edition, folder);
        var player = new SensiblePlayer(game);
        game.Tap("PlayBonus");
        player.ReachMenu();
        Assert.Equal(Board.liveOps_playMenu, game.Board);
        game.Wait(PastTheLock);

        StartBonusRun(game, player);
        GameManager run = GameManager.Instance!;
        game.Type(Key.Escape);
        game.Wait(PastTheLock);
        game.Type(Key.Escape);
        Assert.True(GameManager.liveOps);
        Assert.True(GameManager.inGameplay);
        Assert.Same(run, GameManager.Instance);
        game.Release();

        run.RestartLevel();
        player.ReachMenu();
        Assert.Equal(Board.liveOps_playMenu, game.Board);
        game.Wait(PastTheLock);
        game.Type(Key.Escape);
        player.ReachMenu();
        Assert.False(GameManager.liveOps);
        Assert.Equal(Board.playMenu, game.Board);
        Assert.Empty(game.Errors);
    });

    /// <summary>The tablet's tools panel hides the upgrades while it is out; Escape closes it, as its close button does, and opens nothing.</summary>
    [Fact]
    public void EscapeClosesTheTabletsToolsPanelAndOpensNothing() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = PastTheTutorials(MultiProjectTypeEnum.Alvenor, folder);
        LineCreator editor = LineCreator.Instance!;
        game.Tap("TabletTools");
        game.Wait(PastTheLock);
        Assert.True(editor.tabletIsShown);
        Assert.DoesNotContain(editor.tabletUpgradeAnim, strip => strip.show);
        Assert.DoesNotContain("TabletTools", game.Controls);

        game.Type(Key.Escape);
        game.Wait(PastTheLock);
        Assert.False(editor.tabletIsShown);
        Assert.All(editor.tabletUpgradeAnim, strip => Assert.True(strip.show));
        Assert.Contains("TabletTools", game.Controls);

        game.Type(Key.Escape);
        game.Wait(PastTheLock);
        Assert.False(editor.tabletIsShown);
        Assert.Equal(Board.playMenu, game.Board);

        game.Tap("TabletTools");
        game.Wait(PastTheLock);
        game.Tap("CloseTablet");
        game.Wait(PastTheLock);
        Assert.False(editor.tabletIsShown);
        Assert.Empty(game.Errors);
    });

    /// <summary>A player of a few runs: no tutorial holds the menu, and the tablet has its tools button.</summary>
    private static GameDriver PastTheTutorials(MultiProjectTypeEnum edition, TempFolder folder)
    {
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(new
        {
            ints = new Dictionary<string, int> { ["attemptsCounter"] = 3, ["attemptsEndCounter"] = 3 },
        }));
        var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == edition), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        return game;
    }

    /// <summary>Starts the run and keeps the finger down. Escape is pressed in the frames that follow, while the menu slides away.</summary>
    private static void StartBonusRun(GameDriver game, SensiblePlayer player)
    {
        if (LineCreator.Instance is { isReady: true } editor)
        {
            RampDrawing.Stroke(game, editor, MissionDrawer.Stroke(20));
            game.Tap("Play");
            game.Press(OpenGround);
        }
        else
            player.StartRun();

        game.Until("the bonus run", () => GameManager.inGameplay);
    }
}

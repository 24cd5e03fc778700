using System.Text.Json;
using Hangtime.Content;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests;

/// <summary>
/// Alvenor's drawing missions, played on the tablet: a target burst pays and moves on with a clean tablet, a miss
/// plays the same mission again, and the last mission closes the bonus levels for their cooldown.
/// </summary>
public sealed class DrawingMissionTests
{
    private const float StrokeKick = 32;

    [Fact]
    public void TheHandOfTheNextOrdinaryRunNeverFreezesAMission() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Alvenor.Definition);
        var player = new SensiblePlayer(game) { TakesBonusLevel = false };
        player.PlayRun();
        player.ReachMenu();
        Assert.True(GameTutorial.IsHandTutorialEnabled, "The second run's hand is set up on the menu.");

        // The drawing of the run before stays on the tablet and starts the mission as it is.
        game.Tap("PlayBonus");
        game.Until("the bonus level", () => game.Board == Board.liveOps_playMenu && Scenes.Find<LiveOpsTarget>() is not null);
        game.Tap("Play");
        game.Press(new Vector2(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f));
        game.Until("the take-off", () => RearWheelDrive.instance is { IsAfterJump: true });
        game.Release();
        game.Wait(0.5f);
        Assert.False(Scenes.Find<GameTutorial>(includeInactive: true)!.handTutorialAnimsState);
        Assert.NotEqual(0, Clock.Scale);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TargetBurstPaysTheMissionAndTheNextOneStartsFromACleanTablet() => Fresh.Run(() =>
    {
        using var folder = Settings(new() { ["attemptsCounter"] = 3, ["attemptsEndCounter"] = 3 });
        using var game = new GameDriver(Alvenor.Definition, dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();

        // A ramp drawn on the ordinary menu goes along into the bonus level and bends the bonus level's own ramp.
        float[] stroke = MissionDrawer.Stroke(StrokeKick);
        RampDrawing.Stroke(game, LineCreator.Instance!, stroke);
        TargetDistance distance = Scenes.Find<TargetDistance>()!;
        Assert.False(distance.marker.IsActiveInScene);
        game.Tap("PlayBonus");
        game.Until("the bonus level", () => game.Board == Board.liveOps_playMenu && Scenes.Find<LiveOpsTarget>() is not null);
        game.Wait(0.5f);
        DrawedRampController ramp = Scenes.Find<DrawedRampController>()!;

        // The tablet says how far off the target stands, which the side view of the tower leaves out.
        float metres = Scenes.Find<LiveOpsTarget>()!.Transform.Position.Z - ramp.Transform.Position.Z;
        Assert.True(distance.marker.IsActiveInScene);
        Assert.Equal($"{MathF.Round(metres)}m", distance.text.Value);
        Assert.Contains(distance.text.Value, Ui.VisibleTexts());
        Assert.Equal(nameof(KiteFair), ramp.Transform.Root.Owner.Name);
        Assert.Equal(stroke.Length, ramp.rampParts.Count(piece => piece.Owner.IsActiveInScene && piece.Owner.Get<Renderer>()!.Enabled));
        LiveOpsManager missions = LiveOpsManager.Instance!;
        Assert.Equal(("LEVEL: 1", "TARGET 1/3", "BOOST: 4"), (missions.missionLevelTitleTxt!.Value, missions.missionTxt!.Value, missions.boostTxt!.Value));

        // The mission fixes the car's upgrades, above the none that this player has bought.
        CarParameterManager upgrades = CarParameterManager.Instance!;
        Assert.Equal(0, upgrades.engineUpgradeIndex);
        Assert.True(upgrades.currentParameters.torque > upgrades.minParameters.torque);

        // As a player would: kicking flatter or steeper after each miss, which plays the same mission again and pays nothing.
        long before = game.Coins;
        var drawer = new MissionDrawer(game);
        int tries = 1;
        for (; !drawer.Play().Won; tries++)
        {
            Assert.True(tries < 4, "Three misses in a row at the first target.");
            Assert.Equal((0, before), (LiveOpsManager.Instance!.missionIndex, game.Coins));
        }

        LiveOpsTarget target = Scenes.Find<LiveOpsTarget>()!;
        Assert.All(target.shatterRigids, piece => Assert.False(piece.IsKinematic));
        Assert.False(LineCreator.RevertLastLinesAndCreateIt);
        Assert.Equal(1, LiveOpsManager.Instance!.missionIndex);

        // The reward and as much again for the car's coin bonus, which starts at one.
        game.Until("the collect button", () => game.Controls.Contains("Collect"));
        game.Tap("Collect");
        // Past the popups that the runs so far have earned, such as the fortune wheel.
        new SensiblePlayer(game).ReachMenu();
        Assert.Equal(Board.liveOps_playMenu, game.Board);
        Assert.Equal(before + 2 * KiteFair.Missions[0].rewardValue, game.Coins);
        Assert.True(GameManager.liveOps);
        Assert.Equal(0, LineCreator.Instance!.partIndex);
        Assert.Equal(("TARGET 2/3", "BOOST: 8"), (LiveOpsManager.Instance!.missionTxt!.Value, LiveOpsManager.Instance.boostTxt!.Value));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void MissedTargetPlaysTheSameMissionAgainWithoutAPageOrATutorial() => Fresh.Run(() =>
    {
        // Two runs ended would start the upgrade tutorial, whose buttons the bonus level hides.
        using var folder = Settings(new() { ["attemptsCounter"] = 2, ["attemptsEndCounter"] = 2, [LiveOpsManager.MissionIndexPrefsName] = 1 });
        GameManager.liveOps = true;
        using var game = new GameDriver(Alvenor.Definition, dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        Assert.Equal(Board.liveOps_playMenu, game.Board);
        Assert.False(GameTutorial.IsAnyTutorialEnabled);
        GameManager first = GameManager.Instance!;
        long coins = game.Coins;

        // Off the deck level: the car comes down well short of the hedge in front of this mission's target.
        RampDrawing.Stroke(game, LineCreator.Instance!, [0, 0, 0, 0, 0, 0, 0, 0]);
        game.Tap("Play");
        game.Press(new Vector2(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f));
        bool pageSeen = false;
        game.Until("the same mission again", () =>
        {
            pageSeen |= game.Board == Board.liveOps_resultPage;
            return GameManager.Instance != first && game.Board == Board.liveOps_playMenu;
        }, 60);
        game.Release();

        Assert.False(pageSeen);
        Assert.True(GameManager.liveOps);
        Assert.Equal((1, coins), (LiveOpsManager.Instance!.missionIndex, game.Coins));
        Assert.Equal("TARGET 2/3", LiveOpsManager.Instance.missionTxt!.Value);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void LastMissionLeavesTheBonusLevelClosedForFiveMinutesWithAReminder() => Fresh.Run(() =>
    {
        // Past the fourth run, after which the bonus level is offered for a video.
        using var folder = Settings(new() { ["attemptsCounter"] = 5, ["attemptsEndCounter"] = 5, [LiveOpsManager.MissionIndexPrefsName] = 2 });
        using var game = new GameDriver(Alvenor.Definition, dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        game.Tap("PlayBonus");
        game.Until("the bonus level", () => game.Board == Board.liveOps_playMenu && Scenes.Find<LiveOpsTarget>() is not null);

        // Won as soon as the run is under way: the page comes with the end of the run.
        RampDrawing.Stroke(game, LineCreator.Instance!, MissionDrawer.Stroke(StrokeKick));
        game.Tap("Play");
        game.Until("the run", () => GameManager.inGameplay);
        LiveOpsManager.Instance!.LiveOpsSuccess();
        game.Until("the collect button", () => game.Controls.Contains("Collect"));
        game.Tap("Collect");
        game.Until("the ordinary menu", () => game.Board == Board.playMenu && game.Controls.Contains("UnlockBonus"));
        Assert.False(GameManager.liveOps);
        Assert.Equal((1, 0, 300), (LiveOpsManager.Instance!.variantIndex, LiveOpsManager.Instance.missionIndex, LiveOpsTimer.Instance!.TimeIntervalForNextLiveOps));

        List<string> reminders = [];
        ConsoleLog.Written += (_, text) =>
        {
            if (text.StartsWith("Reminder ", StringComparison.Ordinal))
                reminders.Add(text[(text.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        };
        game.SetPaused(true);
        game.Wait(0.5f);
        game.SetPaused(false);
        Assert.Contains("DRAW MODE UNLOCKED. Have fun with drawing the ramp!", reminders);

        game.SetClock(TimeSpan.FromMinutes(5));
        game.Until("the bonus button", () => game.Controls.Contains("PlayBonus"), patience: 3);
        Assert.Empty(game.Errors);
    });

    private static TempFolder Settings(Dictionary<string, int> ints)
    {
        var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(new { ints }));
        return folder;
    }
}

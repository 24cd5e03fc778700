using System.Text.Json;
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>
/// Fennowic's bonus level, played from its button: in through the bonus menu, out after the last mission, closed for
/// the cooldown with a reminder of its end, open again after it.
/// </summary>
public class BonusLevelTests
{
    [Fact]
    public void LastMissionClosesTheBonusLevelUntilItsCooldownHasPassed() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(new
        {
            ints = new Dictionary<string, int>
            {
                ["attemptsCounter"] = 3,
                ["attemptsEndCounter"] = 3,
                [LiveOpsManager.MissionIndexPrefsName] = 2,
            },
        }));
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Fennowic), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();

        game.Tap("PlayBonus");
        game.Until("the band", () => game.Board == BoardManager.Board.liveOps_playMenu && SlingshotController.Instance is { currentCarOnSlingshot: not null });
        Assert.True(GameManager.liveOps);
        Assert.Equal(1.4f, Clock.Scale);
        game.Until("the way back", () => game.Controls.Contains("LeaveBonus"), patience: 3);

        // The last mission of the variant is won: its page leads out of the bonus level.
        LiveOpsManager.Instance!.LiveOpsSuccess();
        game.Until("the collect button", () => game.Controls.Contains("Collect"));
        game.Tap("Collect");
        game.Until("the ordinary menu", () => game.Board == BoardManager.Board.playMenu && game.Controls.Contains("UnlockBonus"));
        Assert.False(GameManager.liveOps);
        Assert.Equal((1, 300), (LiveOpsManager.Instance!.variantIndex, LiveOpsTimer.Instance!.TimeIntervalForNextLiveOps));
        Assert.DoesNotContain("PlayBonus", game.Controls);

        // Leaving the game during the cooldown leaves a reminder for its end.
        List<string> reminders = [];
        ConsoleLog.Written += (_, text) =>
        {
            if (text.StartsWith("Reminder ", StringComparison.Ordinal))
                reminders.Add(text[(text.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        };
        game.SetPaused(true);
        game.Wait(0.5f);
        game.SetPaused(false);
        game.Wait(0.5f);
        Assert.Contains("SLINGSHOT MODE UNLOCKED. Have fun with the slingshot!", reminders);

        game.SetClock(TimeSpan.FromMinutes(5));
        game.Until("the bonus button", () => game.Controls.Contains("PlayBonus"), patience: 3);
        Assert.Equal(LiveOpsTimer.Over, LiveOpsTimer.Instance.TimeStart);
        Assert.Empty(game.Errors);
    });

    /// <summary>On a fresh install the menu's hand waits for the first run; the first shot of the bonus band must not wake it.</summary>
    [Fact]
    public void TheFirstRunsHandLeavesABonusMissionOpenedAtFirstLaunchAlone() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Fennowic), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        Assert.True(GameTutorial.IsHandTutorialEnabled);

        game.Tap("PlayBonus");
        game.Until("the band", () => game.Board == BoardManager.Board.liveOps_playMenu && SlingshotController.Instance is { currentCarOnSlingshot: not null });
        Assert.False(GameTutorial.IsHandTutorialEnabled);

        // Letting go of the band fires the car, and the game goes on rather than holding still for the finger.
        new MissionShooter(game).Play();
        Assert.False(Scenes.Find<GameTutorial>()!.handTutorialAnimsState);
        Assert.NotEqual(0, Clock.Scale);
        Assert.Empty(game.Errors);
    });
}

/*
 * Plays one Dorvanth run through the driver's seat view and checks the dashboard before the start,
 * once a share of the level shows, and after the first hit. The game driver makes the run, and the
 * test reads the controllers found in its scene. Each check rests on the state that the steps
 * before it left, so their order matters.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>A run of Dorvanth watched from the driver's seat.</summary>
public sealed class DashboardRunTests
{
    private const float LongestRunSeconds = 60;

    [Fact]
    public void FromTheSeatTheDashboardCountsTheLevelDoneAndBreaksAtTheFirstHit() => Fresh.Run(() =>
    {
        EditionDefinition dorvanth = ShippedEditions.All.Single(edition => edition.Id == MultiProjectTypeEnum.Dorvanth);
        using var game = new GameDriver(dorvanth);
        TestJump.LineUp(game, 0, upgrades: 20);
        DashboardController dash = Scenes.FindAll<DashboardController>(includeInactive: true).Single();
        TVCamerasController tv = Scenes.Find<TVCamerasController>()!;
        int seat = dorvanth.TvViews.ToList().FindIndex(view => view.Seat);
        game.Tap("TvToggle");
        while (tv.currentCameraIndex != seat)
            game.Tap("TvSwitch");
        Assert.False(dash.Owner.IsActiveInScene);

        RampDrawing.PressStart(game);
        // A lone percent sign and "0%" both keep the wait going, so it ends at a share such as
        // "1%".
        game.Until("a share of the level shown", () => dash.levelCompletedPercentage!.Value is { Length: > 1 } shown && shown.EndsWith('%') && shown != "0%");
        Assert.True(dash.Owner.IsActiveInScene);
        Assert.Contains(LevelSelectController.Instance!.TotalLevelID.ToString("N0"), dash.levelNumberLabel!.Value);
        Assert.False(dash.enableWhiteNoise);
        game.Until("the first hit", () => NewCarCounterManager.Instance?.CarScript is { AfterFirstHit: true }, LongestRunSeconds);
        game.Wait(0.5f);

        Assert.True(dash.enableWhiteNoise);
        Assert.True(dash.brokenGlass!.brokenGlassTrans!.Owner.Active);
    });
}

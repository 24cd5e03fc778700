/*
 * Pins down how the level list picks, stores, unlocks and counts levels. The tests put settings in
 * place first and then spawn the controller, because it takes its starting level from them. Levels
 * are addressed by index in calls but stored by prefsID, which starts at 10 here: index 2 is
 * stored as 12 and unlocked by the key "lu12".
 */
namespace Hangtime.Game.Tests.Progression;

public sealed class LevelListTests
{
    private const string Selection = "currentSelectedLevelPrefsID";

    [Theory]
    [InlineData(3, 4)]
    [InlineData(1, 2)]
    public void TheLevelNumberIsCountedFromTheStoredLevelAfterATry(int next, int expectedNumber) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        LevelSelectController levels = test.Spawn(FiveLevels());
        levels.TryLevelByVideo(3);
        levels.TryLevelByVideoSuccess();
        Assert.Equal(3, levels.CurrentSelectedLevelIndex);
        // A level lent by a video becomes the current one without being stored, so the trial can't
        // become the player's saved place.
        Assert.False(App.Settings.Has(Selection));

        levels.SetCurrentLevel(next);

        // The number is the chosen index plus one: going from the tried level 3 to level 1 gives
        // 2.
        Assert.Equal(expectedNumber, levels.TotalLevelID);
        Assert.Equal(10 + next, App.Settings.GetInt(Selection));
    });

    [Theory]
    [InlineData(Selection, 12, 12)]
    [InlineData(Selection, 14, 10)] // still locked
    [InlineData(Selection, 99, 10)] // no longer in the list
    [InlineData("currentSelectedLevelID", 4, 10)]
    public void AStoredLevelThatCannotBePlayedFallsBackToTheFirst(string key, int stored, int expected) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt("lu12", 1);
        App.Settings.SetInt(key, stored);

        LevelSelectController levels = test.Spawn(FiveLevels());

        Assert.Equal(expected, levels.CurrentSelectedLevelPrefsID);
        // Only "lu12" was set, for index 2. Index 1 has no flag of its own and counts as unlocked
        // because a later level is.
        Assert.True(levels.IsLevelUnlocked(1), "A level behind the frontier is unlocked.");
        Assert.False(App.Settings.Has("currentSelectedLevelID"));
    });

    [Fact]
    public void PassingTheEndOfALoopingListLocksItAgainAndKeepsCounting() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt("lu14", 1);
        App.Settings.SetInt("engineUpgradeIndex12", 7);
        LevelSelectController levels = test.Spawn(FiveLevels(loop: true));
        test.Spawn(new CarParameterManager());
        levels.SetCurrentLevel(4);

        // Index 5 is one past the end of five levels: the selection wraps to 0, the level number
        // goes on to 6 and one loop is counted.
        levels.SetCurrentLevel(5);

        Assert.Equal((0, 6, 1), (levels.CurrentSelectedLevelIndex, levels.TotalLevelID, levels.TotalLoopCount));
        Assert.False(levels.IsLevelUnlocked(1));
        // The loop also takes back engine upgrades, here from 7 to 0.
        Assert.Equal(0, App.Settings.GetInt("engineUpgradeIndex12"));
        Assert.Same(levels.levelParameters[1], levels.LoopLevelSettings);
    });

    [Theory]
    [InlineData(MultiProjectTypeEnum.Hestomar, 3, -1, true)] // the fifth level is the first behind a video
    [InlineData(MultiProjectTypeEnum.Hestomar, 2, -1, false)]
    [InlineData(MultiProjectTypeEnum.Hestomar, 4, 4, true)] // its video watched, the sixth waits for one of its own
    [InlineData(MultiProjectTypeEnum.Hestomar, 4, -1, false)]
    [InlineData(MultiProjectTypeEnum.Hestomar, 5, 5, false)] // past the last level there is nothing to open
    [InlineData(MultiProjectTypeEnum.Cadmirel, 3, -1, false)]
    public void OnlyTheEditionThatGatesItsLevelsAsksForAVideoAndOnlyForALevelThatExists(
        MultiProjectTypeEnum edition, int selected, int watched, bool asks) => Fresh.Run(() =>
    {
        MultiProjectTypeConfig.multiProjectType = edition;
        using var test = new TestWorld();
        // Unlocks levels up to the selected one but stops at index 4. The sixth level, index 5, is
        // opened through UnlockLevel further down.
        for (int id = 11; id <= 10 + Math.Min(selected, 4); id++)
            App.Settings.SetInt($"lu{id}", 1);
        LevelSelectController levels = test.Spawn(SixLevels());
        // A value of -1 means that no video was watched.
        if (watched >= 0)
            levels.VideoWasWatchedForLevelSuccess(watched);
        if (selected == 5)
            levels.UnlockLevel(5);

        levels.SetCurrentLevel(selected);

        // The question is about the level after the selected one: with index 3 selected it is
        // index 4, the fifth level. With index 5 selected there is no next level, so the answer is
        // no.
        Assert.Equal(asks, levels.CanShowVideoContentForUnlockNextLevel);
    });

    private static LevelSelectController SixLevels() => new()
    {
        levelParameters = [.. Enumerable.Range(10, 6).Select(id => new LevelSelectController.LevelSettings { prefsID = id })],
    };

    private static LevelSelectController FiveLevels(bool loop = false) => new()
    {
        levelParameters = [.. Enumerable.Range(10, 5).Select(id => new LevelSelectController.LevelSettings { prefsID = id })],
        loopLevels = loop,
    };
}

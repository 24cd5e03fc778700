/*
 * Tests the cooldown that closes the bonus levels: its length, its countdown on the menu button,
 * and its survival across relaunches and clock changes. LiveOpsManager supplies the number of
 * finished variants, LiveOpsTimer turns it into an interval and stores the start, and
 * LiveOpsTimerText switches the button between countdown and play. Two times are at work:
 * world.Seconds runs the frames in which the timer ticks, while the calendar moves only when a
 * test sets it. The timer is spawned before the button that shows it.
 */
namespace Hangtime.Game.Tests;

public class BonusTimerTests
{
    private const int Minute = 60;

    /// <summary>
    /// The count picks an entry from a table for each kind and stops at the last one: for
    /// Slingshot2D, 0 and 1 give 300, 2 gives 900 and 9 still gives 1800. Debug mode overrides the
    /// table with 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(LiveOpsEnumType.Slingshot2D, 0, false, 300)]
    [InlineData(LiveOpsEnumType.Slingshot2D, 1, false, 300)]
    [InlineData(LiveOpsEnumType.Slingshot2D, 2, false, 900)]
    [InlineData(LiveOpsEnumType.Slingshot2D, 9, false, 1800)]
    [InlineData(LiveOpsEnumType.DrawMode, 3, false, 1800)]
    [InlineData(LiveOpsEnumType.DrawMode, 7, false, 21600)]
    [InlineData(LiveOpsEnumType.Slingshot2D, 1, true, 5)]
    public void CooldownGrowsWithEveryFinishedVariantUpToTheLastEntry(LiveOpsEnumType kind, int variants, bool debug, int seconds) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // The variant count is set before the timer is spawned, so the timer finds it when it
        // works out the interval.
        world.Spawn(new LiveOpsManager { liveOpsType = kind, missionsParameters = [new(0, 0, 100)] }).variantIndex = variants;
        DebugController.ChangeDebugState(debug);
        LiveOpsTimer timer = world.Spawn(new LiveOpsTimer());
        Assert.Equal(seconds, timer.TimeIntervalForNextLiveOps);
    });

    [Fact]
    public void FreshInstallIsOpenAndRaisesNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var heard = new List<int>();
        // Subscribed before the timer exists, so that an event raised during its start would be
        // heard too.
        LiveOpsTimer.UnlockedLiveOpsTimeUpdateEvent += heard.Add;
        LiveOpsTimer timer = world.Spawn(new LiveOpsTimer());
        Button button = SpawnButton(world);
        world.Seconds(2);

        Assert.Equal((LiveOpsTimer.NeverStarted, true, false), (timer.TimeStart, timer.LiveOpsUnlocked, timer.IsCountingDown));
        Assert.Equal((false, true), (button.Timer.Active, button.Play.Active));
        Assert.Empty(heard);
    });

    [Fact]
    public void LastMissionOfAVariantClosesTheBonusLevelsUntilTheCooldownHasRunInRealTime() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // With a single mission in the list, the first success is also the last of the variant and
        // starts the cooldown.
        LiveOpsManager missions = world.Spawn(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = [new(0, 0, 100)] });
        LiveOpsTimer timer = world.Spawn(new LiveOpsTimer());
        missions.InitMissions(false);
        missions.LiveOpsSuccess();
        Assert.Equal((1, 300), (missions.variantIndex, timer.TimeToUnlock));

        // The play menu after the reload.
        timer.StartTimer();
        Button button = SpawnButton(world);
        Assert.Equal((true, false, "05:00"), (button.Timer.Active, button.Play.Active, button.Text.Value));
        // 300 - 61 leaves 239 seconds, shown as 03:59. The 1.5 seconds of frames that follow only
        // give the text a tick to refresh; they do not move the calendar.
        world.Calendar.Now += TimeSpan.FromSeconds(61);
        world.Seconds(1.5f);
        Assert.Equal("03:59", button.Text.Value);

        // A run stops the countdown; the time comes from the stored start all the same.
        GameManager.inGameplay = true;
        // The elapsed time is now 61 + 240 = 301 seconds, one past the cooldown, yet the text must
        // stay frozen while a run is on.
        world.Calendar.Now += TimeSpan.FromSeconds(4 * Minute);
        world.Seconds(3);
        Assert.Equal("03:59", button.Text.Value);
        GameManager.inGameplay = false;
        // The countdown does not resume by itself here; starting it again lets it compare the
        // calendar with the stored start and find the cooldown over.
        timer.StartTimer();
        world.Seconds(2);
        Assert.Equal((LiveOpsTimer.Over, false, true), (timer.TimeStart, button.Timer.Active, button.Play.Active));
    });

    [Fact]
    public void CooldownOutlastsARelaunchAndOpensAtOnceWhenItRanOutWhileClosed() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        var calendar = new ManualCalendar();
        Launch(folder, calendar, world =>
        {
            // Two finished variants give the 900 seconds that the next launch must still know.
            world.Spawn(new LiveOpsManager { missionsParameters = [new(0, 0, 100)] }).variantIndex = 2;
            world.Spawn(new LiveOpsTimer()).SetUpLiveOpsTimer(true);
        });

        calendar.Now += TimeSpan.FromSeconds(300);
        Launch(folder, calendar, world =>
        {
            // No manager is spawned in this launch, so the interval of 900 has to come from the
            // saved progress. Of that, 300 seconds passed while closed, leaving 600.
            LiveOpsTimer timer = world.Spawn(new LiveOpsTimer());
            Assert.Equal((900, 600, false), (timer.TimeIntervalForNextLiveOps, timer.TimeToUnlock, timer.LiveOpsUnlocked));
            Assert.Equal("10:00", SpawnButton(world).Text.Value);
        });

        calendar.Now += TimeSpan.FromHours(2);
        Launch(folder, calendar, world =>
        {
            LiveOpsTimer timer = world.Spawn(new LiveOpsTimer());
            Button button = SpawnButton(world);
            Assert.True(timer.LiveOpsUnlocked);
            Assert.True(button.Play.Active);
            // The level is open at once, but the stored start is checked only after the timer has
            // had time to tick.
            world.Seconds(1.5f);
            Assert.Equal(LiveOpsTimer.Over, timer.TimeStart);
        });
    });

    /// <summary>A clock put back, or a start stored while the clock ran far ahead, makes the wait longer and opens nothing.</summary>
    [Theory]
    [InlineData(-3600, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, int.MaxValue)]
    public void ClockSetBackOpensNothingEarly(int clockShift, int storedStart) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        LiveOpsTimer timer = world.Spawn(new LiveOpsTimer());
        timer.SetUpLiveOpsTimer(false);
        // Zero keeps the start just stored; the last row replaces it with one far in the future
        // and leaves the calendar alone.
        if (storedStart != 0)
            timer.TimeStart = storedStart;
        world.Calendar.Now += TimeSpan.FromSeconds(clockShift);
        timer.StartTimer();
        Button button = SpawnButton(world);
        world.Seconds(3);

        Assert.False(timer.LiveOpsUnlocked);
        // A negative elapsed time lengthens the wait: one second back leaves 301, an hour back
        // leaves 3900.
        Assert.True(timer.TimeToUnlock > 300);
        Assert.True(button.Timer.Active);
        Assert.NotEqual(LiveOpsTimer.Over, timer.TimeStart);
    });

    [Fact]
    public void UnlockVideoEndsTheCooldownAndOpensTheButton() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        LiveOpsTimer timer = world.Spawn(new LiveOpsTimer());
        timer.SetUpLiveOpsTimer(true);
        Button button = SpawnButton(world);
        Assert.True(button.Timer.Active);

        timer.UnlockLiveOpsForVideo();
        world.Seconds(2);
        // The calendar never moved, so only the video can have ended the cooldown.
        Assert.Equal((LiveOpsTimer.Over, true, true), (timer.TimeStart, timer.LiveOpsUnlocked, button.Play.Active));
        Assert.False(button.Timer.Active);
    });

    private sealed record Button(SceneObject Timer, SceneObject Play, Text Text);

    /// <summary>
    /// The two objects stand for the button's faces and are not spawned; the tests read only which
    /// of them the text component has made active.
    /// </summary>
    private static Button SpawnButton(TestWorld world)
    {
        var timer = new SceneObject("Countdown");
        var play = new SceneObject("PlayBonus");
        Text text = world.Spawn(new Text());
        world.Spawn(new LiveOpsTimerText { timerText = text, timerContent = [timer], normalContent = [play] });
        return new Button(timer, play, text);
    }

    /// <summary>
    /// Each call is one run of the game. The world is disposed at the end, while the caller keeps
    /// the folder and calendar, so only saved data and the time carry over to the next call.
    /// </summary>
    private static void Launch(TempFolder folder, ManualCalendar calendar, Action<TestWorld> play)
    {
        using var world = new TestWorld(folder, calendar);
        play(world);
    }
}

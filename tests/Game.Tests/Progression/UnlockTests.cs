/*
 * Covers the ways a car is unlocked or lent: the twelve-hour countdown, videos, the mystery box,
 * and visits to a social page or promoted app. Most tests spawn a NewCarCounterManager over the
 * six cars of Roster(), act on it, and read the unlocked, selected and waiting cars. The countdown
 * is measured from the second stored under "ncts" against the test calendar, so tests move either
 * of these to make time pass. The last test is separate and checks the static CarParameterValues.
 */
namespace Hangtime.Game.Tests.Progression;

public sealed class UnlockTests
{
    private const int Day = 24 * 60 * 60;
    private const int Interval = 12 * 60 * 60;

    [Theory]
    [InlineData(3 * Day, true)]
    [InlineData(Interval - 1, false)]
    [InlineData(-3 * Day, false)] // the clock was set back
    public void AnAbsenceUnlocksAtMostOneCarAndAClockSetBackPaysNothing(int secondsAway, bool unlocks) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        test.Spawn(Roster());
        int firstStart = App.Settings.GetInt("ncts");
        Assert.Equal(Utils.TimeUtils.GetNowSeconds(), firstStart);

        // Three days hold six intervals, yet only car 1 may unlock. One second short of an
        // interval unlocks nothing.
        test.Calendar.Now = test.Calendar.Now.AddSeconds(secondsAway);
        NewCarCounterManager roster = test.Spawn(Roster());

        Assert.Equal(unlocks, roster.IsCarUnlocked(1));
        Assert.False(roster.IsCarUnlocked(2));
        Assert.Equal(unlocks ? 1 : 0, roster.SelectedCarID);
        Assert.Equal(unlocks ? 2 : 1, roster.WaitingForUnlockCarID);
        // After the clock goes back three days, a count from the old start would leave 3.5 days to
        // wait. The upper bound demands that the wait never exceeds one interval.
        Assert.InRange(roster.GetSecondsToNextCarUnlock(), 1, Interval);
    });

    [Theory]
    [InlineData(BoardManager.Board.playMenu, true)]
    [InlineData(BoardManager.Board.resultPage, false)] // waits for the next start
    public void TheCountdownUnlocksTheWaitingCarOnlyOnThePlayMenu(BoardManager.Board shown, bool unlocks) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        test.Spawn(new BoardManager { currentBoard = shown });
        // Places the start two seconds short of a full interval in the past, so the countdown
        // opens at 00:02.
        App.Settings.SetInt("ncts", Utils.TimeUtils.GetNowSeconds() - Interval + 2);
        var timer = new SceneObject("Timer");
        Text countdown = timer.AddChild("Text").Add(new Text());
        timer.Spawn();
        NewCarCounterManager roster = Roster();
        (roster.timerObject, roster.timerTxt) = (timer, countdown);
        test.Spawn(roster);
        Assert.Equal("00:02", countdown.Value);

        // The label follows the calendar and not scene time: two scene seconds with one calendar
        // second between them take it only from 00:02 to 00:01.
        test.Seconds(1);
        test.Calendar.Now = test.Calendar.Now.AddSeconds(1);
        test.Seconds(1);
        Assert.Equal("00:01", countdown.Value);
        test.Calendar.Now = test.Calendar.Now.AddSeconds(1);
        test.Seconds(1);
        Assert.Equal("00:00", countdown.Value);
        // Zero is shown before the unlock is checked. The further 1.1 seconds give the countdown
        // another tick, on which the play menu unlocks the car and the result page leaves it
        // waiting.
        test.Seconds(1.1f);

        Assert.Equal(unlocks, roster.IsCarUnlocked(1));
        Assert.Equal(unlocks ? 2 : 1, roster.WaitingForUnlockCarID);
    });

    [Fact]
    public void VideosUnlockAPrizeAtTheThirdAndTheWaitingCarAtOnce() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        ZvPluginsBinding.isInReview = false;
        NewCarCounterManager roster = test.Spawn(Roster());
        var heard = new List<int>();
        NewCarCounterManager.WatchedVideoCarEvent += (_, watched) => heard.Add(watched);
        var prize = new List<bool>();
        for (int video = 0; video < 3; video++)
        {
            // The first call names the wanted car and the second settles that request, so each
            // video needs both. Car 4 is a social car and takes three videos.
            roster.UnlockCarByVideo(4);
            prize.Add(roster.UnlockCarByVideoSuccess());
        }

        Assert.Equal([false, false, true], prize);
        // The event carries the number of videos watched so far. The third video unlocks the car
        // instead of reporting progress, so 3 is not heard.
        Assert.Equal([1, 2], heard);
        Assert.Equal(4, roster.SelectedCarID);
        Assert.False(roster.UnlockCarByVideoSuccess(), "A reward with no request is ignored.");

        // Nine hours of the countdown would now be left. Car 1 is the waiting car, so a single
        // video unlocks it, moves the wait on to car 2 and restarts a full interval.
        test.Calendar.Now = test.Calendar.Now.AddHours(3);
        roster.UnlockCarByVideo(1);
        roster.UnlockCarByVideoSuccess();
        Assert.Equal(2, roster.WaitingForUnlockCarID);
        Assert.Equal(Interval, roster.GetSecondsToNextCarUnlock());
    });

    [Fact]
    public void ALentCarLastsOneRunAndCanBeTriedAgain() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        NewCarCounterManager roster = test.Spawn(Roster());
        roster.TryCarByVideo(2);
        roster.TryCarByVideoSuccess();
        Assert.True(roster.IsCarUnlockedTemporary(2));
        Assert.Equal(2, roster.SelectedCarID);

        // Starting a run uses up the loan. The next manager therefore falls back to car 0, and car
        // 2 can be lent again.
        roster.GameStarted();
        NewCarCounterManager next = test.Spawn(Roster());

        Assert.Equal(0, next.SelectedCarID);
        Assert.True(next.CanTryCarByVideo(2));
    });

    [Theory]
    [InlineData(new int[0], true, 2)]
    [InlineData(new[] { 2 }, true, 3)] // the one after the waiting car is already owned
    [InlineData(new[] { 2, 3 }, false, 1)] // none after it is locked: the box gives the waiting one
    public void TheMysteryBoxGivesTheNextLockedCarElseTheWaitingOne(int[] owned, bool nextWaits, int given) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        foreach (int car in owned)
            App.Settings.SetInt($"cu{car}", 1);
        // Car 1 is waiting in all three cases. With 2 and 3 owned, cars 4 and 5 are still locked,
        // but as social and promoted cars they do not count as next, so the box gives car 1.
        NewCarCounterManager roster = test.Spawn(Roster());
        Assert.Equal(nextWaits, roster.NextCarIsWaitingForUnlock());

        if (roster.NextCarIsWaitingForUnlock())
            roster.UnlockCarAfterWaiting(unlockNext: true, forceSelect: true);
        else
            roster.UnlockFirstWaitingCar(selectUnlockedCar: true);

        Assert.Equal(given, roster.SelectedCarID);
        Assert.True(roster.IsCarUnlocked(given));
    });

    [Fact]
    public void AVisitUnlocksTheCarOfThatPageOrAppOnce() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        ZvPluginsBinding.isInReview = false;
        NewCarCounterManager roster = test.Spawn(Roster());
        int unlocks = 0;
        NewCarCounterManager.UnlockedCarEvent += _ => unlocks++;

        // No car in the roster belongs to this network, so nothing unlocks.
        roster.UnlockCarBySocial(Utils.Socials.SocialTypeEnum.TWITTER);
        Assert.False(roster.IsCarUnlocked(4));
        roster.UnlockCarBySocial(Utils.Socials.SocialTypeEnum.YOUTUBE);
        roster.UnlockCarBySocial(Utils.Socials.SocialTypeEnum.YOUTUBE);
        roster.UnlockCarByCrossPromo(DisplayAppEnumType.KITE_COURIER);

        Assert.True(roster.IsCarUnlocked(4) && roster.IsCarUnlocked(5));
        // Three matching visits raise only two events because the repeated one is ignored. The car
        // unlocked last, 5, ends up selected.
        Assert.Equal((2, 5), (unlocks, roster.SelectedCarID));
    });

    [Theory]
    [InlineData(0, 0, 1f)] // the fastest
    [InlineData(1, 0, 0.4f)]
    [InlineData(2, 0, 0f)] // no speed at all
    [InlineData(1, 1, 1f)] // the lightest
    [InlineData(0, 1, 0f)]
    [InlineData(2, 1, 0.6667f)]
    [InlineData(0, 2, 0f)] // there is no length
    public void ValueBarsPlaceACarBetweenTheExtremesOfTheRoster(int car, int value, float expected)
    {
        // These values are reached through static calls and the test runs outside Fresh.Run, so
        // each case begins with Init before adding its own.
        CarParameterValues.Init();
        foreach ((int id, float speed, float weight) in new[] { (0, 1.5f, 1400f), (1, 0.6f, 800f), (2, 0f, 1000f) })
        {
            CarParameterValues.AddValue(id, CarParameterValues.ValueType.SPEED, speed);
            CarParameterValues.AddValue(id, CarParameterValues.ValueType.WEIGHT, weight);
        }

        // Speed runs from the lowest to the highest: 0.6 / 1.5 = 0.4. Weight is reversed so that
        // lighter scores higher: (1400 - 1000) / (1400 - 800) = 0.6667. Length was never added and
        // gives 0.
        Assert.Equal(expected, CarParameterValues.GetValuePercent(car, value), 0.001f);
    }

    /// <summary>Four normal cars, then a social page's and a promoted app's.</summary>
    private static NewCarCounterManager Roster() => new()
    {
        carParameters =
        [
            new() { name = "A" }, new() { name = "B" }, new() { name = "C" }, new() { name = "D" },
            new() { name = "E", socialType = Utils.Socials.SocialTypeEnum.YOUTUBE },
            new() { name = "F", crossPromoType = DisplayAppEnumType.KITE_COURIER },
        ],
    };
}

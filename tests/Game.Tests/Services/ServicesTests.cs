using System.Text.Json;
using Hangtime.Game.Utils.Socials;
using Hangtime.Playtest;
using Hangtime.StandIns;
using Kestrune.ZuzadOvirev;
using Ostrel;
using Ostrel.Privacy;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void ConsentIsAskedOnceAndNothingIsRecordedBeforeIt()
    {
        // Both launches share this folder, which is how the second one knows that consent was
        // given.
        using var folder = new TempFolder();
        (string data, string analytics) = (folder.Path, folder["analytics.jsonl"]);
        Fresh.Run(() =>
        {
            using var game = new GameDriver(dataFolder: data);
            game.Wait(1);
            // A press where the game would take it and then the back key: neither may get past the
            // popup into a run.
            game.Press(new Vector2(540, 200));
            game.Release();
            game.Type(Key.Escape);
            // Pushes pending records to disk, so a missing file means nothing was recorded and not
            // that it was still waiting.
            StandInPhone.FlushRecords();
            Assert.False(GameManager.wasInGameplay || File.Exists(analytics));
            game.Tap("Accept");
            game.Until("ads", () => ZvPluginsBinding.IsReady && ZvSDK.InitializationComplete);
            Assert.False(ZvPluginsBinding.isInReview);
        });
        Fresh.Run(() =>
        {
            using var game = new GameDriver(dataFolder: data);
            game.Wait(1);
            Assert.DoesNotContain("Accept", game.Controls);
            new SensiblePlayer(game).ReachMenu();
            game.Tap("Start");
            // Events are written behind the frames, so the file is read only after a flush.
            StandInPhone.FlushRecords();
            Assert.Contains("LEVEL_START_1", File.ReadAllText(analytics));
            Assert.Empty(game.Errors);
        });
    }

    /// <summary>Events are written behind the frames, and quitting waits for them: every one is on disk, in order, and none twice.</summary>
    [Fact]
    public void EventsReachTheirFileInOrderByTheTimeTheGameHasQuit()
    {
        using var folder = new TempFolder();
        // Numbered names, so that a lost, repeated or misplaced event shows up in the comparison.
        string[] names = [.. Enumerable.Range(0, 200).Select(number => $"burst_{number}")];
        Fresh.Run(() =>
        {
            using var game = new GameDriver(dataFolder: folder.Path);
            game.Wait(1);
            game.Tap("Accept");
            game.Until("the services", () => ZvPluginsBinding.IsReady && ZvSDK.InitializationComplete);
            // Sent in one burst with no frame or flush after it; the driver is disposed straight
            // away, so only the wait at quitting can get them all to disk.
            foreach (string name in names)
                EventManager.SendEvent(name, new() { ["n"] = name.Length });
        });

        // The game records events of its own in the same file, and some lines have no named data.
        // Both kinds are passed over, keeping the order of the rest.
        List<string> written = [.. File.ReadLines(folder["analytics.jsonl"])
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("data"))
            .Where(data => data.ValueKind == JsonValueKind.Object && data.TryGetProperty("name", out _))
            .Select(data => data.GetProperty("name").GetString()!)
            .Where(name => name.StartsWith("burst_", StringComparison.Ordinal))];
        Assert.Equal(names, written);
    }

    /// <summary>
    /// The first value names a fault to switch on. Four seconds of watching earn the reward and one
    /// does not; zero marks the cases where no video opens, so there is none to close.
    /// </summary>
    [Theory]
    [InlineData("", 4, null)]
    [InlineData("", 1, "You need to watch whole video")]
    [InlineData(StandInSettings.NoAdFill, 0, "No video at the moment. Please try again.")]
    [InlineData(StandInSettings.AdShowFails, 0, "No video at the moment. Please try again.")]
    [InlineData(StandInSettings.Offline, 0, "No video at the moment. Please try again.")]
    public void OnlyAVideoWatchedToTheEndPaysAndTheGameComesBackEitherWay(string fault, int watchSeconds, string? message) => Play(
        settings: fault,
        play: game =>
        {
            ReachResultPage(game);
            // Read before the video, because a reward multiplies this total.
            int plain = ResultScreenManager.Instance!.TotalCoins;
            game.Tap("WatchVideo");
            // The multiplier bar comes to rest before the video is asked for.
            game.Until("the video's silence", () => (Audio.Volume, Clock.Scale) == (0, 0), patience: 3);
            game.Wait(watchSeconds);
            if (watchSeconds > 0)
                game.Tap("CloseAd");
            game.Until(Board.resultPage);
            game.Wait(1);

            // Sound, clock and input must all be back, whether the video paid, was cut short or
            // never came.
            Assert.Equal((1, 1, true), (Audio.Volume, Clock.Scale, Ui.InputEnabled));
            if (message is not null)
            {
                // The message may be wrapped over several lines, so line breaks are turned into
                // spaces before comparing.
                Assert.Contains(message, Ui.VisibleTexts().Select(text => text.ReplaceLineEndings(" ")));
                // The run's own coins are not paid yet either; they arrive on the way to the menu
                // below.
                Assert.Equal(0, game.Coins);
                game.Type(Key.Escape);
                Assert.False(QuestionPopup.IsShowed);
            }

            new SensiblePlayer(game).ReachMenu();
            // A paid video multiplies the result by 2 to 6, depending on where the bar stopped: a
            // plain 100 may become 200, 300, 400, 500 or 600. Without the reward exactly the plain
            // 100 is paid.
            Assert.Contains(game.Coins, message is null ? [.. Enumerable.Range(2, 5).Select(slot => (long)slot * plain)] : new long[] { plain });
        });

    [Fact]
    public void InterstitialsSpareTheFirstRunThenKeepTheirIntervalAndOpenTheWayForTheBanner() => Play(game =>
    {
        List<double> shownAt = [];
        ZvSDK.InterstitialDisplayEvent += () => shownAt.Add(game.Seconds);

        // A due fortune wheel takes the place of an interstitial, so keep it a day away.
        App.Settings.SetInt("WheelFortuneTimeStart", Utils.TimeUtils.GetNowSeconds() + 86_400);
        var player = new SensiblePlayer(game);
        player.PlayRun();
        Assert.Empty(shownAt);
        Assert.False(BannerMechanism.BannerOnScreen);
        // The second run brings the first interstitial, and the banner appears only once that has
        // been shown.
        player.PlayRun();
        Assert.Single(shownAt);
        Assert.True(BannerMechanism.BannerOnScreen);
        for (int run = 0; run < 5; run++)
            player.PlayRun();

        // With fewer than two interstitials there would be no pair to compare, and the check below
        // would pass on nothing.
        Assert.True(shownAt.Count > 1);
        // Pairs each time with the next: shows at 100, 170 and 240 seconds give gaps of 70 and 70,
        // both within the rule of at least 65.
        Assert.All(shownAt.Zip(shownAt.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 65));
    });

    [Fact]
    public void TheRatingRequestFollowsItsScheduleUntilAnswered() => Play(
        // The first-run tutorials hold the request back, so the schedule starts after them.
        remote: """{"_GAME_RATE_ME_FIRST_ATTEMPT": "4", "_GAME_RATE_ME_ATTEMPT_INTERVAL": "2", "_GAME_END_AD_FREE_GAMES": "99"}""",
        play: game =>
        {
            List<int> askedAfter = [];
            // Eight runs reach one interval beyond the second request, so a third one after
            // "Never" would be seen.
            for (int run = 1; run <= 8; run++)
            {
                new SensiblePlayer(game).StartRun();
                game.Release();
                game.Wait(1);
                game.Tap("Skip");
                game.Wait(2);
                if (game.Board != Board.rateMe)
                    continue;
                askedAfter.Add(run);
                game.Tap(askedAfter.Count == 1 ? "Later" : "Never");
                game.Wait(1);
            }

            // The first attempt comes after run 4. "Later" brings it back two runs on, after run
            // 6, and "Never" keeps run 8 free of it.
            Assert.Equal([4, 6], askedAfter);
        });

    [Fact]
    public void ABrokenRemoteFileIsAFailedFetchAndTheGameGoesOn() => Play(remote: "{oops", play: game =>
    {
        // The fetch fails, but ads still start and a run still pays, so neither depends on the
        // remote values having arrived.
        Assert.False(ZvPluginsBinding.IsReady);
        Assert.True(ZvSDK.InitializationComplete);
        Assert.True(new SensiblePlayer(game).PlayRun().Coins > 0);
    });

    [Fact]
    public void TheDebugPanelAndTheTesterOverlayOpenWhenSwitchedOnRemotely() => Play(
        remote: """{"_GAME_DEBUG": "true", "TESTER_GUI_ON": "TRUE"}""",
        play: game =>
        {
            game.Tap("DebugTab");
            game.Tap("DebugCoins");
            Assert.Equal(10000, game.Coins);
            // The finger goes down inside the screen, runs round all four corners and returns to
            // the first without lifting. That closed loop is the gesture that opens the tester
            // overlay.
            game.Press(new Vector2(540, 1340));
            foreach (Vector2 corner in new Vector2[] { new(9, 1900), new(1070, 1900), new(1070, 9), new(9, 9), new(9, 1900) })
                game.Move(corner);
            game.Release();
            game.Tap("Show Video");
            game.Wait(4);
            game.Tap("CloseAd");
            game.Wait(1);
            Assert.True(Ui.InputEnabled);
            Assert.Contains("Exit Tester Mode", game.Controls);
        });

    /// <summary>
    /// A stay of two seconds counts as a visit and one of a single second does not. Zero marks an
    /// address that must not open at all.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page", 2f, 1)]
    [InlineData("https://example.com/page", 1f, 0)]
    [InlineData("file:///etc/passwd", 0f, 0)]
    public void AVisitCountsAfterAMomentAndOnlySafeAddressesOpen(string address, float staySeconds, int rewards) => Play(
        remote: JsonSerializer.Serialize(new Dictionary<string, string> { ["_GAME_SOCIAL_WEB_URL_YOUTUBE"] = address }),
        play: game =>
        {
            int claimed = 0;
            SocialController.IsSocialRewardClaimEvent += _ => claimed++;
            SocialController.Instance!.ShowSocial(SocialTypeEnum.YOUTUBE);
            game.Wait(staySeconds + 0.1f);
            // An open page pauses the game, so a game still running shows that the file address
            // was turned away.
            Assert.Equal(staySeconds > 0, App.IsPaused);
            if (staySeconds > 0)
                game.Tap("ClosePage");
            Assert.Equal((rewards, false), (claimed, App.IsPaused));
        });

    [Fact]
    public void ARefusalOfTheAdvertisingIdentifierOutlastsThePlatformsPermission() => Play(game =>
    {
        // The view is handed a state that is already Granted, standing for the platform's
        // permission; the player then answers "No".
        Task<ConsentViewResult> asked = new CustomAdvertisingIdentifierConsentView()
            .Show([new ConsentState(ConsentType.AdvertisingIdentifier, ConsentStatus.Granted)]);
        game.Wait(0.1f);
        game.Tap("No");
        game.Until("the answer", () => asked.IsCompleted);
        IConsentService consent = Core.GetService<IConsentService>()!;
        consent.SetConsentStatus(ConsentType.AdvertisingIdentifier, asked.Result.ConsentsStates.Single().ConsentStatus);

        // Asks again after the refusal is stored, which gives the platform's answer a chance to
        // overwrite it.
        Task refreshed = consent.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        game.Until("the platform", () => refreshed.IsCompleted);
        Assert.Equal(ConsentStatus.Denied, consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
    });

    [Fact]
    public void AFingerStillDownFromTheRunDoesNotSkipTheCountButANewTapDoes() => Play(
        remote: """{"_GAME_END_DISABLE_AUTOSKIP": "true"}""",
        play: game =>
        {
            // The finger stays down from here through the whole run and into the result page.
            game.Press("Start");
            game.Until(Board.resultPage);
            ResultScreenManager result = ResultScreenManager.Instance!;
            game.Wait(0.4f);
            Assert.False(result.rewardAnim!.show);
            game.Release();
            // A frame between the release and the new press lets the game see the finger lifted,
            // so the press counts as a new tap.
            game.Frame();
            game.Press(new Vector2(540, 1000));
            game.Wait(0.1f);
            // A tenth of a second after the tap the text already shows the full total, so the
            // count was skipped and did not run out by itself.
            Assert.Equal(result.totalReward.ToString("N0"), result.rewardTxt!.Value);
        });

    [Fact]
    public void GoingToTheBackgroundLeavesOneReminderForEachThingThatWillBeReady() => Play(game =>
    {
        new SensiblePlayer(game).PlayRun();
        List<string> reminders = [];
        ConsoleLog.Written += (_, text) =>
        {
            // Keeps only the message: the text after the first colon and space, without the
            // leading words that differ between reminders.
            if (text.StartsWith("Reminder ", StringComparison.Ordinal))
                reminders.Add(text[(text.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        };
        for (int leave = 0; leave < 2; leave++)
        {
            // Cleared before each departure, so the comparison sees the second one alone: leaving
            // again must give the same three reminders, with none missing or doubled.
            reminders.Clear();
            game.SetPaused(true);
            game.Wait(0.5f);
            game.SetPaused(false);
            game.Wait(0.5f);
        }

        Assert.Equal(
            ["FREE COINS READY! Come and grab your offline earnings.", "NEW CAR UNLOCKED. Check how far it can jump!", "FREE SPIN READY. Is it your Lucky Day?"],
            reminders);
    });

    private static void ReachResultPage(GameDriver game)
    {
        game.Press("Start");
        game.Until(Board.resultPage);
        // The run is played with the finger held down; it is lifted here, before the wait for the
        // offer.
        game.Release();
        game.Until("the offer", () => game.Controls.Contains("WatchVideo"));
    }

    /// <summary>Launches the game, accepts the popup and plays on from the menu.</summary>
    private static void Play(Action<GameDriver> play, string remote = "{}", string settings = "") => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote-config.json"], remote);
        // Switches on the one integer setting named by the caller. Both files are written before
        // the launch, so the game starts with them.
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(new { ints = new Dictionary<string, int> { [settings] = 1 } }));
        using var game = new GameDriver(dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        play(game);
        Assert.Empty(game.Errors);
    });
}

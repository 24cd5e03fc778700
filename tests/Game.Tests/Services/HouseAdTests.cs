using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using Hangtime.Playtest;
using Hangtime.StandIns;
using Ostrel;
using Ostrel.CrossPromo;
using Ostrel.Privacy;
using Ostrel.Utility;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests;

/// <summary>House ads against our promotion server, in the whole game.</summary>
public sealed partial class HouseAdTests
{
    private static readonly AdUnit[] Units = [AdUnit.EmbeddedSquare, AdUnit.Banner, AdUnit.Interstitial, AdUnit.Rewarded];

    private static bool AllUnitsReady => Units.All(unit => CrossPromoService.Current!.IsAdAvailable(unit));

    [Fact]
    public void TheQueuesComeOnceAndEveryFileIsFetchedOnceAtMostThreeAtATime() => Launch(server =>
    {
        server.FileDelay = TimeSpan.FromMilliseconds(150);
    }, (game, server, log) =>
    {
        game.Tap("Accept");
        UntilReal(game, () => AllUnitsReady);

        (string Method, string Path, string Body)[] calls = [.. server.Calls];
        var queue = Assert.Single(calls, call => call.Path == "/api/queue");
        using JsonDocument body = JsonDocument.Parse(queue.Body);
        Assert.Equal("example.hangtime", body.RootElement.GetProperty("app_id").GetString());
        Assert.Equal(JsonValueKind.Null, body.RootElement.GetProperty("idfv").ValueKind);
        Assert.Matches("^[0-9a-f-]{36}$", body.RootElement.GetProperty("idfa").GetString());
        Assert.Equal(["banner", "video", "interstitial", "rewarded"],
            body.RootElement.GetProperty("ad_units").EnumerateArray().Select(unit => unit.GetString()));
        string[] files = [.. calls.Where(call => call.Method == "GET").Select(call => call.Path)];
        Assert.Equal(files.Distinct(), files);
        Assert.Contains("/banner/container.html", files);
        Assert.InRange(server.MostFilesAtOnce, 2, 3);
        // The remote values' own fetch may time out once on a busy machine and be retried; that is not the house ads' doing.
        Assert.DoesNotContain(log, line => (line.StartsWith("Warning", StringComparison.Ordinal) && !line.StartsWith("Warning: [vantor] Could not fetch data", StringComparison.Ordinal))
            || line.StartsWith("Error: [", StringComparison.Ordinal));
    });

    /// <summary>400 is never retried and 204 means no ads; anything else is tried three times, three seconds apart.</summary>
    [Theory]
    [InlineData(new[] { 500, 500 }, 3, true)]
    [InlineData(new[] { 500, 500, 500 }, 3, false)]
    [InlineData(new[] { 400 }, 1, false)]
    [InlineData(new[] { 204 }, 1, false)]
    public void TheQueueRequestRetriesOnlyWhatMayGetBetter(int[] answers, int requests, bool adsCome) => Launch(
        server => server.AnswerQueueWith([.. answers.Select(status => (HttpStatusCode)status)]),
        (game, server, log) =>
        {
            game.Tap("Accept");
            int Queues() => server.Calls.Count(call => call.Path == "/api/queue");
            // A retry comes three seconds after each failure: wait for the last one expected, then as long again for one
            // that should not come. A busy machine may start the first late, so the wait is for the calls, not a time.
            UntilReal(game, () => Queues() >= requests, seconds: 90);
            WaitReal(game, seconds: 4);
            Assert.Equal(requests, Queues());
            if (adsCome)
                UntilReal(game, () => AllUnitsReady);
            else
                Assert.False(AllUnitsReady);
            if (answers[0] == 400)
            {
                // The error carries what was sent, but not the player's advertising identifier.
                string error = Assert.Single(log, line => line.Contains("Bad Request", StringComparison.Ordinal));
                Assert.Contains("example.hangtime", error);
                Assert.DoesNotMatch(Identifier(), error.Replace("00000000-0000-0000-0000-000000000000", ""));
            }
        });

    /// <summary>A bad file, an element without files and an address off the server each cost only their own ad.</summary>
    [Fact]
    public void ABadElementOrFileCostsOnlyItsOwnAd() => Launch(server =>
    {
        string at = server.Origin!.AbsoluteUri.TrimEnd('/');
        server.QueueOverride = _ => HttpAnswer.Text(JsonSerializer.Serialize(new
        {
            app = "example.hangtime",
            ad_units = new Dictionary<string, object>
            {
                ["banner"] = new object[] { new { app_id = "broken", app_name = "Broken", click_url = "" } },
                ["video"] = new object[]
                {
                    Square("missing", $"{at}/media/nosuch/square.png"),
                    Square("elsewhere", "http://elsewhere.invalid/square.png"),
                    Square("cadmirel", $"{at}/media/cadmirel/square.png"),
                },
            },
        }), "application/json");
        static object Square(string id, string video) => new { app_id = id, app_name = id, click_url = "", impression_url = "", assets = new { video } };
    }, (game, server, log) =>
    {
        game.Tap("Accept");
        UntilReal(game, () => CrossPromoService.Current!.IsAdAvailable(AdUnit.EmbeddedSquare));
        var square = Assert.IsType<EmbeddedSquare>(CrossPromoService.Current!.GetAd(AdUnit.EmbeddedSquare));
        Assert.Equal("cadmirel", square.CurrentlyDisplayedAdInfo.promotedAppId);
        Assert.False(CrossPromoService.Current!.IsAdAvailable(AdUnit.Banner));
        Assert.DoesNotContain(server.Calls, call => call.Path.Contains("elsewhere", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("Refused to fetch http://elsewhere.invalid", StringComparison.Ordinal));
    });

    /// <summary>A server that is gone, unreachable or talking nonsense leaves a game with no house ads that plays on.</summary>
    [Theory]
    [InlineData("stopped")]
    [InlineData("unreachable")]
    [InlineData("garbage")]
    public void WithoutAUsableServerTheGamePlaysOnWithoutHouseAds(string fault) => Launch(server =>
    {
        switch (fault)
        {
            case "stopped": server.Dispose(); break;
            case "garbage": server.QueueOverride = _ => HttpAnswer.Text("<html>not a queue</html>", "application/json"); break;
        }
    }, (game, server, log) =>
    {
        new SensiblePlayer(game).ReachMenu();
        WaitReal(game, seconds: 7);
        var player = new SensiblePlayer(game);
        player.StartRun();
        game.Until(Board.resultPage);
        player.ReachMenu();
        Assert.DoesNotContain(Units, unit => CrossPromoService.Current!.IsAdAvailable(unit));
        Assert.Null(Scenes.Find<CrosspromoController>()!.CurrentAd);
        Assert.All(game.Errors, error => Assert.StartsWith("[vantor] ", error));
    }, settings: fault == "unreachable" ? new() { [PromotionSettings.ServerKey] = "http://127.0.0.1:9/" } : null);

    /// <summary>
    /// Once the tutorials are over, the menu's square plays our other games, reports each, and a tap opens the store page.
    /// The popups over the menu cover it.
    /// </summary>
    [Fact]
    public void TheSquarePlaysOnTheMenuAfterTheTutorialsAndATapOpensTheStorePage() => Launch(_ => { }, (game, server, log) =>
    {
        var player = new SensiblePlayer(game);
        player.ReachMenu();
        UntilReal(game, () => CrossPromoService.Current!.IsAdAvailable(AdUnit.EmbeddedSquare));
        for (int run = 0; run < 3; run++)
        {
            // Each of the first three runs has its tutorial, and the square keeps out of its way.
            Assert.True(GameTutorial.IsAnyTutorialEnabled);
            Assert.Null(Scenes.Find<CrosspromoController>()!.CurrentAd);
            player.StartRun();
            game.Until(Board.resultPage);
            player.ReachMenu();
        }

        var square = Scenes.Find<CrosspromoController>()!;
        UntilReal(game, () => square.CurrentAd is not null && square.RenderTexture!.HasFrame && game.Controls.Contains("Clip"));

        UntilReal(game, () => server.Calls.Any(call => call.Path == "/api/event"));
        using (JsonDocument report = JsonDocument.Parse(server.Calls.First(call => call.Path == "/api/event").Body))
        {
            Assert.Equal("default", report.RootElement.GetProperty("placement_name").GetString());
            Assert.Equal(square.CurrentAd!.CurrentlyDisplayedAdInfo.promotedAppId, report.RootElement.GetProperty("promoted_app_id").GetString());
        }

        string shown = square.CurrentAd!.CurrentlyDisplayedAdInfo.promotedAppId;
        game.Tap("Clip");
        UntilReal(game, () => Ui.VisibleTexts().Any(text => text.Contains("market://details", StringComparison.Ordinal) && text.Contains("?id=" + shown + "&", StringComparison.Ordinal)));
        Assert.Contains(server.Calls, call => call.Path.StartsWith("/click/", StringComparison.Ordinal));
        game.Tap("ClosePage");
        Assert.Equal(Board.playMenu, game.Board);

        game.Tap("OpenWheel");
        game.Wait(1);
        Assert.Contains("Spin", game.Controls);
        Assert.DoesNotContain("Clip", game.Controls);
        game.Tap("CloseWheel");
        game.Wait(1);
        Assert.Contains("Clip", game.Controls);
        Assert.Empty(game.Errors);
    });

    /// <summary>With the interval at 1 every rewarded video is ours, and it pays only when watched to the end.</summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(1, false)]
    public void AHouseRewardedVideoPaysOnlyWhenWatchedToTheEnd(int watchSeconds, bool pays) => Launch(_ => { }, (game, server, log) =>
    {
        var player = new SensiblePlayer(game);
        player.ReachMenu();
        UntilReal(game, () => CrossPromoService.Current!.IsAdAvailable(AdUnit.Rewarded));
        player.StartRun();
        game.Until(Board.resultPage);
        game.Release();
        game.Until("the result's buttons", () => game.Controls.Contains("WatchVideo"));
        int plain = ResultScreenManager.Instance!.TotalCoins;
        // The result's payment is the first gain from here; a tier bonus or a gift may follow it at the menu.
        List<long> gains = [];
        CoinsManager.CoinsChangedEvent += (before, after) =>
        {
            if (after > before)
                gains.Add((long)after - before);
        };
        game.Tap("WatchVideo");
        game.Until("the house video", () => Ui.VisibleTexts().Any(text => text.StartsWith("HOUSE AD", StringComparison.Ordinal)), patience: 30);

        game.Wait(watchSeconds);
        game.Tap("CloseAd");
        game.Until(Board.resultPage);
        game.Wait(1);
        player.ReachMenu();
        string seen = $"gains {string.Join(", ", gains)} after a result of {plain}";
        Assert.True(gains.Count > 0 && (pays ? gains[0] > plain : gains[0] == plain), seen);
        UntilReal(game, () => server.Calls.Any(call => call.Path.StartsWith("/impression/", StringComparison.Ordinal) && call.Path.EndsWith("/rewarded", StringComparison.Ordinal)));
        Assert.Empty(game.Errors);
    }, remote: """{"VantorRewardedInterval": "1"}""");

    /// <summary>
    /// Nothing about what was shown is reported once the player has turned analytics down, by either target; and a
    /// rewarded page that reports from a thread of its own is heard on the main thread.
    /// </summary>
    [Fact]
    public void DeniedAnalyticsSilenceImpressionsAndPageReportsReachTheMainThread() => Launch(_ => { }, (game, server, log) =>
    {
        game.Tap("Accept");
        UntilReal(game, () => AllUnitsReady);
        Core.GetService<IConsentService>()!.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Denied);
        CrossPromoService.Current!.GetAd(AdUnit.Interstitial)!.Impress();
        var square = (EmbeddedSquare)CrossPromoService.Current!.GetAd(AdUnit.EmbeddedSquare)!;
        square.AutoExecuteImpression = false;
        ((IAd)square).Impress();
        UntilReal(game, () => log.Count(line => line.Contains("Could not find suitable target for impression", StringComparison.Ordinal)) == 2);
        Assert.DoesNotContain(server.Calls, call => call.Path.StartsWith("/impression/", StringComparison.Ordinal) || call.Path == "/api/event");

        var rewarded = (Rewarded)CrossPromoService.Current!.GetAd(AdUnit.Rewarded)!;
        bool? onMainThread = null;
        rewarded.Hidden += () => onMainThread = ThreadUtility.IsMainThread;
        Task.Run(() => new RewardedAndroidListner().OnAdEventReceived(rewarded.Identifier, "hidden", " True ")).Wait();
        UntilReal(game, () => onMainThread is not null);
        Assert.True(onMainThread);
        Assert.True(rewarded.GrantReward);
    });

    private static void Launch(Action<LocalPromotionServer> arrange, Action<GameDriver, LocalPromotionServer, List<string>> play,
        Dictionary<string, string>? settings = null, string remote = "{}")
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote-config.json"], remote);
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(new { strings = settings ?? [] }));
        Fresh.Run(() =>
        {
            List<string> log = [];
            void Note(LogLevel level, string text)
            {
                lock (log)
                    log.Add($"{level}: {text}");
            }

            ConsoleLog.Written += Note;
            try
            {
                using var game = new GameDriver(dataFolder: folder.Path);
                LocalPromotionServer server = PromotionSettings.Running ?? LocalPromotionServer.Start([]);
                arrange(server);
                game.Wait(1);
                play(game, server, log);
            }
            finally
            {
                ConsoleLog.Written -= Note;
            }
        });
    }

    /// <summary>The server's retries and transfers take wall-clock time, whatever pace the game keeps meanwhile.</summary>
    private static void WaitReal(GameDriver game, double seconds)
    {
        Task elapsed = Task.Delay(TimeSpan.FromSeconds(seconds));
        while (!elapsed.IsCompleted)
            game.Frame();
    }

    /// <summary>Generous: the server's transfers share the machine with every other launch of the suite.</summary>
    private static void UntilReal(GameDriver game, Func<bool> condition, double seconds = 60)
    {
        Task elapsed = Task.Delay(TimeSpan.FromSeconds(seconds));
        while (!condition())
        {
            Assert.False(elapsed.IsCompleted, "Gave up waiting in wall-clock time.");
            game.Frame();
        }
    }

    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex Identifier();
}

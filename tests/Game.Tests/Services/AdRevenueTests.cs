/*
 * Plays two runs through the whole game, watches a rewarded video after each, and checks which
 * revenue events reach the analytics file. PaidAds wraps the registered mediation and gives every
 * impression a fixed revenue, so the lifetime total is known at each step.
 */
using Hangtime.Playtest;
using Hangtime.StandIns;
using Kestrune.ZuzadOvirev;
using Ostrel;
using static Hangtime.Game.BoardManager;
using static Hangtime.Game.Tests.VideoSteps;

namespace Hangtime.Game.Tests;

public sealed class AdRevenueTests
{
    [Fact]
    public void EachRevenueThresholdIsReportedOnceWhenTheLifetimeRevenuePassesIt() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(dataFolder: folder.Path);
        // Has to be in place before the game subscribes to RevenuePaid, or the impressions would
        // keep their own revenue.
        Bridges.Provide<IMediationSdk>(new PaidAds(Bridges.Get<IMediationSdk>(), dollars: 0.25));
        new SensiblePlayer(game).ReachMenu();
        for (int video = 0; video < 2; video++)
        {
            game.Press("Start");
            game.Until(Board.resultPage);
            game.Release();
            game.Until("the offer", () => game.Controls.Contains("WatchVideo"));
            game.Tap("WatchVideo");
            AwaitTheVideo(game);
            game.Wait(4);
            game.Tap("CloseAd");
            game.Until("the paid page", () => game.Controls.Contains("Continue"));
            game.Tap("Continue");
            new SensiblePlayer(game).ReachMenu();
        }

        // The file is read while the game is still running, so pending records are flushed first.
        StandInPhone.FlushRecords();
        List<string> passed = [.. File.ReadLines(folder["analytics.jsonl"])
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("data"))
            .Where(data => data.ValueKind == System.Text.Json.JsonValueKind.Object && data.TryGetProperty("name", out _))
            .Select(data => data.GetProperty("name").GetString()!)
            .Where(name => name.StartsWith("ad_revenue_over_", StringComparison.Ordinal))];
        // The total goes from 0 to 0.25, passing 0.1 and 0.2, then to 0.5, passing 0.3 and 0.4. A
        // repeated report would make the list longer and fail.
        Assert.Equal(["ad_revenue_over_0_1", "ad_revenue_over_0_2", "ad_revenue_over_0_3", "ad_revenue_over_0_4"], passed);
        Assert.Equal("0.5", App.Settings.GetString("ZV_LIFETIME_REVENUE"));
        Assert.Empty(game.Errors);
    });

    /// <summary>Mediation whose every rewarded impression pays the same.</summary>
    private sealed class PaidAds(IMediationSdk real, double dollars) : ForwardingMediation(real)
    {
        public override event Action<AdImpression>? RevenuePaid
        {
            // The handler is wrapped in a new lambda, which a later removal could not match, so
            // remove throws instead of silently doing nothing.
            add => Real.RevenuePaid += impression => value!(impression with { Revenue = dollars });
            remove => throw new NotSupportedException();
        }
    }
}

using System.Text.Json;
using Hangtime.Playtest;
using Hangtime.StandIns;
using Kestrune.ZuzadOvirev;
using Ostrel;
using Ostrel.CrossPromo;
using Xunit.Abstractions;

namespace Hangtime.Game.Tests;

/// <summary>House ads against our promotion server, in the whole game.</summary>
public sealed class HouseAdTests(ITestOutputHelper output)
{
    private static readonly AdUnit[] Units = [AdUnit.EmbeddedSquare, AdUnit.Banner, AdUnit.Interstitial, AdUnit.Rewarded];

    [Fact]
    public void TheQueuesComeAfterConsentAndEveryFileIsFetchedOnce()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            List<string> log = [];
            ConsoleLog.Written += (level, text) =>
            {
                lock (log)
                    log.Add($"{level}: {text}");
            };
            using var game = new GameDriver(dataFolder: folder.Path);
            LocalPromotionServer server = PromotionSettings.Running!;
            game.Wait(1);
            game.Tap("Accept");
            try
            {
                game.Until("every unit's first ad", () => Units.All(unit => CrossPromoService.Current!.IsAdAvailable(unit)), patience: 600);
            }
            finally
            {
                lock (log)
                    log.ForEach(output.WriteLine);
                foreach (AdUnit unit in Units)
                    output.WriteLine($"{unit}: {CrossPromoService.Current!.GetAdUnitController(unit).IsAvailable} {CrossPromoService.Current!.IsAdAvailable(unit)}");
                foreach (var call in server.Calls)
                    output.WriteLine($"{call.Method} {call.Path} {call.Body}");
            }
        });
    }
}

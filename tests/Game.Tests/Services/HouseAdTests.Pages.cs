using Hangtime.Playtest;
using Kestrune.ZuzadOvirev;
using Ostrel.CrossPromo;
using SkiaSharp;

namespace Hangtime.Game.Tests;

/// <summary>The house ads' own pages in the whole game: the banner's turns with the mediation's, and the full-screen clips.</summary>
public sealed partial class HouseAdTests
{
    /// <summary>
    /// At an interval of 3 the first banner of the process is ours, then two of the mediation's, then ours again, each
    /// turn coming with the refresh period; ours is labelled and shows the promoted game's banner picture.
    /// </summary>
    [Fact]
    public void HouseBannersTakeEveryThirdTurnWithTheMediationsBanner() => Launch(_ => { }, (game, server, log) =>
    {
        // A due fortune wheel takes the place of the interstitial that lets the banner in, so keep it a day away.
        App.Settings.SetInt("WheelFortuneTimeStart", Utils.TimeUtils.GetNowSeconds() + 86_400);
        var player = new SensiblePlayer(game);
        player.ReachMenu();
        UntilReal(game, () => CrossPromoService.Current!.IsAdAvailable(AdUnit.Banner));
        player.PlayRun();
        player.PlayRun();
        Assert.True(BannerMechanism.BannerOnScreen);

        // Which banner is up, and from when, over seven turns of two seconds.
        List<(string Banner, double At)> changes = [];
        for (int frame = 0; frame < 15 * Clock.FramesPerSecond; frame++)
        {
            game.Frame();
            string up = Scenes.FindObject("HouseBanner") is not null ? "house" : Scenes.FindObject("Banner") is not null ? "mediation" : "none";
            if (changes.Count == 0 || changes[^1].Banner != up)
                changes.Add((up, Clock.RealTime));
        }

        // The first stretch began before the watch and the last one outlasts it; those between are whole. Two turns of
        // the mediation's banner in a row are one stretch: its strip stays up as it reloads.
        string seen = string.Join(", ", changes.Select(change => $"{change.Banner} at {change.At:0.00}"));
        (string Banner, double Seconds)[] whole = [.. changes.Zip(changes.Skip(1), (from, to) => (from.Banner, to.At - from.At)).Skip(1)];
        Assert.True(whole.Length >= 3, seen);
        Assert.All(whole, stretch => Assert.True(
            stretch.Banner switch { "house" => Math.Abs(stretch.Seconds - 2) < 0.25, "mediation" => Math.Abs(stretch.Seconds - 4) < 0.25, _ => false }, seen));
        // The impression travels on its own thread: wait for it to arrive rather than for a time.
        UntilReal(game, () => server.Calls.Any(call => call.Path.StartsWith("/impression/", StringComparison.Ordinal) && call.Path.EndsWith("/banner", StringComparison.Ordinal)));
        Assert.Empty(game.Errors);

    }, remote: """{"VantorBannerInterval": "3", "BannerRefreshTime": "2"}""");

    /// <summary>A house interstitial shown after a house rewarded page plays its own clip, not a blank.</summary>
    [Fact]
    public void AnInterstitialAfterARewardedPagePlaysItsClip() => Launch(_ => { }, (game, server, log) =>
    {
        game.Tap("Accept");
        UntilReal(game, () => AllUnitsReady);
        CrossPromoService.Current!.GetAd(AdUnit.Rewarded)!.Show();
        game.Until("the rewarded page", () => game.Controls.Contains("CloseAd"));
        UntilReal(game, () => FullScreenPlayer().FramesShown > 3);
        game.Tap("CloseAd");
        game.Wait(1);
        Assert.DoesNotContain(Scenes.FindAll<AdVideoPlayer>(), player => player.TargetTexture!.Width == 540);

        CrossPromoService.Current!.GetAd(AdUnit.Interstitial)!.Show();
        game.Until("the interstitial", () => game.Controls.Contains("CloseAd"));
        AdVideoPlayer clip = FullScreenPlayer();
        UntilReal(game, () => clip.FramesShown > 3);
        using SKBitmap shown = SKBitmap.FromImage(clip.TargetTexture!.Image);
        Assert.Contains(Enumerable.Range(0, 64), at => shown.GetPixel(at * 8 % shown.Width, at * 15) is { Alpha: 255 } pixel && pixel.Red + pixel.Green + pixel.Blue > 60);
        game.Tap("CloseAd");
        Assert.Empty(game.Errors);

        static AdVideoPlayer FullScreenPlayer() => Assert.Single(Scenes.FindAll<AdVideoPlayer>(), player => player.TargetTexture!.Width == 540);
    });
}

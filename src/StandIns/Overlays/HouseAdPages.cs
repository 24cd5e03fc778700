using Hangtime.Content;
using Ostrel.CrossPromo;
using SkiaSharp;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.StandIns;

/// <summary>
/// Our own pages for house ads. The host page that came with an ad is on the device but is never rendered or run: these
/// draw the ad's picture themselves, say plainly that it is a house ad for another of our games, and report as the
/// phone's pages would.
/// </summary>
internal sealed class HouseAdPages : IHouseAdPages
{
    private const int BannerSortingOrder = 410;
    private const float BannerHeight = 64;
    private const int RewardSeconds = 5;

    /// <summary>The full-screen clips are decoded at half the screen's size, about the card's own.</summary>
    private const int FullClipWidth = 540, FullClipHeight = 960;

    private SceneObject? banner;
    private string bannerId = "";

    public void ShowBanner(string bannerId, string htmlContentPath, string displayContent, DisplayedAdInfo ad, AdAction report)
    {
        string previous = this.bannerId;
        UnloadBanner();
        if (previous.Length > 0 && previous != bannerId)
            report(previous, "override", "");
        this.bannerId = bannerId;
        Sprite? picture = Picture(displayContent);
        SceneObject canvas = Elements.NewCanvas("HouseBanner", BannerSortingOrder).KeepAcrossLoads();
        Image strip = canvas.Shape("Strip", Theme.Night, new(0, (BannerHeight - App.ScreenHeight) / 2), new(App.ScreenWidth, BannerHeight), radius: 0);
        if (picture is not null)
            strip.Owner.Picture("Picture", picture, new(60, 0), new Vector2((BannerHeight - 8) * 6.4f, BannerHeight - 8)).BlocksInput = true;
        strip.Owner.Readout("Label", new(-App.ScreenWidth / 2 + 150, 0), 260, 30, Theme.Gold).Value = GetLocalize("house_ad_short");
        strip.Owner.Add(new Button()).Clicked.Add(() => report(bannerId, "click", ""));
        banner = canvas;
        Later.Call(() => report(bannerId, "shown", picture is null ? "false" : "true"));
    }

    public void HideBanner() => banner?.Active = false;

    public void UnloadBanner()
    {
        if (banner.Alive() is { } shown)
            shown.Destroy();
        banner = null;
        if (bannerId.Length > 0)
            BannerController.HandleAdEvent(bannerId, "unloaded", "");
        bannerId = "";
    }

    public void ShowInterstitial(string identifier, string htmlContentPath, string displayContent, DisplayedAdInfo ad, AdAction report) =>
        Open(identifier, displayContent, ad, report, rewarded: false);

    public void ShowRewarded(string identifier, string htmlContentPath, string displayContent, DisplayedAdInfo ad, AdAction report) =>
        Open(identifier, displayContent, ad, report, rewarded: true);

    /// <summary>Either kind can be closed at once; a rewarded one closed before its count is out earns nothing.</summary>
    private static void Open(string identifier, string displayContent, DisplayedAdInfo ad, AdAction report, bool rewarded)
    {
        string? clip = Picture(displayContent) is null ? ClipPath(displayContent) : null;
        AdTexture? frames = clip is null ? null : new AdTexture(FullClipWidth, FullClipHeight);
        if ((frames is null ? Picture(displayContent) : new Sprite(frames)) is not { } picture)
        {
            Later.Call(() => report(identifier, "shown", "false"));
            return;
        }

        bool earned = false;
        var page = new Overlay("HouseAd", 1500);
        page.Heading(GetLocalize("house_ad"), 680);
        Image shown = page.Card.Picture("Picture", picture, new(0, 110), new Vector2(560, 995));
        shown.BlocksInput = true;
        shown.Owner.Add(new Button()).Clicked.Add(() => report(identifier, "click", ""));
        if (frames is not null)
            shown.Owner.Add(new AdVideoPlayer { TargetTexture = frames, IsLooping = true }).Play(clip!);
        Text status = page.Paragraph(ad.promotedAppName, -480, 90);
        status.FontSize = 56;
        page.Action("CloseAd", GetLocalize("close"), new(0, -620), Theme.Blue, () =>
        {
            page.Close();
            Later.Call(() => report(identifier, "hidden", earned ? "true" : "false"));
        }, width: 560, height: 130);
        page.Show();
        Later.Call(() => report(identifier, "shown", "true"));
        if (rewarded)
            CountDown(RewardSeconds);

        void CountDown(int seconds)
        {
            if (!page.IsOpen)
                return;
            status.Value = seconds > 0 ? GetStringFormat("ad_reward_in", "Reward in {0}", $"{seconds}") : GetLocalize("ad_reward_earned");
            earned = seconds <= 0;
            if (seconds > 0)
                Later.Call(() => CountDown(seconds - 1), realSeconds: 1);
        }
    }

    /// <summary>The clip the display content names, when it names a file that is there and is not a picture.</summary>
    private static string? ClipPath(string displayContent)
    {
        try
        {
            using var content = System.Text.Json.JsonDocument.Parse(displayContent);
            return content.RootElement.TryGetProperty("$asset_path_0$", out var named) && named.GetString() is { } path && File.Exists(path)
                ? path
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The picture the display content names, or none when it is missing or not a picture.</summary>
    private static Sprite? Picture(string displayContent)
    {
        try
        {
            using var content = System.Text.Json.JsonDocument.Parse(displayContent);
            return content.RootElement.TryGetProperty("$asset_path_0$", out var named) && named.GetString() is { } path && File.Exists(path) && SKImage.FromEncodedData(path) is { } image
                ? new Sprite(image)
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }
}

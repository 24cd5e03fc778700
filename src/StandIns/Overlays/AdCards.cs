/*
 * Builds the placeholder ads out of overlay and element helpers. Open shows a card and tells its
 * caller through the callback how it went: a rewarded ad reports its reward when the countdown
 * reaches zero, and either kind reports Hidden after it is closed. Banner only builds its strip
 * and hands it to the caller, who owns it from then on.
 */
using Hangtime.Content;
using Kestrune.ZuzadOvirev;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.StandIns;

/// <summary>What the placeholder ads look like.</summary>
internal static class AdCards
{
    private const int VideoSeconds = 3;
    private const int BannerSortingOrder = 400;
    private const float BannerHeight = 56;

    private static string Title => GetLocalize("ad_placeholder");

    /// <summary>Either kind can be closed at once, but a video closed early earns nothing.</summary>
    public static void Open(AdType type, Action<AdCallback> report)
    {
        bool rewarded = type == AdType.rewarded;
        var ad = new Overlay("Ad", 1240);
        ad.Heading(Title, 510);
        ad.Card.Picture("Rays", Plates.Rays, new(0, 150), new Vector2(600)).Color = Theme.Gold.WithAlpha(0.6f);
        ad.Card.Icon(rewarded ? Icons.CoinStack : Icons.Car, new(0, 150), 340).Owner.Breathes(1.08f, seconds: 1);
        Text status = ad.Paragraph(GetLocalize("ad_text"), -240, 150);
        ad.Action("CloseAd", GetLocalize("close"), new(0, -470), Theme.Blue, () =>
        {
            ad.Close();
            // Hidden is reported on a later frame, once the card is closed, so it follows any
            // reward already reported.
            Later.Call(() => report(AdCallback.Hidden));
        });
        ad.Show();
        if (rewarded)
            CountDown(VideoSeconds);

        void CountDown(int seconds)
        {
            // A tick still waiting in Later when the card closes ends here, which is what
            // withholds the reward.
            if (!ad.IsOpen)
                return;
            status.FontSize = 64;
            status.Value = seconds > 0 ? GetStringFormat("ad_reward_in", "Reward in {0}", $"{seconds}") : GetLocalize("ad_reward_earned");
            // From 3 the ticks show 3, 2 and 1 a second apart, and the one at 0 reports the reward
            // once, with the card still open.
            if (seconds > 0)
                Later.Call(() => CountDown(seconds - 1), realSeconds: 1);
            else
                report(AdCallback.RewardReceived);
        }
    }

    /// <summary>A dormant strip along the bottom edge, below every control.</summary>
    public static SceneObject Banner()
    {
        SceneObject canvas = Elements.NewCanvas("Banner", BannerSortingOrder);
        // Positions count from the middle of the screen: at a height of 1920 the centre lies at
        // (56 - 1920) / 2 = -932, so the strip runs from -960, the bottom edge, up to -904.
        Image strip = canvas.Shape("Strip", Theme.Night, new(0, (BannerHeight - App.ScreenHeight) / 2), new(App.ScreenWidth, BannerHeight), radius: 0);
        strip.Owner.Readout("Title", default, 900, 32, Theme.Steel).Value = Title;
        return canvas;
    }
}

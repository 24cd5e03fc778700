using System.Globalization;
using Ostrel.CrossPromo;

namespace Kestrune.ZuzadOvirev;

/// <summary>
/// The bottom banner: the mediation's, or every N-th show one of our house banners, rotated on a real-time timer. It steps
/// aside for a full-screen ad and comes back afterwards if it is still wanted.
/// </summary>
public sealed class BannerMechanism : Component
{
    private const float DefaultRefreshSeconds = 20;

    private bool bannerOnScreen;
    private bool bannerShouldBeShowed;
    private bool interstitialOnScreen;
    private int count;
    private int interval;
    private float timer;
    private float refreshTimer;
    private bool timerRunning;
    private float vantorBannerTime;
    private bool vantorOnScreen;
    private IAd? currentlyDisplayedCrossPromoBanner;

    /// <summary>A house banner reported that it is on screen.</summary>
    public event Action? BannerShown;

    public event Action? BannerShowedEvent
    {
        add => BannerShown += value;
        remove => BannerShown -= value;
    }

    public static bool BannerOnScreen => instance is { bannerOnScreen: true };

    /// <summary>Set in the same step in which ad mediation starts, so no show ever has to wait for it.</summary>
    public IAdsProvider? AdsProvider { private get; set; }

    private static BannerMechanism? instance { get => field.Alive(); set; }

    public void ShowBanner()
    {
        if (!ZvSDK.InitializationComplete || bannerOnScreen || interstitialOnScreen)
            return;
        HideBanner(userAction: true);
        bannerShouldBeShowed = true;
        ReadRefreshTime();
        (timerRunning, timer) = (true, Clock.RealTime);
        interval = ReadInterval();
        if (interval > 0 && count % interval == 0)
        {
            vantorOnScreen = true;
            currentlyDisplayedCrossPromoBanner ??= CrossPromoService.Current?.GetAd(AdUnit.Banner);
            if (currentlyDisplayedCrossPromoBanner is { } house)
            {
                house.Shown += RaiseBannerShown;
                house.Show();
            }

            AdsProvider?.HideBanner();
        }
        else
        {
            AdsProvider?.ShowBanner();
        }

        bannerOnScreen = true;
        count++;
    }

    /// <param name="userAction">The game no longer wants a banner, as opposed to making room for a moment.</param>
    public void HideBanner(bool userAction)
    {
        if (vantorOnScreen)
            vantorBannerTime += Clock.RealTime - timer;
        bannerShouldBeShowed &= !userAction;
        (bannerOnScreen, vantorOnScreen, timerRunning) = (false, false, false);
        if (currentlyDisplayedCrossPromoBanner is { } house)
        {
            house.Shown -= RaiseBannerShown;

            // A house banner comes back at the next house turn until it has had its time on screen.
            if (vantorBannerTime > refreshTimer)
            {
                house.Destroy();
                currentlyDisplayedCrossPromoBanner = null;
                vantorBannerTime = 0;
            }
            else
            {
                house.Hide();
            }
        }

        AdsProvider?.HideBanner();
    }

    /// <summary>The mediation is about to show its banner: while ours is up, it is told to keep it hidden.</summary>
    public void CatchBanner()
    {
        if (vantorOnScreen)
            AdsProvider?.HideBanner();
    }

    private void RaiseBannerShown() => BannerShown?.Invoke();

    public void FullscreenAdShowed()
    {
        interstitialOnScreen = true;
        if (bannerOnScreen)
            HideBanner(userAction: false);
    }

    public void AfterFullscreenAd()
    {
        interstitialOnScreen = false;
        if (bannerShouldBeShowed)
            ShowBanner();
    }

    protected override void OnFrame()
    {
        if (!timerRunning || Clock.RealTime - timer <= refreshTimer || interval == 0)
            return;
        HideBanner(userAction: false);
        ShowBanner();
    }

    private void ReadRefreshTime()
    {
        string text = ZvSDK.GetRemoteParameter("BannerRefreshTime");
        if (text.Length == 0)
            refreshTimer = DefaultRefreshSeconds;
        else if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds))
            refreshTimer = seconds;
        else
            ConsoleLog.Warning($"vantor banner time refresh parse error: '{text}' is not a number");
        if (refreshTimer == 0)
            refreshTimer = DefaultRefreshSeconds;
    }

    private static int ReadInterval()
    {
        string text = ZvSDK.GetRemoteParameter("VantorBannerInterval");
        if (text.Length == 0)
            return 0;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int every))
            return every;
        ConsoleLog.Warning($"banner config parse error: '{text}' is not a whole number");
        return 0;
    }

    protected override void OnCreate()
    {
        instance = this;
        ZvSDK.InterstitialCloseEvent += AfterFullscreenAd;
        ZvSDK.InterstitialFailEvent += AfterFullscreenAd;
        ZvSDK.VideoCancelEvent += AfterFullscreenAd;
        ZvSDK.VideoFailEvent += AfterFullscreenAd;
        ZvSDK.VideoSuccessEvent += AfterFullscreenAd;
    }
}

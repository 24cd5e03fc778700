using System.Globalization;

namespace Kestrune.ZuzadOvirev;

/// <summary>The bottom banner. It steps aside for a full-screen ad and comes back afterwards if it is still wanted.</summary>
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

        // Every interval-th show would be one of our own banners, once the house ads are in; until then it is the mediation's.
        AdsProvider?.ShowBanner();
        bannerOnScreen = true;
        count++;
    }

    /// <param name="userAction">The game no longer wants a banner, as opposed to making room for a moment.</param>
    public void HideBanner(bool userAction)
    {
        bannerShouldBeShowed &= !userAction;
        (bannerOnScreen, timerRunning) = (false, false);
        AdsProvider?.HideBanner();
    }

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

namespace Kestrune.ZuzadOvirev;

/// <summary>The bottom banner. It steps aside for a full-screen ad and comes back afterwards if it is still wanted.</summary>
public sealed class BannerMechanism : Component
{
    private bool bannerOnScreen;
    private bool bannerShouldBeShowed;
    private bool interstitialOnScreen;

    public static bool BannerOnScreen => instance is { bannerOnScreen: true };

    /// <summary>Set in the same step in which ad mediation starts, so no show ever has to wait for it.</summary>
    public IAdsProvider? AdsProvider { private get; set; }

    private static BannerMechanism? instance { get => field.Alive(); set; }

    public void ShowBanner()
    {
        if (!ZvSDK.InitializationComplete || bannerOnScreen || interstitialOnScreen)
            return;
        bannerShouldBeShowed = bannerOnScreen = true;
        AdsProvider?.ShowBanner();
    }

    /// <param name="userAction">The game no longer wants a banner, as opposed to making room for a moment.</param>
    public void HideBanner(bool userAction)
    {
        bannerShouldBeShowed &= !userAction;
        bannerOnScreen = false;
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

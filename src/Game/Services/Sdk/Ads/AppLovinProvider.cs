/*
 * Connects the game to ad mediation. Initialize reads the ad unit ids, passes on privacy choices
 * and starts the SDK, whose completion callback subscribes to its reports and requests the first
 * ads. Dispatch then routes each report to the video or interstitial code by ad type. Each paid
 * showing goes to ReportImpression, which feeds the lifetime revenue tracker, analytics,
 * attribution and, if remotely enabled, the social SDK.
 */
using Ostrel;

namespace Kestrune.ZuzadOvirev;

/// <summary>Keeps ads loaded ahead of time and turns the mediation SDK's callbacks into outcomes.</summary>
public sealed partial class AppLovinProvider : Component, IAdsProvider
{
    private readonly IMediationSdk sdk = Bridges.Get<IMediationSdk>();
    private AdImpressionTracker impressionTracker = null!;
    private string bannerId = "";
    private bool consent;

    public event Action? BannerShowEvent, BannerHideEvent;

    public event Action<string>? ClickOnBannerEvent;

    /// <summary>
    /// Only stores the choice. It must come before Initialize, which passes it to the SDKs; a later
    /// call does not reach them.
    /// </summary>
    public void SetConsent(bool hasConsent) => consent = hasConsent;

    public void Initialize(bool autoInterstitialCaching)
    {
        Log.Info("START Init AppLovin");
        // The tracker restores its stored revenue before the SDK can report a paid impression.
        impressionTracker = Owner.AddChild(nameof(AdImpressionTracker)).Add<AdImpressionTracker>();
        impressionTracker.Initialize();
        this.autoInterstitialCaching = autoInterstitialCaching;
        // The ids must be in place before the SDK starts, because its completion callback loads
        // ads with them.
        videoId = ZvSDK.GetLocalParameter("applovin_video_id");
        interstitialId = ZvSDK.GetLocalParameter("applovin_interstitial_id");
        bannerId = ZvSDK.GetLocalParameter("applovin_banner_id");
        if (consent)
            Bridges.Get<ISocialSdk>().SetDataProcessingOptions([]);
        sdk.SetPrivacy(hasUserConsent: consent, doNotSell: !consent);
        sdk.Initialize(ZvSDK.GetLocalParameter("AppLovin_id"), Bridges.Get<IAttributionSdk>().DeviceId, OnSdkInitialized);
        Log.Info("END Init AppLivin");
    }

    public void ShowBanner()
    {
        // A banner request before the SDK is up is dropped, not kept for later as an interstitial
        // request is.
        if (!sdk.IsInitialized)
            return;
        BannerShowEvent?.Invoke();
        sdk.ShowBanner(bannerId);
    }

    public void HideBanner()
    {
        if (!sdk.IsInitialized)
            return;
        sdk.HideBanner();
        BannerHideEvent?.Invoke();
    }

    private void OnSdkInitialized()
    {
        // Both subscriptions come before the first loads, so the results of those loads are heard.
        sdk.RevenuePaid += ReportImpression;
        sdk.Reported += Dispatch;
        LoadVideo();
        // Without automatic caching, the first interstitial loads here only if
        // StartCachingInterstitial was called while the SDK was starting.
        if (autoInterstitialCaching || interstitialWasAskedFor)
            LoadInterstitial();
    }

    private void Dispatch(AdType type, AdCallback callback)
    {
        if (type == AdType.rewarded)
            OnVideo(callback);
        else if (type == AdType.interstitial)
            OnInterstitial(callback);
        else if (callback == AdCallback.Clicked)
            ClickOnBannerEvent?.Invoke(bannerId);
    }

    /// <summary>The wait doubles with every second failure in a row.</summary>
    private void Retry(int failures, Action load) => CallAfter(Wait.RealSeconds(MathF.Pow(2, failures / 2f)), load);

    private void ReportImpression(AdImpression impression)
    {
        const string Currency = "USD";
        // Only the exact text "TRUE" turns off the lifetime revenue tracking; the events below are
        // sent regardless.
        if (ZvSDK.GetParameter("ZVSDK_DISABLE_SENDING_IMPRESSION_DATA_IS") != "TRUE")
            impressionTracker.TrackImpression(impression);

        // Each dictionary copies the one before and adds to it, so attribution gets two fields,
        // the social SDK four and analytics six.
        Dictionary<string, object> unit = new() { ["ad_format"] = impression.Placement, ["ad_unit_name"] = impression.AdUnitId };
        Dictionary<string, object> source = new(unit) { ["ad_platform"] = "appLovinMAX", ["ad_source"] = impression.NetworkName };
        Dictionary<string, object> paid = new(source) { ["currency"] = Currency, ["value"] = impression.Revenue };
        ZvSDK.SendEvent("ad_impression", paid);
        ZvSDK.SendEvent("custom_ad_impression", paid);
        Bridges.Get<IAttributionSdk>().LogAdRevenue(impression.NetworkName, "AppLovinMAX", impression.Revenue, Currency, unit);
        if (ZvSDK.GetRemoteParameter("FB_TRACKING_IMPRESSION").ToUpperInvariant() == "TRUE" && Bridges.Get<ISocialSdk>() is { IsInitialized: true } social)
            social.LogRevenue(impression.Revenue, Currency, source);
    }
}

/*
 * Starts ad mediation once its preconditions are met and joins the ad events to the public ones.
 * CheckProviders starts WaitForAdMediation, which may hold back for the remote configuration and
 * the attribution result before it calls StartAdMediation. That creates the provider, attaches the
 * forwarding handlers, initializes the provider and hands it to the mechanisms, whose events also
 * feed analyticsTracker.
 */
namespace Kestrune.ZuzadOvirev;

public sealed partial class ZvSDK
{
    private const float DefaultDeepLinkWaitSeconds = 6;

    private bool adsInitialized;

    /// <summary>
    /// "8" gives 8 seconds. The second key is read only when the first is missing or empty; text
    /// that is no number falls to the default.
    /// </summary>
    private static float DeepLinkWaitSeconds =>
        float.TryParse(
            GetLocalParameter("deeplink_wait_time") is { Length: > 0 } text ? text : GetLocalParameter("deepling_wait_time"), out float seconds)
            ? seconds
            : DefaultDeepLinkWaitSeconds;

    private IEnumerator<Wait> WaitForAdMediation(AppsFlyerProvider attribution)
    {
        // Set before the first wait, because CheckProviders may run again meanwhile and tests this
        // flag.
        adsInitialized = true;
        // A failed fetch ends the wait as well, and without a remote service there is none.
        while (IsSetLocally("initialize_after_remote_config") && Remote is { LastFetchSucceeded: null })
            yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        if (IsSetLocally("wait_for_deeplink"))
        {
            if (isFirstSession)
                yield return Wait.RealSeconds(DeepLinkWaitSeconds);
            // Ends on failure or timeout too, since both set HasConversionData.
            while (!attribution.HasConversionData)
                yield return Wait.Frame;
        }

        StartAdMediation();
    }

    private void StartAdMediation()
    {
        InitializationComplete = true;
        InitializationStartEvent?.Invoke();
        IAdsProvider adsProvider = AddPart<AppLovinProvider>();
        adsProvider.SetConsent(StatusOf(Ostrel.Privacy.ConsentType.PrivacyPolicy) == Ostrel.Privacy.ConsentStatus.Granted);
        ForwardInterstitialEvents();
        ForwardVideoEvents();
        adsProvider.BannerShowEvent += () => BannerDisplayEvent?.Invoke();
        adsProvider.Initialize(autoInterstitialCaching: !IsSetLocally("manual_interstitial_caching"));
        bannerMechanism?.AdsProvider = adsProvider;
        bannerMechanism?.BannerShown += () => BannerDisplayEvent?.Invoke();
        // Given only after Initialize, because setting it may at once pass on a caching request
        // that came early.
        interstitialMechanism.AdsProvider = adsProvider;
        rewardedMechanism.AdsProvider = adsProvider;
    }

    /// <summary>
    /// Must run only once: these lambdas cannot be detached, and a second call would double the
    /// events.
    /// </summary>
    private void ForwardInterstitialEvents()
    {
        interstitialMechanism.InterstitialCloseEvent += () => InterstitialCloseEvent?.Invoke();
        interstitialMechanism.InterstitialClickEvent += () => InterstitialClickEvent?.Invoke();
        interstitialMechanism.InterstitialFailEvent += () => InterstitialFailEvent?.Invoke();
        interstitialMechanism.InterstitialDisplayEvent += placement =>
        {
            analyticsTracker.TrackDisplay(AdType.interstitial, placement);
            InterstitialDisplayEvent?.Invoke();
        };
    }

    private void ForwardVideoEvents()
    {
        rewardedMechanism.VideoCachedSuccessfulEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        rewardedMechanism.VideoClickEvent += () => VideoClickEvent?.Invoke();
        rewardedMechanism.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        rewardedMechanism.VideoCanceledEvent += () =>
        {
            VideoCancelEvent?.Invoke();
            analyticsTracker.TrackFill(AdType.rewarded);
        };
        rewardedMechanism.VideoFailEvent += placement =>
        {
            analyticsTracker.TrackAdFail(AdType.rewarded, placement);
            VideoFailEvent?.Invoke();
        };
        rewardedMechanism.VideoDisplayEvent += placement =>
        {
            analyticsTracker.TrackDisplay(AdType.rewarded, placement);
            VideoDisplayEvent?.Invoke();
        };
    }
}

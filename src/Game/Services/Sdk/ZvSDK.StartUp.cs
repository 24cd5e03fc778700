/*
 * Brings up the SDK layer and advances it as consent and the SDKs' states change. StartUp reads
 * the configuration, creates the parts and calls CheckProviders, which also runs after core
 * initialization, on a consent change and when the social SDK is ready. Each run takes the steps
 * that have become possible: attribution, then mediation, and the social SDK alongside. Fields
 * such as appsFlyer, adsInitialized and isFbInitStarted record the steps already taken.
 */
using Hangtime.Game;
using Ostrel;
using Ostrel.Privacy;

namespace Kestrune.ZuzadOvirev;

// The SDKs start in consent order: social at once, attribution when analytics consent is decided, then ad mediation.
public sealed partial class ZvSDK
{
    private const string FirstSessionKey = "ZVSDK_FIRST_SESSION";

    private AppsFlyerProvider? appsFlyer;
    private bool isFirstSession;
    private bool isFbInitStarted;
    private bool isFbCcpaSet;
    private bool reviewPopupShowed;

    public static async Task SetReviewMode(bool reviewMode)
    {
        // Only an explicit "FALSE", in any letter case, suppresses the popup; a missing parameter
        // lets it through.
        if (!reviewMode || instance is not { reviewPopupShowed: false } sdk || GetParameter("ZVSDK_SHOW_IDFA_POPUP").ToUpperInvariant() == "FALSE")
            return;
        // Set before the await, so a second call made while the popup is open returns at once.
        sdk.reviewPopupShowed = true;
        try
        {
            if (Consent is { } consent && StatusOf(ConsentType.AdvertisingIdentifier) != ConsentStatus.Denied)
                await consent.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception)
        {
            ConsoleLog.Error("Error while showing popup");
        }
    }

    internal static ConsentStatus StatusOf(ConsentType type) => Consent?.GetConsentStatus(type) ?? ConsentStatus.Unknown;

    private static void FetchRemoteConfig()
    {
        // Detached so that a later event does not fetch again; this has no effect when nothing was
        // subscribed.
        Remote!.FirebaseRemoteConfigInitializedSuccessful -= FetchRemoteConfig;
        Log.Info("ZVSDK :: OnFirebaseRemoteConfigInitializedSuccessfulEvent");
        Log.Info("ZVSDK :: FetchRemoteConfig");
        Remote.FetchRemoteConfig();
    }

    private void StartUp()
    {
        // Has to come first, as GetLocalParameter reads this field; the parts must exist before
        // CheckProviders, which uses analyticsTracker.
        configuration = ReadConfiguration();
        ConversionReporter.Instance = GetLocalParameter("ZV_MidCore").ToUpperInvariant() == Yes ? new MidCoreConversionReporter() : new();
        interstitialMechanism = AddPart<InterstitialMechanism>();
        rewardedMechanism = AddPart<RewardedMechanism>();
        interstitialMechanism.Initialize();
        rewardedMechanism.Initialize();
        // A missing key reads as 1, so the first run counts as the first session; the 0 written
        // next makes later runs read false.
        isFirstSession = App.Settings.GetInt(FirstSessionKey, 1) == 1;
        App.Settings.SetInt(FirstSessionKey, 0);
        Consent?.ConsentStatusChanged += OnConsentChanged;
        AddPart<WhitelistMechanism>();
        deviceRegionMechanism = AddPart<DeviceRegionMechanism>();
        analyticsTracker = AddPart<AnalyticsTracker>();
        CheckProviders();
        if (Core.IsInitialized)
            OnCoreInitialization();
        Core.InitializationSucceeded += OnCoreInitialization;
        Core.WillDeinitialize += () => Consent?.ConsentStatusChanged -= OnConsentChanged;
        StartRoutine(OfferTesterOverlay());
    }

    private void OnCoreInitialization()
    {
        Log.Info("ZVSDK :: OnCoreInitialization");
        if (Remote is { IsRemoteConfigInitialized: true })
        {
            Log.Info("ZVSDK :: OnCoreInitialization :: IsRemoteConfigInitialized");
            FetchRemoteConfig();
        }
        else
        {
            Remote?.FirebaseRemoteConfigInitializedSuccessful += FetchRemoteConfig;
        }

        CrashlyticsSetCustomKey("ZVSDK Version", ZvSDKVersion.Version);
        foreach ((string module, string version) in ZvCoreModules.Modules)
            CrashlyticsSetCustomKey(module, version);
        CheckProviders();
        // Removing before adding keeps a single subscription, and attaches the handler if Consent
        // was not there yet in StartUp.
        Consent?.ConsentStatusChanged -= OnConsentChanged;
        Consent?.ConsentStatusChanged += OnConsentChanged;
    }

    private void OnConsentChanged(ConsentType type, ConsentStatus status) => CheckProviders();

    private void CheckProviders()
    {
        // A denial is a decision too and starts attribution; only Unknown holds it back, and
        // mediation with it.
        if (appsFlyer is null && StatusOf(ConsentType.Analytics) != ConsentStatus.Unknown)
            StartAttribution();
        bannerMechanism ??= AddPart<BannerMechanism>();
        if (!adsInitialized && appsFlyer is not null)
            StartRoutine(WaitForAdMediation(appsFlyer));
        CheckSocialSdk(Bridges.Get<ISocialSdk>());
        analyticsTracker.TrackNoTablet();
    }

    private void StartAttribution()
    {
        AppsFlyerProvider provider = appsFlyer = AddPart<AppsFlyerProvider>();
        // Subscribed before Initialize so that an early answer is not missed; a conclusion without
        // data is not passed on.
        provider.ReceivedConversionData += () =>
        {
            if (provider.ConversionData is { } data)
                ReceivedConversionData?.Invoke(data);
        };
        provider.Initialize(GetLocalParameter("AppsFlyer_appId"), GetLocalParameter("AppsFlyer_devKey"));
    }

    private void CheckSocialSdk(ISocialSdk social)
    {
        if (!social.IsInitialized)
        {
            // Later calls skip this until the SDK is ready; OnSocialSdkReady then runs
            // CheckProviders again, so the consents get passed on.
            if (!isFbInitStarted)
                social.Initialize(GetLocalParameter("Facebook_appId"), OnSocialSdkReady);
            isFbInitStarted = true;
            return;
        }

        if (!isFbCcpaSet && StatusOf(ConsentType.PrivacyPolicy) == ConsentStatus.Granted)
        {
            isFbCcpaSet = true;
            social.SetDataProcessingOptions([]);
        }

        // Sent on each check once the status is known, so a changed decision reaches the SDK;
        // anything but Granted sends false.
        if (StatusOf(ConsentType.AdvertisingIdentifier) is not ConsentStatus.Unknown and var tracking)
            social.SetAdvertiserTrackingEnabled(tracking == ConsentStatus.Granted);
    }

    private void OnSocialSdkReady()
    {
        FbInitComplete?.Invoke();
        CheckProviders();
    }

    private IEnumerator<Wait> OfferTesterOverlay()
    {
        // Goes on waiting while there is no remote service, unlike WaitForAdMediation; a failed
        // fetch ends the routine without the overlay.
        while (Remote?.LastFetchSucceeded is null)
            yield return Wait.Frame;
        if (Remote.LastFetchSucceeded == true && GetParameter("TESTER_GUI_ON") == Yes)
            AddPart<TesterGUI>();
    }
}

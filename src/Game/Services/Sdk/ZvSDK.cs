/*
 * Gives the game static calls for ads, analytics, crash reports and consent, so that callers need
 * no reference to the component behind them. StartZvSDK, or a read of Instance, builds that
 * component; the ad calls go through it to the mechanism fields and do nothing, or return false,
 * while there is none. Analytics, crash, consent and messaging calls bypass the component and look
 * their service up in Core each time. Once the component is destroyed, wasDestroyed keeps
 * StartZvSDK from building another and silences analytics and crash reports.
 */
using Ostrel;
using Ostrel.Firebase;
using Ostrel.Privacy;

namespace Kestrune.ZuzadOvirev;

/// <summary>The SDK layer's entry point. It is started once and lives on an object that survives scene loads.</summary>
public sealed partial class ZvSDK : Component
{
    /// <summary>
    /// Static, so it outlives the component: a late call, such as one made while the game closes,
    /// gets null from Instance instead of a new object.
    /// </summary>
    private static bool wasDestroyed;

    /// <summary>
    /// Typed as non-null, so the instance?. calls below guard only against a missing component.
    /// These must be assigned before such a call arrives; the banner alone may stay null.
    /// </summary>
    private InterstitialMechanism interstitialMechanism = null!;
    private RewardedMechanism rewardedMechanism = null!;
    private DeviceRegionMechanism deviceRegionMechanism = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private BannerMechanism? bannerMechanism;

    /// <summary>
    /// Static events keep their subscribers after the component is gone, so an object with a
    /// shorter life must unsubscribe itself.
    /// </summary>
    public static event Action? VideoDisplayEvent, VideoSuccessEvent, VideoCancelEvent, VideoFailEvent, VideoClickEvent;

    public static event Action? InterstitialDisplayEvent, InterstitialCloseEvent, InterstitialClickEvent, InterstitialFailEvent;

    public static event Action? BannerDisplayEvent, InitializationStartEvent, BackFromBackgroundEvent, FbInitComplete;

    public static event Action<Dictionary<string, object?>>? ReceivedConversionData;

    /// <summary>Game-service sign-in belongs to the other platform, so these never come here.</summary>
#pragma warning disable CS0067
    public static event Action? LoginInGCSuccessfullEvent, LoginInGCFailEvent, LoggedOutGC;
#pragma warning restore CS0067

    /// <summary>
    /// Reading this has a side effect: it starts the SDK if need be. The static methods below read
    /// the private field instead and start nothing.
    /// </summary>
    public static ZvSDK? Instance
    {
        get
        {
            StartZvSDK();
            return instance;
        }
    }

    /// <summary>Ad mediation has started.</summary>
    public static bool InitializationComplete { get; private set; }

    internal static IFirebaseService? Analytics => wasDestroyed ? null : Core.GetService<IFirebaseService>();

    /// <summary>
    /// Alive() is applied on each read, so a destroyed component reads as null and the ?. chains
    /// stop there.
    /// </summary>
    private static ZvSDK? instance { get => field.Alive(); set; }

    private static IConsentService? Consent => Core.GetService<IConsentService>();

    private static IFirebaseCrashlyticsService? Crashes => wasDestroyed ? null : Core.GetService<IFirebaseCrashlyticsService>();

    public static void StartZvSDK()
    {
        if (wasDestroyed || instance is not null)
            return;
        // Assigned before StartUp runs, so that a read of Instance from within StartUp finds this
        // component and does not build a second one.
        instance = new SceneObject(nameof(ZvSDK)).KeepAcrossLoads().Add<ZvSDK>();
        instance.StartUp();
    }

    public static bool IsInterstitialReady(string placement) => instance?.interstitialMechanism.IsInterstitialReady(placement) ?? false;

    public static bool IsRewardedReady(string placement) => instance?.rewardedMechanism.IsRewardedReady(placement) ?? false;

    public static bool IsRewardedShowed() => instance?.rewardedMechanism.IsRewardedShowed() ?? false;

    /// <summary>
    /// The banner is told first, and only if an ad is ready, so a failed attempt leaves it alone.
    /// The request itself is passed on either way, so the mechanism also hears of attempts with
    /// nothing to show.
    /// </summary>
    public static void ShowInterstitial(string placement)
    {
        if (IsInterstitialReady(placement))
            instance?.bannerMechanism?.FullscreenAdShowed();
        instance?.interstitialMechanism.ShowInterstitial(placement);
    }

    public static void ShowRewarded(string placement)
    {
        if (IsRewardedReady(placement))
            instance?.bannerMechanism?.FullscreenAdShowed();
        instance?.rewardedMechanism.ShowRewarded(placement);
    }

    public static void ShowBanner() => instance?.bannerMechanism?.ShowBanner();

    public static void HideBanner() => instance?.bannerMechanism?.HideBanner(userAction: true);

    public static void StartCachingInterstitial() => instance?.interstitialMechanism.StartCachingInterstitial();

    public static void TrackNoRewardedVideo(string placement) => instance?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    public static string GetDeviceRegion() => instance?.deviceRegionMechanism.GetDeviceLocalization() ?? "";

    /// <summary>
    /// Without a consent service the task returned is already complete, so awaiting callers carry
    /// on at once.
    /// </summary>
    public static Task ShowConsent() => Consent?.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics) ?? Task.CompletedTask;

    public static void SendEvent(string name) => Analytics?.LogEvent(name);

    public static void SendEvent(string name, Dictionary<string, object> parameters) => Analytics?.LogEvent(name, parameters);

    public static void SetProperty(string name, string value) => Analytics?.SetUserPropertyString(name, value);

    public static void RegisterNotification() => Core.GetService<IFirebaseMessagingService>()?.ManualRegisterNotification();

    public static void CrashlyticsSetCustomKey(string key, string value) => Crashes?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, int value) => Crashes?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, float value) => Crashes?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, bool value) => Crashes?.SetCustomKey(key, value);

    public static void CrashlyticsLogMessage(string message) => Crashes?.LogMessage(message);

    public static void CrashlyticsSetUserId(string identifier) => Crashes?.SetUserId(identifier);

    public static void CrashlyticsLogException(Exception exception) => Crashes?.LogException(exception);

    public static void SetCrashlyticsCollectionEnabled(bool enabled) => Crashes?.SetCrashlyticsCollectionEnabled(enabled);

    public static void ShowWifiSettings() => Device.Current.OpenSettings("android.settings.WIFI_SETTINGS");

    /// <summary>
    /// Only the return to the foreground is announced; going into the background raises nothing.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            BackFromBackgroundEvent?.Invoke();
    }

    protected override void OnDestroy() => wasDestroyed = true;

    /// <summary>
    /// Each part gets a child object of its own, named after its type, under the object kept across
    /// scene loads.
    /// </summary>
    private T AddPart<T>() where T : Component, new() => Owner.AddChild(typeof(T).Name).Add<T>();
}

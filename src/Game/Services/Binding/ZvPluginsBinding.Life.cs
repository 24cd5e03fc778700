/*
 * Ties the binding to the life of its scene: it subscribes to the SDK, the log and remote
 * configuration, and lets go of them when destroyed. The first OnStart of the process starts
 * ZvSDK; later ones lead to ResumeAfterReload, which repeats the known state for the new scene and
 * may show the interstitial that is due. In each scene WaitForRemoteConfig also reports once a
 * fetch has ended. Reports go through InitializationEventHandler, which refreshes the settings,
 * then the waiting readers, then the listeners of InitializationEvent.
 */
using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;
using Ostrel;
using Ostrel.Firebase;

namespace Hangtime.Game;

public sealed partial class ZvPluginsBinding
{
    private readonly List<(Component Listener, Action Read)> waitingReaders = [];
    /// <summary>
    /// Set only when the first report was a failure; otherwise OnDestroy has nothing to release
    /// here.
    /// </summary>
    private IFirebaseRemoteConfigService? listenedRemote;

    protected override void OnCreate()
    {
        // isCoreInitialized is static, so the crash keys are written by one scene only, either now
        // or when Core reports success.
        if (Edition.Current is Marquelt && !isCoreInitialized)
        {
            if (Core.IsInitialized)
                WriteCrashKeys();
            else
                Core.InitializationSucceeded += WriteCrashKeys;
        }

        blockInputForInterstitial?.Active = false;
        ConsoleLog.Written += ReportException;
        if (RemoteValueController.RemoteConfigService is { } remote)
            StartRoutine(WaitForRemoteConfig(remote));
        else
            ConsoleLog.Error("RemoteValueController.RemoteConfigService == NULL");
    }

    /// <summary>
    /// The handlers are attached before StartZvSDK, so that no early event is missed. IsInitialized
    /// is static: if it is already true, the scene was reloaded and the SDK must not be started
    /// again.
    /// </summary>
    protected override void OnStart()
    {
        ZvSDK.InterstitialDisplayEvent += InterstitialDisplayed;
        ZvSDK.InterstitialClickEvent += InterstitialClicked;
        ZvSDK.InterstitialCloseEvent += InterstitialClosed;
        ZvSDK.InterstitialFailEvent += InterstitialFailed;
        ZvSDK.VideoDisplayEvent += VideoDisplayed;
        ZvSDK.VideoSuccessEvent += VideoWatchedWithSuccess;
        ZvSDK.VideoFailEvent += VideoWatchingFailed;
        ZvSDK.VideoCancelEvent += VideoWatchingCanceled;
        GameManager.Instance?.OnGameplayStart += static () => Audio.Volume = 1;
        if (IsInitialized)
        {
            CallAfter(Wait.EndOfFrame, ResumeAfterReload);
            return;
        }

        IsInitialized = true;
        ZvSDK.StartZvSDK();
    }

    /// <summary>
    /// Static events outlive the scene, and a handler left on one would go on calling a destroyed
    /// component. Removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        Core.InitializationSucceeded -= WriteCrashKeys;
        ConsoleLog.Written -= ReportException;
        ZvSDK.InterstitialDisplayEvent -= InterstitialDisplayed;
        ZvSDK.InterstitialClickEvent -= InterstitialClicked;
        ZvSDK.InterstitialCloseEvent -= InterstitialClosed;
        ZvSDK.InterstitialFailEvent -= InterstitialFailed;
        ZvSDK.VideoDisplayEvent -= VideoDisplayed;
        ZvSDK.VideoSuccessEvent -= VideoWatchedWithSuccess;
        ZvSDK.VideoFailEvent -= VideoWatchingFailed;
        ZvSDK.VideoCancelEvent -= VideoWatchingCanceled;
        listenedRemote?.RemoteConfigLoadingSucceeded -= ReportFetched;
        listenedRemote?.RemoteConfigLoadingFailed -= ReportFetchFailed;
    }

    private static void ReportException(LogLevel level, string text)
    {
        if (level != LogLevel.Exception)
            return;

        // The stack alone: a message may hold the player's own data.
        ZvSDK.CrashlyticsLogMessage(string.Join('\n', text.Split('\n').Where(line => line.StartsWith("   at ", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Takes itself off the event, so it runs once. A manager missing from the scene is skipped and
    /// its key is not written. Upgrade indices 2, 1 and 0 are joined as "2-1-0".
    /// </summary>
    private static void WriteCrashKeys()
    {
        Core.InitializationSucceeded -= WriteCrashKeys;
        isCoreInitialized = true;
        ZvSDK.CrashlyticsSetCustomKey("Game Language", Core.Localization?.ActiveLanguage?.Name ?? "");
        if (GameManager.Instance is { } game)
            ZvSDK.CrashlyticsSetCustomKey("session_number", game.AttemptsCounter);
        if (LevelSelectController.Instance is { } levels)
            ZvSDK.CrashlyticsSetCustomKey("level_number", levels.CurrentSelectedLevelIndex);
        if (CarParameterManager.Instance is { } shop)
            ZvSDK.CrashlyticsSetCustomKey("vehicle_upgrades", $"{shop.engineUpgradeIndex}-{shop.tiresUpgradeIndex}-{shop.offlineEarningUpgradeIndex}");
        if (QualityManager.Instance is { } quality)
        {
            ZvSDK.CrashlyticsSetCustomKey(
                "quality_level-quality_default-shadows-quality_plexor",
                $"{quality.QualityLevelValue}-{quality.DefaultQualityLevel}-{(GraphicsQuality.High ? "Soft" : "Hard")}-{quality.QualityLevelValue}");
        }
    }

    private IEnumerator<Wait> WaitForRemoteConfig(IFirebaseRemoteConfigService remote)
    {
        // Null means that no fetch has ended yet, so this looks again every frame.
        while (remote.LastFetchSucceeded is null)
            yield return Wait.Frame;
        // Values that are already loaded count even if the latest fetch failed.
        bool loaded = remote.IsRemoteConfigLoaded || remote.LastFetchSucceeded == true;
        InitializationEventHandler(loaded);
        if (loaded)
            yield break;

        // A fetch asked for by hand, such as the tester's, may still bring the values in this scene.
        (listenedRemote = remote).RemoteConfigLoadingSucceeded += ReportFetched;
        remote.RemoteConfigLoadingFailed += ReportFetchFailed;
    }

    private void ReportFetched(Dictionary<string, string> values) => InitializationEventHandler(true);

    private void ReportFetchFailed() => InitializationEventHandler(false);

    /// <summary>This is where the interstitial due from the last run is shown, over the fresh play menu.</summary>
    private void ResumeAfterReload()
    {
        // Passes on the state already known, so readers in the new scene need not wait for another
        // fetch.
        InitializationEventHandler(IsReady);
        // When ads come before the result page, the mark is dropped, or the same run could bring a
        // second ad over the menu.
        if (CanShowInterstitialBeforeResult)
            showInterstitialAd = false;
        else
            TryShowInterstitialAd(showWaitingScreen: true);
    }

    /// <summary>
    /// IsReady is set first because readers and listeners may ask for it. The version is compared
    /// only while isInReview is true, so once false it stays false for the process.
    /// </summary>
    private void InitializationEventHandler(bool state)
    {
        IsReady = state;
        ReadInterstitialValues();
        if (isInReview)
            ReadVersionValues();
        // Loops over a copy: after a failed fetch a reader may call WhenReady, which adds to the
        // list and would break the enumeration.
        foreach ((Component listener, Action read) in waitingReaders.ToArray())
        {
            if (!listener.IsDestroyed)
                read();
        }

        InitializationEvent?.Invoke();
    }
}

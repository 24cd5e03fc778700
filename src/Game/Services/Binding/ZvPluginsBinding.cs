using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;
using Ostrel;
using Ostrel.Firebase;

namespace Hangtime.Game;

/// <summary>The one place through which the game reaches ads and remote configuration. What outlasts a run is static.</summary>
public sealed partial class ZvPluginsBinding : Component
{
    private const string VERSION_ON_STORE_KEY = "_GAME_VERSION_ON_STORE";

    /// <summary>This build is newer than the one in the store, so its reviewers are spared ads and requests.</summary>
    public static bool isInReview = true;

    private static bool isCoreInitialized;

    public bool disableAllAds;

    private BoardManager.Board backFromWaitingScreen;

    /// <summary>Raised at every readiness report, successful or not, and again after each scene load.</summary>
    public static event Action? InitializationEvent;

    /// <summary>The SDK layer has been started.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Remote configuration was fetched.</summary>
    public static bool IsReady { get; private set; }

    public static ZvPluginsBinding? Instance
    {
        get
        {
            if ((field = field.Alive() ?? Scenes.Find<ZvPluginsBinding>()) is null)
                ConsoleLog.Error("ZvPluginsBinding not found!");
            return field;
        }
    }

    /// <summary>For code that also runs in scenes without services, where their absence is no fault.</summary>
    public static ZvPluginsBinding? InScene => Scenes.Find<ZvPluginsBinding>();

    private bool AdsAreAllowed => !disableAllAds && IsInitialized && !isInReview && ZvSDK.InitializationComplete
        && !DebugController.IsMarketingBuild && DebugController.ShowsHud;

    /// <summary>Runs <paramref name="read"/> now if remote values are in, else at each report while the listener lives.</summary>
    public static void WhenReady(Component listener, Action read)
    {
        if (IsReady)
            read();
        else if (InScene is { } binding)
            binding.waitingReaders.Add((listener, read));
    }

    public static bool IsInReview() => isInReview;

    public bool ShowBanner()
    {
        bool allowed = AdsAreAllowed && interstitialShownAtLeastOnce && !MultiProjectTypeConfig.ItsChineseBuild;
        if (allowed)
            ZvSDK.ShowBanner();
        return allowed;
    }

    public void HideBanner()
    {
        if (ZvSDK.InitializationComplete && IsInitialized)
            ZvSDK.HideBanner();
    }

    public void ShowWaitingScreen()
    {
        BackButtonHandler.IsWaitingScreen = true;
        backFromWaitingScreen = BoardManager.Instance!.CurrentBoard;
        BoardManager.Instance.ShowBoard(BoardManager.Board.waitForPM);
    }

    public void HideWaitingScreen()
    {
        BackButtonHandler.IsWaitingScreen = false;
        if (BoardManager.Instance is { CurrentBoard: BoardManager.Board.waitForPM } boards)
            boards.ShowBoard(backFromWaitingScreen == BoardManager.Board.waitForPM ? GameManager.MenuBoard : backFromWaitingScreen);
    }

    public void DisplayAppReviewPage()
    {
        if (ZvSDK.GetAppId() is { Length: > 0 } appId)
            Device.OpenStorePage(appId, RemoteValueController.GetParameter("PM_REVIEW_URL"));
    }

    public void RegisterPush() => Core.GetService<IFirebaseMessagingService>()?.ManualRegisterNotification();

    public void ShowRODO() => _ = ZvSDK.ShowConsent();

    private static void ReadVersionValues()
    {
        string storeVersion = RemoteValueController.GetParameter(VERSION_ON_STORE_KEY, App.Settings.GetString(VERSION_ON_STORE_KEY, "0.0"));
        App.Settings.SetString(VERSION_ON_STORE_KEY, storeVersion);
        isInReview = !Version.TryParse(VersionInfo.Normalise(App.Version), out Version? installed)
            || !Version.TryParse(VersionInfo.Normalise(storeVersion), out Version? published)
            || installed > published;
    }
}

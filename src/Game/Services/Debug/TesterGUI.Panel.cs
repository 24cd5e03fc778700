using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;
using Ostrel;

namespace Hangtime.Game;

// A tool rather than a screen of the game, so it draws itself plainly and owes nothing to the theme.
public sealed partial class TesterGUI
{
    private const string Placement = "DefaultRewardedVideo";
    private const int Columns = 5;
    private const int SortingOrder = 500;

    private static readonly Vector2 Cell = Canvas.ScreenSize * new Vector2(0.2f, 0.1f);

    public Color backgroundColor = new(0, 0.5f, 0.5f, 0.8f);

    private SceneObject? panel;

    public bool Hidden => panel is not { Active: true };

    private (string Title, Action Act)[] Tests =>
    [
        ("Show Video", () => ZvSDK.ShowRewarded(Placement)),
        ("Show Interstitial", () => ZvSDK.ShowInterstitial(Placement)),
        ("Show Banner", ZvSDK.ShowBanner),
        ("Hide Banner", ZvSDK.HideBanner),
        ("Exit Tester Mode", HideTesterGUI),
        ("Firebase Log Event", () => ZvSDK.SendEvent("testEvent", new() { ["keyA"] = 1.0, ["keyB"] = "val2", ["keyC"] = 15 })),
        ("Firebase Fetch RemoteConfig", () => RemoteValueController.RemoteConfigService?.FetchRemoteConfig()),
        ("Firebase Set Custom", () => ZvSDK.CrashlyticsSetCustomKey("TestKey", "StringValue")),
        ("Firebase Crashlytics SetUser Id", () => ZvSDK.CrashlyticsSetUserId("testid")),
        ("CRASH TEST", CrashTest),
        ("Applovin Debugger", Bridges.Get<IMediationSdk>().ShowMediationDebugger),
    ];

    public void ShowTesterGUI()
    {
        if (panel is null)
        {
            LogSdkEvents();
            panel = Owner.AddChild(BuildPanel());
        }

        panel.Active = true;
    }

    public void HideTesterGUI() => panel?.Active = false;

    public void CrashTest() => Device.Current.Crash(new InvalidOperationException("This is a test crash, ignore."));

    private static void LogSdkEvents()
    {
        static Action Logs(string name) => () => ConsoleLog.Info("TestZvSDK :: " + name);

        ZvSDK.VideoSuccessEvent += Logs("VideoSuccessEvent");
        ZvSDK.VideoFailEvent += Logs("VideoFailEvent");
        ZvSDK.VideoCancelEvent += Logs("VideoCancelEvent");
        ZvSDK.VideoDisplayEvent += Logs("VideoDisplayEvent");
        ZvSDK.VideoClickEvent += Logs("VideoClickEvent");
        ZvSDK.InterstitialCloseEvent += Logs("InterstitialCloseEvent");
        ZvSDK.InterstitialDisplayEvent += Logs("InterstitialDisplayEvent");
        ZvSDK.InterstitialClickEvent += Logs("InterstitialClickEvent");
        ZvSDK.InterstitialFailEvent += Logs("InterstitialFailEvent");
        ZvSDK.BannerDisplayEvent += Logs("BannerDisplayEvent");
        ZvSDK.LoginInGCSuccessfullEvent += Logs("LoginInGCSuccessfullEvent event");
        ZvSDK.LoginInGCFailEvent += Logs("LoginInGCFailEvent event");
        ZvSDK.LoggedOutGC += Logs("LoggedOutGC event");
    }

    private SceneObject BuildPanel()
    {
        var root = new SceneObject("Panel");
        root.Add(new Canvas { SortingOrder = SortingOrder });
        foreach ((int index, (string title, Action act)) in Tests.Index())
        {
            SceneObject button = root.AddChild(title);
            button.Rect.Place(Vector2.UnitY, Cell * new Vector2(index % Columns + 0.5f, -(index / Columns + 0.5f)), Cell - new Vector2(6));
            button.Add(new Image { Color = backgroundColor, CornerRadius = 12 });
            button.Add<Button>().Clicked.Add(act);
            button.AddChild("Title").Add(new Text { Value = title, FontSize = 28, Wrap = true }).Rect.Stretch(6);
        }

        return root;
    }
}

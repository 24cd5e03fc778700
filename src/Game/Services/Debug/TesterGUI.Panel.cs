/*
 * Builds the tester's panel, a grid of buttons along the top of the screen that call the SDK,
 * remote configuration and crash reporting directly. ShowTesterGUI builds it and hooks up the
 * event log on first use, and later only switches it on; HideTesterGUI switches it off but keeps
 * it. The ad buttons bypass ShowVideo and ShowInterstitialAd of ZvPluginsBinding, so they note no
 * reward reason and start no pause there.
 */
using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;
using Ostrel;

namespace Hangtime.Game;

// A tool rather than a screen of the game: it keeps its own colours, but draws in the game's manner so it reads over any sky.
public sealed partial class TesterGUI
{
    private const string Placement = "DefaultRewardedVideo";
    /// <summary>
    /// Goes with the width of Cell: five columns of 0.2 fill the screen, so change the two
    /// together.
    /// </summary>
    private const int Columns = 5;
    private const int SortingOrder = 500;

    private static readonly Vector2 Cell = Canvas.ScreenSize * new Vector2(0.2f, 0.1f);

    private const float CellGap = 10;

    private static readonly Color Ink = new(0.1f, 0.13f, 0.31f);

    public Color backgroundColor = new(0, 0.5f, 0.5f, 0.8f);

    /// <summary>
    /// Applies to the dark backdrop. backgroundColor paints the buttons, which ignore its alpha.
    /// </summary>
    public float backgroundOpacity = 0.9f;

    private SceneObject? panel;

    /// <summary>
    /// Also true before the panel has been built.
    /// </summary>
    public bool Hidden => panel is not { Active: true };

    /// <summary>
    /// Made anew at each read. The mediation bridge is looked up at that moment and not on the
    /// click, so it must be available when the panel is built.
    /// </summary>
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
            // Done only with the first build, or each opening would add one more log line per
            // event.
            LogSdkEvents();
            panel = Owner.AddChild(BuildPanel());
        }

        panel.Active = true;
    }

    public void HideTesterGUI() => panel?.Active = false;

    public void CrashTest() => Device.Current.Crash(new InvalidOperationException("This is a test crash, ignore."));

    private static void LogSdkEvents()
    {
        // Gives each event its own handler that remembers the name, since the events pass no
        // arguments.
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
        // Rounds up: 11 tests in 5 columns give (11 + 4) / 5 = 3 rows.
        int rows = (Tests.Length + Columns - 1) / Columns;
        SceneObject backdrop = root.AddChild("Backdrop");
        // Positions count from the top left corner, with negative y going down. Three rows put the
        // centre 1.5 cells below the top edge.
        backdrop.Rect.Place(Vector2.UnitY, new Vector2(Canvas.ScreenSize.X / 2, -Cell.Y * rows / 2), new Vector2(Canvas.ScreenSize.X, Cell.Y * rows));
        backdrop.Add(new Image { Color = Ink.WithAlpha(backgroundOpacity) });
        foreach ((int index, (string title, Action act)) in Tests.Index())
        {
            SceneObject button = root.AddChild(title);
            // Index 7 falls in column 2 of row 1, so its centre lies 2.5 cells across and 1.5
            // down. Taking CellGap off the size leaves 10 units between neighbours.
            button.Rect.Place(Vector2.UnitY, Cell * new Vector2(index % Columns + 0.5f, -(index / Columns + 0.5f)), Cell - new Vector2(CellGap));
            button.Add(new Image { Color = backgroundColor with { A = 1 }, CornerRadius = 22 });
            button.Add(new Button { PressDepth = 16 }).Clicked.Add(act);
            var text = new Text
            {
                Value = title,
                FontSize = 30,
                FontStyle = FontStyle.Bold,
                Wrap = true,
                ShrinkToFit = true,
                OutlineColor = Ink,
                OutlineWidth = 4,
            };
            button.AddChild("Title").Add(text).Rect.Stretch(12);
        }

        return root;
    }
}

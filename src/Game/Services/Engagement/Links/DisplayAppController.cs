/*
 * Sends the player to a promoted app by one of two routes. An app with a cross-promotion link is
 * followed through the pause event: leaving stamps the visit, returning ends it, and a visit that
 * counts is reported and raised as AppDisplayedEvent. An app with only a store identifier is
 * reported at the click and not followed. The trip's state is static, so one trip is followed at a
 * time.
 */
using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;

namespace Hangtime.Game;

/// <summary>Opens a promoted app's page, and reports a visit that counted.</summary>
public static class DisplayAppController
{
    private const int AppsInTheStore = 6;

    private static DisplayAppEnumType currentOpeningCrossPromo = DisplayAppEnumType.NONE;
    private static Visit visit;

    public static event Action<DisplayAppEnumType>? AppDisplayedEvent;

    /// <summary>
    /// Values 0 to 5 have an identifier: OTTER_SLALOM (5) gets one, while LANTERN_LANE (6) and NONE
    /// (-1) give an empty string, which DisplayAppPage does not open.
    /// </summary>
    public static string GetAppID(DisplayAppEnumType app) => (int)app is >= 0 and < AppsInTheStore ? $"com.example.{app}".ToLowerInvariant() : "";

    public static string GetCrossPromoUrl(DisplayAppEnumType app) => DisplayAppCrossPromo.GetCrossPromoUrls().GetValueOrDefault(app, "");

    public static void DisplayAppPage(DisplayAppEnumType app)
    {
        // A trip is waited for only while the game is away on it: one to a link that opened nothing would leave the
        // control dead for good.
        if (currentOpeningCrossPromo != DisplayAppEnumType.NONE && visit.HasLeft)
            return;
        if (GetCrossPromoUrl(app) is { Length: > 0 } link)
        {
            // A trip that never left the game is still subscribed; removing it first keeps
            // FollowVisit attached once.
            ApplicationPauseHelper.ApplicationPausedEvent -= FollowVisit;
            currentOpeningCrossPromo = DisplayAppEnumType.NONE;
            if (!Device.OpenUrl(RemoteValueController.GetParameter($"_GAME_CROSSPROMO_URL_{app}", link)))
                return;
            (currentOpeningCrossPromo, visit) = (app, default);
            ApplicationPauseHelper.ApplicationPausedEvent += FollowVisit;
        }
        else if (GetAppID(app) is { Length: > 0 } appId)
        {
            Report("DISPLAY_APP_CLICKED", app);
            Device.OpenStorePage(appId, RemoteValueController.GetParameter("DISPLAY_APP_PAGE_URL"));
        }
    }

    private static void Report(string eventName, DisplayAppEnumType app) => EventManager.SendEvent(eventName, new()
    {
        ["APP_NAME"] = $"{app}",
        ["LEVEL_ID"] = $"{LevelSelectController.CurrentLevelIndex + 1}",
        ["GAMES_PLAYED"] = $"{GameManager.Instance?.AttemptsCounter}",
    });

    private static void FollowVisit(bool paused)
    {
        if (paused)
        {
            visit.Leave();
            return;
        }

        // The trip ends whether or not it counted, and its state is cleared before
        // AppDisplayedEvent, so a handler may start another.
        ApplicationPauseHelper.ApplicationPausedEvent -= FollowVisit;
        (DisplayAppEnumType app, currentOpeningCrossPromo) = (currentOpeningCrossPromo, DisplayAppEnumType.NONE);
        // Leaving at 100.0 s sets the accept time to 101.5 s: a return at 101.0 s is dropped, one
        // at 102.0 s counts.
        if (!visit.Counts)
            return;
        Report("CROSSPROMO_APP_CLICKED", app);
        AppDisplayedEvent?.Invoke(app);
    }
}

/*
 * Turns ad happenings into analytics events, with the ad type and placement as parameters.
 * Displays, fills and failures go out through ZvSDK.SendEvent, while the device check logs its
 * event once.
 */
namespace Kestrune.ZuzadOvirev;

/// <summary>Reports what happens to full-screen ads. Banners are not worth an event.</summary>
public sealed class AnalyticsTracker : Component
{
    private const float SmallestTabletInches = 7;

    public void TrackDisplay(AdType adType, string placement)
    {
        if (adType != AdType.banner)
            ZvSDK.SendEvent("ad", TypeAndPlace(adType, placement));
        // A rewarded video sends this as well as the general "ad" event above.
        if (adType == AdType.rewarded)
            ZvSDK.SendEvent("ad_video", new() { ["ad_location"] = placement });
    }

    public void TrackFill(AdType adType)
    {
        if (adType != AdType.banner)
            ZvSDK.SendEvent("ad_fill", new() { ["ad_type"] = adType.ToString() });
    }

    /// <summary>A failure counts only when the device is really online.</summary>
    public void TrackAdFail(AdType adType, string placement)
    {
        if (adType == AdType.banner)
            return;
        // The connection answer arrives through a callback, so the event goes out later than this
        // call returns.
        CallAfter(Wait.EndOfFrame, () => Device.Current.CheckConnection(online =>
        {
            if (online)
                ZvSDK.SendEvent("ad_fail", TypeAndPlace(adType, placement));
            else
                ConsoleLog.Warning("No internet connection");
        }));
    }

    public void TrackNoTablet()
    {
        if (!IsTablet())
            ZvSDK.Analytics?.LogEventOnce("no_tablet");
    }

    /// <summary>
    /// The length is the screen's diagonal: 6 by 4 inches gives about 7.2, a tablet. An unknown
    /// size compares as false and counts as no tablet.
    /// </summary>
    public bool IsTablet() => Device.Current.ScreenInches?.Length() >= SmallestTabletInches;

    private static Dictionary<string, object> TypeAndPlace(AdType adType, string placement) =>
        new() { ["ad_type"] = adType.ToString(), ["ad_location"] = placement };
}

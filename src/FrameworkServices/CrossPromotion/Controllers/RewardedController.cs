/*
 * Creates rewarded ads from ready queue elements and routes page reports to them by identifier.
 * RewardedAndroidListner passes each report to the static HandleAdEvent, which picks the instance
 * method. An ad stays in activeAds from GetAdForPlacement until its "hidden" report, which also
 * settles the reward. Unlike banners and interstitials, it needs no native proxy, so Initialize
 * and Deinitialize merely set and clear the static controller.
 */
namespace Ostrel.CrossPromo;

/// <summary>House rewarded ads handed out and not yet hidden. Their listener hands every report to the main thread.</summary>
public sealed class RewardedController : AdUnitControllerBase
{
    private readonly Dictionary<string, Rewarded> activeAds = new(StringComparer.Ordinal);
    /// <summary>
    /// Guards activeAds and is held for single dictionary operations; ads are called after it is
    /// released, so their subscribers run outside it.
    /// </summary>
    private readonly Lock adsLock = new();

    public static RewardedController? controller { get; private set; }

    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    /// <summary>The page's way in: "click", "shown" with "true" or "false", "hidden" with whether the reward was earned.</summary>
    public static void HandleAdEvent(string adId, string eventId, string data)
    {
        // The listener runs this later on the main thread, so Deinitialize may have come in
        // between; the report is then logged and dropped.
        if (controller is not { } instance)
        {
            Log.Error("[CP] Rewarded event received, but the controller is not set!");
            return;
        }

        switch (eventId)
        {
            case "click": instance.OnAdClicked(adId); break;
            // Here data is the reward: " True " grants it, while "1", an empty text or null does
            // not.
            case "hidden": instance.OnAdHidden(adId, AdEventData.IsTrue(data)); break;
            case "shown": instance.OnAdExecuted(adId, AdEventData.IsTrue(data)); break;
            default: Log.Error("[CP] Unrecognized ad event " + eventId + " for rewarded with id " + adId + " and data: " + data); break;
        }
    }

    public static void OnAndroidAdEventReceived(string adId, string eventId, string data) => HandleAdEvent(adId, eventId, data);

    public override IAd? GetAdForPlacement(string placement)
    {
        if (TakeReady(placement, requireHost: true) is not { } ad)
            return null;
        var rewarded = new Rewarded(NewIdentifier(), ad.localHostAssetUrl, ad.localContentAssetUrl, ad.InfoFor(placement));
        // Stored before the ad is returned, so its reports can find it from the first show on.
        lock (adsLock)
            activeAds[rewarded.Identifier] = rewarded;
        return rewarded;
    }

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    public void OnAdClicked(string id)
    {
        if (Find(id) is { } ad)
            ad.Click();
        else
            Log.Warning("Received a 'clicked' event for rewarded which is no longer available.");
    }

    public void OnAdHidden(string id, bool grantReward)
    {
        Rewarded? ad;
        // Taking the ad out under the lock lets one "hidden" report claim it; a second one finds
        // nothing, so the reward is not announced twice.
        lock (adsLock)
            activeAds.Remove(id, out ad);
        if (ad is not null)
            ad.HideWithResult(grantReward);
        else
            Log.Warning("Received a 'hidden' event for rewarded which is no longer available.");
    }

    public void OnAdExecuted(string id, bool success)
    {
        if (Find(id) is { } ad)
            ad.OnAdExecuted(success);
        else
            Log.Warning("Received an 'executed' event for rewarded which is no longer available.");
    }

    /// <summary>
    /// Leaves the entry in place and returns null for an identifier that is unknown or already
    /// hidden.
    /// </summary>
    private Rewarded? Find(string id)
    {
        lock (adsLock)
            return activeAds.GetValueOrDefault(id);
    }
}

/*
 * Creates interstitials from ready queue elements and routes page reports to them by identifier.
 * Reports come in through the static HandleAdEvent, which Interstitial passes to the page, or
 * through the InterstitialCommunication proxy; both reach the same instance methods. An ad enters
 * activeAds in GetAdForPlacement and leaves it on "hidden", so a report outside that span gets a
 * warning. Initialize publishes the static controller that HandleAdEvent depends on.
 */
using Ostrel.Native;

namespace Ostrel.CrossPromo;

/// <summary>House interstitials handed out and not yet hidden, by identifier. Main thread only.</summary>
public sealed class InterstitialController : AdUnitControllerBase
{
    private const string ProxyName = "core_CrossPromo_Interstitials";

    private readonly Dictionary<string, Interstitial> activeAds = new(StringComparer.Ordinal);
    private InterstitialCommunication? platformProxy;

    public static InterstitialController? controller { get; private set; }

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    /// <summary>The page's way in: "click", "hidden", or "shown" with "true" or "false".</summary>
    public static void HandleAdEvent(string adId, string eventId, string data)
    {
        // Before Initialize and after Deinitialize there is no instance to route to, so the event
        // is logged and dropped.
        if (controller is not { } instance)
        {
            Log.Error("[CP] Interstitial event received, but the controller is not set!");
            return;
        }

        switch (eventId)
        {
            case "click": instance.OnAdClicked(adId); break;
            case "hidden": instance.OnAdHidden(adId); break;
            // A text other than "true" makes this a failed show, which raises ShowFailed and
            // counts no impression.
            case "shown": instance.OnAdExecuted(adId, AdEventData.IsTrue(data)); break;
            default: Log.Error("[CP] Unrecognized ad event " + eventId + " for interstitial with id " + adId + " and data: " + data); break;
        }
    }

    public static void OnAndroidAdEventReceived(string adId, string eventId, string data) => HandleAdEvent(adId, eventId, data);

    public override IAd? GetAdForPlacement(string placement)
    {
        // Both the host page and the content must be ready; otherwise the caller gets null and
        // nothing is registered.
        if (TakeReady(placement, requireHost: true) is not { } ad)
            return null;
        var interstitial = new Interstitial(NewIdentifier(), ad.localHostAssetUrl, ad.localContentAssetUrl, ad.InfoFor(placement));
        // Must happen before the caller can show the ad, or its first report would find no entry.
        activeAds[interstitial.Identifier] = interstitial;
        return interstitial;
    }

    public override void Initialize()
    {
        controller = this;
        platformProxy = NativeProxyUtility.GetOrAddNativeProxy<InterstitialCommunication>(ProxyName);
        platformProxy.Initialize(this);
    }

    public override void Deinitialize()
    {
        // Goes first, so events that come in during the teardown are turned away in HandleAdEvent.
        controller = null;
        if (platformProxy.Alive() is { } proxy)
        {
            // The proxy forgets the controller before its owner is destroyed, so messages still
            // reaching it are dropped.
            proxy.Deinitialize();
            proxy.Owner.Destroy();
        }

        platformProxy = null;
    }

    public void OnAdExecuted(string id, bool success)
    {
        // The entry is kept after this report, since the click and hidden reports come later and
        // need it.
        if (activeAds.TryGetValue(id, out Interstitial? ad))
            ad.OnAdExecuted(success);
        else
            Log.Warning("Received an 'executed' event for interstitial which is no longer available.");
    }

    public void OnAdClicked(string id)
    {
        if (activeAds.TryGetValue(id, out Interstitial? ad))
            ad.Click();
        else
            Log.Warning("Received a 'clicked' event for interstitial which is no longer available.");
    }

    public void OnAdHidden(string id)
    {
        // Removed before Hide runs, so a repeated "hidden" for the same identifier ends in the
        // warning and Hidden is not raised twice from here.
        if (activeAds.Remove(id, out Interstitial? ad))
            ad.Hide();
        else
            Log.Warning("Received a 'hidden' event for interstitial which is no longer available.");
    }
}

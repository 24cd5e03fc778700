/*
 * Creates banners from ready queue elements and routes page reports back to them. Reports arrive
 * either through the static HandleAdEvent or through the BannerCommunication proxy, and both end
 * in the same instance methods. The banners dictionary links the two sides: GetAdForPlacement adds
 * an entry and the "unloaded" report removes it. Initialize must run before reports can be routed,
 * since it publishes the static controller.
 */
using Ostrel.Native;

namespace Ostrel.CrossPromo;

/// <summary>House banners, and the events their page reports for them by identifier. Main thread only.</summary>
public sealed class BannerController : AdUnitControllerBase
{
    private const string ProxyName = "core_CrossPromo_banners";
    private const float DefaultWidth = 320, DefaultHeight = 50;

    private static Vector2 supportedBannerSize;
    /// <summary>
    /// An entry outlives hiding and overriding, and goes when its page is reported unloaded.
    /// </summary>
    private readonly Dictionary<string, Banner> banners = new(StringComparer.Ordinal);
    private BannerCommunication? bannerCommunication;

    public static BannerController? controller { get; private set; }

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    public static Vector2 GetSupportedBannerSize()
    {
        // An unset size is the zero vector, whose squared length 0 is under the limit, so it
        // becomes 320 by 50. Afterwards the squared length is 104900 and the stored size is
        // returned as it is.
        if (supportedBannerSize.LengthSquared() < 1e-10f)
            supportedBannerSize = new Vector2(DefaultWidth, DefaultHeight);
        return supportedBannerSize;
    }

    /// <summary>The page's way in: "click", "hidden", "override", "unloaded" or "shown" with "true" or "false".</summary>
    public static void HandleAdEvent(string adId, string eventId, string data)
    {
        // The handler is static, so it depends on Initialize having set the controller; outside
        // that span the event is logged and dropped.
        if (controller is not { } instance)
        {
            Log.Error("[CP] Banner event received, but the controller is not set!");
            return;
        }

        switch (eventId)
        {
            case "click": instance.OnAdClicked(adId); break;
            case "hidden": instance.OnAdHidden(adId); break;
            case "override": instance.OnAdOverriden(adId); break;
            case "unloaded": instance.OnBannerUnloaded(adId); break;
            // Data matters for this event alone: "true" counts as shown, while an empty or
            // unreadable text counts as a failed show.
            case "shown": instance.OnAdExecuted(adId, AdEventData.IsTrue(data)); break;
            default: Log.Error("[CP] Unrecognized ad event " + eventId + " for banner with id " + adId + " and data: " + data); break;
        }
    }

    public static void OnAndroidAdEventReceived(string adId, string eventId, string data) => HandleAdEvent(adId, eventId, data);

    public override IAd? GetAdForPlacement(string placement)
    {
        if (TakeReady(placement, requireHost: true) is not { } ad)
            return null;
        // Each call makes a new identifier, so two banners built from the same queue element still
        // get their reports separately.
        var banner = new Banner(NewIdentifier(), ad.localHostAssetUrl, ad.localContentAssetUrl, ad.InfoFor(placement));
        // Registered before it is returned, because reports carry just the identifier and are
        // looked up here.
        banners[banner.Identifier] = banner;
        return banner;
    }

    public override void Initialize()
    {
        controller = this;
        GetSupportedBannerSize();
        bannerCommunication = NativeProxyUtility.GetOrAddNativeProxy<BannerCommunication>(ProxyName);
        bannerCommunication.Initialize(this);
    }

    public override void Deinitialize()
    {
        // Cleared first, so events arriving during the teardown end at the check in HandleAdEvent.
        controller = null;
        if (bannerCommunication.Alive() is { } proxy)
        {
            // Unbound before its owner is destroyed, so a message that still reaches the proxy is
            // dropped.
            proxy.Deinitialize();
            proxy.Owner.Destroy();
        }

        bannerCommunication = null;
    }

    /// <summary>
    /// An identifier that is unknown or already unloaded is ignored without a log line.
    /// </summary>
    public void OnAdExecuted(string id, bool success) => banners.GetValueOrDefault(id)?.OnBannerExecuted(success);

    public void OnAdClicked(string id) => banners.GetValueOrDefault(id)?.Click();

    public void OnAdOverriden(string id)
    {
        Log.Warning("[CP] You've shown another banner w/o properly destroying previous banner.");
        // The entry stays in the dictionary; the "unloaded" report takes it out.
        banners.GetValueOrDefault(id)?.DestroyInternal();
    }

    public void OnBannerUnloaded(string id) => banners.Remove(id);

    /// <summary>
    /// Changes no state: the banner stays registered and later reports still find it.
    /// </summary>
    public void OnAdHidden(string id) => Log.Info("[CP] Banner hidden.");
}

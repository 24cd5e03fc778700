/*
 * Turns a waterfall entry into a queue record whose null texts have become empty, so that an empty
 * remote address means there is no file to fetch. AdQueue offers the record once both files count
 * as ready, and AssetsDownloadManager stores the local paths when its downloads end. InfoFor then
 * copies the texts for one placement.
 */
namespace Ostrel.CrossPromo;

/// <summary>One queued ad. The local paths are written by the prefetcher under its lock and read here as whole values.</summary>
public sealed class AdData
{
    /// <summary>
    /// Volatile, so that a queue testing readiness without the download lock sees a path another
    /// thread has just stored.
    /// </summary>
    private volatile string localContent = "";
    private volatile string localHost = "";

    public string internalIdentifier = "";
    public string name = "";
    public string remoteHostAssetUrl = "";
    public string remoteContentAssetUrl = "";
    public string impressionUrl = "";
    public string clickUrl = "";
    public string creationId = "";
    public string mediaType = "";
    public string appStoreProductPageId = "";
    public string alternativeClickUrl = "";

    /// <summary>The queue that holds the record, which walks again when one of its files fails.</summary>
    internal AdQueue? owner;

    public string localContentAssetUrl { get => localContent; set => localContent = value ?? ""; }

    public string localHostAssetUrl { get => localHost; set => localHost = value ?? ""; }

    /// <summary>
    /// An ad without a host address is ready at once; one with an address waits for its local path.
    /// </summary>
    public bool HostAssetReady => remoteHostAssetUrl.Length == 0 || localHostAssetUrl.Length > 0;

    public bool ContentAssetReady => remoteContentAssetUrl.Length == 0 || localContentAssetUrl.Length > 0;

    /// <summary>
    /// The internal identifier fills both id slots, and LocalAdFilter looks it up as the package
    /// name.
    /// </summary>
    public AdFilterArgs FilterArgs => new(internalIdentifier, internalIdentifier, "", "", name);

    /// <summary>
    /// The entry must hold the key "video", or the lookup throws; a null value under it becomes
    /// empty.
    /// </summary>
    public static AdData From(WaterfallEntry entry) => new()
    {
        internalIdentifier = entry.internalId ?? "",
        name = entry.displayName ?? "",
        remoteHostAssetUrl = entry.hostAssetUrl ?? "",
        remoteContentAssetUrl = entry.contentAssetsUrl["video"] ?? "",
        impressionUrl = entry.impressionUrl ?? "",
        clickUrl = entry.clickUrl ?? "",
        creationId = entry.creationId ?? "",
        mediaType = entry.mediaType ?? "",
        appStoreProductPageId = entry.appStoreProductPageId ?? "",
        alternativeClickUrl = entry.alternativeClickUrl ?? "",
    };

    public DisplayedAdInfo InfoFor(string placement) => new()
    {
        placementIdentifier = placement,
        creationId = creationId,
        promotedAppId = internalIdentifier,
        promotedAppName = name,
        clickTrackingUrl = clickUrl,
        impressionTrackingUrl = impressionUrl,
        promotedMediaType = mediaType,
        appStoreProductPageId = appStoreProductPageId,
        alternativeClickUrl = alternativeClickUrl,
    };
}

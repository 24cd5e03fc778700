namespace Ostrel.CrossPromo;

/// <summary>One ad of a unit's queue, as a waterfall source hands it over.</summary>
public record struct WaterfallEntry
{
    public string internalId;
    public string targetPlacement;
    public string hostAssetUrl;

    /// <summary>The key "video" names the content file of every unit, the banner picture included.</summary>
    public Dictionary<string, string> contentAssetsUrl;

    public string impressionUrl;
    public string clickUrl;
    public string displayName;
    public string creationId;
    public string mediaType;
    public string appStoreProductPageId;
    public string alternativeClickUrl;
}

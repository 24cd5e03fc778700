namespace Ostrel.CrossPromo;

/// <summary>What an ad object knows of the ad it shows, copied by value so that a new delivery cannot change it.</summary>
public record struct DisplayedAdInfo
{
    public string placementIdentifier;
    public string creationId;
    public string promotedAppId;
    public string promotedAppName;
    public string clickTrackingUrl;
    public string impressionTrackingUrl;
    public string promotedMediaType;
    public string appStoreProductPageId;
    public string alternativeClickUrl;
}

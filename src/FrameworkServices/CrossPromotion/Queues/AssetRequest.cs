namespace Ostrel.CrossPromo;

/// <summary>One file that one or more queued ads want.</summary>
public sealed class AssetRequest
{
    public string remoteUrl = "";
    public string localUrl = "";
    public bool isContent;
    public bool isBeingDownloaded;
    public List<AdData> elements = [];

    /// <summary>Started and ended without a file: it is not fetched again while the service runs.</summary>
    public bool HasFailed => isBeingDownloaded && localUrl.Length == 0 && hasEnded;

    internal bool hasEnded;
}

namespace Ostrel.Assets.Config;

/// <summary>One form of a resource: where its copies are, and how new they must be.</summary>
public class AssetsResourceVariant
{
    public string? identifier;

    /// <summary>The name of the bundle, by which one that is already in memory is recognised.</summary>
    public string? resourceName;

    public uint requiredVersion = 1;

    public string? serverRelativePath;

    public ServerConfig? customServerConfig;

    public string? streamingAssetsPath;

    public uint versionInStreamingAssets = 1;

    /// <summary>Only one request at a time may download a variant.</summary>
    public IAssetRequest? DownloadRequest { get; set; }

    public bool IsDownloading => DownloadRequest is not null;

    /// <summary>How messages name the variant, after the resource.</summary>
    internal string Label => string.IsNullOrEmpty(identifier) ? "" : $" variant \"{identifier}\"";
}

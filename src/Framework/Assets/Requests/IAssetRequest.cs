namespace Ostrel.Assets;

/// <summary>Follows the download and load of one asset.</summary>
public interface IAssetRequest
{
    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string? Error { get; set; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    /// <summary>In 0..1.</summary>
    float Progress { get; }

    void CancelDownload();
}

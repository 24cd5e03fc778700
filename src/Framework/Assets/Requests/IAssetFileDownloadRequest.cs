namespace Ostrel.Assets;

/// <summary>A download into the cache. Its callbacks run on the main thread.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    string? Error { get; }

    /// <summary>The file's full path. It gains an extension when the download ends.</summary>
    string DestinationPath { get; }

    /// <summary>Where the file was stored, relative to the persistent data folder.</summary>
    string? DownloadedFileLocation { get; }

    string FileUrl { get; }

    void StartDownload(Action<float>? progress = null, Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null);

    void CancelDownload();
}

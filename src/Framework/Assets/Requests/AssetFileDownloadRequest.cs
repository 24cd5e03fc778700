/*
 * Runs one download into the cache and ends it through Succeed or Fail, which set the outcome and
 * then call the caller's callback. StartDownload checks the path, hooks the inner downloader's
 * events and starts it. A finished download goes through Cache.Adopt, which yields the stored path
 * for Succeed; a failed download or a refused adoption goes through Discard, which deletes the
 * file and then calls Fail. One instance serves one download, since a second start is only logged.
 */
using Ostrel.Web;

namespace Ostrel.Assets;

/// <summary>Downloads into the cache and names the file after its content type. A failure leaves no file behind.</summary>
public class AssetFileDownloadRequest(string url, string savePath, uint version, int timeout) : IAssetFileDownloadRequest
{
    private readonly FileDownloadRequest fileDownloadRequest = new(url, savePath, Cache.CacheTargetDirectory, timeout)
    {
        DispatchEventsInMainThread = true,
        OverwriteIfExists = true,
    };

    /// <summary>
    /// Holds the requested path until Succeed replaces it with the stored one, so DestinationPath
    /// can change when the download ends.
    /// </summary>
    private string relativeSavePath = savePath;
    private bool downloadStarted;
    private Action<IAssetFileDownloadRequest>? successCallback;
    private Action<IAssetFileDownloadRequest>? failureCallback;

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    public string? Error { get; private set; }

    public string DestinationPath => Cache.FullPath(relativeSavePath);

    public string? DownloadedFileLocation { get; private set; }

    public string FileUrl => fileDownloadRequest.FileUrl;

    public void StartDownload(Action<float>? progress = null, Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null)
    {
        if (IsDone || downloadStarted)
        {
            Log.Error(IsDone ? "The download process has already been finalized." : "The download process has already been started");
            return;
        }

        (downloadStarted, successCallback, failureCallback) = (true, succeeded, failed);
        // This must come before the downloader starts, and it ends in Fail instead of Discard
        // because Discard would ask for a path outside the cache to be deleted.
        if (!Cache.IsInside(relativeSavePath))
        {
            Fail(AssetsRequestStatusCode.ResourceSaveFailed, $"\"{relativeSavePath}\" is not a path in the cache.");
            return;
        }

        fileDownloadRequest.DownloadProgressChangedTo += progress;
        fileDownloadRequest.Succeded += OnDownloaded;
        fileDownloadRequest.Failed += OnDownloadFailed;
        fileDownloadRequest.StartDownload();
    }

    /// <summary>
    /// Only forwards the call; IsDone and the callbacks wait until Succeed or Fail runs.
    /// </summary>
    public void CancelDownload() => fileDownloadRequest.CancelDownload();

    /// <summary>Also ends a request that never had to start, because the file was there.</summary>
    internal void Succeed(string storedPath)
    {
        // The path and the outcome are set before the callback, which may read them. Without a
        // StartDownload there is no callback to call.
        relativeSavePath = DownloadedFileLocation = storedPath;
        (IsDone, IsSuccessful, StatusCode) = (true, true, AssetsRequestStatusCode.Success);
        successCallback?.Invoke(this);
    }

    internal void Fail(int statusCode, string? error)
    {
        (IsDone, StatusCode, Error) = (true, statusCode, error);
        failureCallback?.Invoke(this);
    }

    /// <summary>
    /// Matches the whole header value exactly, so "image/jpeg" gives ".jpg", while null or an
    /// unlisted value gives no extension.
    /// </summary>
    private static string ExtensionFor(string? contentType) => contentType switch
    {
        "video/mp4" => ".mp4",
        "text/html" => ".html",
        "image/png" => ".png",
        "image/gif" => ".gif",
        "image/jpg" or "image/jpeg" => ".jpg",
        _ => "",
    };

    private void OnDownloaded()
    {
        string? contentType = fileDownloadRequest.Request.GetResponseHeader("Content-Type");
        string storedPath;
        try
        {
            storedPath = Cache.Adopt(relativeSavePath, version, contentType, ExtensionFor(contentType));
        }
        catch (InvalidOperationException refusal)
        {
            Log.ErrorFormat("Could not create meta file for asset '{0}' in version '{1}'. The file might be corrupted.", relativeSavePath, version);
            Discard(AssetsRequestStatusCode.ResourceSaveFailed, refusal.Message);
            return;
        }

        Succeed(storedPath);
    }

    private void OnDownloadFailed() =>
        Discard(AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(fileDownloadRequest.StatusCode), fileDownloadRequest.Error);

    private void Discard(int statusCode, string? error)
    {
        // Deleting comes before the callback, so a handler that retries the same path does not
        // lose its new file.
        Cache.DeleteFile(relativeSavePath, deleteEmptyParentDirectories: true);
        Fail(statusCode, error);
    }
}

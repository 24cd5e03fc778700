/*
 * Handles resources that are addressed by URL and version instead of by a configured name.
 * Downloads and loads both ask FindUpToDate first and go to the remote server only when it finds
 * no current copy. Cached files live under the temporary path, where PurgeUnusedTemporaryFiles
 * clears out those not accessed within the configured retention.
 */
namespace Ostrel.Assets;

// Files known only by their URL. They stay for as long as something keeps asking for them.
public partial class AssetsService
{
    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion) => FindUpToDate(url, resourceVersion) is not null;

    public void DeleteTemporaryResource(string url) =>
        Cache.DeleteFile(AssetsUtility.GetTemporaryBasePathForUrl(url), deleteEmptyParentDirectories: true);

    /// <summary>
    /// Takes no version, so the path may lead to an outdated copy; null means that no metadata was
    /// found for the URL.
    /// </summary>
    public string? GetCachedTemporaryResourcePath(string url)
    {
        string path = AssetsUtility.GetTemporaryCachePathForUrl(url, out AssetMetadata? metadata);
        if (metadata is null)
            return null;
        Cache.MarkUsed(path);
        return Cache.FullPath(path);
    }

    /// <summary>
    /// With an empty URL, progress still goes to 1 and failed receives null instead of a request,
    /// so handlers must accept null. With a current cached copy, succeeded is called before this
    /// method returns.
    /// </summary>
    public void DownloadTemporaryResource(string? url, uint resourceVersion, Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest?>? failed)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.ErrorFormat("Invalid url `{0}`.", url);
            progressChangedTo?.Invoke(1);
            failed?.Invoke(null);
            return;
        }

        var download = new AssetFileDownloadRequest(url, AssetsUtility.GetTemporaryBasePathForUrl(url), resourceVersion, config.timeout);
        if (FindUpToDate(url, resourceVersion) is { } cached)
        {
            progressChangedTo?.Invoke(1);
            download.Succeed(cached);
            succeeded?.Invoke(download);
        }
        else
        {
            Log.InfoFormat("Downloading resource \"{0}\" from remote server...", url);
            download.StartDownload(progressChangedTo, succeeded, failed);
        }
    }

    public ITextureRequest LoadTemporaryTexture(string url, uint resourceVersion, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null) =>
        LoadTemporary(NewTextureRequest(ended, progressUpdated), url, resourceVersion);

    public IBundleRequest LoadTemporaryBundle(string url, uint resourceVersion, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null) =>
        LoadTemporary(NewBundleRequest(ended, progressUpdated), url, resourceVersion);

    /// <summary>
    /// An outdated copy counts as none: the path is returned only when the cache also reports it up
    /// to date.
    /// </summary>
    private static string? FindUpToDate(string url, uint version) =>
        Cache.GetCachedFilePathForUrl(url, version, out bool isUpToDate) is { } path && isUpToDate ? path : null;

    /// <summary>
    /// The generic type lets the texture and bundle loaders share this path and still get back
    /// their own kind of request.
    /// </summary>
    private T LoadTemporary<T>(T request, string url, uint version) where T : AssetRequest
    {
        if (FindUpToDate(url, version) is { } cached)
        {
            Log.InfoFormat("Will load resource '{0}' from local cache under path '{1}'.", url, cached);
            AssetsResourcesLoader.LoadResourceFromFile(request, cached, Cache.CacheTargetDirectory);
        }
        else
        {
            Log.InfoFormat("Will download resource '{0}' from remote server.", url);
            AssetsResourcesLoader.DownloadResourceFromRemoteAndLoad(
                request, AssetsUtility.GetTemporaryBasePathForUrl(url), url, version, config.timeout);
        }

        return request;
    }

    /// <summary>
    /// Needs the loaded config for the retention, so Initialize calls it after reading that.
    /// </summary>
    private void PurgeUnusedTemporaryFiles()
    {
        Cache.DeleteUnfinishedDownloads(AssetsUtility.TemporaryFilesRelativePath);
        foreach (string path in Cache.GetFilesInDirectory(AssetsUtility.TemporaryFilesRelativePath))
        {
            // Days are compared with their fraction: at a retention of 7, a file last accessed 7
            // days ago stays and one of 7.5 days goes.
            if ((Clock.UtcNow - Cache.GetLastAccessTimeToFile(path)).TotalDays <= config.temporaryResourcesRetention)
                continue;
            Log.InfoFormat("Removed unused assets temporary file from the cache: {0}", path);
            Cache.DeleteFile(path, deleteEmptyParentDirectories: false);
        }
    }
}

using Ostrel.Assets.Config;
using Ostrel.Utility;

namespace Ostrel.Assets;

/// <summary>One variant of a configured resource, fetched from the nearest copy that is new enough: shipped, cached or remote.</summary>
internal sealed class ConfiguredAsset(AssetsConfigNode config, AssetsResource resource, AssetsResourceVariant variant)
{
    private const string AlreadyDownloadingError = "Another request is already downloading the resource variant. Check if any " +
        "request is downloading the variant before starting the download. ";

    public AssetsResourceVariant Variant => variant;

    public string CachePath => AssetsUtility.GetVariantCachePath(resource, variant);

    public bool IsUpToDate => HasShippedCopy || HasCachedCopy;

    private bool HasShippedCopy => !string.IsNullOrEmpty(variant.streamingAssetsPath) &&
        variant.versionInStreamingAssets >= variant.requiredVersion &&
        FileUtility.FileExists(variant.streamingAssetsPath, TargetDirectory.StreamingAssets);

    private bool HasCachedCopy => Cache.IsCachedVersionUpToDate(CachePath, variant.requiredVersion);

    private string Url => AssetsUtility.CombineUri(config.GetServerConfig(variant)?.url, variant.serverRelativePath);

    private string Name => $"\"{resource.identifier}\"{variant.Label}";

    public void Load(AssetRequest request)
    {
        if (HasShippedCopy)
        {
            if (variant.versionInStreamingAssets > variant.requiredVersion)
            {
                Log.WarningFormat("Resource {0} version in streaming assets is higher than required. It can cause unexpected error " +
                    "in future updates.", Name);
            }

            Log.InfoFormat("Loading resource {0} from streaming assets...", Name);
            AssetsResourcesLoader.LoadResourceFromFile(request, variant.streamingAssetsPath!, TargetDirectory.StreamingAssets);
        }
        else if (HasCachedCopy || MoveFromOlderLocation())
        {
            Log.InfoFormat("Loading resource {0} from local cache...", Name);
            AssetsResourcesLoader.LoadResourceFromFile(request, Cache.GetStoredPath(CachePath), Cache.CacheTargetDirectory);
        }
        else if (variant.IsDownloading)
        {
            request.Fail(AssetsRequestStatusCode.AlreadyDownloading, AlreadyDownloadingError);
        }
        else
        {
            string url = Url;
            MarkDownloading(request);
            AssetsResourcesLoader.DownloadResourceFromRemoteAndLoad(request, CachePath, url, variant.requiredVersion, config.timeout,
                downloadEnded: () => variant.DownloadRequest = null);
        }
    }

    public void Download(Action<float>? progressChangedTo, Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed)
    {
        var download = new AssetFileDownloadRequest(Url, CachePath, variant.requiredVersion, config.timeout);
        if (IsUpToDate || MoveFromOlderLocation())
        {
            progressChangedTo?.Invoke(1);
            download.Succeed(Cache.GetStoredPath(CachePath));
            succeeded?.Invoke(download);
        }
        else if (variant.IsDownloading)
        {
            download.Fail(AssetsRequestStatusCode.AlreadyDownloading, AlreadyDownloadingError);
            progressChangedTo?.Invoke(1);
            failed?.Invoke(download);
        }
        else
        {
            var request = new AssetRequest { State = AssetRequestState.Downloading, FileDownloadRequest = download };
            MarkDownloading(request);
            Action<float> follow = progress => request.Progress = progress;
            Action<IAssetFileDownloadRequest> end = _ => EndDownload(request, download);
            download.StartDownload(follow + progressChangedTo, end + succeeded, end + failed);
        }
    }

    private void MarkDownloading(AssetRequest request)
    {
        Log.InfoFormat("Downloading resource {0} from remote server...", Name);
        variant.DownloadRequest = request;
    }

    private void EndDownload(AssetRequest request, AssetFileDownloadRequest download)
    {
        variant.DownloadRequest = null;
        if (download.IsSuccessful)
            request.Finish(true);
        else
            request.Fail(download.StatusCode, download.Error);
    }

    /// <summary>Whatever lies at the new path is outdated by now, and has to make way.</summary>
    private bool MoveFromOlderLocation()
    {
        string older = AssetsUtility.GetFilePathInCache(variant.serverRelativePath);
        if (older == CachePath || !Cache.IsCachedVersionUpToDate(older, variant.requiredVersion))
            return false;
        Log.InfoFormat("Moving resource {0} to the new path...", Name);
        Cache.DeleteFile(CachePath, deleteEmptyParentDirectories: false);
        return Cache.MoveFile(older, CachePath);
    }
}

/*
 * Looks up configured assets by resource and variant, and downloads, loads, cancels or deletes
 * them through the cache. Public methods go through Find, which pairs a resource with a variant in
 * a short-lived ConfiguredAsset; download state hangs on the variant inside config, so it outlasts
 * that wrapper. Initialize loads the config and then purges the cache, and Deinitialize cancels
 * running downloads before dropping the config.
 */
using Ostrel.Assets.Config;

namespace Ostrel.Assets;

[RequiredServices]
public partial class AssetsService : CoreService, IAssetsService
{
    /// <summary>
    /// Find hands these to SelectVariant when a caller names no variant, so adding one can change
    /// which file later calls refer to.
    /// </summary>
    private readonly List<string> defaultVariants = [];
    private AssetsConfigNode config = new();

    /// <summary>
    /// Evaluated anew on each enumeration against the current config, and limited to the variants
    /// in use.
    /// </summary>
    private IEnumerable<ConfiguredAsset> AllAssets =>
        config.resources.SelectMany(resource => resource.VariantsInUse, (resource, variant) => new ConfiguredAsset(config, resource, variant));

    public void AddDefaultVariant(string variantIdentifier) => defaultVariants.Add(variantIdentifier);

    public IReadOnlyList<string> GetDefaultVariants() => defaultVariants;

    public bool IsDownloadingResource(string resource, string? variant = null) => Find(resource, variant).Variant.IsDownloading;

    public IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant = null) => Find(resource, variant).Variant.DownloadRequest;

    public bool IsResourceUpToDate(string resource, string? variant = null) => Find(resource, variant).IsUpToDate;

    public string GetCachedResourcePath(string resource, string? variant = null) =>
        Cache.FullPath(Cache.GetStoredPath(Find(resource, variant).CachePath));

    public void DeleteCachedResource(string resource, string? variant = null) =>
        Cache.DeleteFile(Find(resource, variant).CachePath, deleteEmptyParentDirectories: true);

    public void DownloadResource(string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null) =>
        Find(resource, variant).Download(progressChangedTo, succeeded, failed);

    /// <summary>
    /// A request that exists but is not in the Downloading state is left alone without a warning;
    /// the warnings are only for when there is no request.
    /// </summary>
    public void CancelDownload(string resource, string? variant = null)
    {
        if (GetCurrentDownloadRequest(resource, variant) is { } request)
            Cancel(request);
        else if (variant is null)
            Log.WarningFormat("There is no asset download request being active for the resource: {0}.", resource);
        else
            Log.WarningFormat("There is no asset download request being active for the resource: {0} with variant {1}.", resource, variant);
    }

    public ITextureRequest LoadTexture(string resource, string? variant = null, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null)
    {
        TextureRequest request = NewTextureRequest(ended, progressUpdated);
        Find(resource, variant).Load(request);
        return request;
    }

    public IBundleRequest LoadBundle(string resource, string? variant = null, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null)
    {
        BundleRequest request = NewBundleRequest(ended, progressUpdated);
        ConfiguredAsset asset = Find(resource, variant);
        // A bundle already in memory is reused, and the cache and the server are not consulted.
        // The callbacks were attached when the request was made, so they are in place before
        // Finish is called here.
        if (AssetBundle.FindLoaded(asset.Variant.resourceName) is { } loaded)
        {
            Log.InfoFormat("Loading asset bundle \"{0}\" from memory...", loaded.Name);
            request.Bundle = loaded;
            request.Finish(true);
        }
        else
        {
            asset.Load(request);
        }

        return request;
    }

    protected override void Initialize()
    {
        // Must come first: both purges read config, and with the default node they would judge the
        // cached files by the wrong resources and retention.
        config = Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigKey);
        PurgeUndefinedResources();
        PurgeUnusedTemporaryFiles();
    }

    protected override void Deinitialize()
    {
        defaultVariants.Clear();
        // AllAssets reads config, so the downloads have to be cancelled before the node is
        // replaced below, or their requests could no longer be reached.
        foreach (ConfiguredAsset asset in AllAssets)
            Cancel(asset.Variant.DownloadRequest);
        config = new AssetsConfigNode();
    }

    private static void Cancel(IAssetRequest? request)
    {
        // The pattern also fails on null, so variants without a request can be passed in directly.
        if (request is { State: AssetRequestState.Downloading })
            request.CancelDownload();
    }

    private static TextureRequest NewTextureRequest(Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated)
    {
        var request = new TextureRequest();
        request.Finished += ended;
        request.ProgressUpdated += progressUpdated;
        return request;
    }

    private static BundleRequest NewBundleRequest(Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated)
    {
        var request = new BundleRequest();
        request.Finished += ended;
        request.ProgressUpdated += progressUpdated;
        return request;
    }

    /// <summary>
    /// A null variant means a choice by the default variants, while a named one is looked up as
    /// given.
    /// </summary>
    private ConfiguredAsset Find(string identifier, string? variant)
    {
        AssetsResource resource = config.GetResource(identifier);
        return new ConfiguredAsset(config, resource, variant is null ? resource.SelectVariant(defaultVariants) : resource.GetVariant(variant));
    }

    private void PurgeUndefinedResources()
    {
        Cache.DeleteUnfinishedDownloads(AssetsUtility.ResourcesRelativePath);
        // Stored paths are compared, not cache paths, because they must match the form in which
        // the directory listing names the files. A file whose variant is no longer in use is
        // missing from this set and is deleted, even if its resource is still configured.
        IEnumerable<string> defined = AllAssets.Select(asset => Cache.GetStoredPath(asset.CachePath));
        foreach (string path in Cache.GetFilesInDirectory(AssetsUtility.ResourcesRelativePath).Except(defined))
        {
            Log.InfoFormat("Removed undefined assets resource from the cache: {0}", path);
            Cache.DeleteFile(path, deleteEmptyParentDirectories: true);
        }
    }
}

using Ostrel.Initialization;

namespace Ostrel.Assets;

/// <summary>
/// Remote content: resources that the configuration names, and temporary ones known only by URL. Where no variant is given,
/// the first of the resource's variants that was added as a default is used. Unknown names raise an
/// <see cref="ArgumentException"/>. Main thread only; callbacks arrive there too, at once when nothing has to be fetched.
/// </summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "assetsServiceType", DefaultType = "Ostrel.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService
{
    void AddDefaultVariant(string variantIdentifier);

    IReadOnlyList<string> GetDefaultVariants();

    bool IsDownloadingResource(string resource, string? variant = null);

    IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant = null);

    void CancelDownload(string resource, string? variant = null);

    bool IsResourceUpToDate(string resource, string? variant = null);

    void DeleteCachedResource(string resource, string? variant = null);

    /// <summary>A full path.</summary>
    string GetCachedResourcePath(string resource, string? variant = null);

    void DownloadResource(string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null);

    ITextureRequest LoadTexture(string resource, string? variant = null, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    IBundleRequest LoadBundle(string resource, string? variant = null, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    bool IsBundleUpToDate(string resource, string? variant = null) => IsResourceUpToDate(resource, variant);

    void DeleteCachedBundle(string resource, string? variant = null) => DeleteCachedResource(resource, variant);

    void DownloadBundle(string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null) =>
        DownloadResource(resource, variant, progressChangedTo, succeeded, failed);

    /// <summary>An empty URL fails with no request.</summary>
    void DownloadTemporaryResource(string? url, uint resourceVersion, Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest?>? failed);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    /// <summary>A full path, or null when the URL is not cached.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTemporaryTexture(string url, uint resourceVersion, Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(string url, uint resourceVersion, Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);
}

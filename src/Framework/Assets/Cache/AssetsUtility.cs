using System.Text;
using Ostrel.Assets.Config;
using Ostrel.Utility;

namespace Ostrel.Assets;

/// <summary>Where things lie in the cache. Identifiers and URLs come from outside, so every name is made safe first.</summary>
public static class AssetsUtility
{
    public const string ResourcesRelativePath = "AssetBundles";
    public const string TemporaryFilesRelativePath = "Temp";

    /// <summary>Where resources used to be kept: under their path on the server.</summary>
    public static string GetFilePathInCache(string? relativePath) => $"{ResourcesRelativePath}/{SafeNames.FromPath(relativePath)}";

    public static string GetVariantCachePath(AssetsResource resource, AssetsResourceVariant variant) =>
        GetFilePathInCache(resource.identifier) + (string.IsNullOrEmpty(variant.identifier) ? "" : "/" + SafeNames.FromPath(variant.identifier));

    /// <exception cref="ArgumentException">The base is empty.</exception>
    public static string CombineUri(string? baseUri, string? relativeUri) => string.IsNullOrEmpty(baseUri)
        ? throw new ArgumentException("Server url cannot be empty.")
        : $"{baseUri.TrimEnd('/')}/{relativeUri?.TrimStart('/')}";

    /// <summary>The path that a URL's side file and download are named after, without any extension.</summary>
    public static string GetTemporaryBasePathForUrl(string url) =>
        $"{TemporaryFilesRelativePath}/{Path.GetFileNameWithoutExtension(SafeNames.FromUrl(url))}_{Math.Abs((long)StableHash(url))}";

    /// <summary>The path of a URL's cached file, with its side file's record if it has one.</summary>
    public static string GetTemporaryCachePathForUrl(string url, out AssetMetadata? metadata)
    {
        string basePath = GetTemporaryBasePathForUrl(url);
        metadata = Cache.LoadFileMeta(basePath + Cache.MetaExtension);
        return basePath + metadata?.fileExtension;
    }

    /// <summary>The same in every launch, which a string's own hash is not.</summary>
    private static int StableHash(string text) => BitConverter.ToInt32(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text)));
}

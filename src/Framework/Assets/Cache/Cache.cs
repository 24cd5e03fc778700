using System.Text.RegularExpressions;
using Ostrel.Serialization.Json;
using Ostrel.Utility;

namespace Ostrel.Assets;

/// <summary>
/// Downloaded files, each with a side file that records its version. A file is asked for by the path it was saved to; the
/// side file knows the extension it was then given. Paths are relative to the persistent data folder.
/// </summary>
public static partial class Cache
{
    public const string MetaExtension = ".meta";
    public const TargetDirectory CacheTargetDirectory = TargetDirectory.PersistentDataPath;

    private static readonly EnumerationOptions AllDepths = new() { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };

    [GeneratedRegex(@"\A(\.[A-Za-z0-9]{1,16})?\z")]
    private static partial Regex PlainExtension { get; }

    /// <summary>Null when the side file is absent, empty or malformed.</summary>
    public static AssetMetadata? LoadFileMeta(string fileMetaPath, TargetDirectory targetDirectory = CacheTargetDirectory)
    {
        try
        {
            PropertyTree tree = Json.GetPropertyTreeFromJson(FileUtility.ReadTextFile(fileMetaPath, targetDirectory));
            if (!uint.TryParse(tree.GetProperty(nameof(AssetMetadata.fileVersion))?.Value, out _) || tree.PropertyTrees.Count > 0)
                return null;
            AssetMetadata metadata = Json.DeserializeFromPropertyTree<AssetMetadata>(tree)!;
            return PlainExtension.IsMatch(metadata.fileExtension ?? "") ? metadata : null;
        }
        catch (Exception exception) when (exception is InvalidJsonFormatException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The path under which the file really lies.</summary>
    public static string GetStoredPath(string relativePath) => relativePath + MetaOf(relativePath)?.fileExtension;

    public static bool ContainsFile(string relativePath) => MetaOfPresentFile(relativePath) is not null;

    public static bool IsCachedVersionUpToDate(string relativePath, uint requiredVersion)
    {
        AssetMetadata? metadata = MetaOfPresentFile(relativePath);
        if (metadata is null && Exists(relativePath) && Exists(relativePath + MetaExtension))
            Log.WarningFormat("Checking version of file {0}, but it does not exist!", relativePath);
        if (metadata?.fileVersion > requiredVersion)
        {
            Log.WarningFormat("Cached resource '{0}' version is higher than required. It can cause unexpected error in future updates.",
                relativePath);
        }

        return metadata?.fileVersion >= requiredVersion;
    }

    /// <summary>The URL's cached file, of any version, or null. Finding it up to date counts as using it.</summary>
    public static string? GetCachedFilePathForUrl(string remoteUrl, uint version, out bool isUpToDate)
    {
        string path = AssetsUtility.GetTemporaryCachePathForUrl(remoteUrl, out AssetMetadata? metadata);
        isUpToDate = false;
        if (metadata is null || !Exists(path))
            return null;
        if (metadata.fileVersion > version)
        {
            Log.WarningFormat("Cached resource for URL '{0}' version is higher than required. It can cause unexpected error in " +
                "future updates.", remoteUrl);
        }

        isUpToDate = metadata.fileVersion >= version;
        if (isUpToDate)
            MarkUsed(path);
        return path;
    }

    /// <summary>The stored paths of the cached files anywhere below a folder.</summary>
    public static List<string> GetFilesInDirectory(string relativePathToSearch) =>
    [
        .. from sideFile in FilesEndingIn(MetaExtension, relativePathToSearch)
           let metadata = LoadFileMeta(sideFile)
           where metadata is not null
           select sideFile[..^MetaExtension.Length] + metadata.fileExtension,
    ];

    /// <summary>In UTC. Many disks keep no access times, so each use is stamped into the file's write time instead.</summary>
    public static DateTime GetLastAccessTimeToFile(string relativePath, TargetDirectory targetDirectory = CacheTargetDirectory) =>
        File.GetLastWriteTimeUtc(FileUtility.GetGlobalPathToFile(GetStoredPath(relativePath), targetDirectory));

    /// <summary>Whether a path lies below one of the two cache folders. Nothing else is ever written, moved or deleted.</summary>
    public static bool IsInside(string relativePath) =>
        !relativePath.Contains('\0') && (IsBelow(AssetsUtility.ResourcesRelativePath, relativePath) ||
            IsBelow(AssetsUtility.TemporaryFilesRelativePath, relativePath));

    internal static string FullPath(string relativePath) => FileUtility.GetGlobalPathToFile(relativePath, CacheTargetDirectory);

    private static bool IsBelow(string folder, string relativePath) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(FullPath(relativePath)))
        .StartsWith(Path.GetFullPath(FullPath(folder)) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static bool Exists(string relativePath) => FileUtility.FileExists(relativePath, CacheTargetDirectory);

    private static AssetMetadata? MetaOf(string relativePath) => LoadFileMeta(relativePath + MetaExtension);

    private static AssetMetadata? MetaOfPresentFile(string relativePath) =>
        MetaOf(relativePath) is { } metadata && Exists(relativePath + metadata.fileExtension) ? metadata : null;

    private static string[] FilesEndingIn(string suffix, string folder) => !FileUtility.DirectoryExists(folder, CacheTargetDirectory)
        ? []
        : [.. Directory.GetFiles(FullPath(folder), "*" + suffix, AllDepths).Select(path => Path.GetRelativePath(FullPath(""), path).Replace('\\', '/'))];
}

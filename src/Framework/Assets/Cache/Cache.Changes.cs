using Ostrel.Serialization.Json;
using Ostrel.Utility;
using Ostrel.Web;

namespace Ostrel.Assets;

public static partial class Cache
{
    /// <exception cref="InvalidOperationException">The file is not in the cache, or the side file could not be written.</exception>
    public static void CreateFileMeta(string relativePath, uint version, string? mimeType, string fileExtension)
    {
        if (!IsInside(relativePath) || !Exists(relativePath))
            throw new InvalidOperationException($"Meta file cannot be created for non existing file: \"{relativePath}\".");
        string json = Json.SerializeToString(new AssetMetadata { fileVersion = version, mimeType = mimeType, fileExtension = fileExtension });
        if (!FileUtility.WriteTextFile(relativePath + MetaExtension, json, CacheTargetDirectory))
            throw new InvalidOperationException($"Meta file could not be written for \"{relativePath}\".");
    }

    /// <summary>Deletes a file and its side file. The path may be given with or without the extension it was stored under.</summary>
    public static void DeleteFile(string relativePath, bool deleteEmptyParentDirectories)
    {
        if (!IsInside(relativePath))
            return;
        string extension = Path.GetExtension(relativePath);
        string bare = relativePath[..^extension.Length];
        string basePath = !Exists(relativePath + MetaExtension) && MetaOf(bare)?.fileExtension == extension ? bare : relativePath;
        Delete(GetStoredPath(basePath));
        Delete(relativePath);
        Delete(basePath + MetaExtension);
        if (deleteEmptyParentDirectories)
            RemoveEmptyParentDirectories(relativePath);
    }

    public static void RemoveEmptyParentDirectories(string relativePath)
    {
        try
        {
            // A folder qualifies when what it holds would be in the cache, which takes in the cache folders themselves.
            for (string? path = relativePath; !string.IsNullOrEmpty(path) && IsInside(path + "/_"); path = Path.GetDirectoryName(path))
            {
                if (Directory.Exists(FullPath(path)) && !Directory.EnumerateFileSystemEntries(FullPath(path)).Any())
                    Directory.Delete(FullPath(path));
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An empty folder left behind harms nobody.
        }
    }

    /// <summary>Moves a file together with its side file. False when they did not both arrive.</summary>
    public static bool MoveFile(string oldRelativePath, string newRelativePath) =>
        IsInside(oldRelativePath) && IsInside(newRelativePath) && MetaOfPresentFile(oldRelativePath) is { } metadata &&
        FileUtility.MoveFile(oldRelativePath + metadata.fileExtension, newRelativePath + metadata.fileExtension, CacheTargetDirectory) &&
        FileUtility.MoveFile(oldRelativePath + MetaExtension, newRelativePath + MetaExtension, CacheTargetDirectory);

    /// <summary>Takes in a file that has just been downloaded, in place of any older version, and returns its stored path.</summary>
    /// <exception cref="InvalidOperationException">The disk refused.</exception>
    internal static string Adopt(string relativePath, uint version, string? mimeType, string fileExtension)
    {
        string storedPath = relativePath + fileExtension;
        foreach (string outdated in new[] { GetStoredPath(relativePath), storedPath }.Where(path => path != relativePath))
            Delete(outdated);
        CreateFileMeta(relativePath, version, mimeType, fileExtension);
        if (storedPath != relativePath && !FileUtility.MoveFile(relativePath, storedPath, CacheTargetDirectory))
            throw new InvalidOperationException($"\"{relativePath}\" could not be renamed to \"{storedPath}\".");
        MarkUsed(storedPath);
        return storedPath;
    }

    internal static void MarkUsed(string storedPath)
    {
        try
        {
            File.SetLastWriteTimeUtc(FullPath(storedPath), Clock.UtcNow);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // At worst the file is purged early and fetched again.
        }
    }

    internal static void DeleteUnfinishedDownloads(string folder)
    {
        foreach (string path in FilesEndingIn(FileDownloadProcessor.PartialExtension, folder).Where(path => !Exists(path + MetaExtension)))
            Delete(path);
    }

    private static void Delete(string relativePath)
    {
        if (IsInside(relativePath))
            FileUtility.DeleteFile(relativePath, CacheTargetDirectory);
    }
}

/*
 * Resolves a relative path and a TargetDirectory to a location, and reads or checks what is there.
 * GetGlobalPathToFile gives the public form, which for streaming assets is a package address and
 * not a disk path. GetLocalPath turns that address into a real path, so the checks and reads here
 * go through it before they touch the disk. Reads answer null for an absent file, but other read
 * errors are thrown.
 */
using System.Text;
using Ostrel.Plexor;

namespace Ostrel.Utility;

/// <summary>The framework's one way to files. It holds no state, so worker threads may use it.</summary>
public static partial class FileUtility
{
    public const string FileProtocol = "file://";
    public const string DirectorySeparatorString = "/";

    private const string PackageScheme = "jar:";
    private const string PackageAssetsMarker = "!/assets";

    public static string GetGlobalPathToFile(string relativeFilePath, TargetDirectory targetDirectory) => targetDirectory switch
    {
        TargetDirectory.Global => relativeFilePath,
        TargetDirectory.DataPath => Path.Combine(Application.DataPath, relativeFilePath),
        TargetDirectory.PersistentDataPath => Path.Combine(Application.PersistentDataPath, relativeFilePath),
        TargetDirectory.Cache => Path.Combine(Application.TemporaryCachePath, relativeFilePath),
        TargetDirectory.StreamingAssets => Path.Combine(PackageAssetsAddress, relativeFilePath),
        _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
    };

    private static string PackageAssetsAddress => PackageScheme + FileProtocol + Application.DataPath + PackageAssetsMarker;

    /// <summary>The path on this machine's disk: an address inside the package stands for the shipped content folder.</summary>
    public static string GetLocalPath(string relativePath, TargetDirectory targetDirectory)
    {
        string path = GetGlobalPathToFile(relativePath, targetDirectory);
        // Tests the path's scheme and not targetDirectory, so a package address passed as Global
        // is translated as well.
        int marker = path.StartsWith(PackageScheme, StringComparison.Ordinal)
            ? path.IndexOf(PackageAssetsMarker, StringComparison.Ordinal)
            : -1;
        // What follows the marker starts with a separator, as in "/a/b.txt". Path.Combine would
        // take that as rooted and drop the content folder, so Path.Join is needed.
        return marker < 0 ? path : Path.Join(Application.StreamingAssetsPath, path.AsSpan(marker + PackageAssetsMarker.Length));
    }

    /// <summary>An empty streaming asset counts as absent.</summary>
    public static bool FileExists(string relativePath, TargetDirectory targetDirectory)
    {
        string path = GetLocalPath(relativePath, targetDirectory);
        return File.Exists(path) && (targetDirectory != TargetDirectory.StreamingAssets || new FileInfo(path).Length > 0);
    }

    public static bool DirectoryExists(string relativeDirectory, TargetDirectory targetDirectory) =>
        Directory.Exists(GetLocalPath(relativeDirectory, targetDirectory));

    /// <summary>
    /// Goes through FileExists, so an empty streaming asset gives null, while an empty file
    /// elsewhere gives an empty array.
    /// </summary>
    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory targetDirectory) =>
        FileExists(relativePath, targetDirectory) ? File.ReadAllBytes(GetLocalPath(relativePath, targetDirectory)) : null;

    /// <summary>A streaming asset comes back with a line feed after every line, the last included.</summary>
    public static string? ReadTextFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (!FileExists(relativePath, targetDirectory))
            return null;
        string path = GetLocalPath(relativePath, targetDirectory);
        // Reading by lines also evens out the line ends: "a\r\nb" in a streaming asset becomes
        // "a\nb\n". Files elsewhere keep theirs.
        return targetDirectory == TargetDirectory.StreamingAssets
            ? string.Concat(File.ReadLines(path).Select(line => line + "\n"))
            : File.ReadAllText(path);
    }

    public static string CombinePath(params string[] paths)
    {
        var joined = new StringBuilder();
        for (int i = 0; i < paths.Length; i++)
        {
            joined.Append(paths[i]);
            // Empty parts add no separator of their own, so "a", "" and "b" give "a/b". Only the
            // position decides what counts as last, so "a" and "" give "a/".
            if (!string.IsNullOrEmpty(paths[i]) && i < paths.Length - 1 && !paths[i].EndsWith('/'))
                joined.Append(DirectorySeparatorString);
        }

        return joined.ToString();
    }

    public static string FixPathFileProtocol(string filePath) =>
        filePath.Contains("://", StringComparison.Ordinal) ? filePath : CombinePath(FileProtocol, filePath);
}

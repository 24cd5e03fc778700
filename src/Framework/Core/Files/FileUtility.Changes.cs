/*
 * Writes, moves and deletes files and folders. Each of these operations passes its work as a
 * delegate to Change, which turns away streaming assets, resolves the path, and turns disk errors
 * into a log entry and false. The asynchronous writes run the synchronous one on the thread pool.
 * The error code helpers at the end recognise a full disk from an exception.
 */
using System.Text;

namespace Ostrel.Utility;

// A change that the disk refuses is logged and answered with false; it never throws.
public static partial class FileUtility
{
    private const string WriteRefusal = "You can't write to Streaming assets in runtime!";
    private const string ModifyRefusal = "You can't modify Streaming Assets in runtime!";
    /// <summary>
    /// The upper half of an HRESULT that wraps a Windows system error; the error code sits in the
    /// lower 16 bits.
    /// </summary>
    private const int SystemErrorFacility = unchecked((int)0x80070000);
    private const int UnixDiskFull = 28;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    public static bool WriteTextFile(string relativePath, string data, TargetDirectory targetDirectory) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory);

    public static bool WriteBinaryFile(string relativePath, byte[] data, TargetDirectory targetDirectory) =>
        Change(relativePath, targetDirectory, WriteRefusal, path =>
        {
            // Missing parent folders are created first, since File.WriteAllBytes does not create
            // them. An existing file is replaced.
            if (!CreateParentDirectory(path))
                return false;
            File.WriteAllBytes(path, data);
            return true;
        });

    /// <inheritdoc cref="WriteBinaryFileAsync"/>
    public static Task WriteTextFileAsync(string relativePath, string data, TargetDirectory targetDirectory, Action? callback) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory, callback);

    /// <summary>Writes on a pooled thread and calls back there, only when the file is written and closed.</summary>
    public static Task WriteBinaryFileAsync(string relativePath, byte[] data, TargetDirectory targetDirectory, Action? callback) =>
        Task.Run(() =>
        {
            // The task completes normally after a refused write too, so only the callback tells
            // that the data was written.
            if (WriteBinaryFile(relativePath, data, targetDirectory))
                callback?.Invoke();
        });

    /// <summary>Never replaces a file.</summary>
    public static bool MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory) =>
        Change(oldRelativePath, targetDirectory, ModifyRefusal, oldPath =>
        {
            string newPath = GetGlobalPathToFile(newRelativePath, targetDirectory);
            // A missing source gives false without a log entry, unlike an occupied target.
            if (!File.Exists(oldPath))
                return false;
            if (File.Exists(newPath))
            {
                Log.Error("Cannot move file to the occupied path.");
                return false;
            }

            if (!CreateParentDirectory(newPath))
                return false;
            // File.Move throws if a file has appeared at the target since the check, and Change
            // turns that into false.
            File.Move(oldPath, newPath);
            return true;
        });

    public static bool DeleteFile(string relativePath, TargetDirectory targetDirectory) =>
        Change(relativePath, targetDirectory, ModifyRefusal, path =>
        {
            // A file that is already gone counts as success. The check also matters when its
            // folder is missing, where File.Delete would throw.
            if (File.Exists(path))
                File.Delete(path);
            return true;
        });

    public static bool CreateDirectory(string relativePath, TargetDirectory targetDirectory) =>
        Change(relativePath, targetDirectory, ModifyRefusal, path => Directory.CreateDirectory(path).Exists);

    public static bool DeleteDirectory(string relativePath, TargetDirectory targetDirectory) =>
        Change(relativePath, targetDirectory, ModifyRefusal, path =>
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            return true;
        });

    public static int GetHResultFromErrorCode(int code) => code | SystemErrorFacility;

    /// <summary>
    /// The XOR undoes GetHResultFromErrorCode only if the prefix is present: 0x80070070 gives 112,
    /// but a bare 28 gains the prefix.
    /// </summary>
    public static int GetErrorCodeFromHresult(int hResult) => hResult ^ SystemErrorFacility;

    /// <summary>
    /// Compares the raw HResult with 28 first, because a code without the prefix would not survive
    /// the conversion that the two Windows codes need.
    /// </summary>
    public static bool IsDiskFull(Exception exception) =>
        exception is IOException &&
        (exception.HResult == UnixDiskFull || GetErrorCodeFromHresult(exception.HResult) is WindowsHandleDiskFull or WindowsDiskFull);

    /// <summary>
    /// Returns what the delegate returns, so false may mean a refusal, a disk error or a condition
    /// that the operation itself found unmet.
    /// </summary>
    private static bool Change(string relativePath, TargetDirectory targetDirectory, string refusal, Func<string, bool> change)
    {
        if (targetDirectory == TargetDirectory.StreamingAssets)
        {
            Log.Error(refusal);
            return false;
        }

        // Resolved outside the try, so an undefined TargetDirectory throws to the caller instead
        // of being logged as a disk error.
        string path = GetGlobalPathToFile(relativePath, targetDirectory);
        try
        {
            return change(path);
        }
        catch (Exception exception) when (HandleIoException(exception))
        {
            Log.ErrorFormat("Could not change '{0}' on the disk: {1}", path, exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Lists what counts as a refusal by the disk or a bad path. Other exceptions pass through
    /// Change to the caller.
    /// </summary>
    private static bool HandleIoException(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    private static bool CreateParentDirectory(string path)
    {
        // Null for a root such as "/", which has no parent. Create does nothing if the folder
        // exists, and its errors are left to Change.
        DirectoryInfo? parent = Directory.GetParent(path);
        if (parent is null)
            Log.Error("Can't get parent directory of target path " + path);
        parent?.Create();
        return parent is not null;
    }
}

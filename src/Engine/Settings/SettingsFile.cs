using System.Text.Json;

namespace Hangtime.Engine;

/// <summary>settings.json on disk. Whenever the process dies, either it or its predecessor is whole.</summary>
internal sealed class SettingsFile : IDisposable
{
    private readonly string current;
    private readonly string previous;
    private readonly FileStream folderLock;

    /// <param name="folder">The data folder.</param>
    /// <param name="owner">Whose folder it is, such as an edition's name; any owner when null.</param>
    /// <exception cref="DataFolderException">The folder is unusable, in use, or another owner's.</exception>
    public SettingsFile(string folder, string? owner)
    {
        current = Path.Combine(folder, "settings.json");
        previous = current + ".previous";
        string lockPath = Path.Combine(folder, "settings.lock");
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsFileFault(exception) || exception is ArgumentException)
        {
            throw new DataFolderException(
                IsHeldByAnother(exception)
                    ? $"{App.Name} is already running with the data folder {folder}."
                    : $"Cannot use the data folder {folder}: {exception.Message}",
                exception);
        }

        try
        {
            if (owner is not null)
                FolderOwner.Claim(folder, owner);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A damaged file is set aside, and the warning says what the game goes on from.</summary>
    /// <exception cref="DataFolderException">A file is there but cannot be read.</exception>
    public SettingsDocument Read()
    {
        List<string> damaged = [];
        SettingsDocument? document = TryRead(current, damaged);
        string? from = document is null ? null : current;
        if (document is null && (document = TryRead(previous, damaged)) is not null)
            from = previous;
        if (damaged.Count > 0)
        {
            string goingOn = from is null ? "starting again with no progress" : $"going on from {Path.GetFileName(from)}, saved before it";
            ConsoleLog.Warning($"{string.Join(" and ", damaged)} {(damaged.Count > 1 ? "were" : "was")} set aside as damaged; {goingOn}.");
        }

        return document ?? new SettingsDocument();
    }

    public void Write(SettingsDocument document)
    {
        string fresh = current + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            document.Write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current))
            File.Replace(fresh, current, previous);
        else
            File.Move(fresh, current);
    }

    public void Dispose() => folderLock.Dispose();

    // EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    private static bool IsHeldByAnother(Exception exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>Null when the file is absent, or damaged and now set aside, which <paramref name="damaged"/> then tells.</summary>
    private static SettingsDocument? TryRead(string path, List<string> damaged)
    {
        try
        {
            try
            {
                return SettingsDocument.Parse(File.ReadAllText(path));
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                File.Move(path, path + ".damaged", overwrite: true);
                damaged.Add($"{path} ({Reason(exception)})");
                return null;
            }
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // Starting empty here would later overwrite progress that may be perfectly sound.
            throw new DataFolderException($"Cannot read {path}: {exception.Message}", exception);
        }
    }

    /// <summary>The shape check's own words, or the parser's first sentence.</summary>
    private static string Reason(Exception exception) =>
        exception.Message.Split(". ", 2)[0].TrimEnd('.') is { Length: > 0 } reason ? reason : "unreadable";
}

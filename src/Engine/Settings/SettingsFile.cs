using System.Text.Json;

namespace Hangtime.Engine;

/// <summary>settings.json on disk. Whenever the process dies, either it or its predecessor is whole.</summary>
internal sealed class SettingsFile : IDisposable
{
    private readonly string current;
    private readonly string previous;
    private readonly FileStream folderLock;

    public SettingsFile(string folder)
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
    }

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public SettingsDocument Read() => TryRead(current) ?? TryRead(previous) ?? new SettingsDocument();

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

    private static SettingsDocument? TryRead(string path)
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
                ConsoleLog.Warning($"{path} is damaged and was set aside; going on from the last good settings.");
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
}

using System.Text.Json;

namespace Hangtime.StandIns;

/// <summary>
/// JSON lines in the data folder, in place of a server. When full, the file replaces its one predecessor. A journal
/// kept in the background hands its lines to the launch's <see cref="JournalWriter"/>, so that a frame pays for neither
/// the serialising nor the file; one kept on the spot, such as the crash reports, is on disk before it returns.
/// </summary>
internal sealed class Journal(string fileName, bool inBackground = false)
{
    private const long MaxBytes = 256 * 1024;

    private readonly Lock gate = new();

    // Taken at the start of the launch, on the game's thread: a line may be asked for from any.
    private readonly JournalWriter? writer = inBackground ? World.Current.System<JournalWriter>() : null;
    private bool failing;

    public void Write(string kind, object? data)
    {
        string path = Path.Combine(App.DataFolder, fileName);
        DateTime time = Clock.UtcNow;
        if (writer is not null)
            writer.Enqueue(() => Append(path, time, kind, data));
        else
            Append(path, time, kind, data);
    }

    private void Append(string path, DateTime time, string kind, object? data)
    {
        lock (gate)
        {
            try
            {
                string line = JsonSerializer.Serialize(new { time, kind, data }) + "\n";
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, path + ".previous", overwrite: true);
                File.AppendAllText(path, line);
                failing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                    ConsoleLog.Warning($"Cannot write {fileName}: {exception.Message}");
                failing = true;
            }
        }
    }
}

using System.Text.Json;

namespace Hangtime.StandIns;

/// <summary>JSON lines in the data folder, in place of a server. When full, the file replaces its one predecessor.</summary>
internal sealed class Journal(string fileName)
{
    private const long MaxBytes = 256 * 1024;

    private readonly Lock gate = new();
    private bool failing;

    public void Write(string kind, object? data)
    {
        string path = Path.Combine(App.DataFolder, fileName);
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, path + ".previous", overwrite: true);
                File.AppendAllText(path, JsonSerializer.Serialize(new { time = Clock.UtcNow, kind, data }) + "\n");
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

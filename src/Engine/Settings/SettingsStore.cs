namespace Hangtime.Engine;

/// <summary>
/// The player's stored values. A key holds one value of one type, and reads as the default under any other.
/// Changes reach the disk by themselves within a second, on a thread of their own.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromMilliseconds(500);

    private readonly Lock gate = new();
    private readonly Lock writing = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly SettingsFile file;
    private readonly SettingsDocument document;
    private readonly Thread saver;
    private volatile bool closing;
    private bool changed;
    private string? failure;

    private SettingsStore(SettingsFile file)
    {
        this.file = file;
        document = file.Read();
        saver = new Thread(SaveUntilClosed) { IsBackground = true, Name = "Settings" };
        saver.Start();
    }

    /// <summary>Why the latest changes are not on disk; null once they are.</summary>
    public string? Unsaved
    {
        get
        {
            lock (gate)
                return failure;
        }
    }

    /// <param name="folder">The data folder.</param>
    /// <param name="owner">Whose folder it is, such as an edition's name; another owner's folder is refused. Any when null.</param>
    /// <exception cref="DataFolderException">The folder is unusable, another instance has it, or it is another owner's.</exception>
    public static SettingsStore Open(string folder, string? owner = null)
    {
        var file = new SettingsFile(folder, owner);
        try
        {
            return new SettingsStore(file);
        }
        catch (DataFolderException)
        {
            file.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int fallback = 0) => Get(document.Ints, key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(document.Floats, key, fallback);

    public string GetString(string key, string fallback = "") => Get(document.Strings, key, fallback);

    public void SetInt(string key, int value) => Set(document.Ints, key, value);

    public void SetString(string key, string value) => Set(document.Strings, key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(document.Floats, key, value);
        else
            ConsoleLog.Error($"Refused to store a value that is not finite under {key}.");
    }

    public bool Has(string key)
    {
        lock (gate)
            return document.Ints.ContainsKey(key) || document.Floats.ContainsKey(key) || document.Strings.ContainsKey(key);
    }

    public void Delete(string key)
    {
        lock (gate)
            changed |= document.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            document.Ints.Clear();
            document.Floats.Clear();
            document.Strings.Clear();
            changed = true;
        }
    }

    /// <summary>What a host says, in one line, when it ends with <see cref="Unsaved"/> set.</summary>
    public static string LostMessage(string why) =>
        $"Could not save the progress on the way out ({why.TrimEnd('.')}): what changed since it last saved is lost.";

    /// <summary>Starts saving now, without waiting for the disk.</summary>
    public void Save() => wake.Set();

    /// <summary>Saves on this thread, whichever it is, and returns when the disk has it or has refused it (<see cref="Unsaved"/>).</summary>
    public void SaveNow() => SaveChanges();

    /// <summary>Saves, waits for it, and frees the folder. <see cref="Unsaved"/> then says whether anything was lost.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        saver.Join();
        SaveChanges();
        file.Dispose();
    }

    private T Get<T>(Dictionary<string, T> values, string key, T fallback)
    {
        lock (gate)
            return values.GetValueOrDefault(key, fallback);
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
                return;
            document.Remove(key);
            values[key] = value;
            changed = true;
        }
    }

    private void SaveUntilClosed()
    {
        while (!closing)
        {
            wake.WaitOne(SaveInterval);
            SaveChanges();
        }
    }

    private void SaveChanges()
    {
        // The saver, a quit and a signal may all ask at once; two writers would share one temporary file.
        lock (writing)
        {
            SettingsDocument snapshot;
            lock (gate)
            {
                if (!changed)
                    return;
                changed = false;
                snapshot = document.Copy();
            }

            try
            {
                file.Write(snapshot);
                lock (gate)
                    failure = null;
            }
            catch (Exception exception) when (SettingsFile.IsFileFault(exception))
            {
                lock (gate)
                {
                    if (failure is null && !closing)
                        ConsoleLog.Warning($"Cannot save the settings, and will keep trying: {exception.Message}");
                    failure = exception.Message;
                    changed = true;
                }
            }
        }
    }
}

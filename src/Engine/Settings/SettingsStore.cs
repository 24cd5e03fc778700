namespace Hangtime.Engine;

/// <summary>
/// The player's stored values. A key holds one value of one type, and reads as the default under any other.
/// Changes reach the disk by themselves within a second, on a thread of their own.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromMilliseconds(500);

    private readonly Lock gate = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly SettingsFile file;
    private readonly SettingsDocument document;
    private readonly Thread saver;
    private volatile bool closing;
    private bool changed;
    private bool failing;

    private SettingsStore(SettingsFile file)
    {
        this.file = file;
        document = file.Read();
        saver = new Thread(SaveUntilClosed) { IsBackground = true, Name = "Settings" };
        saver.Start();
    }

    /// <exception cref="DataFolderException">The folder is unusable, or another instance has it.</exception>
    public static SettingsStore Open(string folder)
    {
        var file = new SettingsFile(folder);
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

    /// <summary>Starts saving now, without waiting for the disk.</summary>
    public void Save() => wake.Set();

    /// <summary>Saves, waits for it, and frees the folder.</summary>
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
            failing = false;
        }
        catch (Exception exception) when (SettingsFile.IsFileFault(exception))
        {
            if (!failing)
                ConsoleLog.Warning($"Cannot save the settings, and will keep trying: {exception.Message}");
            failing = true;
            lock (gate)
                changed = true;
        }
    }
}

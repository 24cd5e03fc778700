namespace Hangtime.Testing;

/// <summary>Collects the console. Disposing it fails the test if an error or exception was logged and not taken.</summary>
public sealed class LogWatch : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public LogWatch() => ConsoleLog.Written += Record;

    /// <summary>Removes and returns the lines of one level, for tests that expect them.</summary>
    public List<string> Take(LogLevel level)
    {
        lock (lines)
        {
            List<string> taken = [.. lines.Where(line => line.Level == level).Select(line => line.Text)];
            lines.RemoveAll(line => line.Level == level);
            return taken;
        }
    }

    public void Dispose()
    {
        ConsoleLog.Written -= Record;
        List<string> faults = [.. Take(LogLevel.Exception), .. Take(LogLevel.Error)];
        if (faults.Count > 0)
            throw new InvalidOperationException("Logged during the test:\n" + string.Join('\n', faults.Distinct().Take(5)));
    }

    private void Record(LogLevel level, string text)
    {
        lock (lines)
            lines.Add((level, text));
    }
}

namespace Hangtime.Desktop;

public static class ConsoleOutput
{
    /// <summary>Sends the engine's console to standard error.</summary>
    public static void Attach() => ConsoleLog.Written += (level, text) => Console.Error.WriteLine($"[{level}] {text}");
}

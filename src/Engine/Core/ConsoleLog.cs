namespace Hangtime.Engine;

/// <summary>The engine's console. It may be written from any thread; the host decides where the lines go.</summary>
public static class ConsoleLog
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());
}

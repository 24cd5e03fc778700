/*
 * Routes each message to the engine console's method for its severity, with a null message written
 * as "null"; None or a combination of severities writes nothing.
 */
namespace Ostrel.FilteredLogger.Output;

/// <summary>Writes to the engine's console.</summary>
public class PlexorOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, Entity? context = null)
    {
        string text = message?.ToString() ?? "null";
        if (severity == Severity.Error)
            ConsoleLog.Error(text);
        else if (severity == Severity.Warning)
            ConsoleLog.Warning(text);
        else if (severity == Severity.Info)
            ConsoleLog.Info(text);
    }
}

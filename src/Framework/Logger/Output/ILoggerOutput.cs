namespace Ostrel.FilteredLogger.Output;

public interface ILoggerOutput
{
    /// <summary>May be called from any thread. <paramref name="context"/> is the object the message is about.</summary>
    void Log(object? message, uint priority, Severity severity, Entity? context = null);
}

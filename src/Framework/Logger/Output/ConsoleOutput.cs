/*
 * Prints a message only when its severity is exactly one of the three levels, ignoring priority
 * and context.
 */
namespace Ostrel.FilteredLogger.Output;

/// <summary>Writes to the process's standard output.</summary>
public class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, Entity? context = null)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(message);
    }
}

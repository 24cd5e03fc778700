/*
 * Gives informational messages their entry points into the shared logger. Each overload supplies
 * what its caller left out, priority 0 or no context, and control reaches the logger with
 * Severity.Info. The format overloads only pack the format and its arguments, so no text is built
 * for a message that no output accepts.
 */
using Ostrel.FilteredLogger;

namespace Ostrel;

public static partial class Log
{
    public static void Info(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Info, context);

    public static void Info(object? message, Entity? context) => Info(message, Logger.DefaultPriority, context);

    /// <summary>The builder runs only for outputs that accept the message.</summary>
    public static void Info(Func<string> messageBuilder, uint priority = 0, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Info, context);

    public static void Info(Func<string> messageBuilder, Entity? context) => Info(messageBuilder, Logger.DefaultPriority, context);

    public static void InfoFormat(string format, params object?[] args) => InfoFormat(Logger.DefaultPriority, context: null, format, args);

    public static void InfoFormat(uint priority, string format, params object?[] args) => InfoFormat(priority, context: null, format, args);

    public static void InfoFormat(Entity? context, string format, params object?[] args) =>
        InfoFormat(Logger.DefaultPriority, context, format, args);

    /// <summary>
    /// Arguments are turned into text during this call, once for each output that accepts the
    /// message.
    /// </summary>
    public static void InfoFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);
}

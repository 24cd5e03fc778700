/*
 * Sends warnings to the shared logger under Severity.Warning, as plain objects, as builders or as
 * a format with arguments. Shorter overloads pass the default priority and a null context on to
 * the longer ones. A matching category rule drops a warning whose priority is below its
 * minimumPriority, so priority 0 passes only rules whose minimum is 0.
 */
using Ostrel.FilteredLogger;

namespace Ostrel;

public static partial class Log
{
    public static void Warning(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Warning, context);

    /// <summary>
    /// Serves a call that gives a context but no priority, which would otherwise have to name the
    /// argument.
    /// </summary>
    public static void Warning(object? message, Entity? context) => Warning(message, Logger.DefaultPriority, context);

    /// <summary>The builder runs only for outputs that accept the message.</summary>
    public static void Warning(Func<string> messageBuilder, uint priority = 0, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Warning, context);

    public static void Warning(Func<string> messageBuilder, Entity? context) => Warning(messageBuilder, Logger.DefaultPriority, context);

    public static void WarningFormat(string format, params object?[] args) => WarningFormat(Logger.DefaultPriority, context: null, format, args);

    public static void WarningFormat(uint priority, string format, params object?[] args) => WarningFormat(priority, context: null, format, args);

    public static void WarningFormat(Entity? context, string format, params object?[] args) =>
        WarningFormat(Logger.DefaultPriority, context, format, args);

    public static void WarningFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);
}

/*
 * Forwards error messages to the shared logger, which checks them against each output's filter and
 * rules. Overloads without a priority or context fill in the default and null, and end in a call
 * tagged Severity.Error. Passing through several overloads does not change the category, because
 * the stack walk skips frames of this class.
 */
using Ostrel.FilteredLogger;

namespace Ostrel;

public static partial class Log
{
    public static void Error(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Error, context);

    public static void Error(object? message, Entity? context) => Error(message, Logger.DefaultPriority, context);

    /// <summary>The builder runs only for outputs that accept the message.</summary>
    public static void Error(Func<string> messageBuilder, uint priority = 0, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Error, context);

    public static void Error(Func<string> messageBuilder, Entity? context) => Error(messageBuilder, Logger.DefaultPriority, context);

    /// <summary>
    /// The name on context keeps a bare null from also matching the format parameter of the
    /// priority overload.
    /// </summary>
    public static void ErrorFormat(string format, params object?[] args) => ErrorFormat(Logger.DefaultPriority, context: null, format, args);

    public static void ErrorFormat(uint priority, string format, params object?[] args) => ErrorFormat(priority, context: null, format, args);

    public static void ErrorFormat(Entity? context, string format, params object?[] args) =>
        ErrorFormat(Logger.DefaultPriority, context, format, args);

    public static void ErrorFormat(uint priority, Entity? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);
}

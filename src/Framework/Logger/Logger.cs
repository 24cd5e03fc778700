using System.Diagnostics;
using Ostrel.FilteredLogger.Config;
using Ostrel.FilteredLogger.Output;

namespace Ostrel.FilteredLogger;

/// <summary>Hands each message to every output whose filter and category rules accept it.</summary>
public partial class Logger
{
    public const uint DefaultPriority = 0;

    public bool AutogenerateCategories { get; set; } = true;

    public void Log(object? message, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(message, static message => message, priority, severity, context);

    public void Log(Func<string> messageBuilder, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(messageBuilder, static build => build(), priority, severity, context);

    public void LogFormat(in MessageArgs message, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(message, static message => message.GetMessage(), priority, severity, context);

    /// <summary>Asks the default output. <paramref name="categories"/> is null until someone has had to work them out.</summary>
    public bool CanDisplayLog(uint priority, Severity severity, ref string[]? categories) =>
        CanDisplayLog(DefaultOutputConfiguration, priority, severity, ref categories);

    public bool CanDisplayLog(ILoggerOutputConfig config, uint priority, Severity severity, ref string[]? categories) =>
        CanDisplayLog(EntryOf(config), priority, severity, ref categories);

    public bool CanDisplayLog(OutputConfiguration? entry, uint priority, Severity severity, ref string[]? categories)
    {
        if (entry is null)
            return true;
        if ((entry.Config.TypeFilter & severity) == 0)
            return false;
        if (entry.SortedCategories.Count > 0 && AutogenerateCategories)
            categories ??= GenerateCategoriesFromStack();
        foreach (CategoryConfig rule in entry.SortedCategories)
        {
            if (categories?.Contains(rule.category) == true)
                return (rule.logTypeFilter & severity) != 0 && priority >= rule.minimumPriority;
        }

        return true;
    }

    /// <summary>Every dotted prefix of the caller's namespace, type and method; without a namespace, the type alone.</summary>
    private static string[]? GenerateCategoriesFromStack()
    {
        foreach (StackFrame frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method || type == typeof(Log) || type == typeof(Logger))
                continue;
            string typeName = type.Name.Split('`')[0];
            if (type.Namespace is null)
                return [typeName];
            string[] parts = [.. type.Namespace.Split('.'), typeName, method.Name];
            return [.. parts.Select((_, last) => string.Join('.', parts, 0, last + 1))];
        }

        return null;
    }

    private void Dispatch<T>(T source, Func<T, object?> toMessage, uint priority, Severity severity, Entity? context)
    {
        string[]? categories = null;
        foreach (OutputConfiguration entry in outputConfigurations)
        {
            if (CanDisplayLog(entry, priority, severity, ref categories))
                entry.Output.Log(toMessage(source), priority, severity, context);
        }
    }

    /// <param name="Config">What the entry was made from.</param>
    /// <param name="Output">Shared by the entries that name the same class.</param>
    /// <param name="SortedCategories">The rules, most specific first.</param>
    public sealed record OutputConfiguration(ILoggerOutputConfig Config, ILoggerOutput Output, IReadOnlyList<CategoryConfig> SortedCategories);
}

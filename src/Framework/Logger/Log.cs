using Ostrel.FilteredLogger;
using Ostrel.FilteredLogger.Config;

namespace Ostrel;

/// <summary>
/// The framework's log, usable from any thread. Messages are written exactly as given; the configuration decides which,
/// by severity, priority and the calling namespace, type and method.
/// </summary>
public static partial class Log
{
    private static readonly Lock Creation = new();
    private static volatile Logger? ready;
    private static Logger? underConstruction;

    /// <summary>False only while the logger is reading its configuration, when everything goes to the engine's console.</summary>
    public static bool IsCreated => Logger == ready;

    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    private static Logger Logger => ready ?? Create();

    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    /// <summary>Lets a caller skip building a costly message.</summary>
    public static bool CanDisplayLog(Severity severity) => CanDisplayLog(Logger.DefaultPriority, severity);

    public static bool CanDisplayLog(uint priority, Severity severity)
    {
        string[]? categories = null;
        return Logger.CanDisplayLog(priority, severity, ref categories);
    }

    public static bool CanDisplayLog(ILoggerOutputConfig config, Severity severity) => CanDisplayLog(config, Logger.DefaultPriority, severity);

    public static bool CanDisplayLog(ILoggerOutputConfig config, uint priority, Severity severity)
    {
        string[]? categories = null;
        return Logger.CanDisplayLog(config, priority, severity, ref categories);
    }

    internal static void EnsureCreated() => _ = Logger;

    /// <summary>Reading the configuration may itself log; that call comes back here and gets the logger as it is so far.</summary>
    private static Logger Create()
    {
        lock (Creation)
        {
            if (underConstruction is null)
            {
                underConstruction = new Logger();
                new LoggerOutputInitializer(underConstruction).LoadOutputsConfigs();
                ready = underConstruction;
            }

            return underConstruction;
        }
    }
}

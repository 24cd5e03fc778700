using Ostrel.FilteredLogger.Config;

namespace Ostrel.FilteredLogger;

/// <summary>A source of one output's configuration.</summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>Carries the new configuration, then the old one.</summary>
    event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}

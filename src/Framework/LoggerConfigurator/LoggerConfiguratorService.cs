using Ostrel.FilteredLogger.Config;
using Ostrel.Logging;

namespace Ostrel.FilteredLoggerConfigurator;

/// <summary>Offers the log's configuration as a service. The log has loaded it by itself, long before.</summary>
[RequiredServices]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfiguratorService")]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfigurator")]
[FormerlyKnownAs("Ostrel.FilteredLoggerConfigurator.LoggerConfigurator")]
public class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    public ILoggerOutputConfig? LoggerOutputConfig => LoggerConfiguratorOutputLoader.LoggerOutputConfig;

    protected override void Initialize(Action<bool> callback) => callback(true);

    protected override void Deinitialize(Action callback) => callback();
}

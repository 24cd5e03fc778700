/*
 * Declares the service through which other code reads the log's configuration, and sets a failed
 * initialization of the service to fail the core's initialization as well.
 */
using Ostrel.FilteredLogger.Config;
using Ostrel.Initialization;

namespace Ostrel.Logging;

/// <summary>The log's configuration, as read from the document.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "loggerConfiguratorServiceType",
    DefaultType = "Ostrel.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : ICoreService
{
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}

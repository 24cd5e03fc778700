using Ostrel.FilteredLogger.Config;
using Ostrel.FilteredLoggerConfigurator;
using Ostrel.Serialization.Json;

namespace Ostrel.FilteredLogger;

/// <summary>Gives a new logger its outputs and keeps them in step with their loaders.</summary>
public class LoggerOutputInitializer(Logger logger)
{
    private readonly ILoggerOutputConfigLoader[] loaders = [new LoggerConfiguratorOutputLoader()];

    public void LoadOutputsConfigs()
    {
        foreach (ILoggerOutputConfigLoader loader in loaders)
        {
            loader.LoggerOutputConfigChangedFrom += OutputLoaderOnLoggerOutputConfigChangedFrom;
            try
            {
                OutputLoaderOnLoggerOutputConfigChangedFrom(loader.Load(), null);
            }
            catch (InvalidJsonFormatException)
            {
                // Already reported. The built-in output stays, and it is the framework's start that fails, not a log call.
            }
        }
    }

    private void OutputLoaderOnLoggerOutputConfigChangedFrom(ILoggerOutputConfig? newOutput, ILoggerOutputConfig? oldOutput)
    {
        if (oldOutput is not null)
            logger.RemoveConfig(oldOutput);
        if (newOutput is not null)
            logger.AddConfig(newOutput);
        logger.AutogenerateCategories = loaders.Any(loader => loader.AutogenerateCategories);
    }
}

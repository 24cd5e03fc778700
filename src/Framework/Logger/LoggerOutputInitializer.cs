using Ostrel.FilteredLogger.Config;
using Ostrel.Serialization.Json;
using Ostrel.Utility;

namespace Ostrel.FilteredLogger;

/// <summary>Gives a new logger its outputs and keeps them in step with their loaders.</summary>
public class LoggerOutputInitializer(Logger logger)
{
    private ILoggerOutputConfigLoader[] loaders = [];

    /// <summary>Every loader class of the program's own modules; the registry already leaves out the runtime's and the engine's.</summary>
    public static ILoggerOutputConfigLoader[] GetOutputLoaders() =>
    [
        .. ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader))
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (ILoggerOutputConfigLoader)ReflectionUtility.CreateInstance(type)),
    ];

    public void LoadOutputsConfigs()
    {
        loaders = GetOutputLoaders();
        if (loaders.Length == 0)
        {
            logger.AutogenerateCategories = true;
            return;
        }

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

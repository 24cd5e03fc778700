/*
 * Reads the logger node from the configuration document and raises an event when the node is
 * updated from outside. The node is static, so code without a loader instance, such as the
 * configurator service, sees the same object that Load returned.
 */
using Ostrel.Config;
using Ostrel.FilteredLogger;
using Ostrel.FilteredLogger.Config;

namespace Ostrel.FilteredLoggerConfigurator;

/// <summary>Takes the log's output from the configuration document and follows patches to it.</summary>
public class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    private static LoggerConfiguratorConfigNode? configNode;

    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public static ILoggerOutputConfig? LoggerOutputConfig => configNode;

    public bool AutogenerateCategories => configNode?.CurrentBuildFilterSettings.autogenerateCategories ?? false;

    public ILoggerOutputConfig Load()
    {
        configNode?.UpdatedExternally -= OnConfigNodeUpdatedExternally;
        configNode = ConfigTools.LoadConfig().GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigKey);
        configNode.UpdatedExternally += OnConfigNodeUpdatedExternally;
        return configNode;
    }

    /// <summary>
    /// Old and new are the same object, so the listener removes its entry and then builds it again.
    /// </summary>
    private void OnConfigNodeUpdatedExternally() => LoggerOutputConfigChangedFrom?.Invoke(configNode, configNode);
}

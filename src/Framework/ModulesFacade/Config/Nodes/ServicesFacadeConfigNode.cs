using Ostrel.Initialization;

namespace Ostrel.Config;

public class ServicesFacadeConfigNode : ConfigNode
{
    public const string ConfigKey = "servicesFacade";

    public bool initializeCoreAutomatically = true;

    public string? remoteConfigHandlerTypeName = typeof(PluginsRemoteConfigHandler).FullName;

    /// <summary>Holds the services back until the handler has its configuration.</summary>
    public bool waitForRemoteConfig;

    public ServicesConfig servicesConfig = new();

    /// <summary>Full names of the service classes whose failure does not stop the start.</summary>
    public List<string>? ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;
}

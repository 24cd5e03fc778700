using Ostrel.Config;

namespace Ostrel.Initialization;

public class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";

    /// <summary>The remote parameter that carries the patch text.</summary>
    public string coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}

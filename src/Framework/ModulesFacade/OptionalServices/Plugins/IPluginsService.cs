/*
 * Groups the plug-ins' configuration, touch events and analytics behind one service, whose class
 * the configuration can choose in place of the default.
 */
namespace Ostrel.Plugins;

/// <summary>The facade over native plug-ins.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "pluginsServiceType",
    DefaultType = "Ostrel.TestPlugins.TestPluginsService")]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    IPluginsConfiguration Configuration { get; }

    IPluginsSystem System { get; }

    IPluginsTracking Tracking { get; }
}

namespace Ostrel.Plugins;

/// <summary>The kind's name from when services were called modules. The registry reads it as any other interface.</summary>
public interface IPluginsModule : IPluginsService;

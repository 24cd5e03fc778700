/*
 * Parameters are read by key, with a fallback supplied by the caller.
 */
namespace Ostrel.Plugins;

/// <summary>The plug-ins' remote configuration.</summary>
public interface IPluginsConfiguration
{
    event Action? NewConfigDownloaded;

    string GetParameter(string key, string defaultValue);
}

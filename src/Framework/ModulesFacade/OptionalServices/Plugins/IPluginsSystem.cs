namespace Ostrel.Plugins;

/// <summary>Raised around the times when a plug-in covers the screen.</summary>
public interface IPluginsSystem
{
    event Action? DisableAllTouches;

    event Action? EnableAllTouches;
}

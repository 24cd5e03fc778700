namespace Ostrel.Plugins;

/// <summary>The plug-ins' analytics.</summary>
public interface IPluginsTracking
{
    void SendEvent(string name);
}

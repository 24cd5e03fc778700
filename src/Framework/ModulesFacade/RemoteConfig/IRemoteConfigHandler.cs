namespace Ostrel.Initialization;

/// <summary>A source of configuration patches, started before the services and stopped after them.</summary>
public interface IRemoteConfigHandler
{
    /// <param name="configDownloadedCallback">Given when the services wait for the handler.</param>
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action? callback);
}

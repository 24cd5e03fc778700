/*
 * Waits for the core, then for the plug-in service, and only then reads one remote parameter and
 * applies it as a permanent patch. Each later download applies the parameter again. The first two
 * stages unsubscribe themselves before they go on, so a repeated event does not set up the next
 * stage twice. Deinitialize drops all three subscriptions, whichever stage was reached.
 */
using Ostrel.Config;

namespace Ostrel.Initialization;

/// <summary>Takes patches from the plug-in service's remote configuration. It never keeps the start waiting.</summary>
public class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string coreDiffKey = "";

    public void Initialize(Action? configDownloadedCallback)
    {
        coreDiffKey = Core.Config.GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey).coreDiffKey;
        // With an empty key nothing is subscribed, so no patch is taken.
        if (!string.IsNullOrEmpty(coreDiffKey))
            Core.InitializationSucceeded += CoreOnInitializationSucceeded;
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action? callback)
    {
        Core.InitializationSucceeded -= CoreOnInitializationSucceeded;
        Core.Plugins?.Initialized -= OnPluginsInitialized;
        Core.Plugins?.Configuration.NewConfigDownloaded -= TryApplyPatchFromRemoteConfig;
        callback?.Invoke();
    }

    private void CoreOnInitializationSucceeded()
    {
        Core.InitializationSucceeded -= CoreOnInitializationSucceeded;
        // A service that is already initialized is handled at once instead of through its event.
        if (Core.Plugins is { IsInitialized: true })
            OnPluginsInitialized();
        else
            Core.Plugins?.Initialized += OnPluginsInitialized;
    }

    private void OnPluginsInitialized()
    {
        Core.Plugins?.Initialized -= OnPluginsInitialized;
        TryApplyPatchFromRemoteConfig();
        Core.Plugins?.Configuration.NewConfigDownloaded += TryApplyPatchFromRemoteConfig;
    }

    private void TryApplyPatchFromRemoteConfig()
    {
        // An absent service or an empty value leaves the configuration as it is.
        if (Core.Plugins?.Configuration.GetParameter(coreDiffKey, "") is { Length: > 0 } patch)
            ConfigTools.ApplyPatch(patch, permanent: true);
    }
}

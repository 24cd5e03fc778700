/*
 * Keeps the values of the last successful fetch and announces how set-up and each fetch end.
 * Initialize and FetchRemoteConfig hand the bridge callbacks, which update the state and then
 * raise the events. Initialize starts no fetch; a caller has to.
 */
namespace Ostrel.Firebase.Android;

[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseRemoteConfigService : CoreService, IFirebaseRemoteConfigService
{
    /// <summary>
    /// In seconds, so one hour.
    /// </summary>
    private const int MinimumFetchInterval = 3600;

    private IRemoteConfigBridge? bridge;

    public event Action? FirebaseRemoteConfigInitializedSuccessful;

    public event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    public event Action? RemoteConfigLoadingFailed;

    public bool IsRemoteConfigInitialized { get; private set; }

    /// <summary>
    /// Stays true after a failed fetch, which leaves older values in place, and is false after a
    /// successful fetch without values.
    /// </summary>
    public bool IsRemoteConfigLoaded => RemoteConfig.Count > 0;

    public bool? LastFetchSucceeded { get; private set; }

    public Dictionary<string, string> RemoteConfig { get; } = [];

    public void FetchRemoteConfig()
    {
        Trace("FetchRemoteConfig");
        // Without a bridge nothing is fetched and neither loading event is raised.
        bridge?.Fetch(OnFetchSucceeded, OnFetchFailed);
    }

    protected override void Initialize()
    {
        bridge = Bridges.Get<IRemoteConfigBridge>();
        bridge.Initialize(MinimumFetchInterval, OnInitializeSucceeded);
    }

    protected override void Deinitialize() => (IsRemoteConfigInitialized, bridge) = (false, null);

    private static void Trace(string step) => Log.InfoFormat("{0} {1}.", nameof(AndroidFirebaseRemoteConfigService), step);

    private void OnInitializeSucceeded()
    {
        IsRemoteConfigInitialized = true;
        Trace("OnFirebaseRemoteConfigInitializedSuccessful");
        FirebaseRemoteConfigInitializedSuccessful?.Invoke();
    }

    private void OnFetchSucceeded(IEnumerable<KeyValuePair<string, string>> values)
    {
        Trace("OnFetchSucceeded");
        Trace("GetRemoteConfigData");
        // The same dictionary is refilled, so whoever kept it from an earlier event sees its
        // contents change.
        RemoteConfig.Clear();
        foreach ((string key, string value) in values)
            RemoteConfig[key] = value;
        LastFetchSucceeded = true;
        Trace("OnFirebaseRemoteConfigFetchedSuccessful");
        RemoteConfigLoadingSucceeded?.Invoke(RemoteConfig);
    }

    private void OnFetchFailed()
    {
        LastFetchSucceeded = false;
        Trace("OnFirebaseRemoteConfigFetchFailed");
        RemoteConfigLoadingFailed?.Invoke();
    }
}

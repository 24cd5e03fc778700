using Ostrel.Initialization;

namespace Ostrel.Firebase;

[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseRemoteConfigService : ICoreService
{
    event Action? FirebaseRemoteConfigInitializedSuccessful;

    event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    event Action? RemoteConfigLoadingFailed;

    bool IsRemoteConfigInitialized { get; }

    /// <summary>There is at least one value.</summary>
    bool IsRemoteConfigLoaded { get; }

    /// <summary>How the last fetch ended, for those who start listening too late; null before the first has.</summary>
    bool? LastFetchSucceeded { get; }

    /// <summary>The values of the last successful fetch.</summary>
    Dictionary<string, string> RemoteConfig { get; }

    void FetchRemoteConfig();
}

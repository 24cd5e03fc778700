/*
 * Platform side of remote config, which reports results through callbacks instead of return
 * values.
 */
namespace Ostrel.Firebase;

public interface IRemoteConfigBridge
{
    void Initialize(int minimumFetchIntervalSeconds, Action onInitializeSucceeded);

    void Fetch(Action<IEnumerable<KeyValuePair<string, string>>> onFetchSucceeded, Action onFetchFailed);
}

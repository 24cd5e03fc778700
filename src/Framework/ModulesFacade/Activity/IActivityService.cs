using Ostrel.Initialization;

namespace Ostrel;

/// <summary>Blocks the screen while at least one caller is busy. Entering is counted, so callers may nest.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "activityModuleType", DefaultType = "Ostrel.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : ICoreService
{
    bool IsEntered { get; }

    void Enter(bool withTransition = true, Action<bool>? callback = null);

    void Enter(Action<bool>? callback) => Enter(true, callback);

    /// <summary>The callback waits until the last caller has exited.</summary>
    void Exit(bool withTransition = true, Action<bool>? callback = null);

    void Exit(Action<bool>? callback) => Exit(true, callback);
}

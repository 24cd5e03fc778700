using Ostrel.Initialization;

namespace Ostrel.Plexor;

/// <summary>The frame loop, for code that is not a component. Its routines and delayed calls survive scene loads.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "vorlanHostServiceType",
    DefaultType = "Ostrel.Plexor.VorlanHostService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IVorlanHostService : ICoreService
{
    event Action? Update;

    event Action? LateUpdate;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    /// <summary>Calls back after unscaled seconds, and never before the next frame.</summary>
    void InvokeAfterRealtime(Action? callback, float time);

    /// <summary>Calls back after scaled seconds, and never before the next frame.</summary>
    void InvokeAfter(Action? callback, float time);

    /// <summary>Cancels the latest delayed call of this callback.</summary>
    void CancelInvokeAfter(Action callback);

    /// <summary>Null when the host is not running. The callback is told when the routine ends, unless it was stopped.</summary>
    Routine? StartCoroutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? callback = null);

    void StopCoroutine(IEnumerator<Wait> routine);
}

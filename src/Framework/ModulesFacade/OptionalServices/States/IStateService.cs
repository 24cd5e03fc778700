/*
 * Describes a state machine whose states are entered by identifier but left by instance. Its class
 * comes from the configuration, and its failure fails the core's start unless the configuration
 * ignores it.
 */
using Ostrel.Initialization;

namespace Ostrel.States;

/// <summary>The application's state machine.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "stateServiceType", DefaultType = "Ostrel.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : ICoreService
{
    event Action? StartSucceeded;

    /// <summary>Carries the previous state, then the current one.</summary>
    event Action<IState?, IState?>? ActiveStateChanged;

    bool IsStarted { get; }

    bool IsShuttingDown { get; }

    bool IsSwitchingState { get; }

    void StartUp();

    /// <summary>
    /// Completion is signalled through the callback, not by the return.
    /// </summary>
    void ShutDown(Action callback);

    void EnterState(string identifier);

    void ExitState(IState state);

    void ProcessBackRequest();
}

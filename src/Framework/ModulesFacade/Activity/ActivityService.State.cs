/*
 * Connects the activity to its state in the state machine. EnterActivityState enters the
 * configured state or, when the machine is not ready, sets a flag that OnStateMachineStarted or
 * OnActiveStateChanged later picks up to try again. Once the state is active the window is shown
 * or, if an exit is pending, hidden and the state left. If the state exits while the activity is
 * entered, the window is hidden and the state is requested again after the next transition.
 */
using Ostrel.States;

namespace Ostrel;

public partial class ActivityService
{
    private IState? activityState;
    private bool isAwaitingStateMachineStartup;
    private bool isAwaitingStateTransition;
    private bool isAwaitingStateTransitionDuringExit;
    private bool wasActivityStateAborted;

    private void EnterActivityState(IStateService states)
    {
        if (states.IsShuttingDown)
        {
            Log.Warning("Activity attempting to enter activity state while state machine is shutting down. This is a prohibited action.");
            isAwaitingStateMachineStartup = true;
        }
        else if (!states.IsStarted)
        {
            Log.Info("Activity awaiting for state machine startup.");
            isAwaitingStateMachineStartup = true;
        }
        else if (states.IsSwitchingState)
        {
            Log.Info("Activity awaiting for end of state transition.");
            isAwaitingStateTransition = true;
        }
        else if (string.IsNullOrEmpty(config.activityStateKey))
        {
            Log.Error("Activity State in activity config is not configured. Check ActivityConfig.");
        }
        else
        {
            Log.InfoFormat("Enter ActivityState '{0}'", config.activityStateKey);
            states.EnterState(config.activityStateKey);
        }
    }

    private void OnStateMachineStarted()
    {
        if (!isAwaitingStateMachineStartup)
            return;
        // Cleared first, because EnterActivityState sets it again if the machine still cannot take
        // the request.
        isAwaitingStateMachineStartup = false;
        EnterActivityState(Core.States!);
    }

    private void OnActiveStateChanged(IState? previous, IState? current)
    {
        // A change reported in the middle of a switch is ignored, so a waiting flag lasts until
        // the machine has settled.
        if (Core.States is not { IsSwitchingState: false } states || Core.IsDeinitializing)
            return;
        if (isAwaitingStateTransition)
        {
            isAwaitingStateTransition = false;
            if (wasActivityStateAborted)
                Window?.ShowWithoutTransition();
            wasActivityStateAborted = false;
            EnterActivityState(states);
        }
        else if (isEntering && current is not null && current.Identifier == config.activityStateKey)
        {
            Log.InfoFormat("ActivityState became active over '{0}'", previous);
            OnActivityStateBecameActive(current);
        }
    }

    private void OnActivityStateBecameActive(IState state)
    {
        // Somebody else entered the state, so it is neither recorded nor given a window.
        if (!IsEntered && !isAwaitingStateTransitionDuringExit)
        {
            Log.Warning("Activity State became active without use of Core.Activity service. This is not recommended." +
                "Use 'Core.Activity.Enter' instead of manipulating ActivityState yourself.");
            return;
        }

        // Subscribing only when nothing is recorded keeps the exit handler from being attached
        // twice.
        if (activityState is null)
        {
            activityState = state;
            state.Exited += OnActivityStateExited;
        }

        if (isAwaitingStateTransitionDuringExit)
        {
            isAwaitingStateTransitionDuringExit = isAwaitingStateTransition = isEntering = false;
            HideWindowAndLeaveState(lastExitStateWithTransition);
            return;
        }

        ShowWindow(fail: () =>
        {
            // Nothing recorded means ForgetActivityState has run, so leaving the state is no
            // longer this callback's job.
            if (activityState is not { } recorded)
                return;
            OnShowCancelled();
            Core.States?.ExitState(recorded);
        });
    }

    private void OnActivityStateExited(IState state)
    {
        if (!IsEntered)
            return;
        Log.Info("ActivityState exited. It will be resumed once next state is loaded.");
        wasActivityStateAborted = isAwaitingStateTransition = true;
        Window?.HideWithoutTransition();
    }

    /// <summary>
    /// Detaching the handler lets the caller leave the state without that being taken for an
    /// interruption.
    /// </summary>
    private IState? ForgetActivityState()
    {
        IState? state = activityState;
        state?.Exited -= OnActivityStateExited;
        activityState = null;
        return state;
    }
}

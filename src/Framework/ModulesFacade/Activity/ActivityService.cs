/*
 * Counts the callers that hold the activity and starts or ends it only on the first Enter and the
 * last Exit. Enter raises the count, then cancels a postponed exit, joins a running activity or
 * starts a new one; Exit lowers it and hands the last release to ExitLast. Callbacks gather in two
 * delegates that FinishEnter and FinishExit empty. The plug-ins' touch events go through the same
 * count, so a disable must be matched by an enable.
 */
using Ostrel.Logging;
using Ostrel.States;
using Ostrel.UI;

namespace Ostrel;

/// <summary>The state machine, the window manager and the plug-ins are all optional: a step that needs an absent one succeeds.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public partial class ActivityService : AsyncCoreService, IActivityService
{
    private ActivityConfig config = new();
    private Semaphore entered = new();
    private Action<bool>? enterCallback;
    private Action<bool>? exitCallback;
    /// <summary>
    /// Overwritten by each Enter, nested ones included, so it holds the latest caller's choice.
    /// </summary>
    private bool enterWithTransition;
    private bool lastExitStateWithTransition;
    private bool isEntering;

    public bool IsEntered => entered.Value > 0;

    public void Enter(bool withTransition = true, Action<bool>? callback = null)
    {
        Log.Info("Activity Enter");
        enterWithTransition = withTransition;
        entered.Raise();
        // The last exit is still waiting for a state switch to end. Entering again cancels it: its
        // callbacks get false, and this caller gets true at once without a new start.
        if (isAwaitingStateTransitionDuringExit)
        {
            isAwaitingStateTransitionDuringExit = false;
            FinishExit(false);
            callback?.Invoke(true);
        }
        else if (entered.Value > 1)
        {
            JoinActivity(callback);
        }
        else
        {
            isEntering = true;
            enterCallback += callback;
            if (Core.States is { } states)
                EnterActivityState(states);
            else
                ShowWindow(OnShowCancelled);
        }
    }

    public void Exit(bool withTransition = true, Action<bool>? callback = null)
    {
        Log.Info("Activity Exit");
        // Added before the release, so that an unmatched Exit also gets its answer: false, from
        // the catch block.
        exitCallback += callback;
        try
        {
            entered.Release();
        }
        catch (InvalidOperationException)
        {
            FinishExit(false);
            Exceptions.Throw(new InvalidOperationException("Trying to exit Activity when it was not entered"));
            return;
        }

        // After two Enters and one Exit the count is 1, so the activity stays and this callback
        // waits in exitCallback for the second Exit.
        if (IsEntered)
            Log.InfoFormat("Activity entered state released. Current entered state is '{0}'", entered.Value);
        else
            ExitLast(withTransition);
    }

    protected override void Initialize(Action<bool> callback)
    {
        config = Core.Config.GetDeserializedPropertyTree<ActivityConfig>(ActivityConfig.ConfigKey);
        // A restart begins at zero holders, whatever count the previous run left.
        entered = new Semaphore();
        Core.States?.ActiveStateChanged += OnActiveStateChanged;
        Core.States?.StartSucceeded += OnStateMachineStarted;
        Core.Plugins?.System.DisableAllTouches += OnTouchesDisabled;
        Core.Plugins?.System.EnableAllTouches += OnTouchesEnabled;
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        Core.States?.ActiveStateChanged -= OnActiveStateChanged;
        Core.States?.StartSucceeded -= OnStateMachineStarted;
        Core.Plugins?.System.DisableAllTouches -= OnTouchesDisabled;
        Core.Plugins?.System.EnableAllTouches -= OnTouchesEnabled;
        callback();
    }

    private static void CallOnce(ref Action<bool>? pending, bool result)
    {
        // The field is emptied before the call, because a callback may itself call Enter or Exit.
        // What it adds then waits for the next result instead of being wiped.
        Action<bool>? callbacks = pending;
        pending = null;
        callbacks?.Invoke(result);
    }

    private void OnTouchesDisabled() => Enter();

    private void OnTouchesEnabled() => Exit();

    private void JoinActivity(Action<bool>? callback)
    {
        Log.InfoFormat("Activity was already entered. Raising entered state to '{0}'", entered.Value);
        // Joiners share the result of a start in progress. Once that is over the answer is true
        // straight away.
        if (isEntering)
            enterCallback += callback;
        else
            callback?.Invoke(true);
    }

    private void ExitLast(bool withTransition)
    {
        lastExitStateWithTransition = withTransition;
        // Order matters: an unfinished wait is dropped first, and only then is a running state
        // switch a reason to postpone the exit. With neither, the window is hidden right away.
        if (isAwaitingStateMachineStartup)
            AbandonWait(ref isAwaitingStateMachineStartup, "Exit Activity during state during state machine startup wait");
        else if (isAwaitingStateTransition)
            AbandonWait(ref isAwaitingStateTransition, "Exit Activity during state transition wait");
        else if (activityState is null && Core.States is { IsSwitchingState: true })
            isAwaitingStateTransitionDuringExit = true;
        else
            HideWindowAndLeaveState(withTransition);
    }

    private void AbandonWait(ref bool isAwaiting, string message)
    {
        // Lowered before the callbacks run, since one of them may enter again. Those waiting to
        // enter hear false before those waiting to exit hear true.
        isAwaiting = false;
        Log.Info(message);
        if (isEntering)
            FinishEnter(false);
        FinishExit(true);
    }

    private void FinishEnter(bool result)
    {
        // Cleared first, so that an Enter made from a callback is not queued behind a start that
        // is already over.
        isEntering = false;
        Log.InfoFormat("Activity finish entering with result '{0}'", result);
        CallOnce(ref enterCallback, result);
    }

    private void FinishExit(bool result)
    {
        Log.InfoFormat("Activity call exit callback with result '{0}'", result);
        CallOnce(ref exitCallback, result);
    }
}

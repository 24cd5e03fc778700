/*
 * Shows and hides the activity window and reports the outcome through FinishEnter and FinishExit.
 * On a normal exit the state is forgotten first, then the window is hidden, and only then is the
 * state left, so the state stays active behind the window until it is gone.
 */
using Ostrel.States;
using Ostrel.UI.PredefinedWindows;

namespace Ostrel;

public partial class ActivityService
{
    private static IActivityWindow? Window => Core.UI?.GetWindow<IActivityWindow>();

    private void ShowWindow(Action fail)
    {
        // The pattern fails both for a missing window and for one already visible; either counts
        // as shown, so that entering can finish.
        if (Window is not { IsVisible: false } window)
        {
            Log.Info("Activity cannot show ActivityWindow. Reporting successful show anyways.");
            OnShown();
            return;
        }

        Log.Info("Activity show ActivityWindow");
        if (enterWithTransition)
            window.Show(OnShown, fail);
        else
            window.ShowWithoutTransition(OnShown, fail);
    }

    private void OnShown() => FinishEnter(true);

    private void OnShowCancelled()
    {
        if (!IsEntered)
            return;
        Log.Error("Something is interfering with ActivityWindow while Activity is using it. This should never happen!");
        FinishEnter(false);
    }

    private void HideWindowAndLeaveState(bool withTransition)
    {
        // Taken now and carried by the callbacks, since this call clears the field.
        IState? state = ForgetActivityState();
        if (Window is not { } window)
        {
            Log.Info("Activity cannot hide ActivityWindow. Reporting successful hide anyways.");
            OnHidden(state);
            return;
        }

        Log.Info("Activity hide ActivityWindow");
        if (withTransition)
            window.Hide(() => OnHidden(state), () => OnHideFailed(state));
        else
            window.HideWithoutTransition(() => OnHidden(state), () => OnHideFailed(state));
    }

    private void OnHidden(IState? state)
    {
        Log.InfoFormat("Hide Activity Window Success. Leaving ActivityState '{0}'", state);
        if (state is not null)
            Core.States?.ExitState(state);
        FinishExit(true);
    }

    private void OnHideFailed(IState? state)
    {
        Log.Info("Hide Activity Window Fail.");
        // While the activity still counts as entered, a failed hide leaves the state active.
        if (!IsEntered && state is not null)
        {
            Log.Info("Leaving ActivityState on exit cancel");
            Core.States?.ExitState(state);
        }

        FinishExit(false);
    }
}

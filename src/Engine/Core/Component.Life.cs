/*
 * Takes a component through creation, switching on and off, starting and destruction, with one
 * guarded dispatcher for the callbacks. Refresh follows the owner's activity, while the Enabled
 * setter enters at RefreshSwitch. IsCreated, IsStarted and IsSwitchedOn change before the matching
 * callback runs, so a callback that leads back in here finds the new state.
 */
namespace Hangtime.Engine;

public abstract partial class Component
{
    /// <summary>The call lists this component stands in. It leaves them lazily, so a quick off and on costs nothing.</summary>
    internal Callback Listed;

    internal bool HasRoutines;

    /// <summary>Brings the component in line with its object's activity.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !destroyed && Owner.IsActiveInScene)
        {
            IsCreated = true;
            Invoke(Callback.Create);
        }

        // OnCreate may have changed Enabled or the object's activity, so the switch is worked out
        // only after it.
        RefreshSwitch();
        if (HasRoutines && !Owner.IsActiveInScene)
            StopAllRoutines();
    }

    internal void Start()
    {
        IsStarted = true;
        Invoke(Callback.Start);
    }

    internal void SwitchOffForGood() => Enabled = false;

    /// <summary>
    /// The order matters: OnSwitchedOff comes before OnDestroy, and IsDestroyed turns true only
    /// after both, so a reference read through Alive still gives the component during its own
    /// OnDestroy. A component that was never created gets neither call.
    /// </summary>
    internal void Finish()
    {
        if (destroyed)
            return;
        SwitchOffForGood();
        if (IsCreated)
        {
            IsCreated = false;
            Invoke(Callback.Destroy);
        }

        destroyed = true;
    }

    /// <summary>A fault in one callback is logged and the frame goes on.</summary>
    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.SwitchedOn: OnSwitchedOn(); break;
                case Callback.Start: OnStart(); break;
                case Callback.SwitchedOff: OnSwitchedOff(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(App.IsPaused); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.LayerChanged: OnLayerChanged(); break;
            }
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception);
        }
    }

    private void RefreshSwitch()
    {
        bool on = IsCreated && enabled && Owner.IsActiveInScene;
        // Setting Enabled on an inactive object ends here: the value is stored and no callback
        // runs.
        if (on == IsSwitchedOn)
            return;
        IsSwitchedOn = on;
        if (on)
            World.Current.Calls.Enlist(this);
        Invoke(on ? Callback.SwitchedOn : Callback.SwitchedOff);
    }
}

/*
 * Routes four static events into DoAnim, each let through by its own flag. Zone events switch a
 * looping hint on and off, while the car's averted stops play it without looping. They all share
 * animState, the last state requested, which makes DoAnim ignore repeats.
 */
namespace Hangtime.Game;

/// <summary>
/// A hint that plays while a level zone lets the 2D car carry on when it is slow or on its roof, and once more each time
/// such a car would have been stopped.
/// </summary>
public sealed class IgnoreGameOverAnim : Component
{
    public bool animOnEnterIgnoreGameOverVelocity;
    public bool animOnEnterIgnoreGameOverUpsideDown;
    public bool animOnTryGameOverVelocity;
    public bool animOnTryGameOverUpsideDown;
    public List<AnimatedObject> anims = [];

    private bool animState;

    public void DoAnim(bool state, bool loop)
    {
        if (animState == state)
            return;
        animState = state;
        foreach (AnimatedObject anim in anims)
        {
            // Switching off ends the loop even when loop is true, which is how leaving a zone
            // reaches this branch.
            if (state && loop)
                anim.EnableLoop();
            else
                anim.DisableLoop();
            anim.Enable(!state);
        }
    }

    protected override void OnCreate()
    {
        // These events are static and outlive the scene object, so each subscription needs its
        // counterpart in OnDestroy.
        Collider2DTriggerEvent.IgnoreGameOverVelocityEvent += SuspendedVelocity;
        Collider2DTriggerEvent.IgnoreGameOverUpsideDownEvent += SuspendedUpsideDown;
        CarController.TriggeredGameOverVelocityEvent += TriedVelocity;
        CarController.TriggeredGameOverUpsideDownEvent += TriedUpsideDown;
    }

    protected override void OnDestroy()
    {
        Collider2DTriggerEvent.IgnoreGameOverVelocityEvent -= SuspendedVelocity;
        Collider2DTriggerEvent.IgnoreGameOverUpsideDownEvent -= SuspendedUpsideDown;
        CarController.TriggeredGameOverVelocityEvent -= TriedVelocity;
        CarController.TriggeredGameOverUpsideDownEvent -= TriedUpsideDown;
    }

    private void SuspendedVelocity(bool state)
    {
        if (animOnEnterIgnoreGameOverVelocity)
            DoAnim(state, loop: true);
    }

    private void SuspendedUpsideDown(bool state)
    {
        if (animOnEnterIgnoreGameOverUpsideDown)
            DoAnim(state, loop: true);
    }

    private void TriedVelocity()
    {
        if (!animOnTryGameOverVelocity)
            return;
        // Forgetting the state gets past DoAnim's check for repeats, so the hint plays again even
        // if it is already on. DoAnim then leaves the state true, so leaving the zone can still
        // switch it off.
        animState = false;
        DoAnim(true, loop: false);
    }

    private void TriedUpsideDown()
    {
        if (!animOnTryGameOverUpsideDown)
            return;
        // Cleared for the same reason as in TriedVelocity.
        animState = false;
        DoAnim(true, loop: false);
    }
}

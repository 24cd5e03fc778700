/*
 * Works as a small state machine on the AnimatedObject's PositionCurveMultiplier. RestartIdleTimer
 * puts the multiplier back to its starting value and begins the wait (checkingTime); when the wait
 * runs out undisturbed, OnFrame moves on to the swing (isIncreasing). The wait begins when the
 * parent GuiRectAnim starts to show or, without such a parent, when the component is switched on.
 */
namespace Hangtime.Game;

/// <summary>Makes an idle hint swing wider the longer nobody touches the screen, and calms it again at a touch.</summary>
public sealed class IncreasePositionMultiplier : Component
{
    /// <summary>With <see cref="endAreaPoint"/>, where the hint counts as resting; outside it the idle time starts again.</summary>
    public Transform? startAreaPoint;

    /// <inheritdoc cref="startAreaPoint"/>
    public Transform? endAreaPoint;

    /// <summary>Seconds without a touch before the swing grows.</summary>
    public float idleTimeToStart = 5;

    public float targetPositionCurveMultiplier = 2;
    public float increaseSpeed = 1;
    public float decreaseSpeed = 1;
    public GuiRectAnim? guiAnim;
    public AnimatedObject? anim;
    public float startPositionCurveMultiplier;
    public float startIncreaseTime;
    public bool inited;
    public bool checkingTime;
    public bool isIncreasing;

    protected override void OnCreate()
    {
        guiAnim = Owner.GetInParents<GuiRectAnim>();
        anim = Owner.Get<AnimatedObject>();
        if (anim is null)
        {
            Enabled = false;
            Destroy();
            return;
        }

        startPositionCurveMultiplier = anim.PositionCurveMultiplier;
        guiAnim?.OnShowStartEvent.Add(RestartIdleTimer);
        // The slide may already be showing by now, in which case its start event has been missed.
        if (guiAnim is { show: true })
            RestartIdleTimer();
        inited = true;
    }

    protected override void OnSwitchedOn()
    {
        // Before OnCreate has run, the starting multiplier is not known yet and a restart would
        // write 0 into the animation.
        if (inited && guiAnim is null)
            RestartIdleTimer();
    }

    protected override void OnFrame()
    {
        if (anim is null)
            return;
        if (checkingTime)
        {
            // Restarts on every frame of a touch, so the idle time counts from the release.
            if (Input.AnyHeld || Input.AnyPressed || IsOutsideArea())
                RestartIdleTimer();
            else if (Clock.Time >= startIncreaseTime)
                (isIncreasing, checkingTime) = (true, false);
        }

        if (isIncreasing)
        {
            bool held = Input.AnyHeld;
            // Moves a share of the remaining distance each frame: from 1 towards 2 at speed 1, a
            // 0.02 second frame gives 1.02. A touch in this stage only eases the swing down while
            // it is held.
            anim.PositionCurveMultiplier = Maths.Lerp(anim.PositionCurveMultiplier,
                held ? startPositionCurveMultiplier : targetPositionCurveMultiplier, Clock.Delta * (held ? decreaseSpeed : increaseSpeed));
        }
    }

    protected override void OnDestroy() => guiAnim?.OnShowStartEvent.Remove(RestartIdleTimer);

    private bool IsOutsideArea()
    {
        if (startAreaPoint is null || endAreaPoint is null)
            return false;
        Vector3 at = Transform.Position, start = startAreaPoint.Position, end = endAreaPoint.Position;
        // The start point is the upper left corner and the end point the lower right; a position
        // exactly on an edge counts as outside.
        return at.X <= start.X || at.X >= end.X || at.Y >= start.Y || at.Y <= end.Y;
    }

    private void RestartIdleTimer()
    {
        (isIncreasing, checkingTime) = (false, true);
        anim?.PositionCurveMultiplier = startPositionCurveMultiplier;
        startIncreaseTime = Clock.Time + idleTimeToStart;
    }
}

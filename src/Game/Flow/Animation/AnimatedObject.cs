/*
 * Keeps the clock of a tween and decides which curve time is posed. Enable sets the starting time
 * and direction, OnFrame advances animTime, and Pose hands the resulting time to the transform,
 * fade, state and explosion steps. animTime counts up in both directions; a reversed play reads
 * the curves at animDuration - animTime. Public entry points that start or place the tween call
 * Initialise first, so they may be used before the component is switched on. Starts, stops and
 * rest poses are passed on to animsToEnableDisable.
 */
namespace Hangtime.Game;

/// <summary>The general tween: pose, transparency and on/off state from curves, forward or reversed, once or looping.</summary>
public sealed partial class AnimatedObject : Component
{
    /// <summary>
    /// A start offset below this counts as none. Only then does Enable treat a running play as
    /// interrupted.
    /// </summary>
    private const float NoOffset = 0.001f;

    public readonly SceneEvent OnAnimationStartEvent = new();
    public readonly SceneEvent OnAnimationEndEvent = new();
    public readonly SceneEvent OnAnimationRevertStartEvent = new();
    public readonly SceneEvent OnAnimationRevertEndEvent = new();
    public float speed = 1;

    /// <summary>Starts a forward play whenever the component is switched on.</summary>
    public bool showOnEnableDisable;

    public bool startOnlyWhenNotPlaying;
    public bool animateWhenDisabled;
    public float animDuration = 2;
    public bool useRandomDeltaStartTime;
    public float deltaStartTime;
    public bool loop;

    /// <summary>Forward plays run in real time. Reversed ones never do.</summary>
    public bool useIndependentTime;

    /// <summary>Tweens that follow this one's starts, stops and poses.</summary>
    public AnimatedObject[] animsToEnableDisable = [];

    private bool isReady;
    private bool wasReversing;
    private float animTime;

    public bool isAnimating { get; private set; }

    public bool isReversing { get; private set; }

    public float Speed { get => speed; set => speed = value; }

    public bool ShowOnEnableDisable { get => showOnEnableDisable; set => showOnEnableDisable = value; }

    public float DeltaStartTime { get => deltaStartTime; set => deltaStartTime = value; }

    public void Enable() => Enable(false, 0);

    public void Enable(float animTime) => Enable(false, animTime);

    public void Enable(bool revers) => Enable(revers, 0);

    public void EnableRewers() => Enable(true, 0);

    public void EnableRewers(float animTime) => Enable(true, animTime);

    /// <summary>Starts a play. One that is running the other way turns round where it is.</summary>
    public void Enable(bool revers, float startAnimTime)
    {
        Initialise();
        // Ignores only a repeat in the same direction; a request for the other direction still
        // gets through.
        if (startOnlyWhenNotPlaying && isAnimating && isReversing == revers)
            return;
        if (useObjectState)
            Owner.Active = true;

        // Turning round keeps the pose. A forward play at 0.5 of 2 gets animTime 1.5, and the
        // reversed reading 2 - 1.5 is again 0.5. A reversed play that is reversed again restarts
        // from the far end, and other starts use deltaStartTime plus the given offset.
        bool interrupts = isAnimating && startAnimTime < NoOffset;
        if (interrupts && revers != wasReversing)
            animTime = animDuration - animTime;
        else
            animTime = interrupts && revers ? 0 : deltaStartTime + startAnimTime;
        isAnimating = true;
        isReversing = wasReversing = revers;
        // Children get offset 0 and add their own deltaStartTime. They have started by the time
        // this tween's start event fires.
        foreach (AnimatedObject child in animsToEnableDisable)
            child.Enable(revers, 0);
        (revers ? OnAnimationRevertStartEvent : OnAnimationStartEvent).Invoke();
    }

    /// <summary>Stops where it is, without an event.</summary>
    public void Disable()
    {
        isAnimating = isReversing = false;
        foreach (AnimatedObject child in animsToEnableDisable)
            child.Disable();
    }

    public void SetStartPosition()
    {
        Initialise();
        RestAt(deltaStartTime);
    }

    public void SetEndPosition()
    {
        Initialise();
        RestAt(animDuration);
    }

    public void EnableLoop() => loop = true;

    /// <summary>Lets the running cycle play to its end.</summary>
    public void DisableLoop()
    {
        // A start offset can put animTime past the duration. Folding 2.5 of 2 back to 0.5 stops
        // the next frame, now without loop, from ending the play at once.
        animTime %= animDuration;
        loop = false;
    }

    protected override void OnSwitchedOn()
    {
        Initialise();
        if (showOnEnableDisable)
            Enable();
    }

    protected override void OnSwitchedOff()
    {
        if (isAnimating && !animateWhenDisabled)
            Disable();
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
            return;
        animTime += (useIndependentTime && !isReversing ? Clock.RealDelta : Clock.Delta) * speed;
        if (animTime > animDuration && !loop)
        {
            // The last step overshoots, so the exact end pose is set first; a reversed play ends
            // on deltaStartTime. Handlers then run while isAnimating is still true, and Disable
            // afterwards stops this tween and its children.
            Pose(isReversing ? deltaStartTime : animDuration);
            (isReversing ? OnAnimationRevertEndEvent : OnAnimationEndEvent).Invoke();
            Disable();
            return;
        }

        // Keeps the overshoot so that a loop holds its rhythm: 2.03 of 2 continues at 0.03. No end
        // event is raised between cycles.
        if (animTime > animDuration)
            animTime %= animDuration;
        Pose(isReversing ? animDuration - animTime : animTime);
    }

    /// <summary>
    /// Raises no event. Children are posed at this tween's time, not at their own start time.
    /// </summary>
    private void RestAt(float time)
    {
        isAnimating = isReversing = wasReversing = false;
        animTime = deltaStartTime;
        Pose(time);
        foreach (AnimatedObject child in animsToEnableDisable)
        {
            child.Initialise();
            child.Pose(time);
        }
    }

    /// <summary>
    /// Order matters: the rest pose is read before Pose overwrites it, and the random start time
    /// and the renderers are ready before Pose uses them. isReady is set first, so a call that
    /// comes back in during this work returns at once.
    /// </summary>
    private void Initialise()
    {
        if (isReady)
            return;
        isReady = true;
        RememberRestPose();
        if (useRandomDeltaStartTime)
            deltaStartTime = Chance.Range(0, animDuration);
        CollectGraphics();
        Pose(deltaStartTime);
    }

    private void Pose(float time)
    {
        PoseTransform(time);
        if (useAlpha)
            Fade(time);
        if (useObjectState)
            SwitchState(time);
        if (useExplosionState && explosionPositionObject is not null)
            ExplodeOnRise(time, explosionPositionObject.Position);
    }
}

/*
 * Plays the person's animations in the menu and on the vehicle, up to the jump. OnFrame runs the
 * idle gestures outside gameplay and hands over to ControlFlight during it. StartDriving begins
 * the ride, and HandleJump marks the take-off. The clip flags used here are set by FindClips
 * during set-up.
 */
namespace Hangtime.Game;

// In the menu and on the vehicle, before the person leaves it.
public sealed partial class RagdollController
{
    private const float StartFadeSeconds = 0.5f, RideLoopFadeSeconds = 0.66f, FlyLoopFadeSeconds = 0.5f;

    protected override void OnFrame()
    {
        if (!GameManager.inGameplay)
            KeepIdle();
        else
            ControlFlight();
        CapHeroSpeed();
    }

    public void StartDriving()
    {
        SetBoostParameters();
        if (anim is not null)
        {
            if (anim.Has("Start"))
            {
                SetClipSpeed("Start", speedStartAnim);
                anim.CrossFade("Start", StartFadeSeconds);
            }

            // Queued rather than played, so that the loop waits for the start clip to finish.
            if (Edition.SteersHero)
                anim.CrossFadeQueued(FlightLoop, FlyLoopFadeSeconds);
            else if (playRideLoopAnim)
                anim.CrossFadeQueued("RideLoop", RideLoopFadeSeconds);
        }

        if (Edition.SteersHero)
            StartRoutine(SetHandsInAfterStartCor());
    }

    public void SetParametersAnim()
    {
        if (!useUpAndDownAnim || anim is null || !anim.Has("UpAndDown"))
            return;
        SetClipSpeed("UpAndDown", speedUpAndDownAnim);
        anim.CrossFade("UpAndDown", StartFadeSeconds);
    }

    public void HandleJump()
    {
        if (Edition.Current is Rostavel)
            return;
        // The flag is true only if FindClips found the clip on an existing anim, so anim cannot be
        // null here unless it was cleared since.
        if (playJumpAnim)
            anim!.Play("Jump");
        // Uvesteen does not raise the event here; it starts JumpRagdollCoro instead.
        if (Edition.Current is not Uvesteen)
            onStartJumpActon?.Invoke();
        jumpTime = Clock.TimeSinceSceneLoad;
        if (Edition.Current is Uvesteen)
            StartRoutine(JumpRagdollCoro());
    }

    // A gesture now and then, when nothing else plays; the idle is queued behind it and ends too, so the count goes on.
    private void KeepIdle()
    {
        if (anim is null || anim.IsPlaying())
            return;
        // Counts only frames in which nothing plays: with an interval of 100, the first 99 pass
        // and the 100th starts the gesture.
        if (++idleAnimCounter < kiwaDoGraczaInterval)
            return;
        idleAnimCounter = 0;
        InitKiwaDoGraczaInterval();
        SetClipSpeed("KiwaDoGracza", 1);
        SetClipSpeed("Idle", 1);
        anim.Play("KiwaDoGracza");
        anim.PlayQueued("Idle");
    }

    private void RaiseStartJump() => onStartJumpActon?.Invoke();
}

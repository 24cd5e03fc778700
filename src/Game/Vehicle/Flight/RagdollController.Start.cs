/*
 * Takes the hero from standing to flying. Running moves a kinematic body by position until
 * RunningStartEnd frees it and gives it startingVelocity; JumpRagdollCoro does the same for a
 * launch, then makes the figure limp and scatters its bones. Both clear the running flags and the
 * input delay before StartDriving, and set the velocity after it. The other coroutines time the
 * effects and clips that follow the start.
 */
namespace Hangtime.Game;

// The start of a flight, and the two ways of starting one without a carrier: a running start and a launch.
public sealed partial class RagdollController
{
    private const float RunSpeed = 1.1f, RunRampUp = 3, RunRampDown = 10;
    private const float RunStepShare = 0.3f;
    private const float RunFadeSeconds = 0.3f;
    private const float WaveHandsSeconds = 3;
    private const float LaunchKick = 5;
    private static readonly Vector3 LaunchLift = Vector3.Up;

    public bool isRunningStage;
    public bool isRunning;
    public float runningSpeed;

    /// <summary>How fast the runner covers the running start, in metres per second.</summary>
    public float RunningSpeedMS => isRunningStage ? RunStepShare * runningSpeed * Clock.FramesPerSecond : 0;

    public void Running()
    {
        // Physics must not move the body here, since the run sets its position directly.
        rigid.IsKinematic = true;
        float target;
        if (Input.AnyHeld)
        {
            isRunning = true;
            // The IsPlaying test stops the fade from being restarted every frame, which would hold
            // the clip at its beginning.
            if (anim is not null && !anim.IsPlaying("Running"))
                anim.CrossFade("Running", RunFadeSeconds);
            SetClipSpeed("Running", runningSpeed);
            target = RunSpeed;
        }
        else
        {
            isRunning = false;
            if (anim is not null && !anim.IsPlaying("Idle") && !anim.IsPlaying("KiwaDoGracza"))
            {
                string pause = Chance.Range(0, 2) == 0 ? "Idle" : "KiwaDoGracza";
                SetClipSpeed(pause, 1);
                anim.CrossFade(pause, RunFadeSeconds);
            }

            target = 0;
        }

        // Speeds up at 3 a second and slows at 10, so full speed of 1.1 takes about 0.37 seconds
        // to reach and 0.11 seconds to lose.
        runningSpeed = Maths.MoveTowards(runningSpeed, target, (isRunning ? RunRampUp : RunRampDown) * Clock.Delta);
        // The step is taken per call: at full speed 0.3 × 1.1 = 0.33 metres. RunningSpeedMS
        // multiplies the same step by the frame rate, giving 19.8 m/s at 60 frames a second.
        rigid.MovePosition(rigid.Position + Vector3.Forward * (RunStepShare * runningSpeed));
    }

    public void RunningStartEnd()
    {
        // The body has to leave kinematic mode before it is given a velocity below.
        rigid.IsKinematic = false;
        isRunningStage = isRunning = false;
        // With no input delay left, the finger takes control as soon as the rotation delay has run
        // out.
        delayInputAfterStart = 0;
        StartDriving();
        rigid.Velocity = startingVelocity;
        if (anim is not null)
        {
            anim.CrossFade("Start", 0.2f);
            SetClipSpeed("Start", 1);
            anim.CrossFadeQueued(FlightLoop, FlyLoopFadeSeconds);
        }

        RaiseStartJump();
        if (Edition.Current is Rostavel)
            PointsManager.Instance?.StartAddAirTimePoints();
        jumpTime = Clock.TimeSinceSceneLoad;
        if (flyWaveHands)
            StartRoutine(RunningStartEndCoro());
    }

    /// <summary>Launches the limp figure, as edition 20 does at the start.</summary>
    public void JumpRagdoll() => StartRoutine(JumpRagdollCoro());

    private IEnumerator<Wait> SetHandsInAfterStartCor()
    {
        // ControlFlight counts this field down as well, but the wait takes its length when it
        // begins.
        yield return Wait.Seconds(delayRotationAfterStart);
        foreach (ParticleEmitter emitter in particlesAfterJump)
            emitter.Emitting = true;
        if (QualityManager.Instance?.HqEnabled == true && !DebugController.IsMarketingBuild)
        {
            foreach (TrailRenderer trail in trails)
                trail.Emitting = true;
        }

        EnableCameraFPV();
        // Outlasts the input delay by 0.1 seconds so that a finger already held can start flying
        // first. With the default 1.33 this waits 1.43 seconds; after a running start, which
        // clears the delay, just 0.1.
        yield return Wait.Seconds(delayInputAfterStart + InputDelayMargin);
        if (bFlying || anim is null || anim.IsPlaying("ArmsIn"))
            yield break;
        // The falling clip now replaces the start animation, so the next change to flying has to
        // play its own clips.
        bypasFirstFlyingChange = false;
        SetClipSpeed("ArmsIn", 1);
        SetClipSpeed("FallingLoop", 1);
        anim.Play("ArmsIn");
        anim.PlayQueued("FallingLoop");
    }

    private IEnumerator<Wait> RunningStartEndCoro()
    {
        yield return Wait.Seconds(WaveHandsSeconds);
        // Cleared before InitFlightPoses, which reads it to choose the angles. The forced
        // SetFlying then applies the normal clips even if the finger has not changed.
        flyWaveHands = false;
        InitFlightPoses();
        SetFlying(FingerHeld, true);
    }

    private IEnumerator<Wait> JumpRagdollCoro()
    {
        yield return Wait.EndOfFrame;
        if (AnimationBeginningGame.Ins is { } strike)
        {
            strike.StartAnimation();
            // Holds the launch until the opening animation ends. Alive also ends the wait if that
            // object is destroyed midway.
            while (strike.Alive()?.IsDuring() == true)
                yield return Wait.EndOfFrame;
        }

        rigid.IsKinematic = false;
        isRunningStage = isRunning = false;
        delayInputAfterStart = 0;
        StartDriving();
        rigid.Velocity = startingVelocity + LaunchLift;
        if (Edition.Current is not Uvesteen && anim is not null)
        {
            anim.CrossFade("Start", 0.2f);
            anim.CrossFadeQueued(FlightLoop, FlyLoopFadeSeconds);
        }

        PointsManager.Instance?.StartAddAirTimePoints();
        // Comes before the loop below, which gives the bones their own random velocities on top of
        // what they already have.
        EnablePhysicRagdoll();
        if (ragdollMainRigid is not null)
        {
            foreach (Body bone in ragdollMainRigid.Owner.GetAllInChildren<Body>(includeInactive: true))
            {
                bone.Velocity += Chance.InSphere * LaunchKick;
                bone.AngularVelocity += Chance.InSphere * LaunchKick;
            }
        }

        RaiseStartJump();
    }
}

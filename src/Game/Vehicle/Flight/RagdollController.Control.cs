/*
 * Steers the hero by turning its body toward a flying or falling pose, while the constant force
 * chosen by SetFlying moves it. ControlFlight hands over to Running during a running start, then
 * counts down the rotation delay and the input delay one after the other. After both, the finger
 * switches bFlying, and that flag selects the pose held in the same frame.
 */
namespace Hangtime.Game;

// Each frame of a run in the steered flying editions: first a pose, then a pause, then the finger flies the hero.
public sealed partial class RagdollController
{
    private const float RollLimitDegrees = 90;
    private const float EyesRollShare = 0.3f, EyesRollLimitDegrees = 70, EyesCameraRollShare = -1f / 3;
    private const float RunnerTurnShare = 0.6f;

    private void ControlFlight()
    {
        if (!Edition.SteersHero)
            return;
        if (isRunningStage)
        {
            Running();
            return;
        }

        if (delayRotationAfterStart > 0)
        {
            delayRotationAfterStart -= Clock.Delta;
            // The pose methods turn at this speed, and it keeps its value once the delay has run
            // out.
            currentRotationLerpSpeed = targetRotationLerpSpeed;
            TurnRunnerToFlight();
            return;
        }

        // The finger is ignored in this stage, but the pose for the present bFlying is already
        // being held.
        if (delayInputAfterStart > 0)
        {
            delayInputAfterStart -= Clock.Delta;
            TurnRunnerToFlight();
        }
        else
        {
            SetFlying(FingerHeld, false);
            SetInputParticles(FingerHeld);
            FollowFingerWithEyes(FingerHeld);
        }

        if (bFlying)
            HoldFlyingPose();
        else
            HoldFallingPose();
    }

    private void HoldFlyingPose()
    {
        currentMouseDelta = Input.PointerPosition.X - mouseDownPosX;
        // Without the hero's own camera one pixel is one degree, up to 90. With it 100 pixels give
        // 30 degrees of body roll and -10 of camera roll, and the body stops at 70 degrees after
        // about 233 pixels.
        float roll = cameraFPV is null
            ? Maths.Clamp(currentMouseDelta, -RollLimitDegrees, RollLimitDegrees)
            : Maths.Clamp(currentMouseDelta * EyesRollShare, -EyesRollLimitDegrees, EyesRollLimitDegrees);
        if (cameraFPV is not null)
            targetCameraRotationFPV.Z = roll * EyesCameraRollShare;
        flyingRotationEuler.Z = roll;
        TurnToward(Quaternion.FromEuler(flyingRotationEuler), Clock.Delta * currentRotationLerpSpeed);
        // Runs each flying frame because the climb cap depends on the present velocity. Rostavel
        // keeps the force that SetFlying gave it.
        if (Edition.Current is not Rostavel)
            CheckUpVelocity();
    }

    private void HoldFallingPose()
    {
        targetCameraRotationFPV.Z = 0;
        TurnToward(fallingRotation, Clock.Delta * currentRotationLerpSpeed);
    }

    /// <summary>
    /// Does nothing outside Rostavel, which turns at 0.6 of the usual speed until the finger takes
    /// over.
    /// </summary>
    private void TurnRunnerToFlight()
    {
        if (Edition.Current is Rostavel)
            rigid.MoveRotation(Maths.Slerp(rigid.Rotation, Quaternion.FromEuler(flyingRotationEuler), Clock.Delta * currentRotationLerpSpeed * RunnerTurnShare));
    }

    // While the hero still rides the carrier its body follows the carrier, so the pose turns the transform instead.
    private void TurnToward(Quaternion pose, float share)
    {
        if (rigid.IsKinematic)
            trans.Rotation = Maths.Slerp(trans.Rotation, pose, share);
        else
            rigid.MoveRotation(Maths.Slerp(rigid.Rotation, pose, share));
    }
}

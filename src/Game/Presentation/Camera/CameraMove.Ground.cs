namespace Hangtime.Game;

// The poses before take-off, and the helpers that all poses share.
public sealed partial class CameraMove
{
    /// <summary>The boom at rest.</summary>
    public Vector3 deltaVector0 = new(0, 8, 0);

    /// <summary>The boom at speed, and on the play menu.</summary>
    public Vector3 deltaVector1 = new(0, 8, 0);

    /// <summary>The rig's angles at rest.</summary>
    public Vector3 rotationEuler0 = new(-55, 5, 0);

    /// <summary>The rig's angles at speed.</summary>
    public Vector3 rotationEuler1 = new(-60, 5, 0);

    /// <summary>One over the speed at which the fast pose is fully taken.</summary>
    public float velocityMagnitudeRotationFactor = 0.1f;

    public bool useCustomStartCameraRotation;
    public Vector3 customStartCameraRotationEuler;
    public Vector3 additionalDeltaVectorLiveOps = new(0, 10, 0);
    public Vector3 rotationEulerLiveOps = new(-45, -60, 0);

    private Vector3 currentRotationEuler;

    private float SpeedBlend => Maths.Clamp01((targetRigid.Alive()?.Velocity.Length() ?? 0) * velocityMagnitudeRotationFactor);

    private void PickPose(Transform followed)
    {
        switch (cameraState)
        {
            case State.start:
                PoseOnMenu(followed);
                break;
            case State.startLiveOps:
                PoseFromTheSide(followed, triggerRotateAdd);
                break;
            case State.afterClick:
                targetCamTransLocalPosition = deltaVector1;
                AimFromBehind(followed, triggerRotateAdd);
                break;
            case State.downhill:
                MoveBoom(Maths.Lerp(deltaVector0, deltaVector1, SpeedBlend), Edition.MovesCameraDirectly, share: 1);
                AimFromBehind(followed, triggerRotateAdd);
                if (MathMultiplierController.IsInstanceNotNull)
                    targetRotation = Quaternion.FromEuler(currentRotationEuler + triggerRotateAdd);
                break;
            case State.jump or State.landing:
                PoseInTheAir(followed);
                break;
            case State.flying when Edition.HasChaseCamera:
                PoseInChase();
                break;
            case State.closeToTarget:
                PoseCloseToTarget(followed);
                break;
            case State.finish:
                PoseAtFinish(followed);
                break;
        }
    }

    private void PoseOnMenu(Transform followed)
    {
        FollowDrag();
        if (Edition.Current is Alvenor)
        {
            PoseFromTheSide(followed, inputRotateAdd);
            return;
        }

        MoveBoom(deltaVector1, Edition.MovesCameraDirectly, Clock.Delta);
        if (useCustomStartCameraRotation)
            targetRotation = Quaternion.FromEuler(customStartCameraRotationEuler);
        else
            AimFromBehind(followed, inputRotateAdd);
    }

    private void PoseFromTheSide(Transform followed, Vector3 addedAngles)
    {
        targetCamTransLocalPosition = additionalDeltaVectorLiveOps;
        currentRotationEuler = Maths.Lerp(currentRotationEuler, rotationEulerLiveOps, Clock.Delta);
        targetRotation = followed.Rotation * Quaternion.FromEuler(currentRotationEuler + addedAngles);
    }

    // The vehicle's yaw counts twice, so the camera looks into a swerve.
    private void AimFromBehind(Transform followed, Vector3 addedAngles)
    {
        currentRotationEuler = Maths.Lerp(rotationEuler0, rotationEuler1, SpeedBlend) with { Y = followed.Euler.Y };
        targetRotation = followed.Rotation * Quaternion.FromEuler(currentRotationEuler + addedAngles);
    }

    private void AimInWorld(Vector3 euler)
    {
        currentRotationEuler = euler;
        targetRotation = Quaternion.FromEuler(euler + triggerRotateAdd);
    }

    /// <summary>Covers a share of the way now, or leaves it to the easing that follows the pose.</summary>
    private void MoveBoom(Vector3 to, bool directly, float share)
    {
        if (directly)
            SlideBoom(to, share);
        else
            targetCamTransLocalPosition = to;
    }
}

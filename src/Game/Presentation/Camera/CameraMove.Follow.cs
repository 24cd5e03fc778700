namespace Hangtime.Game;

// The late-frame step: the state picks a pose, and the rig eases towards it.
public sealed partial class CameraMove
{
    private const float TurnShare = 0.25f;
    private const float FieldOfViewSnapDegrees = 0.05f;
    private const float CloseInProgress = 0.65f;

    /// <summary>From the target to the point that the rig follows.</summary>
    public Vector3 deltaPos = new(0, 0, 1);

    /// <summary>How far below a flyer the camera aims by the end of the flight.</summary>
    public float endDeltaPosY = -1.5f;

    /// <summary>In seconds.</summary>
    public float cameraMoveSmoothTime = 0.05f;

    private Vector3 currentTargetPosition;
    private Vector3 currentVelocityRef;
    private Vector3 targetCamTransLocalPosition;
    private Quaternion targetRotation = Quaternion.Identity;
    private Vector3? endPos;
    private Curve? fovTargetCurve;
    private bool isCloserFieldOfView;

    protected override void OnLateFrame()
    {
        if (target.Alive() is not { } followed)
            return;
        currentTargetPosition = followed.Position + deltaPos;
        if (Edition.HasFlightCamera)
            FollowFlightProgress();
        PickPose(followed);

        // In every state but the menu's, where the vehicle stands alone at the top of the ramp.
        if (cameraState is not (State.start or State.startLiveOps))
            RiseOverScenery(followed.Position);

        if (!Edition.MovesCameraDirectly)
            SlideBoom(targetCamTransLocalPosition, Clock.Delta * camLocalPosSpeed);
        if (updateRot)
            TurnTowardTarget();
        if (updatePos)
            SpringToFollowPoint();
        if (shake)
            TakeRandomShakePose();
        EaseFieldOfView();
    }

    private void TurnTowardTarget()
    {
        const float SettledDegrees = 15;
        Transform.Rotation = Maths.Lerp(Transform.Rotation, targetRotation, speed * TurnShare * Clock.Delta);
        if (FinishTarget.IsDone && cameraState == State.finish && Edition.Current is not Norvessa
            && Quaternion.Angle(Transform.Rotation, targetRotation) < SettledDegrees)
        {
            updateRot = false;
        }
    }

    private void FollowFlightProgress()
    {
        if (cameraState != State.flying || endPos is not { } end)
        {
            deltaPos.Y = Maths.Lerp(deltaPos.Y, 0, 2 * Clock.Delta);
            return;
        }

        float from = jumpPos?.Z ?? 0;
        float progress = end.Z == from ? 1 : (currentTargetPosition.Z - from) / (end.Z - from);
        deltaPos.Y = endDeltaPosY * progress;
        if (fovTargetCurve is not null)
            targetFieldOfView = fovTargetCurve.Evaluate(progress);
        else if (progress > CloseInProgress && !isCloserFieldOfView)
            (isCloserFieldOfView, targetFieldOfView, speedFieldOfViewChange) = (true, 90, 0.33f);
    }

    private void SlideBoom(Vector3 to, float share) => camTrans.LocalPosition = Maths.Lerp(camTrans.LocalPosition, to, share);

    /// <summary>A critically damped spring, with the exponential approximated by a polynomial.</summary>
    private void SpringToFollowPoint()
    {
        float stiffness = 2 / cameraMoveSmoothTime;
        float x = stiffness * Clock.Delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 gap = Transform.Position - currentTargetPosition;
        Vector3 travel = (currentVelocityRef + stiffness * gap) * Clock.Delta;
        currentVelocityRef = (currentVelocityRef - stiffness * travel) * decay;
        Transform.Position = currentTargetPosition + (gap + travel) * decay;
    }

    private void EaseFieldOfView()
    {
        float eased = Maths.Lerp(cam.FieldOfView, targetFieldOfView, Clock.Delta * speedFieldOfViewChange);
        cam.FieldOfView = MathF.Abs(eased - targetFieldOfView) <= FieldOfViewSnapDegrees ? targetFieldOfView : eased;
    }
}

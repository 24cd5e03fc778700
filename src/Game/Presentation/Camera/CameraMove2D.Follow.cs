/*
 * Picks a goal for the rig by state and damps the rig toward it, while the rig's first child is
 * eased along Z on its own. OnLateFrame runs the current state's branch, which sets
 * targetPosition, and the damping at the end reads it. OnCreate must have stored zPos and camTrans
 * before that. The after-jump routine changes cameraDistance0 and cameraDistance1 in place, so
 * later frames use the new distances without being told.
 */
namespace Hangtime.Game;

// Each late frame, after all other per-frame work: where the rig heads, and how far back the camera stands.
public sealed partial class CameraMove2D
{
    private const float AfterJumpRate = 7;
    private const float AfterJumpClose = 0.05f;

    private Routine? afterJumpDistances;

    protected override void OnCreate()
    {
        camTrans = Transform.ChildCount > 0 ? Transform.Child(0) : null;
        cam = Owner.GetInChildren<Camera>();
        zPos = Transform.Position.Z;
        targetPosition2D = Transform.Position.XY;
        targetPosition = Transform.Position;
    }

    protected override void OnStart()
    {
        if (GameManager.liveOps || Edition.Current is MultiProjectTypeEnum.Iburnel)
            state = State.slingshot;
    }

    protected override void OnLateFrame()
    {
        // A missing target is taken from the car controller, but the rig still rests for this
        // frame; following starts on the next.
        if (targetRigid.Alive() is null)
        {
            targetRigid = CarController.Instance?.Rigid;
            if (targetRigid is not null && Edition.Current is MultiProjectTypeEnum.Iburnel)
                Enabled = false;
            return;
        }

        switch (state)
        {
            case State.follow: Follow(targetRigid!); break;
            case State.slingshot: LookAtSlingshot(); break;
            case State.slingshotSceneStart:
                if (!FlyToSlingshot())
                    return;
                break;
            case State.cameraCloseUp:
                targetPosition = closeUpPosition;
                cameraDistanceTarget = cameraDistance0;
                EaseCameraDepth(100);
                break;
        }

        Transform.Position = CriticalDamping.Damp(Transform.Position, targetPosition, ref currentVelocityRef, cameraSmoothDampMaxSpeed);
    }

    private void Follow(Body2D target)
    {
        // Real time, capped at 0.02 s, so one long frame cannot make the ramps jump. From zero,
        // the default move speed of 6 takes at least 3 s, and the sensitivity of 0.02 at least 4
        // s.
        float step = Maths.Clamp(Clock.RealDelta, 0, RampStep);
        currentCamDistanceSensitivity = MathF.Min(camDistanceSensitivity, currentCamDistanceSensitivity + 0.005f * step);
        currentCameraMoveSpeed = MathF.Min(cameraMoveSpeed, currentCameraMoveSpeed + 2 * step);
        currentDistanceMoveSpeed = MathF.Min(distanceMoveSpeed, currentDistanceMoveSpeed + 2 * step);
        float follow = Maths.Clamp01(Clock.Delta * currentCameraMoveSpeed);
        currentTargetSpeed = Maths.Lerp(currentTargetSpeed, target.Velocity, follow);
        // The smoothed velocity serves directly as the lead: (3, 0) leads by 3, (30, 0) by the
        // default cap of 6.
        speedDeltaPosition = currentTargetSpeed.Length() > maxDeltaSpeedMagnitude
            ? currentTargetSpeed.Normalized * maxDeltaSpeedMagnitude
            : currentTargetSpeed;
        // The clamp reads the child's depth as last frame left it, because EaseCameraDepth runs
        // only afterwards.
        targetPosition2D = ClampCameraPos(Maths.Lerp(targetPosition2D, target.Position + speedDeltaPosition, follow));
        targetPosition = new Vector3(targetPosition2D, zPos);
        // At the full default sensitivity a speed of 25 gives 0.5, so Z heads for -20, midway
        // between -14 and -26; from 50 up it heads for -26.
        cameraDistanceTarget = Vector3.Lerp(cameraDistance0, cameraDistance1, Maths.Clamp01(currentTargetSpeed.Length() * currentCamDistanceSensitivity));
        EaseCameraDepth(currentDistanceMoveSpeed);
    }

    private void LookAtSlingshot()
    {
        if (slingshotTrans is null)
            return;
        // The factor stops at 2, so the sideways offset grows to 12, while the clamp below has the
        // depth goal fully back once the factor reaches 1.
        slingshotPosFactor = MathF.Min(2, slingshotPosFactor + Clock.Delta);
        targetPosition = new Vector3(slingshotTrans.Position.X + slingshotPosFactor * 6, slingshotTrans.Position.Y, zPos);

        // The scrollbar pans the view out along the field, as far as the level lets it.
        if (LiveOpsManager.Instance is { } missions)
            targetPosition.X += (missions.cameraScrollbar?.Value ?? 0) * (LiveOpsSceneManager.Instance?.currentCameraMaxX ?? 0);
        cameraDistanceTarget = Vector3.Lerp(cameraDistance0, cameraDistance1, Maths.Clamp01(slingshotPosFactor));
        EaseCameraDepth(100);
    }

    /// <summary>The look along the field as a scene opens. A touch cuts it short, where the camera is.</summary>
    /// <returns>Whether the rig moves this frame.</returns>
    private bool FlyToSlingshot()
    {
        if (slingshotTrans is null)
            return true;
        targetPosition.Z = zPos;
        if (MathF.Abs(targetPosition.X - slingshotTrans.Position.X) > 10)
            targetPosition.X = Maths.MoveTowards(targetPosition.X, slingshotTrans.Position.X, 24 * Clock.Delta);
        else
            SetState(State.slingshot);
        if (!Input.PointerPressed)
            return true;
        SetState(State.slingshot);
        return false;
    }

    private void EaseCameraDepth(float rate)
    {
        if (camTrans is null)
            return;
        Vector3 local = camTrans.LocalPosition;
        // X and Y take their goal at once; only Z is eased.
        camTrans.LocalPosition = new Vector3(cameraDistanceTarget.X, cameraDistanceTarget.Y, Maths.Lerp(local.Z, cameraDistanceTarget.Z, Clock.Delta * rate));
    }

    private IEnumerator<Wait> UpdateCameraDistanceValues()
    {
        // Each step covers a share of the gap left, about 0.12 at 60 frames a second, so the steps
        // keep shrinking; the tolerance ends the loop and the last assignment closes the rest.
        while (Vector3.Distance(cameraDistance0, cameraDistance0AfterJump) > AfterJumpClose
            || Vector3.Distance(cameraDistance1, cameraDistance1AfterJump) > AfterJumpClose)
        {
            float share = Maths.Clamp01(AfterJumpRate * Clock.Delta);
            cameraDistance0 = Vector3.Lerp(cameraDistance0, cameraDistance0AfterJump, share);
            cameraDistance1 = Vector3.Lerp(cameraDistance1, cameraDistance1AfterJump, share);
            yield return Wait.Frame;
        }

        (cameraDistance0, cameraDistance1) = (cameraDistance0AfterJump, cameraDistance1AfterJump);
    }
}

/*
 * Moves the player's view from the chase camera into the hero's own camera, and back.
 * SetUpFirstPersonView runs from OnStart and decides whether the view is possible at all.
 * EnableCameraFPV then starts a routine that takes over the chase camera's pose and eases it to
 * the hero camera's rest pose. While isAnimatingCameraFPV is set, FollowFingerWithEyes keeps its
 * hands off the camera. Leaving the vehicle or going limp calls DisableCameraFPV, which gives the
 * picture back to the rig.
 */
namespace Hangtime.Game;

// Seen through the hero's eyes: the view slides in from the chase camera and leans with the finger.
public sealed partial class RagdollController
{
    /// <summary>
    /// Shorter times count as none, which also keeps a transition time of zero from being divided
    /// by.
    /// </summary>
    private const float MinSeconds = 0.001f;
    private const float PressedPitchDegrees = 30;
    private const float PressedFieldOfViewShare = 1.175f, FieldOfViewRate = 3;

    public float cameraDelayFPV = 0.25f;
    public float cameraTransitionTimeFPV = 0.75f;

    /// <summary>Without one there is no view through the eyes.</summary>
    public Camera? cameraFPV;

    public Curve cameraFactorCurve = Curve.Smooth((0, 0), (1, 1));
    public Vector3 cameraInputPositionFPV = new(0, 0.7f, 0);
    public Vector3 targetCameraRotationFPV;
    /// <summary>
    /// Read from the camera as each transition begins; both the transition and the finger lean aim
    /// for it.
    /// </summary>
    public float defaultFieldOfViewFPV;
    public bool canUseCameraFPV;
    public bool isAnimatingCameraFPV;

    private Transform? cameraTransFPV;
    private Routine? cameraRoutineFPV;

    public void EnableCameraFPV()
    {
        if (canUseCameraFPV)
            cameraRoutineFPV = StartRoutine(CorEnableCameraFPV());
    }

    public void DisableCameraFPV()
    {
        if (cameraFPV is null || !cameraFPV.Owner.Active)
            return;
        // The routine must stop before the camera is put away, or it would go on moving a camera
        // that no longer shows.
        cameraRoutineFPV?.Stop();
        isAnimatingCameraFPV = false;
        cameraFPV.Owner.Active = false;
        Rig?.cam.Enabled = true;
    }

    private void SetUpFirstPersonView()
    {
        isAnimatingCameraFPV = false;
        canUseCameraFPV = cameraFPV is not null;
        if (cameraFPV is null)
            return;
        cameraTransFPV = cameraFPV.Transform;
        cameraFPV.Owner.Active = false;
    }

    private IEnumerator<Wait> CorEnableCameraFPV()
    {
        isAnimatingCameraFPV = true;
        if (cameraDelayFPV > MinSeconds)
            yield return Wait.RealSeconds(cameraDelayFPV);
        if (cameraFPV is null || cameraTransFPV is null || Rig?.cam is not { } main)
            yield break;

        float startFieldOfView = main.FieldOfView;
        // The camera's own field of view has to be saved before the chase camera's value
        // overwrites it below.
        defaultFieldOfViewFPV = cameraFPV.FieldOfView;
        // The pose is set in world space and read back as local values afterwards, so the slide
        // runs in the moving parent's space and ends at its origin.
        cameraTransFPV.SetPose(main.Transform.Position, main.Transform.Rotation);
        cameraFPV.FieldOfView = startFieldOfView;
        cameraFPV.Owner.Active = true;
        main.Enabled = false;
        (Vector3 startPosition, Quaternion startRotation, float startTime) = (cameraTransFPV.LocalPosition, cameraTransFPV.LocalRotation, Clock.Time);

        if (cameraTransitionTimeFPV > MinSeconds)
        {
            for (float elapsed = 0; elapsed < cameraTransitionTimeFPV; elapsed = Clock.Time - startTime)
            {
                float a = cameraFactorCurve.Evaluate(elapsed / cameraTransitionTimeFPV);
                cameraTransFPV.LocalPosition = Maths.Lerp(startPosition, Vector3.Zero, a);
                cameraTransFPV.LocalRotation = Maths.Lerp(startRotation, Quaternion.Identity, a);
                cameraFPV.FieldOfView = Maths.Lerp(startFieldOfView, defaultFieldOfViewFPV, a);
                yield return Wait.Frame;
            }
        }

        (cameraTransFPV.LocalPosition, cameraTransFPV.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // The loop ends once the time is up, so its last step may fall short of the end; the exact
        // rest values are set here.
        cameraFPV.FieldOfView = defaultFieldOfViewFPV;
        isAnimatingCameraFPV = false;
    }

    private void FollowFingerWithEyes(bool pressed)
    {
        if (cameraFPV is null || cameraTransFPV is null || isAnimatingCameraFPV)
            return;
        float share = Maths.Clamp01(Clock.Delta * currentRotationLerpSpeed);
        cameraTransFPV.LocalPosition = Maths.Lerp(cameraTransFPV.LocalPosition, pressed ? cameraInputPositionFPV : Vector3.Zero, share);
        targetCameraRotationFPV.X = pressed ? PressedPitchDegrees : 0;
        cameraTransFPV.LocalRotation = Maths.Slerp(cameraTransFPV.LocalRotation, Quaternion.FromEuler(targetCameraRotationFPV), Clock.Delta * currentRotationLerpSpeed);
        // With a default of 60, a press aims for 70.5; at 3 degrees a second that takes 3.5
        // seconds, while position and rotation ease by a share of what is left.
        float fieldOfView = pressed ? defaultFieldOfViewFPV * PressedFieldOfViewShare : defaultFieldOfViewFPV;
        cameraFPV.FieldOfView = Maths.MoveTowards(cameraFPV.FieldOfView, fieldOfView, Clock.Delta * FieldOfViewRate);
    }
}

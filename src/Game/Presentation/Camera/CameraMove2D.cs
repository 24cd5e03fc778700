namespace Hangtime.Game;

/// <summary>
/// The side view of the 2D modes, on a rig whose first child carries the camera: it follows a 2D body, leads it the way
/// it moves, pulls back as it speeds up and keeps within the level's bounds.
/// </summary>
public sealed partial class CameraMove2D : Component
{
    public enum State
    {
        follow,
        slingshot,
        slingshotSceneStart,
        cameraCloseUp,
    }

    private const float RampStep = 0.02f;

    public bool debug;
    public Vector2 maxBounds = new(float.PositiveInfinity);
    public Vector2 minBounds0 = new(float.NegativeInfinity);
    public Vector2 minBounds1 = new(float.NegativeInfinity);
    public float camDistanceSensitivity = 0.02f;
    public float maxDeltaSpeedMagnitude = 6;
    public Vector3 cameraDistance0 = new(0, 2, -14);
    public Vector3 cameraDistance1 = new(0, 3, -26);
    public bool useCameraDistanceAfterJump;
    public Vector3 cameraDistance0AfterJump = new(0, 2, -16);
    public Vector3 cameraDistance1AfterJump = new(0, 3, -30);
    public float cameraMoveSpeed = 6;
    public float distanceMoveSpeed = 100;
    public float cameraSmoothDampMaxSpeed = 0.05f;
    public Transform? slingshotTrans;

    private Vector2 minBounds;
    private float currentCamDistanceSensitivity;
    private Vector2 speedDeltaPosition;
    private float zPos;
    private Vector2 targetPosition2D;
    private Vector3 targetPosition;
    private Transform? camTrans;
    private float currentCameraMoveSpeed;
    private Vector2 currentTargetSpeed;
    private float currentDistanceMoveSpeed;
    private Vector3 cameraDistanceTarget;
    private Vector3 currentVelocityRef;
    private Vector3 closeUpPosition;
    private State returnToState;
    private float slingshotPosFactor;

    public static CameraMove2D? Instance => field = field.Alive() ?? Scenes.Find<CameraMove2D>();

    public State state { get; private set; }

    /// <summary>Set by whoever decides what is followed: the 2D car is taken when none is.</summary>
    public Body2D? targetRigid { get; set; }

    public Camera? cam { get; private set; }

    /// <summary>The camera object's depth in the world.</summary>
    public float CameraDistanceZ => MathF.Abs(camTrans?.Position.Z ?? 0);

    public void SetState(State newState)
    {
        if (debug)
            ConsoleLog.Warning($"___SetState to: {newState} (old state: {state})");
        state = newState;
        switch (newState)
        {
            case State.follow:
                (currentCamDistanceSensitivity, currentCameraMoveSpeed) = (0, 0);
                if (targetRigid is { } target)
                    targetPosition2D = target.Position;
                break;
            case State.slingshot:
                ShowScrollbar(true);
                break;
            case State.slingshotSceneStart:
                ShowScrollbar(false);
                StartAtFarEnd();
                break;
        }
    }

    /// <summary>A close look at a target destroyed far away, while no run is in progress; it returns after 1.66 s of real time if a run starts.</summary>
    public void SetCloseUp(Transform targetTrans)
    {
        if (GameManager.inGameplay || state is State.slingshotSceneStart or State.cameraCloseUp)
            return;
        returnToState = state;
        closeUpPosition = new Vector3(targetTrans.Position.X, 5, targetTrans.Position.Z);
        state = State.cameraCloseUp;
        StartRoutine(DisableCloseUp(1.66f));
    }

    /// <summary>
    /// After a run the close-up returns too, and lets go of the band, unless the mission was won: a target that fell
    /// while no run was going on must not leave the slingshot blocked for good.
    /// </summary>
    public IEnumerator<Wait> DisableCloseUp(float duration)
    {
        yield return Wait.RealSeconds(duration);
        if (GameManager.inGameplay)
        {
            state = returnToState;
        }
        else if (LiveOpsManager.Instance?.win != true)
        {
            state = returnToState;
            SlingshotController.Instance?.blockInput = false;
        }
    }

    public void VehicleWasJumped()
    {
        if (!useCameraDistanceAfterJump)
            return;
        afterJumpDistances?.Stop();
        afterJumpDistances = StartRoutine(UpdateCameraDistanceValues());
    }

    private static void ShowScrollbar(bool shown) => LiveOpsManager.Instance?.cameraScrollbar?.Owner.Active = shown;

    /// <summary>A slingshot scene opens on the far end of its field, from where the camera flies back to the band.</summary>
    private void StartAtFarEnd()
    {
        slingshotTrans = SlingshotController.Instance?.Transform ?? slingshotTrans;
        if (slingshotTrans is null)
            return;
        float farEnd = LiveOpsSceneManager.Instance?.currentCameraMaxX ?? Transform.Position.X;
        targetPosition = new Vector3(farEnd, slingshotTrans.Position.Y, zPos);
        Transform.Position = targetPosition;
    }

    public Vector2 ClampCameraPos(Vector2 position)
    {
        float share = cameraDistance1.Z == 0 ? 0 : Maths.Clamp01((camTrans?.LocalPosition.Z ?? 0) / cameraDistance1.Z);
        minBounds = Maths.Lerp(minBounds0, minBounds1, share);
        return new Vector2(Maths.Clamp(position.X, minBounds.X, maxBounds.X), Maths.Clamp(position.Y, minBounds.Y, maxBounds.Y));
    }
}

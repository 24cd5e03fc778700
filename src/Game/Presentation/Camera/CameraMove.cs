namespace Hangtime.Game;

/// <summary>
/// The gameplay camera. The rig sits on what it follows, and the camera hangs on a boom along the rig's +Y, looking back
/// down it. So a rig pitch of -90 is a level view from behind, and 0 is a view from straight above.
/// </summary>
public sealed partial class CameraMove : Component
{
    /// <summary>Scales the boom during the slow motion of a hit.</summary>
    public static float ZoomIn = 1;

    /// <summary>Nothing moves until there is one.</summary>
    public Transform? target;

    /// <summary>Its speed blends the view from the resting pose to the fast one.</summary>
    public Body? targetRigid;

    public bool updatePos = true;
    public bool updateRot = true;
    public Camera cam = null!;
    public AnimatedObject[] additionalCameraAnims = [];

    /// <summary>A full-screen cover that hides a cut.</summary>
    public SceneObject? blackPlane;

    private Transform camTrans = null!;
    private float startTargetFieldOfView;

    public static CameraMove? Instance => field = field.Alive() ?? Scenes.Find<CameraMove>();

    public Camera Cam => cam;

    private static bool IsWideVehicle => NewCarCounterManager.Instance?.ItsWideVehicle() ?? false;

    public void ForceCameraFOV(float newFOV, bool immediately, float blackScreenTime)
    {
        targetFieldOfView = newFOV;
        if (immediately)
            cam.FieldOfView = newFOV;
        if (blackScreenTime > 0 && blackPlane is not null)
            StartRoutine(BlinkBlackScreen(blackScreenTime));
    }

    public void SetBlackScreen(bool state) => blackPlane?.Active = state;

    public void SetAdditionalCameraAnims(bool state, bool disableLoop)
    {
        foreach (AnimatedObject tween in additionalCameraAnims)
        {
            if (state)
                tween.Enable();
            else if (disableLoop)
                tween.DisableLoop();
            else
                tween.Disable();
        }
    }

    protected override void OnCreate()
    {
        ZoomIn = 1;
        camTrans = cam.Transform;
        BuildShakePoses();
        LevelSelectController.LevelLoadedEvent += LevelLoaded;
    }

    protected override void OnStart()
    {
        TakeEditionAngles();
        updatePos = updateRot = true;
        SetState(GameManager.liveOps ? State.startLiveOps : State.start);
        startTargetFieldOfView = targetFieldOfView;
        NewCarCounterManager.SelectedCarEvent += SelectedCar;
        if (NewCarCounterManager.Instance is { } roster)
            SelectedCar(roster.SelectedCarSettings);
        GameManager.Instance?.OnGameInited += GameInited;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        LevelSelectController.LevelLoadedEvent -= LevelLoaded;
        NewCarCounterManager.SelectedCarEvent -= SelectedCar;
        GameManager.Instance?.OnGameInited -= GameInited;
    }

    private IEnumerator<Wait> BlinkBlackScreen(float duration)
    {
        SetBlackScreen(true);
        yield return Wait.RealSeconds(duration);
        SetBlackScreen(false);
    }

    private void GameInited() => Enabled = true;

    private void SelectedCar(NewCarCounterManager.CarSettings car)
    {
        if (cameraState is State.start or State.startLiveOps)
            targetFieldOfView = car.itsWideVehicle ? 90 : startTargetFieldOfView;
    }

    private void LevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots)
    {
        LevelSelectController? levels = LevelSelectController.Instance;
        fovTargetCurve = levels is { UseCameraFovTargetCurve: true } ? levels.CameraFovTargetCurve : null;
        endPos = Scenes.Find<SceneTarget>()?.EndPos
            ?? Scenes.Find<FinishTrigger>()?.Transform.Position;
        TakeGateAngles();
    }

    // A gate level looks down the run-up more steeply at rest and flatter at speed, so both gates of a row stay in view.
    private void TakeGateAngles()
    {
        if (MathMultiplierController.IsInstanceNotNull)
            (rotationEuler0, rotationEuler1) = (new Vector3(-50, 0, 0), new Vector3(-35, 0, 0));
    }

    private void TakeEditionAngles()
    {
        (rotationEuler0, rotationEuler1) = Edition.Current switch
        {
            Elmquar or Galdrun or Lumbrisk => (Pitch(-5), Pitch(-10)),
            Marquelt or Orrindale => (Pitch(-62.5f), Pitch(-55)),
            Pavemont => (Pitch(-55), Pitch(-66)),
            Alvenor or Rostavel => (Pitch(-45), Pitch(-66)),
            Selvanik => (Pitch(-70), Pitch(-60)),
            _ => (rotationEuler0, rotationEuler1),
        };

        if (Edition.Current is Elmquar or Galdrun or Lumbrisk)
            finishTargetRotationEuler = new Vector3(-2, 75, 0);
        else if (Edition.Current is Marquelt or Orrindale)
            flyingAndLandingTargetRotationEuler = new Vector3(-50, 75, 0);
        else if (Edition.Current is Quillstar)
            finishRotateCameraSpeed = 4;
        else if (Edition.Current is Uvesteen)
            Transform.Euler = rotationEuler0;

        TakeGateAngles();

        static Vector3 Pitch(float degrees) => new(degrees, 0, 0);
    }
}

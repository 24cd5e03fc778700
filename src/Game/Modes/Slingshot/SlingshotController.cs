namespace Hangtime.Game;

/// <summary>
/// The band that the side-on missions are played with: the level's cars are put on it one after another, pulled back
/// and let go, and fly with a force that grows with the stretch and, where the level asks, with the engine upgrade.
/// One run lasts from the first pull to the win or the last car.
/// </summary>
public sealed partial class SlingshotController : Component
{
    /// <summary>The band is measured from this far behind its rest point, so a short pull gives nothing.</summary>
    private const float DeadPull = 5;

    public bool debug;

    /// <summary>The band; its point 1 is the one pulled.</summary>
    public LineRenderer? line;

    public Transform? slingshotHandle;
    public float maxSlingshotLength = 22;
    public float phase0Speed = 3;
    public float phase1Speed = 4;

    /// <summary>Where the car hangs while the band is pulled; it follows the handle.</summary>
    public Transform? carParent;

    public float slingshotForce = 111_000;
    public bool useSlingshotForceCurve;
    public Curve slingshotForceCurve = Curve.EaseInOut(0, 111_000, 200, 444_000);
    public List<CarSlingshotController> cars = [];
    public StartSlingshotButton? startSlingshotButton;
    public Text? slingshotTxt;

    /// <summary>Pulls and releases are ignored: during a close-up, after a win, and once the cars are used up.</summary>
    public bool blockInput;

    private Vector3 linePos0;
    private Vector3 linePos0ForDistance;
    private Vector3 currentLinePos;
    private float maxSlingshotLengthForDistance;
    private bool pointerDown;
    private bool phase0;
    private Vector3 phase0Pos;
    private Quaternion slingshotHandleRotation = Quaternion.Identity;
    private Quaternion restHandleRotation = Quaternion.Identity;
    private float forceCurveValue;
    private bool firstFrameDone;

    public static SlingshotController? Instance => field = field.Alive() ?? Scenes.Find<SlingshotController>();

    public int currentCarIndex { get; private set; }

    public CarSlingshotController? currentCarOnSlingshot { get; private set; }

    /// <summary>The car in play; an index past the end reads as the last car.</summary>
    public CarSlingshotController? CurrentCar
    {
        get
        {
            if (cars.Count == 0)
                return null;
            if (currentCarIndex >= cars.Count)
                currentCarIndex = cars.Count - 1;
            return cars[currentCarIndex];
        }
    }

    public float ForceCurveValue => forceCurveValue;

    public Vector3 RestPoint => linePos0;

    /// <summary>0..1: how far the band is drawn past its dead length, over the length it may be drawn.</summary>
    public float GetSlingshotStretch() =>
        maxSlingshotLengthForDistance <= 0 ? 0 : Maths.Clamp01(Vector3.Distance(currentLinePos, linePos0ForDistance) / maxSlingshotLengthForDistance);

    public void InitCar()
    {
        if (debug)
            ConsoleLog.Warning($"SLINGSHOT InitCar ::: currentCarIndex = {currentCarIndex}");
        currentCarOnSlingshot = CurrentCar;
        if (currentCarOnSlingshot is null)
            return;
        currentCarOnSlingshot.Transform.Parent?.Owner.Active = true;
        CameraMove2D.Instance?.targetRigid = currentCarOnSlingshot.Rigid;
        if (LiveOpsManager.Instance is { win: false } missions)
        {
            missions.UpdateMissionsTxt();
            missions.SetShotGui(true);
            missions.SetNormalModeGui(true);
            missions.SetSkipGui(false);
        }
    }

    protected override void OnCreate()
    {
        LevelSelectController.LevelLoadedEvent += HandleLevelLoaded;
        CameraMove2D.Instance?.slingshotTrans = Transform;
    }

    protected override void OnDestroy() => LevelSelectController.LevelLoadedEvent -= HandleLevelLoaded;

    protected override void OnStart() => TakeRestPoint();

    private void TakeRestPoint()
    {
        if (firstFrameDone)
            return;
        firstFrameDone = true;
        linePos0 = line is { Points.Count: > 1 } band ? band.Points[1] : Transform.Position;
        restHandleRotation = slingshotHandleRotation = slingshotHandle?.Rotation ?? Quaternion.Identity;
        currentLinePos = linePos0;
        linePos0ForDistance = linePos0 - new Vector3(DeadPull, 0, 0);
        maxSlingshotLengthForDistance = maxSlingshotLength - DeadPull;
        Enabled = false;
        CameraMove2D.Instance?.SetState(CameraMove2D.State.slingshotSceneStart);
    }

    private void HandleLevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots)
    {
        if (!GameManager.liveOps && Edition.Current is not MultiProjectTypeEnum.Iburnel)
            return;
        SetStretchText("");
        InitCar();
        LiveOpsManager.Instance?.SetPointsGui(true);
    }

    private void SetStretchText(string value) => slingshotTxt?.Value = value;
}

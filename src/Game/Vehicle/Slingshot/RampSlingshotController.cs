namespace Hangtime.Game;

/// <summary>
/// Holds the vehicle in a band at the top of the ramp. The finger draws it back, and may aim it sideways; let go, the
/// band stretches on by itself to full power and fires the vehicle down the ramp.
/// </summary>
public sealed partial class RampSlingshotController : Component
{
    private const float PullShareOfPressHeight = 0.66f;

    /// <summary>
    /// A press at the very bottom of the screen would leave no room to pull, and a pull of nothing divided by nothing
    /// would put the vehicle nowhere. In canvas units.
    /// </summary>
    private const float LeastPullDistance = 100;

    private const float EasedPullShareOfScreen = 0.075f, EasedPullRate = 8;

    /// <summary>Canvas units a second by which the band stretches on after an early release.</summary>
    private const float AutoStretchSpeed = 3333;

    private const float FullPower = 100;

    public bool enableAiming;
    public Transform? aimingParent;

    /// <summary>Degrees.</summary>
    public float slingshotMaxAimAngle = 25;

    /// <summary>Degrees per canvas unit of sideways drag.</summary>
    public float aimingMultiplier = 0.02f;

    public Quaternion aimingParentRotation = Quaternion.Identity;
    public Transform? slingshotHandleTrans;
    public RearWheelDrive? carOnSlingshot;

    /// <summary>Metres back along -Z at full stretch.</summary>
    public float deltaMove = 3.8f;

    public string pullAnimName = "Pull";
    public string releaseAnimName = "Release";
    public Animator? anim;
    public bool slingshotEnabled;
    public bool pointerDown;
    public bool autoStretch;
    public Vector2 mouseDownPos;
    public float slingshotMaxPullDistance;
    public Vector3 carPos0;
    public Vector3 carPos1;
    public float mouseDownPosAnim;
    public float mouseDownPosAnim1;
    public int slingshotPercentagePower;
    public float autoStretchPosY;
    public float autoStretchDelta;

    private GameManager? game;

    public static RampSlingshotController? Instance => field = field.Alive() ?? Scenes.Find<RampSlingshotController>();

    public void HandleGameplayStart() => slingshotEnabled = true;

    /// <summary>Names the release clip for the power reached: 25, 50, 75 or 100.</summary>
    public string GetReleasePostfix() => slingshotPercentagePower switch
    {
        <= 25 => "25",
        <= 50 => "50",
        <= 75 => "75",
        _ => "100",
    };

    protected override void OnStart()
    {
        anim = Owner.GetInChildren<Animator>();
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
        if (!enableAiming)
            return;
        aimingParentRotation = aimingParent?.Rotation ?? Quaternion.Identity;
        StartRoutine(TakeVehicleOnPivot());
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleGameplayStart;
    }

    protected override void OnFrame()
    {
        if (!slingshotEnabled)
            return;
        if (TakeInput())
            return;
        if (pointerDown)
            Stretch();
    }

    /// <summary>The vehicle is loaded at the end of the frame in which the scene wakes.</summary>
    private IEnumerator<Wait> TakeVehicleOnPivot()
    {
        yield return Wait.EndOfFrame;
        if (NewCarCounterManager.Instance?.CarScript is { } car && aimingParent is not null)
            car.Transform.SetParent(aimingParent, keepWorldPose: true);
    }
}

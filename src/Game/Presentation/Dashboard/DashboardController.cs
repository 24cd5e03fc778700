using Ostrel.UI;

namespace Hangtime.Game;

/// <summary>
/// The dashboard seen from the driver's seat: a throttle that follows the finger, a small gauge whose needle jitters and
/// sinks while the finger is held, a boost dial that fills as the run starts, the level number and how much of the level
/// is done. The first hit breaks it: the glass cracks, the screens flicker and the ornament swings wildly.
/// </summary>
public sealed partial class DashboardController : Component
{
    private const float ThrottleRise = 12, ThrottleFall = 8;

    /// <summary>The needle's factor a second, down while the finger is held and back up after.</summary>
    private const float NeedleSinkRate = 0.25f, NeedleClimbRate = 0.5f;

    private const float Jitter = 0.033f, JitterFlipsPerSecond = 4, JitterRate = 2;

    private const float HandleFillFloor = 0.666f;

    private const float BoostStartDelaySeconds = 0.5f, BoostFillRate = 0.85f, BoostDialRate = 3;

    /// <summary>The needle's and the dial's rotations at factors 0 and 1.</summary>
    private static readonly Vector3 small0 = new(0, 0, 494), small1 = new(0, 0, 226.5f);

    private static readonly Vector3 boost0 = new(0, 0, 180), boost1 = new(0, 0, -180);

    public Transform? throttleHandleTrans;
    public Vector3 throttle0, throttle1;
    public Image? throttleLever, throttleHandle;

    public Transform? smallSpeedometerRotateParent;

    public Transform? boostRotateTrans;
    public float boostAddFactor = 0.105f;
    public float boostMultiplierFactor = 0.82f;
    public Image? boostFillImage;

    public DashboardBrokenGlass? brokenGlass;
    public DashboardWunderKestruneBaum? dashboardWunderKestruneBaum;
    public Label? levelNumberLabel, levelCompletedPercentage;

    public float throttleFactor;
    public float smallRotationFactor = 1;
    public float smallRotationFactorDisortion, targetSmallRotationFactorDisortion;
    public float boostFactor, boostTargetFactor = 1;
    public bool boostStartAnim;
    public bool waitForStartCorutine = true;

    // Kept beside the image, which may be absent.
    private float boostFill;

    public static float GetThrottleHandleFillAmount(float throttleFactor) => MathF.Max(throttleFactor, HandleFillFloor);

    public void InitWhenGameplayStart()
    {
        CallAfter(Wait.Seconds(BoostStartDelaySeconds), BoostStartAnim);
        SetBoostFill(0);
        levelNumberLabel?.SetParameter(0, (LevelSelectController.Instance?.TotalLevelID ?? 1).ToString("N0"));
        ClearPercentage();
        StartRoutine(EnableLights1());
    }

    public void BoostStartAnim() => boostStartAnim = true;

    protected override void OnFrame()
    {
        if (waitForStartCorutine && GameManager.inGameplay)
        {
            waitForStartCorutine = false;
            InitWhenGameplayStart();
        }

        float dt = Clock.Delta;
        MoveThrottle(dt);
        MoveNeedle(dt);
        MoveBoostDial(dt);
    }

    private void MoveThrottle(float dt)
    {
        if (Input.PointerHeld)
        {
            throttleFactor = Maths.Lerp(throttleFactor, 1, ThrottleRise * dt);
            if (smallRotationFactor > 0)
                smallRotationFactor -= NeedleSinkRate * dt;
        }
        else
        {
            throttleFactor = Maths.Lerp(throttleFactor, 0, ThrottleFall * dt);
            if (smallRotationFactor < 1)
                smallRotationFactor += NeedleClimbRate * dt;
        }

        throttleHandleTrans?.LocalPosition = Maths.Lerp(throttle0, throttle1, throttleFactor);
        throttleLever?.FillAmount = throttleFactor;
        throttleHandle?.FillAmount = GetThrottleHandleFillAmount(throttleFactor);
    }

    // The needle trembles either side of where it should be, flipping every quarter of a second.
    private void MoveNeedle(float dt)
    {
        targetSmallRotationFactorDisortion = Maths.RoundToInt(Clock.TimeSinceSceneLoad * JitterFlipsPerSecond) % 2 == 0 ? Jitter : -Jitter;
        smallRotationFactorDisortion = Maths.Lerp(smallRotationFactorDisortion, targetSmallRotationFactorDisortion, JitterRate * dt);
        smallSpeedometerRotateParent?.LocalEuler = Maths.Lerp(small0, small1, smallRotationFactor + smallRotationFactorDisortion);
    }

    private void MoveBoostDial(float dt)
    {
        if (boostStartAnim)
        {
            SetBoostFill(boostFill + BoostFillRate * dt);
            if (boostFill >= 1)
                boostStartAnim = false;
        }

        boostTargetFactor = (boostFill + boostAddFactor) * boostMultiplierFactor;
        boostFactor = Maths.Lerp(boostFactor, boostTargetFactor, BoostDialRate * dt);
        boostRotateTrans?.LocalEuler = Maths.Lerp(boost0, boost1, boostFactor);
    }

    private void SetBoostFill(float fill)
    {
        boostFill = fill;
        boostFillImage?.FillAmount = fill;
    }
}

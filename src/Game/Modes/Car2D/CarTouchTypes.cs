/*
 * Samples the pointer each frame and turns it into spin on the next physics step, once the car has
 * jumped and the delay after the jump is over. The component stays disabled until a level event
 * lets FindCar find a car. The two static flags pick the way of turning, and ShowChoices makes the
 * scene objects match them after each switch.
 */
namespace Hangtime.Game;

/// <summary>
/// Other ways to turn the side-on car in the air, beside its own: a tap gives one push, or holding pushes steadily, and
/// with both directions on the two halves of the screen turn it opposite ways. The choices last for the whole launch.
/// </summary>
public sealed class CarTouchTypes : Component
{
    public static bool IsBothDirections;
    public static bool IsTouchOnce = true;

    /// <summary>
    /// Added to the spin once for a tap, in degrees a second.
    /// </summary>
    public float onceAngularVelValue = 5;
    /// <summary>
    /// Added on each physics step that finds a hold sampled since the step before, so 50 such steps
    /// add 25 degrees a second.
    /// </summary>
    public float loopAngularVelValue = 0.5f;
    public SceneObject[] bothDirectionsObjects = [];
    public SceneObject[] touchOnceObjects = [];
    public SceneObject[] touchLoopObjects = [];

    private CarController? car;
    /// <summary>
    /// True until the first release seen after the jump. Till then a press alone doesn't count as
    /// holding; afterwards it does.
    /// </summary>
    private bool waitForTouchUp = true;
    private bool isInputDown;
    private bool isInputHeld;

    public static CarTouchTypes? Instance { get => field = field.Alive() ?? Scenes.Find<CarTouchTypes>(); private set; }

    public static float OnceAngularVelValue => Instance?.onceAngularVelValue ?? 0;

    public static float LoopAngularVelValue => Instance?.loopAngularVelValue ?? 0;

    /// <param name="state">Not used: every call flips the choice.</param>
    public void SwitchTouchBoth(bool state)
    {
        IsBothDirections = !IsBothDirections;
        ShowChoices();
    }

    public void SwitchTouchOnceLoop()
    {
        IsTouchOnce = !IsTouchOnce;
        ShowChoices();
    }

    protected override void OnCreate()
    {
        Instance = this;
        ShowChoices();
        Enabled = false;
        LevelSelectController.LevelLoadedEvent += FindCarAfterLoad;
        LevelSelectController.InitializedEvent += FindCar;
    }

    protected override void OnDestroy()
    {
        LevelSelectController.LevelLoadedEvent -= FindCarAfterLoad;
        LevelSelectController.InitializedEvent -= FindCar;
    }

    protected override void OnFrame()
    {
        if (car is not { AfterJump: true })
            return;
        if (Input.PointerReleased)
            waitForTouchUp = false;
        isInputDown = Input.PointerPressed;
        isInputHeld = Input.PointerHeld;
    }

    protected override void OnPhysicsStep()
    {
        // The samples are cleared below even if no turn was made, so a tap before the delay ends
        // isn't saved up, and two steps within one frame don't count it twice.
        if (car is { AfterJump: true, AfterJumpDelay: true, Rigid: { } body })
            Turn(car, body);
        (isInputDown, isInputHeld) = (false, false);
    }

    private void Turn(CarController flying, Body2D body)
    {
        bool airborne = !flying.AirTimeReset && !flying.AnyWheelsTouchingSomething();
        if (!airborne)
            return;
        bool tap = isInputDown, hold = isInputHeld || (isInputDown && !waitForTouchUp);
        // On a screen 1080 wide, X = 539 is left and 540 is right.
        bool left = Input.PointerPosition.X < (int)App.ScreenWidth / 2;
        // With one direction, the left half taps and the right half holds, both turning the
        // positive way, whatever IsTouchOnce says. With both directions, IsTouchOnce picks tap or
        // hold for both halves, and the right half turns the negative way.
        float push = (left, IsBothDirections, IsTouchOnce) switch
        {
            (true, false, _) or (true, true, true) => tap ? OnceAngularVelValue : 0,
            (true, true, false) => hold ? LoopAngularVelValue : 0,
            (false, false, _) => hold ? LoopAngularVelValue : 0,
            (false, true, true) => tap ? -OnceAngularVelValue : 0,
            (false, true, false) => hold ? -LoopAngularVelValue : 0,
        };
        if (push != 0)
            body.AngularVelocity += push;
    }

    private void FindCarAfterLoad(string levelName, bool success, IReadOnlyList<SceneObject>? roots) => FindCar();

    private void FindCar()
    {
        if (car is not null)
            return;
        car = CarController.Instance;
        // If no car was found the component stays off, and the next level event tries again.
        Enabled = car is not null;
    }

    private void ShowChoices()
    {
        foreach (SceneObject shown in bothDirectionsObjects)
            shown.Active = IsBothDirections;
        foreach (SceneObject shown in touchOnceObjects)
            shown.Active = IsTouchOnce;
        foreach (SceneObject shown in touchLoopObjects)
            shown.Active = !IsTouchOnce;
    }
}

/*
 * Shows the gate controller's value as text and, if asked, moves it across the canvas after the
 * vehicle. Static events drive it: each reported value rewrites the text and shows the panel, and
 * the car's jump hides it after a short delay. The following runs separately in OnFrame and needs
 * a canvas and a loaded car.
 */
namespace Hangtime.Game;

/// <summary>The gate level's running number on screen, riding above the vehicle until it takes off.</summary>
public sealed class MathMultiplierIndicator : Component
{
    private const float HideDelay = 0.75f;
    private const float FollowRate = 8;

    /// <summary>Whether the last indicator made shows the value as a speed.</summary>
    public static bool UsingMph { get; private set; }

    public bool useMph;
    public string mphString = " mph";
    public bool useVehiclePosOnCanvas;
    public Vector3 contentShift = new(0, 375, 0);
    public Transform? content;
    public Text? indicator;
    public AnimatedObject? anim;
    public GuiRectAnim? guiAnim;

    private Canvas? canvas;
    private UiRect? canvasRect;
    private Camera? cam;
    private Vector3 contentPos;

    public void MultiplierValueChanged(int oldValue, int newValue)
    {
        // The controller also reports an unchanged value at the start, which should fill in the
        // text without playing the change animation.
        if (newValue != oldValue)
            anim?.Enable();
        guiAnim?.Show();
        indicator?.Value = newValue.ToString("N0") + (useMph ? mphString : "");
    }

    public void CarJump() => StartRoutine(HideLater());

    public void HideGui() => guiAnim?.Hide();

    protected override void OnCreate()
    {
        // Must be set before the controller's OnStart, which reads it to decide whether to add 20
        // to the starting value.
        UsingMph = useMph;
        indicator ??= Owner.GetInChildren<Text>(includeInactive: true);
        anim ??= Owner.Get<AnimatedObject>();
        guiAnim ??= Owner.GetInParents<GuiRectAnim>();
        MathMultiplierController.MultiplierValueChangedEvent += MultiplierValueChanged;
        RearWheelDrive.AdditionalEvents.OnCarJumpEvent += CarJump;
    }

    protected override void OnStart()
    {
        if (!useVehiclePosOnCanvas)
        {
            // Only the following is given up; the event handlers still update and hide the text.
            Enabled = false;
            return;
        }

        canvas = Owner.GetInParents<Canvas>();
        canvasRect = canvas?.Owner.Rect;
        cam = CameraMove.Instance?.cam;
        content ??= Transform;
    }

    protected override void OnFrame()
    {
        if (canvas is null || content is null || NewCarCounterManager.Instance is not { IsCarLoaded: true, CarScript: { } vehicle })
            return;
        Vector2 onCanvas = canvas.WorldToCanvas(vehicle.Rigid.Position, cam ?? CameraMove.Instance?.cam, canvasRect);
        Vector3 target = new Vector3(onCanvas.X, onCanvas.Y, 0) + contentShift;
        // Covers a share of the remaining distance each frame: at 0.05 s that is 0.4. The clamp
        // stops frames longer than 0.125 s from overshooting the target.
        contentPos = Vector3.Lerp(content.LocalPosition, target, Maths.Clamp01(Clock.Delta * FollowRate));
        content.LocalPosition = contentPos;
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep calling this indicator after its level is
        // gone.
        MathMultiplierController.MultiplierValueChangedEvent -= MultiplierValueChanged;
        RearWheelDrive.AdditionalEvents.OnCarJumpEvent -= CarJump;
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(HideDelay);
        HideGui();
    }
}

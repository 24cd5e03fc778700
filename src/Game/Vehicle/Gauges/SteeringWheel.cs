/*
 * Turns a wheel graphic to follow the vehicle's steering input, and slides it in and out around
 * the flight. OnStart leaves the component disabled until CarSelected runs, either at once or
 * through the car-selected event. CarSelected then chooses which event shows the wheel and enables
 * the frame updates. OnFrame copies the input to the transforms until the first hit or water, when
 * Hide or Disable ends the updates.
 */
namespace Hangtime.Game;

/// <summary>An on-screen wheel that mirrors the player's steering in the air.</summary>
public sealed class SteeringWheel : Component
{
    /// <summary>Shows for vehicles that cannot be steered too.</summary>
    public bool forceShow;

    /// <summary>Appears at take-off instead of at the start.</summary>
    public bool showOnJump;

    /// <summary>Slides away at the first hit instead of vanishing.</summary>
    public bool hideOnHit;

    public SceneObject content = null!;
    public Transform? rotTrans;
    public float minMaxRot = 90;

    /// <summary>A second thing turns with the wheel.</summary>
    public bool useRotTrans2;

    public Transform? rotTrans2;
    public float rotTrans2Multiplier;

    /// <summary>The wheel's tilt. Steering supplies its Z.</summary>
    public Vector3 targetRot;

    private RearWheelDrive? rearWheelDrive;
    private List<GuiRectAnim> guiAnims = [];

    public void CarSelected(NewCarCounterManager.CarSettings settings)
    {
        // The handler takes itself off first, so that a later selection does not subscribe Show
        // and Hide a second time. After a direct call from OnStart there is nothing to remove,
        // which is harmless.
        NewCarCounterManager.SelectedCarEvent -= CarSelected;
        rearWheelDrive = NewCarCounterManager.Instance?.CarScript;
        if (!forceShow && rearWheelDrive is not { CanUseRotateOnInput: true })
        {
            Disable();
            return;
        }

        if (showOnJump)
            JumpTrigger.OnJumpEvent += Show;
        else
            GameManager.Instance?.OnGameplayStart += Show;
        GameManager.Instance?.OnGameplayStop += Hide;
        Enabled = true;
    }

    public void Show() => guiAnims.ForEach(slide => slide.Show());

    public void Hide()
    {
        Enabled = false;
        guiAnims.ForEach(slide => slide.Hide());
        // With no slide to play, nothing would move the content off the screen, so Disable settles
        // its visibility at once.
        if (guiAnims.Count == 0)
            Disable();
    }

    public void Disable()
    {
        // The content stays visible in the Quillstar edition and is hidden in the others.
        content.Active = Edition.Current is Quillstar;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        guiAnims = Owner.GetAllInChildren<GuiRectAnim>();
        guiAnims.ForEach(slide => slide.HideImmediately());
    }

    protected override void OnStart()
    {
        Enabled = false;
        if (rotTrans is null || NewCarCounterManager.Instance is not { } roster)
            return;
        if (GameManager.inGameplay || roster.IsCarLoaded)
            CarSelected(roster.SelectedCarSettings);
        else
            NewCarCounterManager.SelectedCarEvent += CarSelected;
    }

    protected override void OnFrame()
    {
        if (rearWheelDrive.Alive() is not { } car)
            return;
        // An input of 0.5 is the middle: with minMaxRot at 90 it gives 0 degrees, and 0.75 gives
        // 45.
        targetRot.Z = Maths.Lerp(-minMaxRot, minMaxRot, car.targetInputRotationNorm);
        rotTrans?.LocalEuler = targetRot;
        if (useRotTrans2)
            rotTrans2?.LocalEuler = targetRot * rotTrans2Multiplier;

        if (!car.AfterFirstHit && !car.IsOnWaterHit)
            return;
        if (hideOnHit)
            Hide();
        else
            Disable();
    }

    protected override void OnDestroy()
    {
        NewCarCounterManager.SelectedCarEvent -= CarSelected;
        JumpTrigger.OnJumpEvent -= Show;
        GameManager.Instance?.OnGameplayStart -= Show;
        GameManager.Instance?.OnGameplayStop -= Hide;
    }
}

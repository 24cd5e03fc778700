/*
 * Moves a gear lever on the dashboard to match the speedometer. Each frame OnFrame looks up the
 * gear, restarts the three-stage move and plays a sound if it changed, lets AimLever set the
 * target for the present stage, and slides the handle toward it. The panel sleeps until gameplay
 * starts.
 */
namespace Hangtime.Game;

/// <summary>A gear lever that works through its H as the speed rises: back to neutral, across, and into the gear.</summary>
public sealed class GearboxPanel : Component
{
    private const float CloseEnough = 0.05f;

    /// <summary>The lever's local position in each gear.</summary>
    public Vector2[] gearsPos = [];

    /// <summary>Each gear's top speed in the speedometer's unit, rising. There are sounds for six gears.</summary>
    public float[] gearsMaxSpeed = [];

    public Transform handle = null!;

    /// <summary>Local units a second.</summary>
    public float lerpSpeed = 8;

    private Vector2 targetPos;
    private float zeroPosY;
    /// <summary>
    /// No gear has this index, so the first frame counts as a change and plays that gear's sound.
    /// </summary>
    private int currentGear = -1;
    private MoveState moveState;

    public enum MoveState
    {
        moveVertical0,
        moveHorizontal1,
        moveVertical1,
    }

    public int GetGearIndex(float speed)
    {
        // A speed equal to a gear's top stays in that gear, and the last gear has no upper limit.
        // With tops of 30, 60 and 90, a speed of 30 gives index 0, 31 gives 1 and 200 gives 2.
        int gear = 0;
        while (gear < gearsMaxSpeed.Length - 1 && speed > gearsMaxSpeed[gear])
            gear++;
        return gear;
    }

    protected override void OnCreate()
    {
        targetPos = handle.LocalPosition.XY;
        // The handle's height at creation serves as the neutral row, so it must be placed there
        // beforehand.
        zeroPosY = targetPos.Y;
        Enabled = false;
        GameManager.Instance?.OnGameplayStart += SwitchOn;
    }

    protected override void OnDestroy() => GameManager.Instance?.OnGameplayStart -= SwitchOn;

    protected override void OnFrame()
    {
        int gear = GetGearIndex(Speedometer.Instance?.currentSpeed ?? 0);
        if (gear != currentGear)
        {
            currentGear = gear;
            moveState = MoveState.moveVertical0;
            // Relies on the gear sounds standing in gear order in ClipType, from gear1 on.
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.gear1 + gear);
        }

        Vector2 lever = handle.LocalPosition.XY;
        AimLever(lever, gearsPos[gear]);
        handle.LocalPosition = Maths.MoveTowards(new Vector3(lever, 0), new Vector3(targetPos, 0), lerpSpeed * Clock.Delta);
    }

    private void SwitchOn() => Enabled = true;

    private void AimLever(Vector2 lever, Vector2 slot)
    {
        switch (moveState)
        {
            case MoveState.moveVertical0 when MathF.Abs(lever.Y - zeroPosY) > CloseEnough:
                targetPos.Y = zeroPosY;
                break;
            case MoveState.moveHorizontal1 when MathF.Abs(lever.X - slot.X) > CloseEnough:
                targetPos.X = slot.X;
                break;
            case MoveState.moveVertical1:
                targetPos = slot;
                break;
            // Reached when the guard of the present stage fails, meaning the lever is within 0.05
            // of its goal. The stage advances and the new one is acted on in the next frame. The
            // last stage has no guard, so the count cannot run past it.
            default:
                moveState++;
                break;
        }
    }
}

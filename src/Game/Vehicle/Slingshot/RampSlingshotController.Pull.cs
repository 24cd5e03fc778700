/*
 * Turns the pointer into pull, power and aim. TakeInput moves between idle, held and
 * self-stretching; Grab fixes the start values that Stretch measures from, so it has to come
 * first. Stretch then sets the power, the pose of the band, the vehicle's place and the aim, and
 * the power decides in TakeInput when SlingshotShoot is called.
 */
namespace Hangtime.Game;

// The finger on the band, and the band on the vehicle.
public sealed partial class RampSlingshotController
{
    /// <returns>Whether the frame's work ends here.</returns>
    private bool TakeInput()
    {
        if (autoStretch)
        {
            // Tests the power from the last Stretch, so the band is seen at full stretch before it
            // lets go.
            if (slingshotPercentagePower >= FullPower)
                SlingshotShoot();
            return false;
        }

        // The press that started the run may still be down: it takes hold of the band as a new one would.
        if (!pointerDown && Input.PointerHeld)
        {
            Grab();
            return true;
        }
        if (pointerDown && !Input.PointerHeld)
        {
            // Letting go early does not shoot: the band goes on stretching by itself from this
            // pointer height, and the finger is no longer asked.
            if (slingshotPercentagePower < FullPower)
                (autoStretch, autoStretchPosY) = (true, Input.PointerPosition.Y);
            else
                SlingshotShoot();
        }
        return false;
    }

    private void Grab()
    {
        pointerDown = true;
        mouseDownPos = Input.PointerPosition;
        // A press low on the screen leaves less room to drag down, so it needs a shorter pull. The
        // lower bound matters too, as Stretch divides by this distance.
        slingshotMaxPullDistance = MathF.Max(mouseDownPos.Y * PullShareOfPressHeight, LeastPullDistance);
        carPos0 = Vehicle?.rigid.Position ?? Transform.Position;
        carPos1 = carPos0 - new Vector3(0, 0, deltaMove);
        mouseDownPosAnim1 = App.ScreenHeight * EasedPullShareOfScreen;
    }

    private void Stretch()
    {
        // Eases in some pull of its own, so the band starts to give even under a finger that holds
        // still.
        mouseDownPosAnim = Maths.Lerp(mouseDownPosAnim, mouseDownPosAnim1, EasedPullRate * Clock.Delta);
        float pull, aim = 0;
        if (autoStretch)
        {
            autoStretchDelta += AutoStretchSpeed * Clock.Delta;
            // Carries on from the pull at release: pressed at 600 and let go at 400, it starts at
            // 200 plus the eased part, and grows with autoStretchDelta.
            pull = Maths.Clamp(autoStretchDelta + mouseDownPos.Y + mouseDownPosAnim - autoStretchPosY, 0, slingshotMaxPullDistance);
        }
        else
        {
            Vector2 pointer = Input.PointerPosition;
            pull = Maths.Clamp(mouseDownPosAnim + mouseDownPos.Y - pointer.Y, 0, slingshotMaxPullDistance);
            if (enableAiming)
                aim = Maths.Clamp(aimingMultiplier * (mouseDownPos.X - pointer.X), -slingshotMaxAimAngle, slingshotMaxAimAngle);
        }

        float stretch = pull / slingshotMaxPullDistance;
        slingshotPercentagePower = (int)MathF.Round(stretch * FullPower, MidpointRounding.ToEven);
        if (anim is not null && anim.Has(pullAnimName))
        {
            ClipState clip = anim[pullAnimName];
            anim.Play(pullAnimName);
            (clip.Speed, clip.NormalizedTime) = (0, stretch);
        }
        if (Vehicle is { } car)
            car.rigid.Position = Vector3.Lerp(carPos0, carPos1, Maths.Clamp01(stretch));
        aimingParent?.Rotation = Quaternion.AngleAxis(aim, Vector3.Up);
    }

    /// <summary>
    /// The vehicle set on the slingshot comes first; if it is missing or gone, the current car
    /// stands in.
    /// </summary>
    private RearWheelDrive? Vehicle => carOnSlingshot.Alive() ?? NewCarCounterManager.Instance?.CarScript;
}

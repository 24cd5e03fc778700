/*
 * Turns a finger's pull into a shot. OnSlingshotDown hangs the car in the pouch and enables the
 * component, OnFrame lets Follow move the band while the finger is held, and OnSlingshotUp pushes
 * the car off. OnFrame then carries the band past its rest point while phase0 is set, brings it
 * back, and disables the component. These steps share currentLinePos, from which the band, the
 * handle and the stretch are worked out.
 */
namespace Hangtime.Game;

// The pull, the band's overshoot and return, and the release that fires the car.
public sealed partial class SlingshotController
{
    private const float SettledWithin = 0.66f;
    private const float CurveToOvershootRate = 100_000, CurveToReturnRate = 75_000;

    public void OnSlingshotDown()
    {
        if (blockInput || currentCarOnSlingshot is not { } car || car.afterJump)
            return;
        // Does its work only once, so it costs nothing if OnStart came first. It disables the
        // component, so it has to come before Enabled is set below.
        TakeRestPoint();
        car.FreezeCar();

        // The pouch last faced back along its overshoot; the car is hung in it as it hung at the first pull, or it
        // would hang upside down with its roof on the bluff.
        RestPouch();
        if (car.Transform.Parent is { } holder && carParent is not null)
        {
            holder.Position = carParent.Position;
            holder.Rotation = carParent.Rotation;
            holder.SetParent(carParent);
        }

        car.Transform.LocalRotation = Quaternion.Identity;
        if (carParent is not null)
            car.MyPosition = carParent.Position.XY;
        GameManager.Instance?.StartGameplay();
        CameraMove2D.Instance?.SetState(CameraMove2D.State.slingshot);
        pointerDown = true;
        phase0 = false;
        Enabled = true;
        startSlingshotButton?.DisableButton();
        LiveOpsManager.Instance?.SetShotGui(false);
        LiveOpsManager.Instance?.SetNormalModeGui(false);
    }

    /// <summary>A release counts only after a pull of this car began: a finger that went down during a flight fires nothing.</summary>
    public void OnSlingshotUp()
    {
        if (!pointerDown || blockInput || !GameManager.inGameplay || currentCarOnSlingshot is not { } car || car.afterJump)
            return;
        // The touch area and OnFrame can both report the same release. Clearing the flag makes the
        // second call return at the guard, so the force is applied once.
        pointerDown = false;
        // Half the pull's length beyond the rest point, on the far side: with rest at x = 0 and
        // the band at x = -20, the overshoot ends at x = 10.
        phase0Pos = linePos0 + (linePos0 - currentLinePos) * 0.5f;
        phase0 = true;
        car.UnFreezeCar();
        // Takes the holder out from under carParent, so that the flying car is not dragged along
        // by the band's return.
        car.Transform.Parent?.SetParent(Transform.Parent);

        float force = slingshotForce;
        if (useSlingshotForceCurve)
        {
            // One curve value sets both the push and the band's speed: 444,000 gives an overshoot
            // rate of 4.44 and a return rate of 5.92. Without car parameters the curve is read at
            // 0.
            forceCurveValue = slingshotForceCurve.Evaluate(Car2DParameters.Instance?.engineUpgradeIndex ?? 0);
            (phase0Speed, phase1Speed) = (forceCurveValue / CurveToOvershootRate, forceCurveValue / CurveToReturnRate);
            force = forceCurveValue;
        }

        // With the default lengths, a straight pull of 13.5 gives (13.5 - 5) / 17 = 0.5, so half
        // the force.
        car.Rigid?.AddForce(car.Rigid.Right * (force * GetSlingshotStretch()), ForceMode2D.Force);
        car.afterJump = true;
        car.Enabled = true;
        LiveOpsManager.Instance?.SetSkipGui(true);
        CameraMove2D.Instance?.SetState(CameraMove2D.State.follow);
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.pointsHide);
    }

    protected override void OnFrame()
    {
        if (pointerDown)
        {
            if (Input.PointerReleased || !Input.PointerHeld)
            {
                OnSlingshotUp();
                // The release can be refused, as when input is blocked. The flag then stays set,
                // the band holds still, and the release is tried again next frame.
                if (pointerDown)
                    return;
            }
            else
            {
                Follow(Input.PointerPosition);
                return;
            }
        }

        if (phase0)
        {
            // Each frame covers a share of the remaining distance, so the point would only creep
            // up on its goal; SettledWithin ends the phase. The clamp keeps a long frame from
            // shooting past.
            currentLinePos = Vector3.Lerp(currentLinePos, phase0Pos, Maths.Clamp01(Clock.Delta * phase0Speed));
            UpdateSlingshotPosition();
            if (Vector3.Distance(currentLinePos, phase0Pos) < SettledWithin)
                phase0 = false;
            return;
        }

        currentLinePos = Vector3.Lerp(currentLinePos, linePos0, Maths.Clamp01(Clock.Delta * phase1Speed));
        UpdateSlingshotPosition();
        if (Vector3.Distance(currentLinePos, linePos0) < SettledWithin)
        {
            currentLinePos = linePos0;
            SetBandPoint(linePos0);
            RestPouch();
            Enabled = false;
        }
    }

    /// <summary>The finger's place on the screen, taken to the band's depth.</summary>
    public void Follow(Vector2 screenPoint)
    {
        if (CameraMove2D.Instance?.cam is not { } camera)
            return;
        currentLinePos = camera.ScreenToWorld(new Vector3(screenPoint, CameraMove2D.Instance.CameraDistanceZ));
        UpdateSlingshotPosition();
        SetStretchText($"{MathF.Round(GetSlingshotStretch() * 100, MidpointRounding.ToEven):0}%");
    }

    public void UpdateSlingshotPosition()
    {
        currentLinePos.Z = linePos0.Z;
        if (pointerDown)
            currentLinePos.X = MathF.Min(currentLinePos.X, linePos0.X - DeadPull);
        Vector3 offset = currentLinePos - linePos0;
        // Measured after Z is levelled, so only the pull within the band's plane counts. An offset
        // of (-30, 0) is cut to (-22, 0) at the default length.
        if (offset.Length() > maxSlingshotLength)
            currentLinePos = linePos0 + offset.Normalized * maxSlingshotLength;
        SetBandPoint(currentLinePos);
        if (slingshotHandle is null)
            return;
        slingshotHandle.Position = currentLinePos;
        Vector3 look = linePos0 - currentLinePos;
        // At the rest point there is no direction to look in, so the last rotation is kept.
        if (look.LengthSquared() > 1e-6f)
            slingshotHandle.Rotation = slingshotHandleRotation = Quaternion.LookRotation(look, Vector3.UnitY);
        else
            slingshotHandle.Rotation = slingshotHandleRotation;
    }

    private void RestPouch() => slingshotHandle?.Rotation = slingshotHandleRotation = restHandleRotation;

    private void SetBandPoint(Vector3 point)
    {
        if (line is { Points.Count: > 1 } band)
            band.Points[1] = point;
    }
}

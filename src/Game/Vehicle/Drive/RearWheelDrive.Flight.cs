/*
 * Measures the flight and spends two separate boosts. TrackFlight works out the distance from the
 * take-off point and feeds the counter and the dial. SwitchBoostWhileBraking turns finger presses
 * into EnableBoost and DisableBoost, and BurnBoost drains the flying boost until its time is gone.
 * LiftOffRamp is the tail of the ramp boost: ApplyRampBoost hands over to it once the wheels are
 * in the air, and it uses up boostVelocity.
 */
namespace Hangtime.Game;

// In the air: the distance, the lift off the ramp and the boost.
public sealed partial class RearWheelDrive
{
    private const float LiftForwardShare = 0.5f;
    private const float LiftFadePerSecond = 2;

    private float boostVelocityScaleFactor = 1;
    private float targetFlyBoost;
    /// <summary>
    /// SetParameters sets both to the same number of seconds; BurnBoost lowers only the current
    /// one.
    /// </summary>
    private float targetFlyingBoostTime, currentFlyingBoostTime;
    /// <summary>
    /// Cleared when the run ends. After that no boost starts, and the counter and dial are no
    /// longer updated from the flight.
    /// </summary>
    private bool allowInputBoost = true;

    /// <summary>The boost is burning.</summary>
    public bool addFlyingBoost { get; private set; }

    /// <summary>Metres down the track since take-off.</summary>
    public float currentDistanceFloat { get; private set; }

    public int currentDistance => Maths.RoundToInt(currentDistanceFloat);

    /// <summary>The share of the boost that is left. It is full until the ramp has said how long it lasts.</summary>
    public float boostTimeNormalized => targetFlyingBoostTime > 0 ? currentFlyingBoostTime / targetFlyingBoostTime : 1;

    private bool CanStartBoost => currentFlyingBoostTime > 0 || Edition.Current is Norvessa;

    private bool IsBoostGrounded =>
        !allWheelsInAir && useWheelTrans && !itsAirplane && !canUseBoostOnGround
        && !Edition.HasNoCarBody && Edition.Current is not Norvessa;

    public void EnableBoost()
    {
        if (Edition.Current is Uvesteen || !allowInputBoost || !GameManager.inGameplay)
            return;
        SetEmitting(ragdollController is { ragdollEnabled: true } ? boostParticles : boostParticlesOnVehicle, true);
        addFlyingBoost = true;
        Vibration.PlayMediumVibe();
        Rig?.Shake = true;
        Sfx?.PlaySound(boostStartClip, 1, Chance.Range(boostStartSoundPitch.X, boostStartSoundPitch.Y), 0, false);
        Sfx?.PlaySoundLoop(SfxManager.ClipType.boostLoop);
        Sfx?.StopSound(flyLoopClip);
    }

    public void DisableBoost()
    {
        // Without this guard a repeated call would start the flight sound again though no boost
        // had been burning.
        if (!addFlyingBoost)
            return;
        addFlyingBoost = false;
        // Both sets go out, since the rider may have come off after the flames were lit on the
        // vehicle.
        SetEmitting(boostParticles, false);
        SetEmitting(boostParticlesOnVehicle, false);
        Rig?.Shake = false;
        Sfx?.StopSound(SfxManager.ClipType.boostLoop);
        if (!AfterFirstHit && !Edition.IsFlying)
            Sfx?.PlaySoundLoop(flyLoopClip);
    }

    private void ReleaseCameraRotation()
    {
        if (Rig is not { } rig || Levels?.CanDisableCameraAutorotation(currentDistanceFloat) != true)
            return;
        if (!FollowsFinger && !Edition.IsFlying && Edition.Current is not (Marquelt or Quillstar or Selvanik))
            rig.disableAutoRotation = true;
        else if (rig.cameraState == CameraMove.State.jump)
            rig.SetState(CameraMove.State.flying);
    }

    private void TrackFlight()
    {
        if (InputGetMouseButtonUp)
            forceInput = false;
        // Only travel along Z counts; drifting sideways adds nothing.
        currentDistanceFloat = FollowedPosition.Z - startHopPos.Z;
        if (GameManager.inGameplay && allowInputBoost)
        {
            if (!distanceScored)
                DistanceManager.Instance?.SetDistance(currentDistance, -1);
            // A runner on his running start is moved by hand, so his body reports no speed: the dial reads his stride.
            float speed = ragdollController is { isRunningStage: true } runner ? runner.RunningSpeedMS : currentRigidbodySpeedMagnitudeMS;
            Speedometer.Instance?.SetSpeed(speed * KmhPerMetrePerSecond);
        }

        if (Edition.FollowsRider)
            FadeWind();
    }

    private void SwitchBoostWhileBraking()
    {
        // The order matters: a reached finish or a wheel on the ground wins over a new press, so a
        // boost cannot be lit in the same step that forbids it.
        if (FinishTarget.IsDone && Edition.StopsBoostAtFinish)
            DisableBoost();
        else if (IsBoostGrounded || (afterJump && InputGetMouseButtonUp))
            DisableBoost();
        else if (afterJump && InputGetMouseButtonDown && CanStartBoost)
            EnableBoost();
    }

    private void BurnBoost()
    {
        // Time is taken off before the push, so the step that empties the boost still pushes once.
        // After that the flames go out and a rider still aboard may be thrown off.
        currentFlyingBoostTime -= Clock.Delta;
        BoostBar.Instance?.BarFillAmount(boostTimeNormalized);
        Vibration.PlayLightVibe();
        if (Edition.Current is not Jostrave && ragdollController is { ragdollEnabled: true } rider)
            rider.SetVelocity(targetFlyBoost * RiderBoostShare * Clock.Delta);
        else
            rigid.Velocity += Transform.Forward * (targetFlyBoost * Clock.Delta);
        SetBoostParticles(1);
        if (currentFlyingBoostTime > 0)
            return;
        DisableBoost();
        ThrowOffRider();
    }

    private void LiftOffRamp()
    {
        // The push is per frame but fades with game time, so with time stopped it would pile up without end.
        if (Clock.Delta == 0)
            return;
        // The direction has length 1, so boostVelocity alone sets the strength. With a scale
        // factor of 1 it is about 0.89 up and 0.45 forward.
        if (Edition.Current is not Alvenor)
            rigid.Velocity += new Vector3(0, boostVelocityScaleFactor, LiftForwardShare).Normalized * boostVelocity;
        // A boostVelocity of 1 at take-off fades out in about half a second of game time.
        boostVelocity -= LiftFadePerSecond * Clock.Delta;
        if (boostVelocity >= 0)
            return;
        allowBoost = false;
        SetBrakeMatColor(stopMatColorOff);
    }
}

/*
 * Carries the vehicle from the ramp into flight. Jump runs once and calls the steps in an order
 * that matters: DropDownforce settles the constraints, ReadFlightSettings loads the level's
 * values, BecomeAirborne sets afterJump, and only then may FreezeRotation use those constraints
 * and values. Two routines finish the work later, one sampling the jump speed and one ending the
 * freeze with a kick.
 */
namespace Hangtime.Game;

// The moment the vehicle leaves the ramp.
public sealed partial class RearWheelDrive
{
    private const float MaxJumpBoost = 1.1f;
    private const float JumpSpeedSampleSeconds = 0.25f;
    private const float MinFreezeSeconds = 0.1f;

    /// <summary>The nose-up kick that ends a frozen take-off, in newton metres, and how far it varies where it does.</summary>
    private const float ReleaseTorque = -12_500, ReleaseTorqueSpread = 500;

    private Vector3 startHopPos;
    private float jumpTime;
    private bool flying;

    public bool afterJump { get; private set; }

    public bool IsAfterJump => afterJump;

    private bool ShiftsCenterOfMass => useCustomCenterOfMass || Edition.Current is Jostrave;

    public void Jump()
    {
        // BecomeAirborne sets this flag, so a repeated call cannot start the routines or the
        // points a second time.
        if (afterJump)
            return;
        GameManager.Instance?.SetTimescaleAfterJump();
        if (Edition.Current is not Norvessa)
            ResultScreenManager.Instance?.SetProgressbarScale(rigid.Position.Z);
        Points?.StartCheckingPoints();

        DropDownforce();
        ShowBodyCollidersAtTakeOff();
        ReadFlightSettings();
        BecomeAirborne();
        StartRoutine(GetJumpSpeed());
        ShowTakeOff();
        if (InputGetMouseButton)
            EnableBoost();
        if (GameManager.liveOps || Levels?.FreezeRotationAtJump() == true)
            FreezeRotation();
        if (Edition.ScoresTimeAloft && Edition.Current is not (Rostavel or Uvesteen))
            Points?.StartAddAirTimePoints();

        PlayTakeOffSounds();
        if (ShiftsCenterOfMass)
            rigid.CenterOfMass = myCenterOfMass;
        if (flyingAnimation is not null)
            RetractWheels();
        additionalEvents.OnCarJump();
    }

    private void DropDownforce()
    {
        if (constantForce is null)
            return;
        // A vehicle that can turn keeps the component enabled, because TurnSteeringPivot writes
        // its sideways force there.
        if (CanUseTurnOnInput)
        {
            // From here on the component carries the sideways force of a turn.
            constantForce.RelativeForce = Vector3.Zero;
            // This replaces the whole set, so a sideways position lock from Init is lifted and the
            // vehicle can drift off its line.
            rigid.Constraints = Freeze.RotationY | Freeze.RotationZ;
        }
        else
        {
            constantForce.Enabled = false;
        }
    }

    private void ReadFlightSettings()
    {
        if (Edition.Current is not Uvesteen)
            allowBoost = true;
        // A jump boost of 1.4 is cut to 1.1, and without a parameter manager it is 0.
        boostVelocity = Maths.Clamp(CarParameterManager.Instance?.currentParameters.jumpBoost ?? 0, 0, MaxJumpBoost);
        boostVelocityScaleFactor = Levels?.GetUpBoostScaleFactor ?? 1;
        useInputAngularVelocity = Levels?.UseInputAngularVelocity ?? false;
        inputAngularVelocitySpeed = Levels?.InputAngularVelocitySpeed ?? 0;
        // The -1 defaults here and below are not used in steering, since without a level manager
        // useInputAngularVelocity is false and PitchByFinger returns early.
        inputAngularVelocityLimit = Levels?.InputAngularVelocityLimit ?? -1;
        inputMaxRot = Levels?.InputMaxRot ?? -1;
    }

    private void BecomeAirborne()
    {
        flying = afterJump = true;
        startHopPos = ragdollController?.position ?? rigid.Position;
        ragdollController?.HandleJump();
        // Banking is measured from where the finger is at take-off. If it was pressed at 200 and
        // has slid to 350, the 150 from the run-up does not count.
        startMousePosX = Input.PointerPosition.X;
        jumpTime = Clock.RealTime;
        // Puts back the values stored by SetUpSuspension, whatever the run-up has made of them.
        easySuspension?.dampingRatio = defaultDampingRatio;
        easySuspension?.naturalFrequency = defaultNaturalFrequency;
        capsuleHelper?.Active = false;
    }

    private void ShowTakeOff()
    {
        Rig?.SetState(CameraMove.State.jump);
        flyParticles?.Active = true;
        if (Edition.IsFlying)
            SpeedParticlesController.Instance?.ShowParticle();
        else
            SpeedParticlesController.Instance?.FadeOutParticle();
    }

    private void FreezeRotation()
    {
        // The constraints are passed on before they are widened below, so the routine gets the set
        // to return to. Anything that changes them during the delay is overwritten when it ends.
        StartRoutine(RestoreRigidbodyConstraints(rigid.Constraints, Levels?.FreezeRotationDelay() ?? 0));
        // Where the finger controls pitch, only the present spin is stopped; a rotation lock would
        // block PitchByFinger.
        if (useInputAngularVelocity)
            SetPitchRate(0);
        else
            rigid.Constraints |= Freeze.Rotation;
    }

    private IEnumerator<Wait> GetJumpSpeed()
    {
        // The speed is read a quarter of a second into the flight, not at the ramp's edge. Without
        // a speedometer no jump speed points are given.
        yield return Wait.Seconds(JumpSpeedSampleSeconds);
        if (Speedometer.Instance is not { } speedometer)
            yield break;
        speedometer.SetJumpSpeed(currentRigidbodyForwardSpeedMagnitudeMS * KmhPerMetrePerSecond);
        Points?.AddJumpSpeedPoints(speedometer.currentSpeed);
    }

    private IEnumerator<Wait> RestoreRigidbodyConstraints(Freeze constraints, float delay)
    {
        // Drift editions freeze for at least 0.1 seconds, even when the level asks for 0.
        yield return Wait.Seconds(Edition.ScoresDrift ? MathF.Max(delay, MinFreezeSeconds) : delay);
        rigid.Constraints = constraints;
        if (GameManager.liveOps)
            yield break;
        bool steady = Edition.HasNoCarBody && !Edition.IsHero;
        float kick = steady ? ReleaseTorque : ReleaseTorque + Chance.Range(-ReleaseTorqueSpread, ReleaseTorqueSpread);
        // The kick lies between -13,000 and -12,000, or is exactly -12,500 when steady, and is
        // then scaled by the level. A factor of 0 leaves the vehicle without any kick.
        rigid.AddTorque(Vector3.Right * (kick * (Levels?.RotateAfterFreezeFactor() ?? 1)));
    }
}

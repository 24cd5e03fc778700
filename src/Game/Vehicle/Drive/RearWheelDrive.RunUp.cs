/*
 * Takes the vehicle from the menu to the lip of the ramp. GameplayStart frees the body, adds
 * downforce and enables the component; with a free slingshot it only takes its place there, and
 * SlingshotShoot starts the run. Triggers then lead the way: one loads the upgrades and allows the
 * ramp boost through EnterRamp, and the lip calls Jump. Accelerate and Coast set torque, exhaust
 * and brake lamps, while ApplyRampBoost adds speed directly and passes what it has built up to
 * LiftOffRamp.
 */
namespace Hangtime.Game;

// Down the ramp and up to its lip.
public sealed partial class RearWheelDrive
{
    /// <summary>Newtons that press the vehicle onto the ramp.</summary>
    private const float Downforce = 10_000, HeavyDownforce = 15_000;

    /// <summary>Under gravity weaker than this the downforce is eased too.</summary>
    private const float LowGravity = -9, LowGravityDownforceShare = 0.6f;

    private const float SlingshotSpeedPerPower = 0.15f;
    private const float ExhaustBuildUpRate = 0.33f;

    /// <summary>The suspension stiffens towards these for the bend at the foot of the ramp.</summary>
    private const float RampDampingRatio = 3, RampNaturalFrequency = 5;

    private float torque;
    /// <summary>
    /// The highest speed HoldSpeed has seen; it only rises.
    /// </summary>
    private float minRigidVelocityMagnitude;
    private float targetAccelerationBoost;

    /// <summary>The ramp boost acts: along the ramp first, then as a short lift after take-off.</summary>
    private bool allowBoost;

    /// <summary>
    /// On the ramp this is an acceleration that builds up over time. In the air LiftOffRamp uses
    /// what is left of it as a push per frame.
    /// </summary>
    private float boostVelocity = 1;

    public void GameplayStart()
    {
        if (!IsSelected)
            return;
        if (NewCarCounterManager.Instance is { autoPlayAndBoost: true })
            forceInput = true;
        // Only an empty slingshot stops the start. Once this vehicle sits on it, the next call
        // passes this test and begins the run.
        if (RampSlingshotController.Instance is { carOnSlingshot: null } slingshot)
        {
            // The band starts the run when it lets go.
            slingshot.carOnSlingshot = this;
            return;
        }
        Clock.Scale = CarParameterManager.Instance?.GetStartTimeScale() ?? 1;

        LeaveMenuPose();
        Sfx?.PlaySoundLoop(engineClipType);
        Enabled = true;
        SetUpDownforce();
        OnCarStartEvent.Invoke();
        if (!Edition.ScoresRiderHits)
            ragdollController?.StartDriving();
        HideBodyCollidersOnRunUp();

        // A flying edition has no run-up, so it takes off at once.
        if (Edition.IsFlying)
            Jump();
        // Comes after LeaveMenuPose, which may set the centre of mass to zero; here the later
        // value has to win.
        if (ShiftsCenterOfMass)
            rigid.CenterOfMass = myCenterOfMassBeforeJump;
        brakeLightsObject?.Active = false;
        foreach (AnimatedObject animation in startAnimations)
            animation.Enable();
    }

    public void SlingshotShoot(int power)
    {
        // Set before the start, so the vehicle drives as if a finger were held down. TrackFlight
        // drops it when a finger is lifted in the air.
        forceInput = true;
        GameplayStart();
        // The speed goes in after the start has set up the body. A power of 100 gives 15 metres a
        // second.
        rigid.Velocity = Vector3.Forward * (power * SlingshotSpeedPerPower);
    }

    /// <summary>Takes on the player's upgrades.</summary>
    public void SetParameters(CarParameterManager.CarParameters parameters)
    {
        if (!Edition.IsGliderLaunch)
            ragdollController?.SetParametersAnim();
        foreach (Tyre tyre in tyres)
        {
            Wheel wheel = tyre.Wheel;
            wheel.ForwardFriction = wheel.ForwardFriction with
            {
                ExtremumSlip = parameters.frictionSlip,
                ExtremumValue = parameters.frictionValue,
            };
            maxTorque = parameters.torque;
        }

        // The ramp boost starts from nothing and is built up again by ApplyRampBoost.
        boostVelocity = 0;
        targetAccelerationBoost = Edition.IsGliderLaunch ? parameters.speedAcceleratioForce
            : Edition.IsMotorbike ? parameters.accelerationBoost
            : parameters.accelerationBoost * performanceAccelerationMultiplier;

        // This scale goes into both the strength and the duration of the flying boost, so it
        // counts twice. A scale of 1.2 gives 1.2 times the push for 1.2 times as long, 1.44 times
        // in total.
        float boostScale = (Levels?.CurrentLevelSettings?.boostMultiplierPerLevel ?? 1) * performanceFlyBoostMultiplier;
        targetFlyBoost = boostScale * parameters.flyingBoost * boostMultiplier;
        // Setting both fills the boost completely, whatever had been burnt before.
        currentFlyingBoostTime = targetFlyingBoostTime = boostScale * parameters.flyingBoostTime * moreBoostFactor;
        additionalEvents.OnParametersSet();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (INACTIVE || !Enabled || !IsSelected)
            return;
        if (other.Owner.Get<ShowParticleTrigger>() is not null)
        {
            if (!Edition.IsFlying)
                Rig?.SetState(CameraMove.State.beforeJump);
            ParticlesManager.Instance?.PlayRampParticles();
        }
        else if (!afterJump && other.Owner.Get<JumpTrigger>() is { } lip)
        {
            lip.TriggerNow();
            Jump();
        }
        else if (other.Enabled && other.Owner.Get<SetParametersTrigger>() is not null)
        {
            EnterRamp();
            // Switched off so that the ramp is entered once. A second entry would set
            // boostVelocity back to zero in the middle of the ramp.
            other.Enabled = false;
        }
    }

    private void LeaveMenuPose()
    {
        if (Edition.KeepsVehicleOnLine)
        {
            if (!itsElectricCar && flyingAnimation is null)
                Sfx?.PlaySound(SfxManager.ClipType.engineStart);
            // With the multiplier controller present the vehicle may move sideways; otherwise X is
            // locked as well and it stays on its line.
            rigid.Constraints = MathMultiplierController.IsInstanceNotNull
                ? Freeze.RotationY | Freeze.RotationZ
                : Freeze.PositionX | Freeze.RotationY | Freeze.RotationZ;
        }

        // Both start at the present pointer position, so the first movement is measured from here
        // and the vehicle does not jump aside.
        if (MathMultiplierController.IsInstanceNotNull)
            startMousePosX = lastMousePosX = Input.PointerPosition.X;

        (rigid.Drag, rigid.AngularDrag) = (dragToRestore, angularDragToRestore);
        if (Edition.Current is Norvessa)
            rigid.CenterOfMass = Vector3.Zero;
    }

    private void SetUpDownforce()
    {
        if (!Edition.IsFlying)
        {
            float newtons = Edition.DrivesHeavyMachines || Edition.Current is Jostrave ? HeavyDownforce : Downforce;
            // Gravity points down and is negative, so a greater value is a weaker pull. At -5 the
            // usual 10,000 newtons become 6,000; at -9.81 they stay whole.
            if (Physics.Gravity.Y > LowGravity)
                newtons *= LowGravityDownforceShare;
            // The force is relative to the vehicle and so presses along its own down, square to
            // the slope. An existing one is kept with the newtons it already has.
            constantForce ??= Owner.Add(new ConstantForce { RelativeForce = Vector3.Down * newtons });
            constantForce.Enabled = true;
        }
        else if (!CanUseTurnOnInput)
        {
            constantForce?.Destroy();
            constantForce = null;
        }
    }

    private void EnterRamp()
    {
        allowBoost = true;
        Rig?.SetState(CameraMove.State.downhill);
        SpeedParticlesController.Instance?.ShowParticle();
        if (CarParameterManager.Instance is { } upgrades)
            SetParameters(upgrades.currentParameters);
    }

    private void TrackRunUp()
    {
        RevEngine();
        Speedometer.Instance?.SetSpeed(currentRigidbodyForwardSpeedMagnitudeMS * KmhPerMetrePerSecond);
    }

    private void Accelerate()
    {
        torque = maxTorque;
        // Closes about a third of the remaining gap each second: from zero the factor is near 0.28
        // after one second and 0.63 after three.
        exhoustParticlesFactor = Maths.Lerp(exhoustParticlesFactor, 1, ExhaustBuildUpRate * Clock.Delta);
        if (currentRigidbodyForwardSpeedMagnitudeMS >= 0)
            SetBrakes(false);
        else if (!flying && allowBoost)
            SetBrakes(true);
    }

    private void Coast(bool mayLightBrakes)
    {
        torque = exhoustParticlesFactor = 0;
        // Standing or rolling back shows no lamps; rolling forward lights them only if the caller
        // allows it.
        if (currentRigidbodyForwardSpeedMagnitudeMS <= 0)
            SetBrakes(false);
        else if (mayLightBrakes)
            SetBrakes(true);
    }

    private void ApplyRampBoost()
    {
        if (!allowBoost || ragdollController is { physicRagdollEnabled: true })
            return;
        // Both must hold: a vehicle hopping on the ramp before take-off keeps its forward boost.
        if (allWheelsInAir && flying)
        {
            LiftOffRamp();
            return;
        }

        // The acceleration itself grows by 1 each second up to its target. With a target of 3 it
        // takes three seconds and has added about 4.5 metres a second by then.
        boostVelocity = Maths.MoveTowards(boostVelocity, targetAccelerationBoost, Clock.Delta);
        rigid.Velocity += Transform.Forward * (boostVelocity * Clock.Delta);
        if (easySuspension is { } springs)
        {
            springs.dampingRatio = Maths.MoveTowards(springs.dampingRatio, RampDampingRatio, Clock.Delta);
            springs.naturalFrequency = Maths.MoveTowards(springs.naturalFrequency, RampNaturalFrequency, Clock.Delta);
        }
    }

    private void HoldSpeed()
    {
        if (!forceDontSlowDownBeforeJump)
            return;
        // The whole speed counts, not just the forward part. A vehicle that reached 20 and drops
        // to 18 is put back to 20 along its present heading of travel.
        float speed = rigid.Velocity.Length();
        if (speed < minRigidVelocityMagnitude)
            rigid.Velocity = rigid.Velocity.Normalized * minRigidVelocityMagnitude;
        else
            minRigidVelocityMagnitude = speed;
    }
}

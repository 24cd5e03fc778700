namespace Hangtime.Game;

// The finger drives the motor, on the ramp and in the air; on the ramp the car never slows along X while held and is
// held down onto the ramp; in the air holding turns it one way and letting go the other.
public sealed partial class CarController
{
    private const float EngineVolumeCap = 0.85f;
    private const float ElectricVolumeCap = 0.66f;

    private float minVelocityX;
    private float enginePitchMin = 0.01f;
    private float engineSoundVolume;
    private float velocityMagnitude;
    private bool exhaustParticlesState;

    private static bool Held => Input.PointerHeld;

    private WheelJoint2D? DrivenJoint => powerOnRearWheels ? frontwheel : backwheel;

    protected override void OnFrame()
    {
        if (!Held)
        {
            backwheel?.UseMotor = false;
            frontwheel?.UseMotor = false;
            return;
        }

        // Only the wheel's own speed can show it turning backward: the motor speed lerps toward -speed and never rises above 0.
        float target, factor;
        if (DrivenJoint is { JointSpeed: > 0 } driven)
        {
            currentMotorSpeed = driven.JointSpeed;
            (target, factor) = (ReverseTarget, Clock.Delta * motorSpeedLerpSpeed * 2);
        }
        else
        {
            (target, factor) = (-speedF, Clock.Delta * motorSpeedLerpSpeed);
        }

        currentMotorSpeed = Maths.Lerp(currentMotorSpeed, target, factor);
        var motor = new JointMotor2D(currentMotorSpeed, torqueF);
        if (powerOnRearWheels)
            frontwheel?.Motor = motor;
        if (powerOnFrontWheels)
            backwheel?.Motor = motor;
    }

    protected override void OnLateFrame()
    {
        if (Input.PointerPressed)
            ExhaustParticles(true);
        else if (Input.PointerReleased)
            ExhaustParticles(false);
        if (carRigid is null)
            return;
        if (!afterJump)
            RunUp(carRigid);
        else
            Fly(carRigid);
    }

    private void RunUp(Body2D body)
    {
        velocityMagnitude = body.Velocity.Length();
        float pitch = MathF.Max(velocityMagnitude * PitchPerSpeed, enginePitchMin);
        Sounds?.SetSoundPitch(engineClipType, pitch);
        enginePitchMin = Held ? pitch : 0.01f;
        if (Held && body.Velocity.X < minVelocityX)
            body.Velocity = body.Velocity with { X = minVelocityX };
        else
            minVelocityX = body.Velocity.X;
        CheckDistanceFromRamp(body);
    }

    /// <summary>Over a bump the car would take off early: it is pressed back down toward the ramp below it.</summary>
    private void CheckDistanceFromRamp(Body2D body)
    {
        if (Physics2D.Raycast(body.Position, -body.Up, out RaycastHit2D hit, HoldDownReach, groundLayerMask) && hit.Distance > expectedRampDistance)
            body.AddForce(body.Up * (hit.Distance - expectedRampDistance) * HoldDownForce);
    }

    private void Fly(Body2D body)
    {
        if (waitForTouchDown && Input.PointerPressed)
            waitForTouchDown = false;
        if (itsFirstHit)
        {
            if (waitForTouchDown)
                body.AngularVelocity = 0;
            else
                Steer(body);
        }
        else if (!airTimeReset && !AnyWheelsTouchingSomething())
        {
            Steer(body);
        }

        float cap = itsElectricCar ? ElectricVolumeCap : EngineVolumeCap;
        if (Held && AnyWheelsTouchingSomething())
        {
            if (engineSoundVolume < cap)
                engineSoundVolume += Clock.Delta * 3;
        }
        else if (engineSoundVolume > 0)
        {
            engineSoundVolume -= Clock.Delta * 1.5f;
        }

        Sounds?.SetSoundVolume(SfxManager.ClipType.engineLoopMedium, engineSoundVolume);
        CheckGameOver(body);
    }

    /// <summary>Held turns the nose up, counter-clockwise; let go, it comes down.</summary>
    private void Steer(Body2D body)
    {
        if (Held)
        {
            if (body.AngularVelocity < angularVelocityLimit)
                body.AngularVelocity += angularVelocitySpeed;
        }
        else if (body.AngularVelocity > -angularVelocityLimit)
        {
            body.AngularVelocity -= angularVelocitySpeed;
        }
    }
}

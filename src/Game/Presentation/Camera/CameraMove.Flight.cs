namespace Hangtime.Game;

// From take-off the rig starts beside the vehicle and drifts round it.
public sealed partial class CameraMove
{
    private const float GlidePitch = -20;
    private const float LongestGrowingBoom = 12;
    private const float SlowBoomRate = 0.05f;
    private const float MaxBankDegrees = 15;

    public Vector3 flyingAndLandingTargetRotationEuler = new(-60, 75, 0);

    /// <summary>The boom from take-off to the end of the run.</summary>
    public Vector3 flyingAndLandingTargetDelta = new(0, 24, 0);

    /// <summary>Ends the drift and swings the camera back behind the vehicle, to show what lies ahead.</summary>
    public bool disableAutoRotation;

    public Vector3 additionalDeltaVectorCloseToTarget = new(0, 10, 0);
    public Vector3 rotationEulerCloseToTarget = new(-60, 45, 0);

    private float orbitYaw;
    private float orbitRate;
    private float flyingXAngle;
    private float flyingZAngle;

    private Vector3 OrbitAngles => flyingAndLandingTargetRotationEuler + new Vector3(0, orbitYaw, 0);

    private void PoseInTheAir(Transform followed)
    {
        if (Edition.Current is Uvesteen)
            SlideBoom(deltaVector1 * ZoomIn, Clock.RealDelta * 6);

        if (Edition.Current is Norvessa)
            PoseOnGrowingBoom();
        else if (Edition.HasFlightCamera)
            PoseAroundFlyer();
        else
            PoseAroundVehicle();
    }

    private void PoseOnGrowingBoom()
    {
        SlideBoom(flyingAndLandingTargetDelta, Clock.Delta * 5);
        if (flyingAndLandingTargetDelta.Y < LongestGrowingBoom)
            flyingAndLandingTargetDelta.Y += 2 * Clock.Delta;

        bool orbits = GameManager.liveOps && cameraState == State.jump;
        if (orbits)
            orbitYaw -= 2 * orbitRate * Clock.Delta;
        AimInWorld(orbits ? OrbitAngles : flyingAndLandingTargetRotationEuler);
    }

    private void PoseAroundFlyer()
    {
        SlideBoom(flyingAndLandingTargetDelta, Clock.Delta * SlowBoomRate);
        DriftRound();
        float pitch = Input.PointerHeld ? flyingAndLandingTargetRotationEuler.X : GlidePitch;
        flyingXAngle = Maths.Lerp(flyingXAngle, pitch, Clock.Delta);
        AimInWorld(OrbitAngles with { X = flyingXAngle });
    }

    private void PoseAroundVehicle()
    {
        MoveBoom(flyingAndLandingTargetDelta, Edition.MovesCameraDirectly && !Edition.IsFlying, Clock.Delta * 0.01f);
        if (disableAutoRotation)
            SwingBehind(fast: Edition.Current is Alvenor || GameManager.liveOps || IsWideVehicle);
        else if (Edition.Current is not Selvanik)
            DriftRound();
        AimInWorld(OrbitAngles);
    }

    private void PoseInChase()
    {
        SlideBoom(flyingAndLandingTargetDelta, Clock.Delta * SlowBoomRate);
        SwingBehind(fast: IsWideVehicle);
        Vector3 angles = OrbitAngles;
        if (NewCarCounterManager.Instance?.CarScript is { } vehicle && !vehicle.AfterFirstHit)
        {
            float bank = Input.PointerHeld ? Maths.Clamp(vehicle.currentMouseDelta * 0.1f, -MaxBankDegrees, MaxBankDegrees) : 0;
            angles.Z = flyingZAngle = Maths.Lerp(flyingZAngle, bank, Clock.Delta * (Input.PointerHeld ? 3.5f : 1.5f));
        }

        AimInWorld(angles);
    }

    private void PoseCloseToTarget(Transform followed)
    {
        AimInWorld(Maths.Lerp(currentRotationEuler, rotationEulerCloseToTarget, SpeedBlend));
        if (Edition.IsFlying)
            (currentTargetPosition, targetFieldOfView) = (followed.Position, 50);
        else
            targetCamTransLocalPosition = additionalDeltaVectorCloseToTarget;
    }

    private void DriftRound()
    {
        orbitYaw -= orbitRate * Clock.Delta;
        orbitRate = MathF.Max(0, orbitRate - Clock.Delta);
    }

    private void SwingBehind(bool fast) =>
        orbitYaw = Maths.MoveTowards(orbitYaw, -flyingAndLandingTargetRotationEuler.Y, Clock.Delta * (fast ? 60 : 30));
}

using Jitter2.Dynamics;

namespace Hangtime.Engine;

// One substep of one wheel: Probe, then Solve several times in turn with the other wheels, then Finish.
public sealed partial class Wheel
{
    /// <summary>The cosine of the steepest slope, against the body's up, that a wheel stands on.</summary>
    private const float SteepestGround = 0.4f;

    /// <summary>Slip is measured against at least this speed, in metres per second, or it would be endless at rest.</summary>
    private const float SlipReferenceSpeed = 4;

    /// <summary>The motor cannot spin the rim faster than the vehicle moves by more than this, in metres per second.</summary>
    private const float MostWheelspin = 15;

    /// <summary>The share of its spin that a wheel in the air loses per second.</summary>
    private const float AirDrag = 0.3f;

    /// <summary>A wheel pressed past its bump stop comes back at this rate per second, and no faster than the speed.</summary>
    private const float RecoveryRate = 20;

    private const float MostRecoverySpeed = 1.5f;

    private float sprungMass;
    private float compression;
    private float rimSpeed;
    private float angle;
    private bool nearGround;
    private bool grounded;
    private RayHit ground;
    private Vector3 heading;
    private Vector3 axle;
    private Vector3 groundVelocity;
    private float load;
    private float forwardSlip;
    private float sidewaysSlip;

    private Lever support;
    private Lever drive;
    private Lever side;
    private float leastSupportSpeed;

    /// <summary>
    /// The tyre's grip per newton second of load, sideways and along, for this substep: the slips it is read at are
    /// those the last substep left, and the solver's passes only change the load.
    /// </summary>
    private float sideGripShare, forwardGripShare;

    /// <summary>The steering angle, bit for bit, that <see cref="steering"/> was taken for: it changes from frame to frame at most.</summary>
    private int steeredBits = -1;

    private (float Sin, float Cos) steering;
    private float springImpulse;
    private float stopImpulse;
    private float driveImpulse;
    private float sideImpulse;
    private float brakeImpulse;

    /// <summary>The hub at rest, along the body's axes from its centre of mass.</summary>
    internal Vector3 Mount => Placement.Position - Holder!.Pivot;

    /// <summary>The mass that, moving with the rim, would have the wheel's inertia.</summary>
    private float RimMass => Mass / 2;

    /// <summary>
    /// From the top of the tyre, and far enough to see the ground that a hard landing reaches within this substep.
    /// </summary>
    internal (Vector3 Origin, Vector3 Down, float Reach) GroundRay(RigidBody body, float seconds)
    {
        Quaternion rotation = body.Orientation;
        Vector3 up = rotation * Vector3.Up;
        Vector3 hub = (Vector3)body.Position + rotation * Mount;
        return (hub + up * Radius, -up, 2 * Radius + Droop + MathF.Max(0, -Vector3.Dot(body.Velocity, up)) * seconds);
    }

    internal void Probe(RigidBody body, (Vector3 Origin, Vector3 Down, float Reach) ray, Queries queries, float gravity, float seconds)
    {
        Quaternion rotation = body.Orientation;
        Vector3 up = rotation * Vector3.Up;
        ApplyMotor(body.Velocity.Length(), seconds);
        springImpulse = stopImpulse = driveImpulse = sideImpulse = 0;

        (Vector3 origin, Vector3 down, float reach) = ray;
        nearGround = queries.Ground(this, origin, down, reach, out ground) &&
            Vector3.Dot(ground.Normal, up) > SteepestGround;
        float pressed = 2 * Radius - ground.Distance;
        grounded = nearGround && pressed >= -Droop;
        compression = grounded ? pressed : Maths.MoveTowards(compression, -Droop, MostRecoverySpeed * seconds);
        if (!nearGround)
            return;

        MeetGround(body, rotation, ground.Point + up * ForcePointDistance);
        float gap = (Rise - pressed) * Vector3.Dot(ground.Normal, up);
        leastSupportSpeed = gap >= 0 ? -gap / seconds : MathF.Min(-gap * RecoveryRate, MostRecoverySpeed);
        if (!grounded)
            return;
        springImpulse = SpringImpulse(gravity, seconds);
        (sideGripShare, forwardGripShare) = (SidewaysFriction.GripAt(sidewaysSlip), ForwardFriction.GripAt(forwardSlip));
    }

    /// <summary>Only after every wheel has probed: dampers that saw different motions would steer the vehicle.</summary>
    internal void ApplySpring()
    {
        if (grounded)
            support.Push(springImpulse);
    }

    internal void Solve()
    {
        if (!nearGround)
            return;
        float sinking = leastSupportSpeed - SpeedOf(support, ground.Normal);
        if (support.Give > 0)
            Settle(support, ref stopImpulse, MathF.Max(0, stopImpulse + sinking / support.Give));
        if (!grounded)
            return;

        float weight = springImpulse + stopImpulse;
        float sideGrip = sideGripShare * weight;
        if (side.Give > 0)
            Settle(side, ref sideImpulse, Maths.Clamp(sideImpulse - SpeedOf(side, axle) / side.Give, -sideGrip, sideGrip));
        float grip = forwardGripShare * weight;
        if (drive.Give > 0)
            Settle(drive, ref driveImpulse, Maths.Clamp(RollingImpulse(), -grip, grip));
    }

    internal void Finish(float seconds)
    {
        rimSpeed = Maths.MoveTowards(rimSpeed - driveImpulse / RimMass, 0, brakeImpulse / RimMass);
        angle = (angle + rimSpeed / Radius * seconds) % MathF.Tau;
        load = (springImpulse + stopImpulse) / seconds;
        if (!grounded)
        {
            rimSpeed *= 1 - AirDrag * seconds;
            forwardSlip = sidewaysSlip = 0;
            return;
        }

        float speed = SpeedOf(drive, heading);
        float reference = MathF.Max(MathF.Abs(speed), SlipReferenceSpeed);
        forwardSlip = (rimSpeed - speed) / reference;
        sidewaysSlip = SpeedOf(side, axle) / reference;
        Vector3 push = ground.Normal * springImpulse + heading * driveImpulse + axle * sideImpulse;
        if (ground.Collider.Holder is { IsSimulated: true } loose)
            loose.Rigid!.ApplyImpulse(-push, ground.Point, wakeup: false);
    }

    private static void Settle(in Lever lever, ref float applied, float wanted)
    {
        lever.Push(wanted - applied);
        applied = wanted;
    }

    private void ApplyMotor(float vehicleSpeed, float seconds)
    {
        brakeImpulse = MathF.Abs(BrakeTorque) / Radius * seconds;
        rimSpeed += MotorTorque / Radius * seconds / RimMass;
        // Only the spin that the tyre could not pass on is limited, so a strong motor still pulls with all its grip.
        float limit = vehicleSpeed + MostWheelspin + MathF.Abs(driveImpulse) / RimMass;
        rimSpeed = Maths.Clamp(rimSpeed, -limit, limit);
    }

    private void MeetGround(RigidBody body, Quaternion rotation, Vector3 forcePoint)
    {
        if (BitConverter.SingleToInt32Bits(SteerAngle) != steeredBits)
            (steering, steeredBits) = (MathF.SinCos(SteerAngle * Maths.DegToRad), BitConverter.SingleToInt32Bits(SteerAngle));
        (float sin, float cos) = steering;
        heading = (rotation * new Vector3(sin, 0, cos)).OnPlane(ground.Normal).Normalized;
        axle = Vector3.Cross(ground.Normal, heading);
        RigidBody floor = ground.Collider.Rigid!;
        groundVelocity = (Vector3)floor.Velocity + Vector3.Cross(floor.AngularVelocity, ground.Point - (Vector3)floor.Position);
        support = new Lever(body, ground.Point, ground.Normal);
        drive = new Lever(body, forcePoint, heading);
        side = new Lever(body, forcePoint, axle);
    }

    private float SpringImpulse(float gravity, float seconds)
    {
        // A damper may stop its share of the body within a substep, but never throw it back.
        float damping = MathF.Min(Damper, sprungMass / (2 * seconds));
        float force = sprungMass * gravity + Spring * MathF.Min(compression, Rise) - damping * SpeedOf(support, ground.Normal);
        return MathF.Max(0, force) * seconds;
    }

    /// <summary>
    /// The push on the body that leaves the tyre rolling without slip. Tyre and brake are solved together: the wheel is so
    /// much lighter than the body that taking turns would need hundreds of passes.
    /// </summary>
    private float RollingImpulse()
    {
        float freeSpeed = SpeedOf(drive, heading) - driveImpulse * drive.Give;
        float momentum = RimMass * rimSpeed;
        float brake = Maths.Clamp(-freeSpeed / drive.Give - momentum, -brakeImpulse, brakeImpulse);
        return (momentum + brake - RimMass * freeSpeed) / (1 + RimMass * drive.Give);
    }

    private float SpeedOf(in Lever lever, Vector3 direction) => lever.Speed - Vector3.Dot(groundVelocity, direction);
}

using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using LibraryWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Hangtime.Engine;

/// <summary>
/// Holds the connected wheel where it stood when the joint was made, free to turn, on a spring along <see cref="Axis"/>,
/// with an optional motor and a travel limited to <see cref="MinTravel"/>..<see cref="MaxTravel"/>.
/// </summary>
public sealed class WheelJoint2D : Joint2D
{
    private const float DefaultTorque = 10_000;

    /// <summary>The suspension's line, in the body's own space.</summary>
    public Vector2 Axis { get; set; } = Vector2.UnitY;

    /// <summary>Of the spring, in hertz; higher is stiffer.</summary>
    public float Frequency { get; set; } = 4;

    public float DampingRatio { get; set; } = 0.7f;

    public bool UseMotor { get; set; }

    /// <summary>Setting it switches the motor on.</summary>
    public JointMotor2D Motor
    {
        get;
        set
        {
            field = value;
            UseMotor = true;
        }
    } = new(0, DefaultTorque);

    /// <summary>In metres along the axis from where the wheel stood when the joint was made; up is positive.</summary>
    public float MinTravel { get; set; } = float.NegativeInfinity;

    /// <inheritdoc cref="MinTravel"/>
    public float MaxTravel { get; set; } = float.PositiveInfinity;

    /// <summary>The wheel's turning against the body, in degrees a second.</summary>
    public float JointSpeed => Wheel?.JointSpeed * Maths.RadToDeg ?? 0;

    /// <summary>Where the wheel is along the axis, in metres.</summary>
    public float JointTranslation => Wheel?.JointTranslation ?? 0;

    private LibraryWheelJoint? Wheel => Made as LibraryWheelJoint;

    private protected override AetherJoint Make(LibraryBody own, LibraryBody other) =>
        new LibraryWheelJoint(own, other, other.Position, own.GetWorldVector(Axis.Normalized.ToAether()), useWorldCoordinates: true);

    /// <summary>
    /// The library wakes both bodies at every write to the motor, so only a change is written: a car left standing
    /// could otherwise never fall asleep, and every body awake costs a look ahead at each of its contacts in each substep.
    /// </summary>
    private protected override void Apply(AetherJoint made)
    {
        var wheel = (LibraryWheelJoint)made;
        (wheel.Frequency, wheel.DampingRatio) = (Frequency, DampingRatio);
        float speed = Motor.MotorSpeed * Maths.DegToRad;
        if (wheel.MotorEnabled != UseMotor)
            wheel.MotorEnabled = UseMotor;
        if (wheel.MotorSpeed != speed)
            wheel.MotorSpeed = speed;
        if (wheel.MaxMotorTorque != Motor.MaxMotorTorque)
            wheel.MaxMotorTorque = Motor.MaxMotorTorque;
    }

    /// <summary>
    /// The library's wheel joint has no stops, so after each substep the body and the wheel are put back on the travel,
    /// each by its share of their masses, and their closing speed along it is taken away, as a stop would.
    /// </summary>
    private protected override void HoldLimits()
    {
        if (Wheel is not { } wheel || (float.IsInfinity(MinTravel) && float.IsInfinity(MaxTravel)))
            return;
        float travel = wheel.JointTranslation;
        float held = Maths.Clamp(travel, MinTravel, MaxTravel);
        if (held == travel)
            return;
        LibraryBody body = wheel.BodyA, rim = wheel.BodyB;
        Vector2 axis = body.GetWorldVector(wheel.LocalXAxis).ToNumerics().Normalized;
        float bodyShare = body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic ? rim.Mass / (rim.Mass + body.Mass) : 0;
        Vector2 correction = axis * (held - travel);
        rim.Position = (rim.Position.ToNumerics() + correction * (1 - bodyShare)).ToAether();
        body.Position = (body.Position.ToNumerics() - correction * bodyShare).ToAether();
        Vector2 apart = (rim.LinearVelocity - body.GetLinearVelocityFromWorldPoint(rim.Position)).ToNumerics();
        float along = Vector2.Dot(apart, axis);
        if (along * (travel - held) <= 0)
            return;
        rim.LinearVelocity = (rim.LinearVelocity.ToNumerics() - axis * along * (1 - bodyShare)).ToAether();
        body.LinearVelocity = (body.LinearVelocity.ToNumerics() + axis * along * bodyShare).ToAether();
    }
}

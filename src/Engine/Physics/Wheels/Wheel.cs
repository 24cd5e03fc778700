using Jitter2.Collision.Shapes;

namespace Hangtime.Engine;

/// <summary>
/// A sprung wheel of the body above it: a ray with a spring, a damper, a bump stop and a tyre. Its object marks the hub
/// of the standing vehicle. Touching the ground is not a collision.
/// </summary>
public sealed partial class Wheel : Collider
{
    /// <summary>However soft the spring, the hub rises no more than this share of the radius, so the belly stays clear.</summary>
    private const float MostRise = 0.3f;

    /// <summary>Nor does it hang lower than this share.</summary>
    private const float MostDroop = 0.6f;

    public float Radius { get; set => field = Finite(value, field); } = 0.35f;

    /// <summary>In kilograms. It only resists spinning.</summary>
    public float Mass { get; set => field = MathF.Max(Finite(value, field), 0.1f); } = 10;

    /// <summary>The whole travel, in metres.</summary>
    public float SuspensionDistance { get; set => field = Finite(value, field); } = 0.3f;

    /// <summary>The share of the travel that the standing vehicle uses up.</summary>
    public float TargetPosition { get; set => field = Finite(value, field); } = 0.5f;

    /// <summary>In newtons per metre.</summary>
    public float Spring { get; set => field = Finite(value, field); } = 35_000;

    /// <summary>In newton seconds per metre.</summary>
    public float Damper { get; set => field = Finite(value, field); } = 4500;

    /// <summary>How far above the ground the tyre's forces act. Near the centre of mass, the body leans little.</summary>
    public float ForcePointDistance { get; set => field = Finite(value, field); } = 0.3f;

    /// <summary>In newton metres.</summary>
    public float MotorTorque { get; set => field = Finite(value, field); }

    /// <summary>In newton metres.</summary>
    public float BrakeTorque { get; set => field = Finite(value, field); }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set => field = Finite(value, field); }

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.5f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    /// <summary>This wheel's share of the body's mass.</summary>
    public float SprungMass
    {
        get
        {
            if (IsSwitchedOn)
                PhysicsSystem.Current.ApplyChanges();
            return sprungMass;
        }
        internal set => sprungMass = value;
    }

    public float Rpm => rimSpeed / Radius * 60 / MathF.Tau;

    public bool IsGrounded => grounded && IsSwitchedOn;

    private protected override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Radius, 2 * Radius, 2 * Radius));

    private float Rise => Maths.Clamp((1 - TargetPosition) * SuspensionDistance, 0, MostRise * Radius);

    private float Droop => Maths.Clamp(TargetPosition * SuspensionDistance, 0, MostDroop * Radius);

    private Quaternion BodyRotation => (Holder?.Transform ?? Transform).Rotation;

    private Vector3 ShownHub => Transform.Position + BodyRotation * Vector3.Up * MathF.Min(compression, Rise);

    /// <summary>The contact is given under the wheel as it is shown, not where the last step left it.</summary>
    public bool TryGetGround(out WheelHit hit)
    {
        Vector3 point = ShownHub + BodyRotation * Vector3.Down * Radius;
        hit = IsGrounded ? new(ground.Collider, point, ground.Normal, heading, axle, load, forwardSlip, sidewaysSlip) : default;
        return IsGrounded;
    }

    /// <summary>Where to draw the wheel: sprung, steered and spun.</summary>
    public void GetPose(out Vector3 position, out Quaternion rotation)
    {
        float shownAngle = angle - rimSpeed / Radius * (1 - Clock.StepFraction) * Clock.PhysicsStep;
        position = ShownHub;
        rotation = BodyRotation * Quaternion.FromEuler(shownAngle * Maths.RadToDeg, SteerAngle, 0);
    }

    internal override void Attach(PhysicsSystem physics)
    {
        base.Attach(physics);
        if (Holder is not null)
            (Holder.Chassis ??= new Chassis(Holder)).Wheels.Add(this);
    }

    internal override void Detach(PhysicsSystem physics)
    {
        Holder?.Chassis?.Wheels.Remove(this);
        base.Detach(physics);
    }

    private protected override RigidBodyShape[] MakeShapes(Placement within) => [];

    private float Finite(float value, float old)
    {
        if (float.IsFinite(value))
            return value;
        ConsoleLog.Error($"Refused a value that is not finite for {this}.");
        return old;
    }
}

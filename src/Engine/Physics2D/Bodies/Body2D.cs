using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hangtime.Engine;

/// <summary>
/// A rigid body of the side-on world, made of the 2D colliders below it down to the next body. It moves in X and Y and
/// turns about Z; its transform's Z is left alone, for depth. Its state can be read and set at any time, even before
/// creation. Angles are in degrees, angular speeds in degrees a second.
/// </summary>
public sealed partial class Body2D : Component
{
    private Vector2 velocity;
    private float angularVelocity;
    private Vector2 pendingForce;
    private float pendingTorque;

    /// <summary>In kilograms, however big its colliders are.</summary>
    public float Mass
    {
        get;
        set
        {
            if (!Accepts(float.IsFinite(value) && value > 0, "mass"))
                return;
            field = value;
            massChanged = true;
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set => field = MathF.Max(0, value); }

    public float AngularDrag { get; set => field = MathF.Max(0, value); } = 0.05f;

    public float GravityScale { get; set; } = 1;

    /// <summary>A kinematic body follows its transform (or, below another body, its place on that body), pushes dynamic ones aside and is moved by nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                (velocity, angularVelocity) = (Vector2.Zero, 0);
            if (Rigid is not null)
            {
                Rigid.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
                if (!value)
                {
                    TakePoseFromTransform();
                    massChanged = true;
                }
            }
        }
    }

    /// <summary>Looks ahead against other moving bodies too, so as never to pass through them. Against the fixed world every body does.</summary>
    public bool Continuous
    {
        get;
        set
        {
            field = value;
            Rigid?.IsBullet = value;
        }
    }

    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            Rigid?.FixedRotation = value;
        }
    }

    /// <summary>
    /// Stays where it was built, at no cost, until something touches it: the library solves every contact of a body
    /// that is awake in every step, and a heap of props left awake costs a few kilobytes a step.
    /// </summary>
    public bool StartAsleep { get; set; }

    /// <summary>Shows the body between its last two steps, so that it moves in every frame and in slow motion.</summary>
    public bool Interpolate { get; set; } = true;

    public Vector2 Velocity
    {
        get => Rigid is null ? velocity : Rigid.LinearVelocity.ToNumerics();
        set
        {
            if (!Accepts(float.IsFinite(value.X) && float.IsFinite(value.Y), "velocity") || IsKinematic)
                return;
            velocity = value;
            Rigid?.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Rigid is null ? angularVelocity : Rigid.AngularVelocity * Maths.RadToDeg;
        set
        {
            if (!Accepts(float.IsFinite(value), "spin") || IsKinematic)
                return;
            angularVelocity = value;
            Rigid?.AngularVelocity = value * Maths.DegToRad;
        }
    }

    /// <summary>Where the last step left the body. Setting it is a jump that touches nothing on the way.</summary>
    public Vector2 Position
    {
        get => Pose.Position;
        set => Pose = Pose with { Position = value };
    }

    /// <inheritdoc cref="Position"/>
    public float Rotation
    {
        get => Pose.Angle;
        set => Pose = Pose with { Angle = value };
    }

    public Vector2 WorldCenterOfMass => Rigid?.WorldCenter.ToNumerics() ?? Position;

    public bool IsSleeping => Rigid is { Awake: false };

    public Vector2 Right => Pose.Right;

    public Vector2 Up => Pose.Up;

    /// <summary>Forces act for the length of the next step.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Accepts(float.IsFinite(force.X) && float.IsFinite(force.Y), "force") || IsKinematic)
            return;
        if (mode == ForceMode2D.Force)
            pendingForce += force;
        else
            Velocity += force / Mass;
    }

    /// <summary>In newton metres, counter-clockwise.</summary>
    public void AddTorque(float torque)
    {
        if (Accepts(float.IsFinite(torque), "torque") && !IsKinematic)
            pendingTorque += torque;
    }

    public Vector2 GetPointVelocity(Vector2 point)
    {
        Vector2 arm = point - WorldCenterOfMass;
        return Velocity + new Vector2(-arm.Y, arm.X) * (AngularVelocity * Maths.DegToRad);
    }

    /// <summary>Whether any of its solid colliders touches a solid collider on one of the layers.</summary>
    public bool IsTouchingLayers(int mask) => Physics2DSystem.Current.Touches.Touching(this, mask);

    public void WakeUp() => Rigid?.Awake = true;

    protected override void OnSwitchedOn()
    {
        system = Physics2DSystem.Current;
        system.Add(this);
        TakePoseFromTransform();
    }

    protected override void OnSwitchedOff() => system?.Remove(this);

    protected override void OnParentChanged() => system?.Rebuild(this);

    private bool Accepts(bool valid, string what)
    {
        if (!valid)
            ConsoleLog.Error($"Refused a {what} that is not valid for {this}.");
        return valid;
    }
}

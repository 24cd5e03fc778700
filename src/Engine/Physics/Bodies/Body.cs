namespace Hangtime.Engine;

/// <summary>
/// A rigid body, made of the colliders below it down to the next body. Between steps its state lives here, so it can be
/// read and set at any time, even before creation. Values that are not finite are refused and logged.
/// </summary>
public sealed partial class Body : Component
{
    private const float MinMass = 1e-4f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private bool wantsSleep;
    private bool wantsWaking;

    [Cloned]
    private Vector3? chosenCenterOfMass;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            if (!Accepts(float.IsFinite(value), "mass"))
                return;
            field = MathF.Max(value, MinMass);
            MassChanged();
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag
    {
        get;
        set => field = Accepts(float.IsFinite(value), "drag") ? MathF.Max(value, 0) : field;
    }

    public float AngularDrag
    {
        get;
        set => field = Accepts(float.IsFinite(value), "drag") ? MathF.Max(value, 0) : field;
    } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed
    {
        get;
        set => field = Accepts(value >= 0, "spin limit") ? value : field;
    } = 7;

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (!Accepts(value.AllFinite, "velocity"))
                return;
            velocity = value;
            if (value != Vector3.Zero)
                WakeUp();
        }
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (!Accepts(value.AllFinite, "spin"))
                return;
            angularVelocity = value;
            if (value != Vector3.Zero)
                WakeUp();
        }
    }

    /// <summary>Along the body's own axes. It follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            system?.ApplyChanges();
            return chosenCenterOfMass ?? centerOfMass;
        }
        set
        {
            if (value == chosenCenterOfMass || !Accepts(value.AllFinite, "centre of mass"))
                return;
            chosenCenterOfMass = value;
            MassChanged();
        }
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>A kinematic body follows its transform, pushes others aside and is moved by nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                velocity = angularVelocity = Vector3.Zero;
            ForgetPushes();
            MotionChanged();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            wantsWaking |= field != value;
            field = value;
            system?.Stir(this);
        }
    } = true;

    /// <summary>Shows the body between its last two steps, so that it moves in every frame and in slow motion.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Looks ahead so as never to pass through anything. Too costly for props.</summary>
    public bool Continuous
    {
        get;
        set
        {
            field = value;
            system?.Stir(this);
        }
    }

    public Freeze Constraints
    {
        get;
        set
        {
            field = value;
            system?.Stir(this);
        }
    }

    /// <summary>Stays exactly where it was built, at no cost, until something touches it.</summary>
    public bool StartAsleep { get; set; }

    public bool IsSleeping => wantsSleep || (!wantsWaking && Rigid is { IsActive: false });

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    public void ResetCenterOfMass()
    {
        chosenCenterOfMass = null;
        MassChanged();
    }

    public void Sleep()
    {
        velocity = angularVelocity = Vector3.Zero;
        ForgetPushes();
        (wantsSleep, wantsWaking) = (true, false);
        system?.Stir(this);
    }

    public void WakeUp()
    {
        (wantsSleep, wantsWaking) = (false, true);
        system?.Stir(this);
    }

    protected override void OnCreate() => wantsSleep |= StartAsleep && velocity == Vector3.Zero;

    protected override void OnSwitchedOn()
    {
        system = PhysicsSystem.Current;
        TakePoseFromTransform();
        MembershipChanged();
    }

    protected override void OnSwitchedOff() => MembershipChanged();

    protected override void OnParentChanged() => system?.Changed(this);

    private static void ReassignColliders(Transform node)
    {
        for (int i = 0; i < node.Owner.Components.Count; i++)
            (node.Owner.Components[i] as Collider)?.Changed();
        for (int i = 0; i < node.ChildCount; i++)
            ReassignColliders(node.Child(i));
    }

    private void MembershipChanged()
    {
        system?.Changed(this);
        if (Owner.IsActiveInScene)
            ReassignColliders(Transform);
    }

    private bool Accepts(bool valid, string what)
    {
        if (!valid)
            ConsoleLog.Error($"Refused a {what} that is not finite for {this}.");
        return valid;
    }
}

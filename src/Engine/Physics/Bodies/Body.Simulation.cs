using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

// Hands the state to the library before a step and takes it back after. The library's bodies have their origin at the
// centre of mass; ours have it at the transform.
public sealed partial class Body
{
    /// <summary>A kinematic body that moved further than this in a step was put there, and sweeps nothing aside.</summary>
    private const float LongestKinematicStride = 8;

    /// <summary>
    /// How far, in metres and radians, a kinematic body that rides a creeping carrier may lag in the library behind its
    /// transform before it is put level with it again.
    /// </summary>
    private const float RiderLag = 0.01f;

    private const float RestingSpeed = 0.15f;
    private const float SecondsToFallAsleep = 0.6f;

    private readonly List<Collider> colliders = [];
    private PhysicsSystem? system;
    private Vector3 centerOfMass;
    private Freeze appliedConstraints;
    private bool massIsStale;
    private bool wasAsleep;

    /// <summary>The transform's stamp when this kinematic body last took its pose from it.</summary>
    private int aimedStamp = -1;

    /// <summary>Null while the body is not in the simulation.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal List<Collider> Colliders => colliders;

    internal Chassis? Chassis
    {
        get;
        set
        {
            field = value;
            system?.Stir(this);
        }
    }

    /// <summary>The body's place among all of them, parents before children.</summary>
    internal int Order { get; set; }

    /// <summary>The body is among those visited in every step.</summary>
    internal bool IsListedAwake { get; set; }

    /// <summary>
    /// Neither the library nor game code moves the body or has anything for it, and a step would leave it exactly as it
    /// is: such a body, most of a level's props, is not visited again until something stirs it. A kinematic body keeps
    /// its wish to wake or sleep, untouched by its steps, for when it is let go.
    /// </summary>
    internal bool Dozes =>
        Rigid is { IsActive: false } rigid && wasAsleep && !IsStirring && !IsQueued && !displaced &&
        (IsKinematic || (!wantsSleep && !wantsWaking)) && Chassis is null && showsTruePose &&
        velocity == Vector3.Zero && angularVelocity == Vector3.Zero &&
        VelocityBeforeStep == Vector3.Zero && SpinBeforeStep == Vector3.Zero && (Vector3)rigid.Data.Velocity == Vector3.Zero &&
        (Vector3)rigid.Data.AngularVelocity == Vector3.Zero && acceleration == Vector3.Zero && angularAcceleration == Vector3.Zero &&
        velocityChange == Vector3.Zero && angularVelocityChange == Vector3.Zero && position == previousPosition &&
        rotation == previousRotation && rigid.EnableCcd == (Continuous && !IsKinematic) &&
        appliedConstraints == (IsKinematic ? Freeze.None : Constraints) &&
        Transform.Stamp == (IsKinematic ? aimedStamp : shownStamp);

    /// <summary>The nearest body above this one.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>How many objects are above this one.</summary>
    internal int Depth { get; private set; }

    internal bool IsQueued { get; set; }

    internal bool IsSimulated => !IsKinematic && Rigid is { IsActive: true };

    /// <summary>Whether the body may have moved in the last step.</summary>
    internal bool IsStirring { get; private set; }

    internal bool HasJustWoken => wasAsleep && Rigid!.IsActive;

    /// <summary>The centre of mass as the library has it now.</summary>
    internal Vector3 Pivot => centerOfMass;

    internal Vector3 VelocityBeforeStep { get; private set; }

    internal Vector3 SpinBeforeStep { get; private set; }

    internal Vector3 LastStride => position - previousPosition;

    /// <summary>Something moved the body's transform or one above it.</summary>
    internal void StirHere() => system?.Stir(this);

    internal static Body? Above(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Owner.Get<Body>() is { Enabled: true } body)
                return body;
        }

        return null;
    }

    internal void MassChanged()
    {
        massIsStale = true;
        system?.Changed(this);
    }

    internal void Join(Jitter2.World simulation)
    {
        Carrier = Above(Transform.Parent);
        Transform.Watch();
        Depth = 0;
        for (Transform? node = Transform.Parent; node is not null; node = node.Parent)
            Depth++;
        if (Rigid is null)
        {
            Rigid = simulation.CreateRigidBody();
            Rigid.Tag = this;
            Rigid.AffectedByGravity = false;
            Rigid.Damping = (0, 0);
            Rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
            Rigid.DeactivationTime = TimeSpan.FromSeconds(SecondsToFallAsleep);
            (appliedConstraints, massIsStale) = (Freeze.None, true);
            if (IsKinematic)
                TakePoseFromTransform();
            NoticeTransform();
            PlaceRigid();
        }

        MotionType motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Rigid.MotionType != motion)
            Rigid.MotionType = motion;
    }

    /// <summary>Forgets the library's body, which the caller has removed or is about to drop.</summary>
    internal void Leave()
    {
        Rigid = null;
        (IsStirring, IsListedAwake) = (false, false);
        Chassis = null;
        foreach (Collider collider in colliders)
            collider.Abandon();
        colliders.Clear();
    }

    internal void RefreshMass()
    {
        if (!massIsStale || Rigid is null)
            return;
        massIsStale = false;
        (Vector3 centroid, JSymmetricMatrix inertia) = MassDistribution.Of(colliders, Mass);
        Rigid.SetMassInertia(inertia, Mass);
        Vector3 center = chosenCenterOfMass ?? centroid;
        if (center != centerOfMass)
        {
            centerOfMass = center;
            foreach (Collider collider in colliders)
                collider.FollowPivot();
            PlaceRigid();
        }

        Chassis?.ShareWeight();
    }

    /// <summary>Lets queries between steps find the body where game code has put it.</summary>
    internal void CatchUp()
    {
        NoticeTransform();
        if (!displaced)
            return;
        PlaceRigid();
        IsStirring = true;
        wantsWaking |= !wantsSleep;
    }

    internal void BeginStep()
    {
        RigidBody rigid = Rigid!;
        (IsStirring, wasAsleep) = (false, !rigid.IsActive);
        CatchUp();
        (previousPosition, previousRotation) = (position, rotation);
        rigid.EnableCcd = Continuous && !IsKinematic;
        Freeze constraints = IsKinematic ? Freeze.None : Constraints;
        if (constraints != appliedConstraints)
            rigid.AllowedMotion = AllowedMotion(appliedConstraints = constraints);
        if (IsKinematic)
            AimAtTransform(rigid);
        else
            HandOverMotion(rigid);
        (VelocityBeforeStep, SpinBeforeStep) = (rigid.Velocity, rigid.AngularVelocity);
    }

    internal void EndStep()
    {
        RigidBody rigid = Rigid!;
        ForgetPushes();
        IsStirring |= rigid.IsActive;
        if (IsKinematic)
            return;
        if (!IsStirring)
        {
            velocity = angularVelocity = Vector3.Zero;
            return;
        }

        (Vector3 center, Quaternion turn) = (rigid.Position, rigid.Orientation);
        (velocity, angularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        if (Accepts(center.AllFinite && turn.IsRotation && velocity.AllFinite && angularVelocity.AllFinite, "motion"))
        {
            (position, rotation, showsTruePose) = (center - turn * centerOfMass, turn, false);
            return;
        }

        rigid.Data.Velocity = rigid.Data.AngularVelocity = velocity = angularVelocity = Vector3.Zero;
        PlaceRigid();
    }

    private static MotionAxes AllowedMotion(Freeze frozen) =>
        (frozen.HasFlag(Freeze.PositionX) ? 0 : MotionAxes.LinearX) | (frozen.HasFlag(Freeze.RotationX) ? 0 : MotionAxes.AngularX) |
        (frozen.HasFlag(Freeze.PositionY) ? 0 : MotionAxes.LinearY) | (frozen.HasFlag(Freeze.RotationY) ? 0 : MotionAxes.AngularY) |
        (frozen.HasFlag(Freeze.PositionZ) ? 0 : MotionAxes.LinearZ) | (frozen.HasFlag(Freeze.RotationZ) ? 0 : MotionAxes.AngularZ);

    private void MotionChanged()
    {
        if (!IsSwitchedOn)
            return;
        TakePoseFromTransform();
        WakeUp();
        system!.Changed(this);
        foreach (Collider collider in colliders)
            collider.Changed();
    }

    /// <summary>
    /// Whether this kinematic body is carried by a simulated body that only creeps, slower than a body may fall asleep
    /// at, so that it moves as the carrier's settling does and not of its own accord.
    /// </summary>
    private bool RidesCreepingCarrier() =>
        Carrier is { IsKinematic: false, Rigid: not null } &&
        LastStride.Length() < RestingSpeed * Clock.PhysicsStep && Angle(rotation, previousRotation) < RestingSpeed * Clock.PhysicsStep;

    /// <summary>The angle of the turn from one rotation to the other, in radians.</summary>
    private static float Angle(Quaternion to, Quaternion from)
    {
        Quaternion turn = to * Quaternion.Conjugate(from);
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
    }

    private void PlaceRigid()
    {
        // Each of the two settles the shapes' bounds in the library's tree anew, and a prop let go keeps its turn.
        if ((Quaternion)Rigid!.Orientation != rotation)
            Rigid.Orientation = rotation;
        Rigid.Position = position + rotation * centerOfMass;
        displaced = false;
    }

    private void HandOverMotion(RigidBody rigid)
    {
        rigid.Data.Velocity = (velocity + velocityChange) * FreeAxes(Freeze.PositionX);
        Vector3 spin = (angularVelocity + angularVelocityChange) * FreeAxes(Freeze.RotationX);
        rigid.Data.AngularVelocity = spin.LimitedTo(MaxAngularSpeed);
        bool driven = Chassis?.KeepsAwake(velocity, angularVelocity, RestingSpeed, Clock.PhysicsStep) ?? false;
        if (wantsSleep)
            rigid.SetActivationState(false);
        else if (wantsWaking || driven)
            rigid.SetActivationState(true);
        wantsSleep = wantsWaking = false;
    }

    private void AimAtTransform(RigidBody rigid)
    {
        // Most of a level's props wait to be hit, dozing where they stand, and their transforms need no reading.
        if (Transform.Stamp == aimedStamp && !rigid.IsActive)
        {
            rigid.Data.Velocity = rigid.Data.AngularVelocity = JVector.Zero;
            return;
        }

        (position, rotation, aimedStamp) = (Transform.Position, Transform.Rotation, Transform.Stamp);
        bool still = position == previousPosition && rotation == previousRotation;
        if (!still && RidesCreepingCarrier())
        {
            // It goes where its carrier takes it, with no speed of its own: the library keeps awake everything that
            // touches a kinematic body in any motion, and wakes it whenever it is moved, so a flag planted on a crate
            // would keep a whole heap creeping. Its place in the library follows once it lags behind by a visible amount.
            rigid.Data.Velocity = rigid.Data.AngularVelocity = JVector.Zero;
            if (Vector3.Distance(position + rotation * centerOfMass, rigid.Position) > RiderLag || Angle(rotation, rigid.Orientation) > RiderLag)
                PlaceRigid();
            return;
        }

        // A kinematic body that stays put, such as a prop waiting to be hit, costs the library nothing while it dozes.
        if (rigid.IsActive == still)
            rigid.SetActivationState(!still);
        if (still || LastStride.Length() > LongestKinematicStride)
        {
            rigid.Data.Velocity = rigid.Data.AngularVelocity = JVector.Zero;
            if (still)
                return;
            previousPosition = position;
            PlaceRigid();
            return;
        }

        Quaternion turn = rotation * Quaternion.Conjugate(rigid.Orientation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float angle = 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
        rigid.Velocity = (position + rotation * centerOfMass - (Vector3)rigid.Position) / Clock.PhysicsStep;
        rigid.AngularVelocity = axis.Normalized * (MathF.CopySign(angle, turn.W) / Clock.PhysicsStep);
    }
}

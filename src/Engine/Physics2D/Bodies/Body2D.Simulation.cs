using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Hangtime.Engine;

// The transform shows the body, a little behind its true pose when it is interpolated. Whatever game code changes on
// the transform is taken over as a jump.
public sealed partial class Body2D
{
    private Physics2DSystem? system;
    private Pose2D pose;
    private Pose2D previousPose;
    private Pose2D kinematicTarget;
    private Pose2D onCarrier;
    private Body2D? carrier;
    private int shownStamp = -1;
    private bool massChanged = true;
    private bool hasStepped;
    private Extent2D extent = Extent2D.Nothing;

    /// <summary>The library's body, while the body takes part in the world.</summary>
    internal LibraryBody? Rigid { get; private set; }

    internal List<Collider2D> Colliders { get; } = [];

    /// <summary>How many bodies lie above it, so that parents are shown before the children they carry.</summary>
    internal int Depth { get; private set; }

    /// <summary>The pose at the start of the substep, for sweeps.</summary>
    internal Pose2D PoseBeforeSubstep { get; private set; }

    internal Vector2 VelocityBeforeSubstep { get; private set; }

    internal bool IsDynamic => Rigid is { BodyType: BodyType.Dynamic };

    /// <summary>The true pose.</summary>
    public Pose2D Pose
    {
        get
        {
            NoticeTransform();
            return Rigid is null || IsKinematic ? Pose2D.Of(Transform) : pose;
        }
        set
        {
            if (!Accepts(float.IsFinite(value.Position.X) && float.IsFinite(value.Position.Y) && float.IsFinite(value.Angle), "pose"))
                return;
            NoticeTransform();
            ShowPose(value);
            pose = previousPose = value;
            Rigid?.SetTransform(value.Position.ToAether(), value.Angle * Maths.DegToRad);
        }
    }

    internal static Body2D? Above(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Owner.Get<Body2D>() is { IsSwitchedOn: true } body)
                return body;
        }

        return null;
    }

    internal void Join(AetherWorld world)
    {
        Depth = 0;
        for (Body2D? above = Above(Transform.Parent); above is not null; above = Above(above.Transform.Parent))
            Depth++;
        TakePoseFromTransform();
        Rigid = world.CreateBody(pose.Position.ToAether(), pose.Angle * Maths.DegToRad, IsKinematic ? BodyType.Kinematic : BodyType.Dynamic);
        (Rigid.Tag, Rigid.IsBullet, Rigid.FixedRotation, Rigid.IgnoreCCD) = (this, Continuous, FreezeRotation, IsKinematic);
        Rigid.LinearVelocity = velocity.ToAether();
        Rigid.AngularVelocity = angularVelocity * Maths.DegToRad;
        massChanged = true;
        if (StartAsleep && velocity == Vector2.Zero && angularVelocity == 0)
            Rigid.Awake = false;
    }

    internal void Leave(AetherWorld? world)
    {
        if (Rigid is null)
            return;
        (velocity, angularVelocity) = (Rigid.LinearVelocity.ToNumerics(), Rigid.AngularVelocity * Maths.RadToDeg);
        if (world is not null && Rigid.World == world)
            world.Remove(Rigid);
        Rigid = null;
        Colliders.Clear();
    }

    internal void RefreshMass()
    {
        if (Rigid is null || !massChanged)
            return;
        massChanged = false;
        foreach (Fixture fixture in Rigid.FixtureList)
            fixture.Shape.Density = 1;
        Rigid.ResetMassData();
        extent = Extent2D.Of(Rigid);
        float unitMass = Rigid.Mass;
        if (unitMass <= 0)
            return;
        foreach (Fixture fixture in Rigid.FixtureList)
            fixture.Shape.Density = Mass / unitMass;
        Rigid.ResetMassData();
        if (!StartAsleep || hasStepped)
            Rigid.Awake = true;
    }

    internal void MassChanged() => massChanged = true;

    internal void BeginStep(float seconds)
    {
        NoticeTransform();
        RefreshMass();
        Rigid!.LinearDamping = Drag;
        Rigid.AngularDamping = AngularDrag;
        Rigid.IgnoreGravity = GravityScale == 0;
        if (IsKinematic)
            BeginKinematicStep(seconds);
        previousPose = pose;
    }

    /// <summary>Half as thick as its thinnest solid shape, in metres.</summary>
    internal float Thinnest => extent.Thinnest;

    /// <param name="thinnestDynamic">Of every dynamic body's thinnest shape, the thinnest: what a continuous body must not pass.</param>
    internal void BeforeSubstep(Vector2 gravity, float seconds, float thinnestDynamic)
    {
        PoseBeforeSubstep = new Pose2D(Rigid!.Position.ToNumerics(), Rigid.Rotation * Maths.RadToDeg);
        VelocityBeforeSubstep = Rigid.LinearVelocity.ToNumerics();
        if (!IsDynamic)
        {
            Rigid.IgnoreCCD = !extent.CouldPassThrough(VelocityBeforeSubstep.Length(), Rigid.AngularVelocity, seconds);
            return;
        }

        Vector2 push = pendingForce + (GravityScale is not 0 and not 1 ? gravity * ((GravityScale - 1) * Rigid.Mass) : Vector2.Zero);
        if (push != Vector2.Zero)
            Rigid.ApplyForce(push.ToAether());
        if (pendingTorque != 0)
            Rigid.ApplyTorque(pendingTorque);
        LookAheadIfFast(push + gravity * (GravityScale * Rigid.Mass), seconds, thinnestDynamic);
    }

    internal void EndStep()
    {
        hasStepped = true;
        (pendingForce, pendingTorque) = (Vector2.Zero, 0);
        if (IsKinematic)
        {
            if (carrier is { Rigid: not null })
                kinematicTarget = carrier.pose.Then(onCarrier);
            // Its velocity took it nearly there; looking for new pairs here would cost a search of the world for every one.
            var at = kinematicTarget.Position.ToAether();
            Rigid!.SetTransformIgnoreContacts(ref at, kinematicTarget.Angle * Maths.DegToRad);
            (Rigid.LinearVelocity, Rigid.AngularVelocity) = (default, 0);
        }

        pose = new Pose2D(Rigid!.Position.ToNumerics(), Rigid.Rotation * Maths.RadToDeg);
    }

    /// <summary>
    /// The library looks along a substep for what a body would pass through only for bodies marked for it, and it makes
    /// garbage for every contact of every one it looks at. So a body is marked only while this substep could take it further
    /// than half its thinnest shape, which is as deep as the solver can still push it back out the side it came from;
    /// the fixed world and slow kinematic bodies never ask for it. A continuous body, which must pass through no moving
    /// body either, is marked as soon as it could go half the way through the thinnest of them.
    /// </summary>
    private void LookAheadIfFast(Vector2 force, float seconds, float thinnestDynamic)
    {
        float speed = VelocityBeforeSubstep.Length() + (Rigid!.Mass > 0 ? force.Length() / Rigid.Mass * seconds : 0);
        Extent2D against = Continuous ? extent with { Thinnest = MathF.Min(extent.Thinnest, thinnestDynamic) } : extent;
        Rigid.IsBullet = against.CouldPassThrough(speed, Rigid.AngularVelocity, seconds);
        Rigid.IgnoreCCD = false;
    }

    /// <summary>Parents must be shown before their children, which they carry along.</summary>
    internal void Show(float stepFraction)
    {
        if (Rigid is null || IsKinematic)
            return;
        ShowPose(Interpolate && stepFraction < 1 ? Pose2D.Lerp(previousPose, pose, stepFraction) : pose);
    }

    /// <summary>
    /// Where a kinematic body should be at the end of the step: its place on the body above it, where that body is heading, or its
    /// transform's. Its velocity through the step takes it there, and it is put exactly in place after the step.
    /// </summary>
    private void BeginKinematicStep(float seconds)
    {
        Pose2D now = new(Rigid!.Position.ToNumerics(), Rigid.Rotation * Maths.RadToDeg);
        carrier = Above(Transform.Parent);
        if (carrier is { Rigid: not null })
        {
            onCarrier = Pose2D.Of(carrier.Transform).Relative(Pose2D.Of(Transform));
            Vector2 travel = carrier.Velocity * seconds;
            kinematicTarget = carrier.pose.Then(onCarrier) with { };
            kinematicTarget = new Pose2D(kinematicTarget.Position + travel, kinematicTarget.Angle + carrier.AngularVelocity * seconds);
        }
        else
        {
            kinematicTarget = Pose2D.Of(Transform);
        }

        Rigid.LinearVelocity = ((kinematicTarget.Position - now.Position) / seconds).ToAether();
        Rigid.AngularVelocity = Maths.DeltaAngle(now.Angle, kinematicTarget.Angle) * Maths.DegToRad / seconds;
        pose = now;
    }

    private void ShowPose(Pose2D shown)
    {
        Transform.Position = new Vector3(shown.Position, Transform.Position.Z);
        Transform.Rotation = Quaternion.AngleAxis(shown.Angle, Vector3.Forward);
        shownStamp = Transform.Stamp;
    }

    private void NoticeTransform()
    {
        if (Rigid is null || IsKinematic || Transform.Stamp == shownStamp)
            return;
        shownStamp = Transform.Stamp;
        Pose2D now = Pose2D.Of(Transform);
        Pose2D shown = Interpolate ? Pose2D.Lerp(previousPose, pose, Clock.StepFraction) : pose;
        if (Vector2.Distance(now.Position, shown.Position) < 1e-4f && MathF.Abs(Maths.DeltaAngle(now.Angle, shown.Angle)) < 1e-3f)
            return;
        pose = previousPose = now;
        Rigid.SetTransform(now.Position.ToAether(), now.Angle * Maths.DegToRad);
    }

    private void TakePoseFromTransform()
    {
        pose = previousPose = kinematicTarget = Pose2D.Of(Transform);
        shownStamp = Transform.Stamp;
        Rigid?.SetTransform(pose.Position.ToAether(), pose.Angle * Maths.DegToRad);
    }
}

namespace Hangtime.Engine.Tests;

public sealed class JointTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(120, false)]
    [InlineData(80, true)]
    public void AJointHoldsUpToItsBreakForce(float breakForce, bool breaks)
    {
        Body hook = Rig.Crate(new Vector3(0, 0.9f, 0));
        hook.IsKinematic = true;
        Body weight = Rig.Crate(Vector3.Zero, mass: 10);
        FixedJoint joint = weight.Owner.Add(new FixedJoint { Connected = hook, BreakForce = breakForce });
        int reports = 0;
        joint.Broke += _ => reports++;
        world.Seconds(1);

        Assert.Equal((breaks, breaks, breaks ? 1 : 0), (joint.IsDestroyed, weight.Position.Y < -0.05f, reports));
    }

    // A wagon of a couple of hundred kilos hangs off a locomotive's buffer beam by its coupling alone: nothing may sag.
    // A stiff hinge that turns about the upright holds it the same way, as a coupling that lets it follow a curve would.
    [Theory]
    [InlineData(200, 1, false)]
    [InlineData(200, 25, false)]
    [InlineData(2000, 1, false)]
    [InlineData(200, 25, true)]
    public void AStiffJointHoldsAHeavyBodyLevelAtArmsLength(float mass, float g, bool hinge)
    {
        Physics.Gravity = new Vector3(0, -Rig.Gravity * g, 0);
        Body hook = Rig.Crate(Vector3.Zero);
        hook.IsKinematic = true;
        Body wagon = Rig.Crate(new Vector3(0, 0, -2.6f), mass);
        wagon.Owner.Require<BoxCollider>().Size = new Vector3(1.8f, 1.5f, 4.2f);
        Joint coupling = hinge ? new HingeJoint { Axis = Vector3.Up, Stiff = true } : new FixedJoint();
        (coupling.Connected, coupling.Anchor) = (hook, new Vector3(0, 0, 2.4f));
        wagon.Owner.Add(coupling);
        world.Seconds(1);

        Assert.InRange(MathF.Abs(Maths.DeltaAngle(0, wagon.Rotation.Euler.X)), 0, 0.5f);
        Assert.InRange(-wagon.Position.Y, 0, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArmSwingsDownToItsLimit(bool hinge)
    {
        Body arm = Rig.Crate(Vector3.Zero);
        Joint joint = hinge ? new HingeJoint { MinAngle = -5, MaxAngle = 30 } : new LimbJoint { Axis = Vector3.Forward, SwingLimit = 30 };
        joint.Anchor = Vector3.Back;
        arm.Owner.Add(joint);
        world.Seconds(1);
        arm.CenterOfMass = new Vector3(0, 0, 0.4f);
        world.Seconds(2);

        Assert.Equal(30, arm.Rotation.Euler.X, 2f);
        Assert.InRange(Vector3.Distance(arm.Transform.TransformPoint(Vector3.Back), Vector3.Back), 0, 0.03f);
    }

    // A knee that goes limp while bent must still stop where a straight knee would, not that far past its bend.
    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 30)]
    public void AHingeCountsItsLimitsFromItsRestWhenTold(bool fromRest, float stopsAt)
    {
        Body arm = Rig.Crate(Vector3.Zero);
        arm.Transform.Rotation = Quaternion.FromEuler(new Vector3(20, 0, 0));
        var hinge = new HingeJoint { MinAngle = -5, MaxAngle = 30, Anchor = Vector3.Back, RestRotation = fromRest ? Quaternion.Identity : null };
        arm.Owner.Add(hinge);
        world.Seconds(1);
        arm.CenterOfMass = new Vector3(0, 0, 0.4f);
        world.Seconds(2);

        Assert.Equal(stopsAt, arm.Rotation.Euler.X, 2f);
    }
}

/*
 * Checks how 2D bodies and joints move: free flight, motor speed, sleep, suspension travel, a
 * joint that breaks and a kinematic child on a moving parent. Bodies come from Rig2D and run in a
 * world that xUnit makes anew for each test case. Expected values are worked out from the formulas
 * of motion or from the joint's own limits, with a tolerance for stepping.
 */
namespace Hangtime.Engine.Tests;

public sealed class MotionTests2D : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AThrownBallFollowsTheClosedFormWithinOnePercent()
    {
        Body2D ball = Rig2D.Ball(Vector2.Zero);
        ball.Velocity = new Vector2(20, 25);
        // Time and place are sampled after a first frame, so both belong to the same moment of a
        // running world.
        world.Frames();
        float start = Clock.Time;
        Vector2 from = ball.Position;
        world.Seconds(4);

        // Uses the clock's own time, not the 4 s asked for. At t = 4 the ball is 80 m along and
        // 100 - 78.5 = 21.5 m up, so the height must match to about 0.2 m.
        float t = Clock.Time - start;
        Vector2 expected = from + new Vector2(20 * t, 25 * t - Rig2D.Gravity * t * t / 2);
        Assert.Equal(expected.X, ball.Position.X, expected.X * 0.01f);
        Assert.Equal(expected.Y, ball.Position.Y, MathF.Abs(expected.Y) * 0.01f);
        Assert.Equal(25 - Rig2D.Gravity * t, ball.Velocity.Y, 0.25f);
    }

    [Theory]
    [InlineData(-1000)]
    [InlineData(-8600)]
    public void AMotorisedCarTopsOutAtItsMotorSpeed(float degreesPerSecond)
    {
        Rig2D.Ground();
        Body2D car = Rig2D.Car(new Vector2(0, 1.05f), out WheelJoint2D back, out _);
        back.Motor = new JointMotor2D(degreesPerSecond, 20_000);
        world.Seconds(20);

        // Rim speed is angle in radians times radius: -1000 degrees a second gives 7 m/s and -8600
        // gives 60 m/s. The sign flips because a clockwise, negative turn rolls the car towards
        // +x.
        float expected = -degreesPerSecond * Maths.DegToRad * Rig2D.WheelRadius;
        Assert.Equal(expected, car.Velocity.X, expected * 0.02f);
        Assert.Equal(degreesPerSecond, back.JointSpeed, MathF.Abs(degreesPerSecond) * 0.02f);
    }

    [Fact]
    public void AParkedCarFallsAsleepThoughItsMotorIsSetEveryFrameAndWakesWhenItChanges()
    {
        Rig2D.Ground();
        Body2D car = Rig2D.Car(new Vector2(0, 1.05f), out WheelJoint2D back, out _);
        // Its springs take a few seconds to settle.
        for (int frame = 0; frame < 360; frame++)
        {
            // A new but equal motor each frame must not count as a change, or the car would never
            // sleep.
            back.Motor = new JointMotor2D(0, 20_000);
            world.Frames();
        }

        Assert.True(car.IsSleeping);
        back.Motor = new JointMotor2D(-1000, 20_000);
        world.Seconds(1);
        Assert.False(car.IsSleeping);
        Assert.True(car.Velocity.X > 1, $"Still at {car.Velocity}");
    }

    [Fact]
    public void AWheelStaysWithinItsTravelInAHardLanding()
    {
        Rig2D.Ground();
        // Falls from 12 m at 30 m/s with springs softened from the rig's 8 to 2, which drives the
        // wheels to the end of their travel.
        Body2D car = Rig2D.Car(new Vector2(0, 12), out WheelJoint2D back, out WheelJoint2D front);
        foreach (WheelJoint2D joint in new[] { back, front })
            (joint.MinTravel, joint.MaxTravel, joint.Frequency) = (-0.15f, 0.25f, 2);
        car.Velocity = new Vector2(10, -30);
        float lowest = 0, highest = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            world.Frames();
            // Looks at both wheels after every frame, since the extremes last just a moment.
            lowest = MathF.Min(lowest, MathF.Min(back.JointTranslation, front.JointTranslation));
            highest = MathF.Max(highest, MathF.Max(back.JointTranslation, front.JointTranslation));
        }

        Assert.InRange(lowest, -0.16f, 0);
        // The lower bound proves that the wheels came near the stop at 0.25; the upper one lets
        // them overshoot it by 1 cm.
        Assert.InRange(highest, 0.2f, 0.26f);
        Assert.True(car.Position.Y > 0);
    }

    [Fact]
    public void AFixedJointGivesWayAboveItsBreakForceAndSaysSo()
    {
        Body2D held = Rig2D.Ball(new Vector2(0, 5), mass: 10);
        // With no connected body it holds the ball in place. 10 kg weigh 98 N, under the limit of
        // 300; the 40 kg set later weigh 392 N, over it and inside the range checked for the
        // reported force.
        FixedJoint2D joint = held.Owner.Add(new FixedJoint2D { BreakForce = 300 });
        var breaks = new List<float>();
        joint.Broke += breaks.Add;
        world.Seconds(1);
        Assert.Empty(breaks);
        Assert.Equal(5, held.Position.Y, 0.01f);

        held.Mass = 40;
        world.Seconds(1);
        Assert.InRange(Assert.Single(breaks), 300, 420);
        Assert.True(joint.IsDestroyed);
        Assert.True(held.Position.Y < 2);
    }

    [Fact]
    public void AKinematicBodyBelowAnotherRidesAlongItsTruePose()
    {
        // In one second the carrier goes 30 m and turns 90 degrees, so a rider one step behind
        // would be 0.6 m off, six times its radius.
        Body2D carrier = Rig2D.Ball(new Vector2(0, 0));
        carrier.GravityScale = 0;
        carrier.Velocity = new Vector2(30, 0);
        carrier.AngularVelocity = 90;
        SceneObject rider = carrier.Owner.AddChild("Rider", new Vector3(1, 0, 0));
        rider.Add(new CircleCollider2D { Radius = 0.1f, IsTrigger = true });
        Body2D riding = rider.Add(new Body2D { IsKinematic = true });
        world.Seconds(1);

        Collider2D sensor = rider.Require<Collider2D>();
        Assert.True(sensor.OverlapPoint(carrier.Pose.ToWorld(new Vector2(1, 0))));
        // The circle reaches 0.1 m from its centre, so a point 0.15 m further out must miss it.
        Assert.False(sensor.OverlapPoint(carrier.Pose.ToWorld(new Vector2(1.15f, 0))));
        Assert.Equal(90, carrier.AngularVelocity, 0.5f);
        Assert.True(riding.IsKinematic);
    }
}

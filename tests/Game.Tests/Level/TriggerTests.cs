/*
 * Sends a body through a trigger zone in a simulated world and checks what the zone's rule does to
 * the body, the clock or the static flags. AddZone hangs the rule on a box around the origin, and
 * AddCar or a hand-built bone starts 10 units away, usually at 20 units a second, so it reaches
 * the box in about 0.4 seconds. Edition settings come before the zone is spawned. The rules keep
 * their results in statics shared by the whole process, and each test body runs inside Fresh.Run.
 * The star test skips physics and hands contacts to the pole directly.
 */
namespace Hangtime.Game.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void AFinishHoldsAfterDrivingThroughOnlyWhenTheZoneKeepsIt(bool ignoreExit, bool stopDead, bool stillDone) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        AddZone(new FinishTrigger { ignoreExitTrigger = ignoreExit, disableCarRigidOnTrigger = stopDead });
        Body car = AddCar(Vector3.Back * 10, Vector3.Forward * 20);

        // The zone's near face lies at z = -2, so the car's centre gets there after 8 / 20 = 0.4
        // seconds, well within the one second allowed.
        world.Until(() => FinishTrigger.IsDone, 1);
        // Two more seconds would carry a moving car some 40 units on, far out of the zone. The
        // flag therefore survives only if the exit is ignored or the car was stopped inside and
        // never left.
        world.Seconds(2);

        Assert.Equal(stillDone, FinishTrigger.IsDone);
        Assert.Equal(stopDead, car.IsKinematic);
    });

    [Fact]
    public void ATrampolineBouncesOnceHoweverManyCollidersHitIt() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        AddZone(new TrampolineTrigger());
        Body car = AddCar(Vector3.Up * 6, Vector3.Down * 10);
        // A tiny spin serves as a second bounce counter: one bounce doubles 0.01 to 0.02, while a
        // bounce for each of the two colliders would give 0.04, outside the tolerance of 0.003.
        car.AngularVelocity = Vector3.Forward * 0.01f;

        world.Until(() => car.Velocity.Y > 0, 1);

        Assert.True(Vector3.Distance(new Vector3(0, 18, 1), car.Velocity) < 0.1f, $"{car.Velocity}");
        Assert.Equal(0.02f, car.AngularVelocity.Z, 0.003f);
    });

    [Fact]
    public void ATrampolineDoesNotBounceAVehicleOnTheSpotForEver() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // A zero forward factor takes away the sideways push, so gravity brings the car straight
        // back down onto the same zone.
        AddZone(new TrampolineTrigger { trampolineForwardFactor = 0 });
        Body car = AddCar(Vector3.Up * 6, Vector3.Down * 10);
        car.UseGravity = true;
        int bounces = 0;
        bool rising = false;
        for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
        {
            world.Frames();
            // Counts only the frame in which the upward speed first passes 1. Speeds of -10, 18,
            // 17 and 0.5 make one bounce, and small jitter below 1 makes none.
            if (car.Velocity.Y > 1 && !rising)
                bounces++;
            // Updated after the test above, which needs the state of the previous frame.
            rising = car.Velocity.Y > 1;
        }

        Assert.Equal(1, bounces);
    });

    /// <summary>
    /// The flung speed is the larger of speed times factor and the minimum: 20 * 2 = 40 beats 0,
    /// but 70 beats 40.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 40)]
    [InlineData(20, 70, 70)]
    public void SpeedArrowsFlingOnceAlongTheirAxis(float speed, float minimum, float expected) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        AddZone(new SpeedArrowsTrigger { powerFactor = 2, minVelocityMagnitude = minimum });
        // The car arrives along X while the result is expected along Z, so the zone's own axis
        // must replace the direction of travel.
        Body car = AddCar(Vector3.Left * 10, Vector3.Right * speed);

        world.Seconds(1);

        // A second fling by the car's other collider would double the speed again, to 80 in the
        // first row, and fail here.
        Assert.True(Vector3.Distance(Vector3.Forward * expected, car.Velocity) < 0.1f, $"{car.Velocity}");
    });

    /// <summary>
    /// An expected scale of 1 means that the edition does not slow down for a vehicle at all.
    /// </summary>
    [Theory]
    [InlineData(MultiProjectTypeEnum.Brisolde, 0.2f)]
    [InlineData(MultiProjectTypeEnum.Jostrave, 0.4f)]
    [InlineData(MultiProjectTypeEnum.Elmquar, 1)]
    public void SlowMotionLastsAsLongAsTheVehicleIsInside(MultiProjectTypeEnum edition, float slowest) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = edition;
        AddZone(new SlowMotionTrigger());
        Body car = AddCar(Vector3.Back * 10, Vector3.Forward * 20);

        // Waits on position rather than time, because the slowed clock changes how long the
        // crossing takes.
        world.Until(() => car.Position.Z > 0);
        Assert.Equal(slowest, Clock.Scale);
        // At z = 15 the car is 13 units past the far face, so both colliders have left and the
        // scale must be back to 1.
        world.Until(() => car.Position.Z > 15);
        Assert.Equal(1, Clock.Scale);
    });

    // A hero flies at a target on his own, far from the vehicle he left, so his bones must count by themselves.
    [Theory]
    [InlineData(MultiProjectTypeEnum.Lumbrisk, 0.2f)]
    [InlineData(MultiProjectTypeEnum.Jostrave, 1)]
    public void SlowMotionLastsAsLongAsAThrownPersonIsInside(MultiProjectTypeEnum edition, float slowest) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = edition;
        AddZone(new SlowMotionTrigger());
        var bone = new SceneObject("Bone") { Transform = { LocalPosition = Vector3.Back * 10 } };
        Body body = bone.Add(new Body { UseGravity = false });
        bone.Add(new BoxCollider());
        // The bone has no vehicle component, so this controller is what sets it apart from a plain
        // box.
        bone.Add(new RagdollSoundController());
        bone.Spawn();
        (body.Drag, body.AngularDrag, body.Velocity) = (0, 0, Vector3.Forward * 20);

        world.Until(() => body.Position.Z > 0);
        Assert.Equal(slowest, Clock.Scale);
        world.Until(() => body.Position.Z > 15);
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void HazardFlagsDoNotOutliveTheirLevel() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // Both zones sit at the origin, so a single pass raises both flags.
        SceneObject spikes = AddZone(new SpikesTrigger { gameEndDelay = 5 });
        SceneObject water = AddZone(new TriggerReset());
        Body car = AddCar(Vector3.Back * 10, Vector3.Forward * 20);
        world.Until(() => SpikesTrigger.IsOnSpikes && TriggerReset.isReseted, 1);
        // The car is held still inside the zones, so no exit can clear the flags; only destroying
        // the zones is left to do it.
        Assert.True(car.IsKinematic);

        spikes.Destroy();
        water.Destroy();
        // One frame lets the destruction take effect before the flags are read.
        world.Frames();

        Assert.False(SpikesTrigger.IsOnSpikes);
        Assert.False(TriggerReset.isReseted);
    });

    /// <summary>Where a rider or flyer is followed, the carrier left behind in the water ends nothing; the rider does.</summary>
    [Theory]
    [InlineData(MultiProjectTypeEnum.Brisolde, "vehicle", true)]
    [InlineData(MultiProjectTypeEnum.Cadmirel, "vehicle with rider", false)]
    [InlineData(MultiProjectTypeEnum.Cadmirel, "bone", true)]
    [InlineData(MultiProjectTypeEnum.Lumbrisk, "vehicle with rider", false)]
    [InlineData(MultiProjectTypeEnum.Lumbrisk, "bone", true)]
    [InlineData(MultiProjectTypeEnum.Jostrave, "vehicle with rider", true)]
    [InlineData(MultiProjectTypeEnum.Jostrave, "bone", false)]
    public void AResetZoneFiresForWhatTheEditionFollows(MultiProjectTypeEnum edition, string what, bool fires) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = edition;
        AddZone(new TriggerReset());
        if (what == "bone")
        {
            var bone = new SceneObject("Bone") { Transform = { LocalPosition = Vector3.Back * 10 } };
            Body body = bone.Add(new Body { UseGravity = false });
            bone.Add(new BoxCollider());
            bone.Add(new RagdollSoundController());
            bone.Spawn();
            (body.Drag, body.AngularDrag, body.Velocity) = (0, 0, Vector3.Forward * 20);
        }
        else
        {
            Body car = AddCar(Vector3.Back * 10, Vector3.Forward * 20);
            if (what == "vehicle with rider")
                car.Owner.Require<RearWheelDrive>().ragdollController = new RagdollController();
        }

        // A fixed wait is needed because some rows expect nothing to happen. In 1.5 seconds an
        // unstopped body travels 30 units, from z = -10 to 20, right through the zone.
        world.Seconds(1.5f);
        Assert.Equal(fires, TriggerReset.isReseted);
    });

    [Fact]
    public void StarsAtTheFlagOnlyRise() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var car = new SceneObject("Car") { Layer = Layers.Named("car2D") };
        world.Spawn(new FinishFlag2D { targetParent = car.Transform, positionStar1 = At(2), positionStar2 = At(4), positionStar3 = At(6) });
        FinishFlagTrigger2D pole = world.Spawn(new FinishFlagTrigger2D());
        world.Frames();

        // The order matters, as each contact builds on the last. Height 4 equals the second star
        // and counts it, 3 and later 2 are lower contacts that must not take stars away, and 7
        // passes all three.
        foreach ((float height, int stars) in new[] { (1f, 0), (4f, 2), (3f, 2), (7f, 3), (2f, 3) })
        {
            car.Transform.Position = Vector3.Up * height;
            pole.HandleContact(car);
            Assert.Equal(stars, FinishFlag2D.ReachedStars);
        }

        // The star objects are never spawned; only their transforms are needed as height marks at
        // 2, 4 and 6.
        static Transform At(float height) => new SceneObject("Star") { Transform = { LocalPosition = Vector3.Up * height } }.Transform;
    });

    /// <summary>
    /// The box is 4 units wide around the origin, so its faces lie at -2 and 2 on each axis.
    /// Collider, renderer and rule are all in place before Spawn, so the rule finds its siblings
    /// when it starts.
    /// </summary>
    private static SceneObject AddZone(Component rule)
    {
        var zone = new SceneObject("Zone");
        zone.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        zone.Add(new MeshRenderer { Material = new Material() });
        zone.Add(rule);
        return zone.Spawn();
    }

    /// <summary>A weightless, unselected vehicle of two colliders that enter every zone together.</summary>
    private static Body AddCar(Vector3 position, Vector3 velocity)
    {
        var car = new SceneObject("Car") { Transform = { LocalPosition = position } };
        // Without gravity here and with both drags zeroed after Spawn, the launch velocity stays
        // constant until a zone acts, which lets the tests work out arrival times.
        Body body = car.Add(new Body { UseGravity = false });
        car.AddChild("Chassis").Add(new BoxCollider());
        car.AddChild("Cabin").Add(new BoxCollider());
        // The drive component marks the object as a vehicle, but stays disabled so that it does
        // not change the velocity under test.
        car.Add(new RearWheelDrive { Enabled = false });
        car.Spawn();
        (body.Drag, body.AngularDrag, body.Velocity) = (0, 0, velocity);
        return body;
    }
}

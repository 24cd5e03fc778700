/*
 * Lets traffic cars, airplanes and a machine gun run for measured stretches of time in a fresh
 * world, then checks their speeds, flags and shot counts. The helpers spawn bodies without
 * gravity, so that falling does not blur what is measured. Spawning alone is not the start signal:
 * each test gives it afterwards, through GameStarted, HandleGameplayStart or Jump, and only then
 * lets the time run that it measures.
 */
namespace Hangtime.Game.Tests;

/// <summary>Traffic, an aircraft and a vehicle's gun: the things that move in a scene beside the player's vehicle.</summary>
public sealed class SceneVehicleTests
{
    private const float CarMass = 1000;
    private static readonly Vector3 Push = new(0, 0, 50);

    /// <summary>
    /// The push comes once a drawn frame: while the game is frozen none may gather to be let go at once, and in slow
    /// motion it shrinks with time, so that the car keeps to the speed that the rest of the world moves at.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void TrafficIsPushedByTheGameTimeThatPasses(float scale) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        TrafficCar car = Car(Vector3.Zero);
        car.GameStarted();
        Clock.Scale = scale;
        world.Seconds(1);
        Clock.Scale = 1;
        // This one frame at full speed is the "+ 1" in the expected value. At scale 0 it is all
        // there is: 50 / 1000 = 0.05, where pushes saved up during the freeze would now come out
        // far higher.
        world.Frames(1);

        // Each frame at full speed adds push / mass; a second at the scale adds that many frames' worth.
        float expected = (Clock.FramesPerSecond * scale + 1) * Push.Z / CarMass;
        // The tolerance is worth three frames of push, 3 × 0.05.
        Assert.Equal(expected, car.Rigid.Velocity.Z, 0.15f);
    });

    [Fact]
    public void ATrafficCarPushesOnAgainstSceneryButIsThrownForGoodByWhatKnocksItOff() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Wall("Fence", new(-10, 0, 4));
        // The trigger component is the one thing that sets this wall apart from the fence. The
        // walls are 6 wide and 20 apart, so neither car can reach the other's.
        Wall("Barrier", new(10, 0, 4)).Add(new TrafficCollisionTrigger());
        TrafficCar blocked = Car(new(-10, 0, 0)), knocked = Car(new(10, 0, 0));
        foreach (TrafficCar car in (TrafficCar[])[blocked, knocked])
        {
            car.accelaration = new(0, 0, 400);
            car.GameStarted();
        }

        world.Until(() => knocked.collisionDetected, 3);
        // The blocked car gets this further second of pushing against its fence, so its flags are
        // read after lasting contact and not just at the first touch.
        world.Seconds(1);

        Assert.True(blocked.isActive);
        Assert.False(blocked.collisionDetected);
        Assert.False(knocked.isActive);
        Assert.NotNull(knocked.collisionTrigger);
        // A second start signal must not bring a knocked car back to life.
        knocked.GameStarted();
        Assert.False(knocked.isActive);
    });

    [Fact]
    public void AnAircraftEasesToItsSpeedAlongItsDownwardAxisAndPullsUpOnlyAfterALongEnoughDelay() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Airplane plane = Plane(flyUpDelay: 2);
        // Only the delay differs between the two planes. By the checks at the end 3 seconds have
        // passed, longer than either delay, so this one keeps its first target because a delay of
        // 1 is too short to count, not because its time has yet to come.
        Airplane never = Plane(flyUpDelay: 1);
        world.Frames(1);
        plane.HandleGameplayStart();
        never.HandleGameplayStart();

        world.Seconds(1);
        Assert.Equal(4, plane.currentFixedVelocity, 0.2f);
        Body body = plane.Owner.Require<Body>();
        // The nose lies along the body's negative up axis, so the velocity must equal that axis,
        // turned by the body's rotation, times the current speed.
        Assert.True(Vector3.Distance(-(body.Rotation * Vector3.Up) * plane.currentFixedVelocity, body.Velocity) < 0.01f);

        world.Seconds(2);
        // Compared without a tolerance: the easing has to arrive at fixedVelocity, not merely come
        // near it.
        Assert.Equal(10, plane.currentFixedVelocity);
        Assert.Equal(Quaternion.FromEuler(plane.flyUpRotation), plane.targetRotation);
        Assert.Equal(Quaternion.FromEuler(never.targetRotationEuler), never.targetRotation);
    });

    [Fact]
    public void AGunHoldsFireUntilTakeOffThenFiresTwiceASecondUntilItsRoundsAreSpent() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var vehicle = new SceneObject("Vehicle");
        vehicle.Add(new Body { UseGravity = false, IsKinematic = true });
        vehicle.Add(new BoxCollider());
        RearWheelDrive drive = vehicle.Add(new RearWheelDrive());
        var round = new SceneObject("Round");
        round.Add(new Body { UseGravity = false });
        round.Add(new SphereCollider { Radius = 0.05f });
        var gun = new SceneObject("Gun");
        gun.AddChild(round);
        MachineGun weapon = gun.Add(new MachineGun { firstBullet = round.Add(new Bullet()), myVehicle = drive });
        vehicle.Spawn();
        gun.Spawn();

        world.Seconds(4);
        Assert.Equal(0, weapon.Fired);
        Assert.All(weapon.ammo, bullet => Assert.False(bullet.Owner.Active));

        drive.Jump();
        world.Seconds(1.2f);
        // Counting starts only after some shots may have been fired, so the next 2 seconds measure
        // the rate alone, whatever the wait before the first shot: 4 rounds, one each half second.
        int first = weapon.Fired;
        world.Seconds(2);
        Assert.Equal(4, weapon.Fired - first);

        // This is time enough for a whole load on top of the rounds already fired, so the count
        // must have stopped at the limit.
        world.Seconds(MachineGun.Rounds * weapon.shootInterval);
        Assert.Equal(MachineGun.Rounds, weapon.Fired);
        Assert.All(weapon.ammo, bullet => Assert.True(bullet.Owner.Active));
    });

    private static TrafficCar Car(Vector3 at)
    {
        var car = new SceneObject("Traffic car") { Transform = { LocalPosition = at } };
        car.Add(new Body { Mass = CarMass, UseGravity = false });
        car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4) });
        // Start and end values are equal, so the push is the same wherever between them the car
        // takes it.
        TrafficCar traffic = car.Add(new TrafficCar { worldAccelerationStartValue = Push, worldAccelerationEndValue = Push });
        car.Spawn();
        return traffic;
    }

    private static SceneObject Wall(string name, Vector3 at)
    {
        var wall = new SceneObject(name) { Transform = { LocalPosition = at } };
        wall.Add(new BoxCollider { Size = new(6, 4, 0.5f) });
        wall.Spawn();
        return wall;
    }

    private static Airplane Plane(float flyUpDelay)
    {
        var plane = new SceneObject("Plane");
        plane.Add(new Body { UseGravity = false });
        plane.Add(new BoxCollider());
        Airplane flight = plane.Add(new Airplane { fixedVelocity = 10, flyUpDelay = flyUpDelay });
        plane.Spawn();
        return flight;
    }
}

/*
 * Checks how blows dent a car, shrink its collider, put out its lamps and shake off its wheels and
 * parts. Each test builds a small Car and sends blows straight to CarDamageController, or knocks
 * to a part's trigger. Dents add up in the panel's blend weights, where 100 stands for a factor of
 * 1. Blows that are meant to count are spaced 0.4 seconds apart, since a contact too soon after
 * the last is ignored.
 */
namespace Hangtime.Game.Tests;

public sealed class DamageTests
{
    /// <summary>At the default factor, a hit of this many metres per second projects to exactly 0.1, the least that dents.</summary>
    private const float LeastDentingSpeed = 0.1f / 0.0075f;

    /// <summary>
    /// A speed of 12.9 projects to 0.097, under 0.1, and even a multiplier of 100 must not rescue
    /// it. A speed of 20 gives 0.15, doubled to 0.3, a weight of 30. A speed of 400 gives 3, which
    /// the multiplier would take far past the cap of 300.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 100, 0)]
    [InlineData(20, 2, 30)]
    [InlineData(400, 100, 300)]
    public void AZoneDentsOnlyPastTheThresholdAndNeverBeyondThree(float speed, float multiplier, float expectedWeight) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Car car = Car.Build(multiplier);

        car.Damage.AddCollisionVector(Vector3.Back * speed);

        Assert.Equal(expectedWeight, car.Panel.GetBlendWeight(0), 0.01f);
        // The second zone faces down, at right angles to the blow, so its shape gets nothing. The
        // third shares shape 0 but faces forward, so the blow must not count there either.
        Assert.Equal(0, car.Panel.GetBlendWeight(1));
        // The collider shrinks along with the dent but stops at its least scale when the weight
        // reaches 100. At 30 its z scale is 1 - 0.3 * 0.5 = 0.85.
        Vector3 expectedScale = expectedWeight >= 100 ? car.Damage.colliderMinScale[0] : Vector3.Lerp(Vector3.One, car.Damage.colliderMinScale[0], expectedWeight / 100);
        Assert.True(Vector3.Distance(expectedScale, car.Nose.LocalScale) < 1e-4f, $"{car.Nose.LocalScale}");
    });

    [Fact]
    public void ASecondContactSoonAfterChangesNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Car car = Car.Build(1);
        car.Damage.AddCollisionVector(Vector3.Back * 40);
        float first = car.Panel.GetBlendWeight(0);

        world.Seconds(0.2f);
        car.Damage.AddCollisionVector(Vector3.Back * 200);
        Assert.Equal(first, car.Panel.GetBlendWeight(0));

        // Now 0.4 seconds after the first blow but only 0.2 after the ignored one, so an ignored
        // contact must not start the wait again. Two counted blows of 0.3 make a weight of 60.
        world.Seconds(0.2f);
        car.Damage.AddCollisionVector(Vector3.Back * 40);
        Assert.Equal(2 * first, car.Panel.GetBlendWeight(0), 0.01f);
    });

    [Fact]
    public void TheFirstFrontDentPutsTheHeadlightsOutAndDeepDentsTakeTheWheels() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Car car = Car.Build(1);
        List<string> lost = [];
        car.Damage.AddWheelDetachEvent(lost.Add);

        // The extra tenth keeps the sums clear of the limits: the three blows add up to 0.11, 0.21
        // and 0.31, against limits of 0.2 and 0.3.
        car.Damage.AddCollisionVector(Vector3.Back * (LeastDentingSpeed * 1.1f));
        Assert.False(car.Headlights.Active);
        Assert.Empty(lost);

        // Past the factor of 0.2 one wheel goes; past 1.5 times it, the rest of the axle.
        world.Seconds(0.4f);
        car.Damage.AddCollisionVector(Vector3.Back * LeastDentingSpeed);
        Assert.Single(lost);
        world.Seconds(0.4f);
        car.Damage.AddCollisionVector(Vector3.Back * LeastDentingSpeed);
        Assert.Equal(2, lost.Count);

        foreach (Wheel wheel in car.Damage.frontWheelColliders)
        {
            Assert.False(wheel.Enabled);
            // Each wheel was built with two children, so one has left it and the other stays
            // behind.
            Assert.Equal(1, wheel.Transform.ChildCount);
        }

        // The rear axle has the same factor of 0.2, so this shows that front dents do not count
        // against it.
        Assert.All(car.Damage.rearWheelColliders, wheel => Assert.True(wheel.Enabled));
    });

    [Fact]
    public void APartFallsOffAtTheKnockAfterItsCounterAndLettingAllGoPushesOnlyTheHeldOnes() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Car car = Car.Build(1);
        car.Door.minCollisionCounter = 2;
        car.Door.maxCollisionCounter = 2;
        world.Frames();
        // Written after the first frame, so that nothing done in that frame can replace it. With a
        // counter of 2 the part holds through two knocks and falls at the third.
        car.Door.collisionCounter = 2;
        car.Damage.EnableCollislions();
        SceneObject ground = new SceneObject("Ground").Spawn();
        Collider floor = ground.Add(new BoxCollider());

        for (int knock = 1; knock <= 2; knock++)
        {
            Physics.SendTriggerEnter(car.Door.MyCollider!, floor);
            Assert.True(car.Door.Rigid!.IsKinematic, $"fell at knock {knock}");
        }

        Physics.SendTriggerEnter(car.Door.MyCollider!, floor);
        Assert.False(car.Door.Rigid!.IsKinematic);
        Assert.Null(car.Door.Transform.Parent);

        // The door is already loose, so letting the rest go must leave its motion nearly alone.
        // The bonnet, held until now, must gain a speed above 1 in the same two frames.
        Vector3 before = car.Door.Rigid.Velocity;
        car.Damage.DetachAllParts(car.Door.Transform.Position);
        world.Frames(2);
        Assert.False(car.Bonnet.Rigid!.IsKinematic);
        Assert.True(car.Bonnet.Rigid.Velocity.Length() > 1, $"{car.Bonnet.Rigid.Velocity}");
        Assert.True(Vector3.Distance(before, car.Door.Rigid.Velocity) < 1, $"{car.Door.Rigid.Velocity}");
    });

    [Fact]
    public void APartHangingOnADentFallsWhenTheDentPassesItsThreshold() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Car car = Car.Build(1);
        car.Bonnet.dependentBlendMesh = car.Panel;
        car.Bonnet.dependentBlendMeshID = 0;
        car.Bonnet.fallOffTrigger = 0.5f;
        world.Frames();
        car.Bonnet.dependentFromBlendMesh = true;
        car.Damage.EnableCollislions();

        // Four times the least blow makes a dent of 0.4, short of the trigger at 0.5. The next
        // adds 0.2, and 0.6 passes it.
        car.Damage.AddCollisionVector(Vector3.Back * LeastDentingSpeed * 4);
        Assert.True(car.Bonnet.Rigid!.IsKinematic);
        world.Seconds(0.4f);
        car.Damage.AddCollisionVector(Vector3.Back * LeastDentingSpeed * 2);
        Assert.False(car.Bonnet.Rigid.IsKinematic);
    });

    /// <summary>A root with a body, a nose zone with a dented panel, a door and a bonnet, and two wheels on each axle.</summary>
    private sealed record Car(CarDamageController Damage, MeshRenderer Panel, Transform Nose, SceneObject Headlights, CarPart Door, CarPart Bonnet)
    {
        public static Car Build(float multiplier)
        {
            var root = new SceneObject("Car") { Layer = RearWheelDrive.CarLayerValue };
            root.Add(new Body { UseGravity = false });
            SceneObject holder = root.AddChild("Damage");
            SceneObject nose = holder.AddChild("Nose");
            nose.Add(new BoxCollider());
            var mesh = new Mesh
            {
                Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
                Indices = [0, 1, 2],
                BlendShapes = [new("Front", [Vector3.Back, Vector3.Back, Vector3.Back]), new("Roof", [Vector3.Down, Vector3.Down, Vector3.Down])],
            };
            MeshRenderer panel = root.AddChild("Body").Add(new MeshRenderer { Mesh = mesh });
            SceneObject headlights = root.AddChild("Lamps");
            // The blend arrays run in parallel, one place per zone: front, roof and rear. Places 0
            // and 2 both drive shape 0 of the same panel. Keep the arrays equally long when adding
            // a zone.
            var damage = new CarDamageController
            {
                useCarCollisions = true,
                useBlendShapes = true,
                blendedMesh = [panel, panel, panel],
                blendedMeshID = [0, 1, 0],
                blendDirection = [Vector3.Back, Vector3.Down, Vector3.Forward],
                blendForceMultiplier = [multiplier, multiplier, multiplier],
                collidersTrans = [nose.Transform],
                colliderMinScale = [new(1, 1, 0.5f)],
                frontWheelColliders = [Wheel(root, "Front left"), Wheel(root, "Front right")],
                rearWheelColliders = [Wheel(root, "Rear left"), Wheel(root, "Rear right")],
                frontWheelDetachFactor = 0.2f,
                rearWheelDetachFactor = 0.2f,
                headlights = [headlights],
            };
            holder.Add(damage);
            CarPart door = Part(root, "Door");
            CarPart bonnet = Part(root, "Bonnet");
            // Spawned last, so that the whole tree and the controller's references are in place
            // before any component runs.
            root.Spawn();
            return new Car(damage, panel, nose.Transform, headlights, door, bonnet);
        }

        /// <summary>
        /// The tyre's body is kinematic and its collider off, so it takes no part in the physics
        /// while it sits on the car.
        /// </summary>
        private static Wheel Wheel(SceneObject root, string name)
        {
            SceneObject wheel = root.AddChild(name);
            wheel.AddChild("Dust");
            SceneObject tyre = wheel.AddChild("Tyre");
            tyre.Add(new Body { IsKinematic = true });
            tyre.Add(new SphereCollider { Enabled = false });
            return wheel.Add(new Wheel());
        }

        /// <summary>
        /// The body is added free, yet the tests expect it kinematic until the part falls: holding
        /// it is left to CarPart.
        /// </summary>
        private static CarPart Part(SceneObject root, string name)
        {
            SceneObject piece = root.AddChild(name, Vector3.Up);
            piece.Add(new Body());
            piece.Add(new BoxCollider());
            return piece.Add(new CarPart());
        }
    }
}

namespace Hangtime.Game.Tests;

public sealed class SceneCarTests
{
    /// <summary>How the car moves along its own forward axis, second by second, and whether its stop lamp is lit after each.</summary>
    [Theory]
    [InlineData(new[] { 5f, 2, 0 }, new[] { true, true, false })]
    [InlineData(new[] { -4f, -1, 0 }, new[] { false, false, false })]
    public void TheStopLampShinesOnlyWhileAForcedBrakeHoldsACarMovingForward(float[] speeds, bool[] lit) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (SceneCar car, Body body, Wheel front, Wheel rear) = Car();
        world.Frames();
        Color off = car.myStopMat!.Color;

        for (int i = 0; i < speeds.Length; i++)
        {
            body.Velocity = car.Transform.Forward * speeds[i];
            world.Frames();
            Assert.Equal(speeds[i], car.currentForwardSpeed, 0.05f);
            Assert.Equal(lit[i], car.brakin);
            Assert.Equal(lit[i] ? Color.Red : off, car.myStopMat.Color);
        }

        // Forced braking holds the rear wheels whatever the lamp says, and leaves the front ones as they were.
        Assert.Equal(300, rear.BrakeTorque);
        Assert.Equal(0, rear.MotorTorque);
        Assert.Equal(0, front.BrakeTorque);
        Assert.Equal(12, front.SteerAngle);
        Assert.Equal(3, car.wheels.Length);
        Assert.All(car.wheels, wheel => Assert.Equal(1, wheel.Transform.ChildCount));
        Assert.Equal([-1, -1, -1], car.skidmarksID);
    });

    /// <summary>Where a run manager is, the dial is the player's vehicle's: a car driving by must not score its take-off.</summary>
    [Theory]
    [InlineData(false, 18)]
    [InlineData(true, 0)]
    public void ACarShowsItsSpeedOnlyWhereNoRunIsManaged(bool inRunLevel, float shown) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Speedometer dial = world.Spawn(new Speedometer { speedometerTxt = new SceneObject("Speed").Add(new Text()), showTxt = true });
        if (inRunLevel)
            world.Spawn(new GameManager());
        (SceneCar car, Body body, _, _) = Car();
        world.Frames();

        body.Velocity = car.Transform.Forward * 5;
        world.Frames();
        Assert.Equal(5, car.currentForwardSpeed, 0.05f);
        Assert.Equal(shown, dial.currentSpeed, 0.5f);
    });

    private static (SceneCar, Body, Wheel Front, Wheel Rear) Car()
    {
        var car = new SceneObject("Scene car") { Transform = { LocalEuler = new Vector3(0, 40, 0) } };
        Body body = car.Add(new Body { UseGravity = false });
        Wheel front = car.AddChild("Front", new Vector3(0, 0, 1.2f)).Add(new Wheel());
        Wheel rear = car.AddChild("Rear", new Vector3(0, 0, -1.2f)).Add(new Wheel());
        car.AddChild("Middle").Add(new Wheel());
        Renderer lamps = car.AddChild("Lamps").Add(new MeshRenderer { Materials = [Material.Default, Material.Default] });
        var tyre = new SceneObject("Tyre");
        SceneCar scene = car.Add(new SceneCar { wheelShape = tyre, stopMatRend = lamps, stopMatIndex = 1, forceBraking = true, currentAngle = 12 });
        car.Spawn();
        (body.Drag, body.AngularDrag) = (0, 0);
        return (scene, body, front, rear);
    }
}

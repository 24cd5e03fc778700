/*
 * Plays one whole run of the 2D car: down a ramp, off its lip and on until it comes to rest. Held
 * pointer input drives the car, the JumpTrigger zone marks the take-off, and the run must then end
 * without further input. The Car helper builds the sprung, two-wheeled vehicle that the test
 * places on the slope.
 */
namespace Hangtime.Game.Tests.Modes;

public sealed class Car2DTests
{
    [Fact]
    public void HeldDownTheRampTheCarTakesOffAtTheZoneAndEndsItsRunWhenItStops() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Fennowic;
        GameManager game = test.Spawn(new GameManager());
        test.Spawn(new Car2DParameters { parameterSpeedCurve = Curve.Constant(1500), parameterTorqueCurve = Curve.Constant(3000) });
        var ground = new SceneObject("Ramp") { Layer = Layers.Named("ground2D") };
        // The ground drops from 30 to 0 over 40 units, rises to a lip at height 2, then falls
        // gently for nearly 300 units, leaving room to roll out.
        ground.Add(new EdgeCollider2D { Points = [new(-40, 30), new(0, 0), new(10, 2), new(12, 2), new(300, -2)] });
        ground.Spawn();
        var zone = new SceneObject("Lip") { Transform = { Position = new Vector3(10, 3, 0) } };
        zone.Add(new BoxCollider2D { Size = new Vector2(0.5f, 4), IsTrigger = true });
        zone.Add<JumpTrigger>();
        zone.Spawn();
        CarController car = Car(new Vector2(-36, 29));
        // The car starts about two units above the slope, so it gets a few frames to drop and
        // settle before play begins.
        test.Frames(10);

        game.StartGameplay();
        Input.FeedPointer(true);
        test.Until(() => car.AfterJump, maxSeconds: 20);
        // The zone's near edge is at x = 9.75 and the body reaches 1.5 units ahead of its centre,
        // so contact begins with the centre near 8.25.
        Assert.InRange(car.Rigid!.Position.X, 7.5f, 11.5f);
        Assert.True(car.Rigid.Velocity.X > 10);

        Input.FeedPointer(false);
        test.Until(() => !GameManager.inGameplay, maxSeconds: 60);
        Assert.True(car.Rigid.Velocity.Length() < 3.5f);
        Assert.False(car.Enabled);
    });

    internal static CarController Car(Vector2 at)
    {
        int carLayer = Layers.Named("car2D");
        var root = new SceneObject("Car2D") { Layer = carLayer, Transform = { Position = new Vector3(at, 0) } };
        Body2D body = root.Add(new Body2D { Mass = 400 });
        root.Add(new BoxCollider2D { Size = new Vector2(3, 0.8f) });
        var back = root.Add(new WheelJoint2D { Frequency = 6, MinTravel = -0.2f, MaxTravel = 0.2f });
        var front = root.Add(new WheelJoint2D { Frequency = 6, MinTravel = -0.2f, MaxTravel = 0.2f });
        foreach ((WheelJoint2D joint, float x) in new[] { (back, -1.1f), (front, 1.1f) })
        {
            // The wheel's lowest point is 0.6 + 0.4 = 1 unit below the root, while the body box
            // ends at 0.4, so the car rests on its wheels.
            SceneObject wheel = root.AddChild("Wheel", new Vector3(x, -0.6f, 0));
            wheel.Layer = carLayer;
            wheel.Add(new CircleCollider2D { Radius = 0.4f });
            wheel.Add<WheelCollisions>();
            // Each joint is tied to its wheel before the root is spawned, so the suspension is
            // complete when physics first sees it.
            joint.ConnectedBody = wheel.Add(new Body2D { Mass = 15 });
        }

        CarController car = root.Add(new CarController { frontwheel = front, backwheel = back, motorSpeedLerpSpeed = 2 });
        root.Spawn();
        return car;
    }
}

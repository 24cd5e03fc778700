/*
 * Checks steering and the boost pad on bare objects in a TestWorld. The two steering tests share
 * one car from Steering(), and read the wheels after a direct ApplySteer call or after the
 * component's own frames. The pad test fires the trigger itself through Physics, so no frame has
 * to pass.
 */
namespace Hangtime.Game.Tests;

public sealed class AddOnTests
{
    /// <summary>
    /// Axles 2.6 apart and wheels 1.6 apart put the turning centre at 2.6 / tan 20° = 7.14. Then
    /// atan(2.6 / 6.34) gives 22.3 and atan(2.6 / 7.94) gives 18.13, within the 0.1 allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 22.3f, 18.2f)]
    public void TheInnerFrontWheelTurnsFurtherAndAStraightCourseTurnsNeither(float angle, float inner, float outer) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (CarWheelsSteering steering, Wheel left, Wheel right) = Steering();

        steering.ApplySteer(angle);

        Assert.Equal(inner, left.SteerAngle, 0.1f);
        Assert.Equal(outer, right.SteerAngle, 0.1f);
    });

    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void AfterTakeOffTheWheelsAimAtASceneTargetOnlyWhenItIsNear(float distance, bool aimsAtTarget) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // The target stands 10 to the side, and the root makes its straight distance from the
        // origin exactly the given one: for 50, z is √2400 = 48.99.
        var target = new SceneObject("Target") { Transform = { LocalPosition = new Vector3(10, 0, MathF.Sqrt(distance * distance - 100)) } };
        target.Add(new MeshRenderer());
        target.Add(new SceneTarget());
        target.Spawn();
        (CarWheelsSteering steering, Wheel left, _) = Steering();
        steering.EnableSteering = steering.wasJump = true;
        world.Frames(2);

        Assert.Equal(aimsAtTarget, left.SteerAngle > 1);
    });

    [Fact]
    public void ABoostPadSendsASlowVehicleOnAtItsLeastSpeed() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var pad = new SceneObject("Pad");
        pad.Add(new BoxCollider { IsTrigger = true });
        BoostScript boost = pad.Add(new BoostScript { powerFactor = 10, minVelocityMagnitude = 30 });
        pad.Spawn();
        var car = new SceneObject("Car");
        Body body = car.Add(new Body { UseGravity = false });
        Collider hull = car.AddChild("Hull").Add(new BoxCollider());
        car.Add(new RearWheelDrive { Enabled = false });
        car.Spawn();
        // The car crosses the pad sideways at 2, so the result must replace its direction as well
        // as lift its speed to 30.
        body.Velocity = Vector3.Right * 2;

        Physics.SendTriggerEnter(pad.Require<Collider>(), hull);

        Assert.True(Vector3.Distance(Vector3.Forward * 30, body.Velocity) < 0.01f, $"{body.Velocity}");
        Assert.False(boost.Enabled);
    });

    private static (CarWheelsSteering, Wheel, Wheel) Steering()
    {
        var car = new SceneObject("Car");
        car.Add(new Body { UseGravity = false, IsKinematic = true });
        Wheel Axle(string name, float x, float z) => car.AddChild(name, new Vector3(x, 0, z)).Add(new Wheel());
        Wheel left = Axle("Front left", -0.8f, 1.3f), right = Axle("Front right", 0.8f, 1.3f), rear = Axle("Rear left", -0.8f, -1.3f);
        // One rear wheel fills both rear places, as the tests read only the front pair.
        CarWheelsSteering steering = car.Add(new CarWheelsSteering { steerWheels = [left, right], wheels = [left, right, rear, rear] });
        car.Spawn();
        return (steering, left, right);
    }
}

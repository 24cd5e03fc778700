/*
 * Drives a car along Z through trigger zones at the origin and checks what each does to it or to
 * itself: gates move and turn it, a crash guard counts its colliders, and a start line is used up.
 * The car starts ten units before the zone at speed 20, so each zone, reaching two units either
 * way, is entered and left within about a second. Waits are tied to the car's position or to the
 * zone's effect.
 */
using static Hangtime.Game.Tests.LevelBits;

namespace Hangtime.Game.Tests;

public class PassageTests
{
    // The car's two colliders enter in the same step; a gate that let both through would turn the car twice.
    [Fact]
    public void AVehicleComesOutOfTheOtherGateOnceWithItsMotionTurned() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var entry = new Teleport();
        var exit = new Teleport { freezeRotation = true };
        // The gates name each other, so a car that arrives stands in a gate that could send it
        // straight back.
        entry.ConnectedTeleport = exit;
        exit.ConnectedTeleport = entry;
        Zone(entry, new Vector3(4)).Spawn();
        SceneObject far = Zone(exit, new Vector3(4), new Vector3(100, 0, 0));
        far.Transform.LocalRotation = Quaternion.FromEuler(0, 90, 0);
        far.Spawn();
        RearWheelDrive car = Car(Vector3.Back * 10, Vector3.Forward * 20);
        // A small spin for the gate to remove; freezeRotation is set on the exit alone.
        car.rigid.AngularVelocity = Vector3.Forward * 0.1f;

        // The car drives along Z, so only the jump to the gate at X 100 can bring it past 50.
        world.Until(() => car.rigid.Position.X > 50, 2);
        // Leaves time for a second passage to show in the velocity and heading.
        world.Seconds(0.1f);

        Assert.True(Vector3.Distance(Quaternion.FromEuler(0, 90, 0) * Vector3.Forward * 20, car.rigid.Velocity) < 0.1f, $"{car.rigid.Velocity}");
        Assert.Equal(90, car.rigid.Rotation.Euler.Y, 1);
        Assert.Equal(Vector3.Zero, car.rigid.AngularVelocity);
    });

    [Fact]
    public void AGateFreesAHeldVehicleOnlyWhenAskedTo() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var freeing = new Teleport { removeConstraints = true };
        var plain = new Teleport();
        freeing.ConnectedTeleport = plain;
        plain.ConnectedTeleport = freeing;
        Zone(freeing, new Vector3(4)).Spawn();
        Zone(plain, new Vector3(4), new Vector3(100, 0, 0)).Spawn();
        RearWheelDrive car = Car(Vector3.Back * 10, Vector3.Forward * 20);
        // The frozen axes leave Z free, so the car can still reach the gate.
        car.rigid.Constraints = Freeze.PositionX | Freeze.RotationY;

        world.Until(() => car.rigid.Position.X > 50, 2);

        Assert.Equal(Freeze.None, car.rigid.Constraints);
    });

    [Fact]
    public void TheCrashGuardFollowsTheVehicleInAndOutAndNeverGoesBelowNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Zone(new UndestroyTrigger(), new Vector3(4)).Spawn();
        RearWheelDrive car = Car(Vector3.Back * 10, Vector3.Forward * 20);

        world.Until(() => car.undestroyableSemafor == 2, 1);
        // Both colliders are inside and have counted to 2. Lowering the count to 1 makes the two
        // exits go 1, 0 and then below zero unless the count stops there.
        car.undestroyableSemafor = 1;
        world.Until(() => car.rigid.Position.Z > 10, 1);

        Assert.Equal(0, car.undestroyableSemafor);
    });

    [Fact]
    public void ARunningStartLineIsUsedUpByAnyPartOfTheVehicleThatReachesIt() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject line = Zone(new RunningStartEndTrigger(), new Vector3(4)).Spawn();
        RearWheelDrive car = Car(Vector3.Back * 10, Vector3.Forward * 20);
        // The whole subtree gets the layer, so whichever collider arrives first can use up the
        // line. The next test leaves this call out.
        car.Owner.SetLayerOfSubtree(RearWheelDrive.CarLayerValue);

        world.Until(() => line.IsDestroyed, 1);
    });

    [Fact]
    public void ARunningStartLineIgnoresWhatIsNotOnTheVehicleLayer() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject line = Zone(new RunningStartEndTrigger(), new Vector3(4)).Spawn();
        RearWheelDrive car = Car(Vector3.Back * 10, Vector3.Forward * 20);

        // Past Z 10 the car has gone right through the zone, so a line that still stands has
        // ignored it.
        world.Until(() => car.rigid.Position.Z > 10, 1);

        Assert.False(line.IsDestroyed);
    });
}

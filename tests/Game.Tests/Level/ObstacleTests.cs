/*
 * Runs props a vehicle can disturb, such as shatter obstacles, walls, rooms, movers and vehicle
 * loads, in a simulated world and checks what comes loose or stays put. Each test builds its
 * objects unspawned, sets their fields, spawns them, drives a body at them or turns the car, and
 * steps the world before it reads any result. Each body runs inside Fresh.Run with a TestWorld of
 * its own, which is disposed at the end.
 */
using static Hangtime.Game.Tests.LevelBits;

namespace Hangtime.Game.Tests;

public class ObstacleTests
{
    /// <summary>
    /// The collider enters one obstacle only; the others have to break through the
    /// relatedShatterObjects links.
    /// </summary>
    [Fact]
    public void AShatterObstacleBreaksItsRelatedOnesOnceEach() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (LevelShatterObstacle hit, Transform hitShards) = Obstacle(Vector3.Zero);
        (LevelShatterObstacle near, Transform nearShards) = Obstacle(Vector3.Right * 20);
        (LevelShatterObstacle far, Transform farShards) = Obstacle(Vector3.Right * 40);
        int breaks = 0;
        foreach (LevelShatterObstacle obstacle in new[] { hit, near, far })
            obstacle.OnTriggered.Add(() => breaks++);
        hit.relatedShatterObjects = [near];
        // The link back to hit closes a circle, and far can be reached only through near. An
        // obstacle that broke again on its second call would push the count above three.
        near.relatedShatterObjects = [far, hit];
        Car(Vector3.Back * 6, Vector3.Forward * 15);

        world.Until(() => hit.isTriggered, 2);
        world.Seconds(1);

        Assert.All([hitShards, nearShards, farShards], shards => Assert.True(AllLoose(shards)));
        Assert.All([hit, near, far], obstacle => Assert.False(obstacle.Owner.Require<Collider>().Enabled));
        Assert.Equal(3, breaks);
    });

    [Fact]
    public void AShatterObstacleWithoutShardsFallsAsOnePieceAndKeepsItsCollider() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var obstacle = new LevelShatterObstacle();
        SceneObject block = Zone(obstacle, new Vector3(2));
        // Kinematic and without gravity, the block hangs still until it is struck, so the change
        // to a free body checked below comes from the hit.
        block.Add(new Body { IsKinematic = true, UseGravity = false });
        block.Spawn();
        Car(Vector3.Back * 5, Vector3.Forward * 12);

        world.Until(() => obstacle.isTriggered, 2);

        Assert.False(block.Require<Body>().IsKinematic);
        Collider own = block.Require<Collider>();
        // With no shards to take over, the block itself is what falls, so its collider has to stay
        // on and be solid, unlike the shattered obstacles above.
        Assert.True(own.Enabled && !own.IsTrigger);
    });

    [Fact]
    public void OnlyABodyThatKnocksPropsLooseBringsDownAWallOrARoom() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var wall = new WallController();
        SceneObject wallZone = Zone(wall, new Vector3(6, 4, 2));
        Pieces(wallZone, 3);
        wallZone.Spawn();
        var room = new RoomController();
        var inner = new RoomController();
        SceneObject roomZone = Zone(room, new Vector3(6, 4, 2), Vector3.Right * 20);
        room.wallParent = Pieces(roomZone, 3);
        SceneObject dust = roomZone.AddChild("Dust");
        // Switched off before the spawn, so that finding it active at the end shows that the room
        // turned it on.
        dust.Active = false;
        (room.enableObjects, room.disableRooms) = ([dust], [inner]);
        roomZone.Spawn();
        world.Spawn(inner);

        // The cars start at the same distance and speed as the strikers below, so only the kind of
        // body differs. They must go first, since a struck wall would leave nothing to compare.
        Car(Vector3.Back * 6, Vector3.Forward * 15);
        Car(new Vector3(20, 0, -6), Vector3.Forward * 15);
        world.Seconds(1);
        Assert.All(wall.wallRigids.Concat(room.wallRigids), body => Assert.True(body.IsKinematic));

        Striker(new Vector3(0, 0, -6), Vector3.Forward * 15);
        Striker(new Vector3(20, 0, -6), Vector3.Forward * 15);
        world.Seconds(1);

        Assert.All(wall.wallRigids.Concat(room.wallRigids), body => Assert.False(body.IsKinematic));
        Assert.True(dust.Active);
        Assert.False(inner.Enabled);
    });

    /// <summary>
    /// One leg covers one unit in one second. At 1.9 seconds the mover is 0.9 into its way back, at
    /// 1 - 0.9 = 0.1; a pause of 0.5 leaves 0.4 of the way back, so 0.6; a single run rests at 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1.9f, 0.1f)]
    [InlineData(0.5f, false, 1.9f, 0.6f)]
    [InlineData(0, true, 1.9f, 1)]
    public void AMoverTurnsRoundAtItsEndsOrStopsThereForGood(float pause, bool once, float seconds, float expectedZ) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var end = new SceneObject("End") { Transform = { LocalPosition = Vector3.Forward } }.Spawn();
        var mover = new ObstacleMove { endPosTrans = end.Transform, intervalTime = pause, onShot = once, curve = Curve.Linear(0, 0, 1, 1) };
        SceneObject moving = world.Spawn(mover).Owner;

        world.Seconds(seconds);

        Assert.Equal(expectedZ, moving.Transform.Position.Z, 0.05f);
        // A single run also takes the component off its object, while a mover that goes to and fro
        // keeps it.
        Assert.Equal(once, moving.Get<ObstacleMove>() is null);
    });

    [Fact]
    public void AVehicleLoadStaysOnBoardUntilTheNoseRisesTwoDegrees() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        RearWheelDrive car = Car(Vector3.Zero, Vector3.Zero);
        var load = new EnableAllColliders { useAdditionalVehicleEvents = true };
        var crates = new SceneObject("Load");
        crates.Add(load);
        crates.AddChild("Crate").Add(new Body { UseGravity = false }).Owner.Add(new BoxCollider());
        car.Owner.AddChild(crates);
        world.Frames();
        Collider crate = crates.GetAllInChildren<Collider>(includeInactive: true).Single();
        Assert.True(EnableAllColliders.IsContainsCollider(crate));
        Assert.False(crate.Enabled);

        load.checkVehicleRotation = true;
        // Negative pitch lifts the nose. The two angles lie either side of two degrees, and the
        // smaller comes first because the larger one releases the load.
        foreach ((float pitch, bool released) in new[] { (-1f, false), (-2.5f, true) })
        {
            car.Transform.LocalEuler = new Vector3(pitch, 0, 0);
            world.Frames();
            Assert.Equal(released, load.isRigidEnabled);
        }

        Assert.True(crate.Enabled);
        crates.Destroy();
        world.Frames();
        // The lookup is static and outlives the load, so a destroyed load has to take its
        // colliders out of it.
        Assert.False(EnableAllColliders.IsContainsCollider(crate));
    });

    /// <summary>
    /// Sets the whole body and the shards before the spawn, and hands back the shards' transform so
    /// that a test can still follow the pieces after the break.
    /// </summary>
    private static (LevelShatterObstacle Obstacle, Transform Shards) Obstacle(Vector3 position)
    {
        var obstacle = new LevelShatterObstacle();
        SceneObject zone = Zone(obstacle, new Vector3(4, 4, 2), position);
        obstacle.wholeObject = zone.AddChild("Whole");
        obstacle.shatterParent = Pieces(zone, 2).Owner;
        zone.Spawn();
        return (obstacle, obstacle.shatterParent.Transform);
    }
}

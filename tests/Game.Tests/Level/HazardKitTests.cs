/*
 * Builds brick and block hazards on a flat test runway, drives a car body into them and checks
 * what the pieces do. Each test has Landscape add its hazards under the root from Runway, spawns
 * that root and lets time run before the car appears, so that pieces coming loose on their own are
 * told apart from those the car knocks loose.
 */
using Hangtime.Content;
using static Hangtime.Game.Tests.LevelBits;

namespace Hangtime.Game.Tests;

public class HazardKitTests
{
    [Fact]
    public void ABrickGateHangsOverTheRunwayAndItsZonesUntilTheVehicleComes() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject root = Runway();
        var land = new Landscape(LevelCatalog.All[0], root);
        land.BrickGate(20, 0xE0A060);
        root.Spawn();
        world.Seconds(2);
        List<Body> bricks = root.Find("Brick gate")!.GetAllInChildren<Body>();
        // The ground and the trigger zone have been there for two seconds, so a brick freed by
        // either would show here.
        Assert.All(bricks, brick => Assert.True(brick.IsKinematic));

        Car(new Vector3(0, 1, 10), Vector3.Forward * 20);
        world.Seconds(2);

        // One freed brick is enough, and an empty list fails here, though it would pass the check
        // above.
        Assert.Contains(bricks, brick => !brick.IsKinematic);
    });

    [Fact]
    public void AWallHitHardSettlesOnTheGroundWithoutAPieceFlyingOffOrSinking() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject root = Runway();
        var land = new Landscape(LevelCatalog.All[0], root);
        land.BrickWall(20, 0xC8553D);
        land.ShatterBlocks(35, 0x7FE0F0);
        root.Spawn();
        world.Seconds(1);
        var car = new SceneObject("Heavy car") { Transform = { LocalPosition = new Vector3(0, 1, 5) } };
        Body body = car.Add(new Body { Mass = 1200 });
        car.Add(new BoxCollider { Size = new Vector3(2, 1.4f, 4) });
        car.Add(new RearWheelDrive { Enabled = false });
        car.Spawn();
        body.Velocity = Vector3.Forward * 35;
        world.Seconds(10);

        // The car is spawned on its own, outside root, so its body is not counted among the
        // pieces.
        List<Body> pieces = [.. root.GetAllInChildren<Body>().Where(piece => !piece.IsKinematic)];
        Assert.True(pieces.Count > 20, $"{pieces.Count} pieces came loose");
        Assert.All(pieces, piece =>
        {
            // The ground's top is at height 0 (centre -0.5, thickness 1), so a piece whose centre
            // is not above it has sunk.
            Assert.True(piece.Position.Y > 0, $"{piece.Owner.Name} sank to {piece.Position}");
            Assert.True(piece.Velocity.Length() < 0.2f, $"{piece.Owner.Name} still moves at {piece.Velocity}");
            Assert.True(piece.Position.Length() < 150, $"{piece.Owner.Name} flew off to {piece.Position}");
        });
    });

    // Flat ground with the runway's zones over it, which are on the layer that rays ignore.
    private static SceneObject Runway()
    {
        var root = new SceneObject("Level");
        root.AddChild("Ground", Vector3.Down * 0.5f).Add(new BoxCollider { Size = new Vector3(60, 1, 200) });
        SceneObject zone = root.AddChild("Drag zone");
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new BoxCollider { Center = Vector3.Forward * 50, Size = new Vector3(60, 3, 200), IsTrigger = true });
        return root;
    }
}

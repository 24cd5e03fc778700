/*
 * Checks how a run ends at a FinishTarget, which either bursts into pieces or, as a shredder,
 * draws in what touches it, and how hanging FinishBricks come loose. Most tests build only the
 * target or bricks and send a car or loose body into them; the last one plays through a real scene
 * load. IsDone and IsShredding are static, so they are shared by all targets and outlive a scene.
 */
using Hangtime.Content;
using Hangtime.Playtest;
using static Hangtime.Game.Tests.LevelBits;

namespace Hangtime.Game.Tests;

public class FinishTargetTests
{
    [Fact]
    public void ABurstTargetScoresOnceBreaksAndEndsTheRun() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage();
        stage.Game.StartGameplay();
        int bursts = 0;
        FinishTarget.OnFinishTriggerEvent += () => bursts++;
        (FinishTarget first, Transform firstPieces) = Target(z: 0);
        (FinishTarget second, Transform secondPieces) = Target(z: 8);
        // Starts behind both targets and heads for them, with the second 8 m beyond the first.
        // Only the first may burst, as the run is done by then.
        Car(Vector3.Back * 6, Vector3.Forward * 15);

        stage.World.Until(() => FinishTarget.IsDone, 2);
        // Time to cover the 14 m to the second target at speed 15, which takes about a second if
        // nothing slows the car.
        stage.World.Seconds(1.5f);

        int hit = stage.Points.currentPoints[(int)PointsManager.PointsType.hit];
        Assert.InRange(hit, 500, 1000);
        Assert.Equal(1, bursts);
        Assert.True(AllLoose(firstPieces));
        // The intact model is hidden once its pieces take over; the untouched second target still
        // shows its own.
        Assert.False(first.wholeObject!.Active);
        Assert.False(AllLoose(secondPieces));
        Assert.True(second.wholeObject!.Active);
        Assert.False(FinishTarget.IsShredding);
    });

    [Fact]
    public void SomethingTheVehicleKnockedLooseAlsoBurstsTheTarget() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (_, Transform pieces) = Target(z: 0);
        Striker(Vector3.Back * 5, Vector3.Forward * 10);

        world.Until(() => FinishTarget.IsDone, 2);
        world.Frames(2);

        Assert.True(AllLoose(pieces));
    });

    [Fact]
    public void TheShredderSwallowsTheVehicleFirstThenAsManyPiecesAsItHasSlots() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var machine = new SceneObject("Machine");
        Transform end = machine.AddChild("End", new Vector3(0, 0, 6)).Transform;
        // The vehicle takes one of the three slots, so two are left for debris.
        var shredder = new FinishTarget { itsShredder = true, shredderEndPosition = end, shredderObjectCount = 3 };
        machine.AddChild(Zone(shredder, new Vector3(6, 4, 4)));
        machine.Spawn();
        RearWheelDrive car = Car(Vector3.Back * 5, Vector3.Forward * 10);
        world.Until(() => FinishTarget.IsShredding, 2);
        Assert.True(FinishTarget.IsDone);
        // The shredder takes the car away from physics so that it can draw it in itself.
        Assert.True(car.rigid.IsKinematic);

        // Debris that follows the vehicle in: one more piece than there are slots left.
        Vector3[] starts = [new(-2.5f, 0, -4), new(2.5f, 0, -4), new(0, 1.6f, -4)];
        Collider[] debris = [.. starts.Select(start => Striker(start, Vector3.Forward * 6).Owner.Require<Collider>())];
        world.Seconds(1.5f);
        // A swallowed piece has its collider switched off. Two of the three fill the remaining
        // slots, and the third stays an ordinary loose body.
        Assert.Equal(2, debris.Count(piece => !piece.Enabled));
        Assert.Single(debris, piece => piece.Enabled && !piece.Body!.IsKinematic);

        world.Until(() => !FinishTarget.IsShredding, 20);
        // By the end the car is squeezed to under a quarter of its height and lies close to the
        // end point at z = 6.
        Assert.True(car.Transform.WorldScale.Y < 0.25f, $"{car.Transform.WorldScale}");
        Assert.True(Vector3.Distance(car.Transform.Position, end.Position) < 0.75f);
    });

    /// <summary>
    /// The digit after "target_x" picks the scale: 2 gives 1.2 and 3 gives 1.1. A name with no
    /// digit there, or without the prefix, keeps 1.
    /// </summary>
    [Theory]
    [InlineData("target_x2 brick", 1.2f)]
    [InlineData("target_x3 top", 1.1f)]
    [InlineData("target_x", 1)]
    [InlineData("brick", 1)]
    public void HangingBricksTakeTheirSizeFromTheirName(string name, float scale) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject brick = Brick(name, Vector3.Zero);
        world.Frames();

        Assert.Equal(new Vector3(scale), brick.Transform.LocalScale);
    });

    [Fact]
    public void HangingBricksFallAtAnyTouchButABricksOrAnIgnoredLayers() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject lower = Brick("Lower", Vector3.Zero);
        // Bricks are 0.8 high and set 0.75 apart, so these two overlap by 0.05 from the start and
        // would fall at once if a brick's touch counted.
        SceneObject upper = Brick("Upper", Vector3.Up * 0.75f);
        SceneObject shy = Brick("Shy", Vector3.Right * 4, ignoreLayer: "Zones");
        var zone = new SceneObject("Zone") { Layer = Layers.Named("Zones"), Transform = { LocalPosition = Vector3.Right * 4 } };
        zone.Add(new BoxCollider { Size = new Vector3(3), IsTrigger = true });
        zone.Spawn();
        world.Seconds(0.5f);
        Assert.All([lower, upper, shy], brick => Assert.True(brick.Require<Body>().IsKinematic));

        // The top of the ground is at -0.85 + 0.5 = -0.35, just above the lower brick's underside
        // at -0.4. It touches that brick only: the upper one begins at 0.35, and the shy one
        // stands off to the side.
        var ground = new SceneObject("Ground") { Transform = { LocalPosition = Vector3.Down * 0.85f } };
        ground.Add(new BoxCollider { Size = new Vector3(3, 1, 3) });
        ground.Spawn();
        world.Seconds(0.5f);

        Assert.False(lower.Require<Body>().IsKinematic);
        Assert.True(upper.Require<Body>().IsKinematic);
        Assert.True(shy.Require<Body>().IsKinematic);
    });

    [Fact]
    public void ALevelWithoutAFinishTargetDoesNotStartAsAlreadyWon() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Brisolde.Definition);
        game.Until("the game", () => GameManager.Instance is { IsInited: true });
        int plain = LevelCatalog.All.ToList().FindIndex(level => level is EmberIsle);
        LevelSelectController levels = LevelSelectController.Instance!;
        // Unlocked first, so that the level can then be chosen as the current one.
        levels.UnlockLevel(plain);
        levels.SetCurrentLevel(plain);
        // Leaves both flags as a won run would. They are static, so loading the scene does not
        // clear them by itself, and this level has no target that could do it.
        FinishTarget.IsDone = FinishTarget.IsShredding = true;

        Scenes.Load(GameManager.MainSceneName);
        game.Frame();
        new SensiblePlayer(game).ReachMenu();

        // Inactive objects are searched too, which confirms that the level has no target at all,
        // not just a hidden one.
        Assert.Null(Scenes.Find<FinishTarget>(includeInactive: true));
        Assert.False(FinishTarget.IsDone);
        Assert.False(FinishTarget.IsShredding);
    });

    private static (FinishTarget Target, Transform Pieces) Target(float z)
    {
        var target = new FinishTarget();
        SceneObject zone = Zone(target, new Vector3(6, 4, 2), Vector3.Forward * z);
        // The intact model and the pieces are assigned before the spawn, so the target starts with
        // both in place.
        target.wholeObject = zone.AddChild("Whole");
        target.shatterParent = Pieces(zone, 3);
        zone.Spawn();
        return (target, target.shatterParent);
    }

    private static SceneObject Brick(string name, Vector3 position, string ignoreLayer = "")
    {
        var brick = new SceneObject(name) { Layer = FinishBrick.BrickLayerValue, Transform = { LocalPosition = position } };
        // Kinematic and without gravity, the brick hangs in the air until FinishBrick releases it;
        // the trigger collider reports touches without pushing anything.
        brick.Add(new Body { IsKinematic = true, UseGravity = false });
        brick.Add(new BoxCollider { Size = new Vector3(1.6f, 0.8f, 0.8f), IsTrigger = true });
        brick.Add(new FinishBrick { ignoreLayer = ignoreLayer });
        return brick.Spawn();
    }
}

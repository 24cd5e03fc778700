/*
 * Checks how LevelLoop recycles a row of ground parts, how a ragdoll landing on tagged ground
 * changes its speeds, and how the plateau scene is laid out around its train. The first two tests
 * use the small row from Loop and set it off by moving its parent or by dropping a Bone on a
 * Ground box. The last one builds the real scene and only measures it, without running a frame.
 */
namespace Hangtime.Game.Tests.Level;

public sealed class LevelLoopTests
{
    private const float PartLength = 1000;

    [Fact]
    public void APartThatHasScrolledFarEnoughGoesToTheBackOfTheRowOnePartAFrame() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        LevelLoop loop = Loop(speed: 0);
        Transform foremost = loop.parts[0], foremostEnd = loop.partEnds[0];
        // Taken before the row is moved, so it is -1000 here; the check below adds the parent's
        // shift of 1001 and expects the part at 1.
        Vector3 back = loop.partEnds[^1].Position;
        // Puts the foremost part at 2000 + 1001 = 3001, just past 3000, and the next at 2001. With
        // speed 0 nothing else moves the row, so just one part may go round in the two frames.
        loop.parent!.Position = Vector3.UnitZ * (3000 - 2 * PartLength + 1);

        test.Frames(2);

        Assert.Same(foremost, loop.parts[^1]);
        Assert.Same(foremostEnd, loop.partEnds[^1]);
        Assert.Equal(back.Z + loop.parent.Position.Z, foremost.Position.Z, 2);
        Assert.True(loop.parts[0].Position.Z <= 3000, "the next part had not gone far enough");
    });

    [Theory]
    [InlineData(true, 0, 100)]
    [InlineData(false, 100, 0)]
    public void ARagdollOnTheTaggedGroundStopsItAndStartsTheTrainOnlyWhenAskedTo(bool stopOnHit, float groundSpeed, float trainSpeed) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        LevelLoop loop = Loop(speed: 100, stopOnHit);
        // The two boxes are 10 wide and 30 apart, so the first bone cannot touch the tagged one.
        Ground(new Vector3(30, 0, 0), "elsewhere");
        Ground(new Vector3(0, 0, 0), LevelLoop.GroundTag);
        Bone(new Vector3(30, 2, 0));
        test.Seconds(1);
        Assert.False(loop.hit, "a hit on other ground counted");

        Bone(new Vector3(0, 2, 0));
        test.Until(() => loop.hit, 3);
        Assert.Equal(100, loop.speed); // the frame of the hit eases by nothing
        test.Seconds(4.5f);

        Assert.Equal(groundSpeed, loop.speed, 2);
        Assert.Equal(trainSpeed, loop.speedTrain, 2);
        // The train starts at 0 and runs towards negative Z. Comparing the two truths also demands
        // that it stays put when no train speed is expected.
        Assert.Equal(trainSpeed > 0, loop.trainParent!.Position.Z < 0);
    });

    /// <summary>The plateau's goods train runs down the middle of the runway: loose things there would be swept off before any run.</summary>
    [Fact]
    public void TheGoodsTrainIsTaggedGroundAndNothingLooseStandsInItsWay() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        List<SceneObject> roots = [.. new Hangtime.Content.HighPlateau().BuildScene()];
        LevelLoop loop = Assert.Single(roots.SelectMany(root => root.GetAllInChildren<LevelLoop>()));
        Assert.All(loop.parts, part => Assert.Equal(LevelLoop.GroundTag, part.Owner.Tag));
        Assert.All(loop.parts, part => Assert.NotNull(part.Owner.Get<Collider>()));

        // The row is ordered from the front, so this is positive. Fewer than two parts would throw
        // here, which keeps the checks on all parts above from passing on an empty list.
        float length = loop.parts[0].Position.Z - loop.parts[1].Position.Z;
        // Its rear comes this close to the lip just before the foremost part goes round.
        float rearmost = loop.parts[0].Position.Z - (loop.parts.Count + 1) * length;
        // Held bodies are left out. The rest count by their built position, within 4 units either
        // side of the middle and ahead of the train's rearmost reach.
        List<Body> inTheWay = [.. roots.SelectMany(root => root.GetAllInChildren<Body>())
            .Where(body => !body.IsKinematic && MathF.Abs(body.Transform.Position.X) < 4 && body.Transform.Position.Z > rearmost)];
        Assert.Empty(inTheWay);
    });

    /// <summary>
    /// Three parts at Z 2000, 1000 and 0, foremost first, each with its end on the origin of the
    /// part behind; the last end is at -1000.
    /// </summary>
    private static LevelLoop Loop(float speed, bool stopOnHit = false)
    {
        var root = new SceneObject("Loop");
        SceneObject ground = root.AddChild("Ground");
        SceneObject train = root.AddChild("Train");
        List<Transform> parts = [], ends = [];
        for (int i = 0; i < 3; i++)
        {
            SceneObject part = ground.AddChild($"Part {i}", Vector3.UnitZ * (PartLength * (2 - i)));
            parts.Add(part.Transform);
            ends.Add(part.AddChild("End", Vector3.UnitZ * -PartLength).Transform);
        }

        LevelLoop loop = root.Add(new LevelLoop
        {
            parent = ground.Transform,
            trainParent = train.Transform,
            parts = parts,
            partEnds = ends,
            speed = speed,
            stopOnHit = stopOnHit,
        });
        root.Spawn();
        return loop;
    }

    private static void Ground(Vector3 at, string tag)
    {
        var ground = new SceneObject("Ground") { Tag = tag, Transform = { LocalPosition = at } };
        ground.Add(new BoxCollider { Size = new(10, 1, 10) });
        ground.Spawn();
    }

    private static void Bone(Vector3 at)
    {
        var bone = new SceneObject("Bone") { Transform = { LocalPosition = at } };
        bone.Add(new Body());
        bone.Add(new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) });
        bone.Add(new RagdollSoundController());
        bone.Spawn();
    }
}

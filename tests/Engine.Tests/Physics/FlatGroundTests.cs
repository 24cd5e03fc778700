namespace Hangtime.Engine.Tests;

/// <summary>
/// Level ground made of a grid of triangles is joined into large flat pieces. Whatever lies, slides, rolls or drives on
/// it must not feel where the pieces meet, where they meet the triangles left round a bump, or where a channel dips.
/// </summary>
public sealed class FlatGroundTests : IDisposable
{
    private const float Cell = 20;

    /// <summary>The grid's cells: six across, from x = -60, and twenty along, from z = 0.</summary>
    private const int Across = 6, Along = 20;

    /// <summary>A channel this deep, in metres, runs across the grid between these lines along it, its sides one cell each.</summary>
    private const float ChannelDepth = 3, ChannelFrom = 100, ChannelTo = 160;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>On a triangle's edge inside a piece, on the seam between two pieces, and where four pieces meet.</summary>
    [Theory]
    [InlineData(0, 50, 0)]
    [InlineData(10, 20, 45)]
    [InlineData(0, 100, 0)]
    [InlineData(40, 60, 30)]
    [InlineData(40, 100, 10)]
    public void ACrateLeftAcrossTheSeamsOfLevelGroundSitsLevelAndFallsAsleep(float x, float z, float yaw)
    {
        Grid(Flat);
        Body crate = Rig.Crate(new Vector3(x, 0.52f, z));
        crate.Rotation = Quaternion.FromEuler(0, yaw, 0);
        world.Seconds(3);

        Assert.True(crate.IsSleeping);
        Assert.Equal(0.5f, crate.Position.Y, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(x, z), new Vector2(crate.Position.X, crate.Position.Z)), 0, 0.01f);
        Assert.True(Vector3.Dot(crate.Rotation * Vector3.Up, Vector3.Up) > 0.9999f, $"Tilted to {crate.Rotation * Vector3.Up}");
    }

    /// <summary>
    /// The same push across a seam between pieces, along one, or within a piece over its triangles' edges, takes a
    /// crate or a ball the same way, and lifts neither.
    /// </summary>
    [Theory]
    [InlineData("crate")]
    [InlineData("ball")]
    public void ThingsPushedOverTheSeamsKeepTheirCourse(string kind)
    {
        Grid(Flat);
        var push = new Vector3(0, 0, 10);
        (Vector3 within, float withinTop) = Slide(kind, new Vector3(-30, 0, 15), push);
        (Vector3 across, float acrossTop) = Slide(kind, new Vector3(-10, 0, 95), push);
        (Vector3 along, float alongTop) = Slide(kind, new Vector3(40, 0, 215), push);

        Vector3 way = within - new Vector3(-30, 0, 15);
        Assert.True(Vector3.Distance(way, across - new Vector3(-10, 0, 95)) < 0.02f, $"{way} {across} {along}");
        Assert.InRange(Vector3.Distance(way, along - new Vector3(40, 0, 215)), 0, 0.02f);
        Assert.All([withinTop, acrossTop, alongTop], top => Assert.True(top is > 0.49f and < 0.52f, $"{kind} rose to {top}: {within} {across} {along}"));
    }

    [Fact]
    public void RaysFindLevelGroundOnEverySeamAndCornerAndTheBumpBesideIt()
    {
        Grid((x, z) => x == -20 && z == 40 ? 2 : 0);
        Vector2[] level = [new(0, 100), new(40, 100), new(40, 250), new(-60, 0), new(60, 400), new(40, 0), new(10, 10), new(-50, 80)];
        foreach (Vector2 spot in level)
        {
            Assert.True(Physics.Raycast(new Vector3(spot.X, 5, spot.Y), Vector3.Down, out RayHit hit, 10), $"Missed at {spot}");
            Assert.InRange(Vector3.Distance(new Vector3(spot.X, 0, spot.Y), hit.Point), 0, 1e-3f);
            Assert.Equal(1, hit.Normal.Y, 1e-4f);
        }

        // Half way up the bump, on the edge it shares with the level ground round it and on its own seams.
        foreach (Vector2 spot in (Vector2[])[new(-30, 40), new(-20, 30), new(-20, 50), new(-10, 40)])
        {
            Assert.True(Physics.Raycast(new Vector3(spot.X, 5, spot.Y), Vector3.Down, out RayHit hit, 10), $"Missed at {spot}");
            Assert.Equal(1, hit.Point.Y, 0.01f);
        }
    }

    /// <summary>
    /// Down one side of a channel, over its level bottom and up the other: over both kinds of edge, twice. A ball
    /// loses a share of its speed where its spin no longer fits the new slope, and hops over the crests; a car, whose
    /// middle may sag over a crest between its wheels, rolls on almost as fast. Neither turns aside.
    /// </summary>
    [Theory]
    [InlineData("ball", 0.75f, 0.45f)]
    [InlineData("car", 0.92f, -0.15f)]
    public void ThingsCrossAChannelWithoutCatchingOnItsEdgesOrSinkingIntoThem(string kind, float keptSpeed, float leastHeight)
    {
        Grid(Channel);
        Body thing = kind == "car" ? Rig.Car(new Vector3(0, 0, 80), out _) : Ball(new Vector3(0, 0.5f, 80));
        thing.Velocity = new Vector3(0, 0, 12);
        (float lowest, float before) = (float.MaxValue, 0f);
        for (int frame = 0; frame < 12 * Clock.FramesPerSecond && thing.Position.Z < 180; frame++)
        {
            world.Frames();
            lowest = MathF.Min(lowest, thing.Position.Y - Channel(thing.Position.X, thing.Position.Z));
            if (thing.Position.Z < ChannelFrom - 5)
                before = thing.Velocity.Z;
        }

        Assert.True(thing.Position.Z > 180, $"Stopped at {thing.Position}");
        Assert.InRange(thing.Velocity.Z, before * keptSpeed, before * 1.01f);
        Assert.InRange(MathF.Abs(thing.Position.X), 0, 0.05f);
        Assert.True(lowest > leastHeight, $"Sank to {lowest} above the ground");
    }

    private (Vector3 End, float Top) Slide(string kind, Vector3 from, Vector3 push)
    {
        Body thing = kind == "crate" ? Rig.Crate(from + new Vector3(0, 0.5f, 0)) : Ball(from + new Vector3(0, 0.5f, 0));
        world.Frames(10);
        thing.Velocity = push;
        float top = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            world.Frames();
            top = MathF.Max(top, thing.Position.Y);
        }

        Vector3 end = thing.Position with { Y = 0 };
        thing.Owner.Destroy();
        world.Frames();
        return (end, top);
    }

    private static Body Ball(Vector3 position)
    {
        var ball = new SceneObject("Ball") { Transform = { Position = position } };
        ball.Add(new SphereCollider { Radius = 0.5f });
        // Rolling at speed, beyond the spin that bodies are held to.
        return ball.Spawn().Add(new Body { Mass = 10, MaxAngularSpeed = 100 });
    }

    private static float Flat(float x, float z) => 0;

    private static float Channel(float x, float z) =>
        z <= ChannelFrom || z >= ChannelTo ? 0
        : z < ChannelFrom + Cell ? -ChannelDepth * (z - ChannelFrom) / Cell
        : z > ChannelTo - Cell ? -ChannelDepth * (ChannelTo - z) / Cell
        : -ChannelDepth;

    /// <summary>Square cells split along one diagonal or the other in turn, facing up, their corners at these heights.</summary>
    private static MeshCollider Grid(Func<float, float, float> height)
    {
        List<Vector3> positions = [];
        for (int row = 0; row <= Along; row++)
        {
            for (int column = 0; column <= Across; column++)
            {
                (float x, float z) = (column * Cell - Across * Cell / 2, row * Cell);
                positions.Add(new Vector3(x, height(x, z), z));
            }
        }

        List<int> indices = [];
        for (int row = 0; row < Along; row++)
        {
            for (int column = 0; column < Across; column++)
            {
                int a = row * (Across + 1) + column;
                (int b, int c, int d) = (a + Across + 1, a + Across + 2, a + 1);
                indices.AddRange((row + column) % 2 == 0 ? [a, b, d, b, c, d] : [a, b, c, a, c, d]);
            }
        }

        return new SceneObject("Ground").Spawn().Add(new MeshCollider { Mesh = new Mesh { Positions = [.. positions], Indices = [.. indices] } });
    }
}

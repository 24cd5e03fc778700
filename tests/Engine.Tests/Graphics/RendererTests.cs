/*
 * Checks which renderers the graphics scene lists, and how renderer bounds follow pose, blend
 * weights and trail age. Each case spawns its renderers into its own TestWorld.
 */
namespace Hangtime.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void OnlyRenderersThatAreSwitchedOnAreListed()
    {
        MeshRenderer[] all = [.. Enumerable.Range(0, 4).Select(_ => world.Spawn(new MeshRenderer()))];
        all[0].Enabled = false;
        all[3].Owner.Destroy();
        world.Frames();
        all[1].Owner.Active = false;
        // No frame runs after the last two changes, so the list must already be current: 0 is
        // back, 1 is inactive and 3 is destroyed.
        all[0].Enabled = true;
        Assert.Equal(new HashSet<Renderer> { all[0], all[2] }, [.. GraphicsScene.Current.Renderers]);
    }

    [Fact]
    public void BoundsFollowPoseAndDentsWithoutTouchingTheSharedMesh()
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
            Indices = [0, 1, 2],
            BlendShapes = [new BlendShape("Dent", [default, new Vector3(0, 4, 0), default])],
        };
        MeshRenderer renderer = world.Spawn(new MeshRenderer { Mesh = mesh });
        Assert.Equal(1, renderer.Bounds.Max.Y);
        renderer.Transform.Position = new Vector3(0, 10, 0);
        Assert.Equal(11, renderer.Bounds.Max.Y);

        renderer.SetBlendWeight(0, 100);
        Assert.Equal(15, renderer.Bounds.Max.Y);
        MeshRenderer twin = renderer.Owner.Clone().Require<MeshRenderer>();
        renderer.SetBlendWeight(0, 50);
        // Weights are percentages of the 4-unit dent: 10 + 1 + 2 = 13 at 50, while the clone keeps
        // its own 100 and so 15.
        Assert.Equal((13, 15, 1), (renderer.Bounds.Max.Y, twin.Bounds.Max.Y, mesh.Bounds.Max.Y));
    }

    [Fact]
    public void TrailIsAsLongAsItsLifetimeAndThenFades()
    {
        TrailRenderer trail = world.Spawn(new TrailRenderer { Lifetime = 0.5f });
        for (int frame = 0; frame < 120; frame++)
        {
            trail.Transform.Position += Vector3.Forward;
            world.Frames();
        }

        // The trail moves 1 unit a frame, and 0.5 s holds 30 frames, so about 30 units remain.
        Assert.InRange(trail.Bounds.Size.Z, 29, 31);
        trail.Emitting = false;
        world.Seconds(0.6f);
        Assert.False(trail.HasContent);
    }
}

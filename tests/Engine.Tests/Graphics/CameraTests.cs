/*
 * Checks that a camera's screen mapping, culling and choice of main camera agree with its View and
 * Projection matrices. Cameras are spawned into a TestWorld, which each case owns and disposes.
 */
namespace Hangtime.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsAgreeWithWhatIsDrawn(bool orthographic)
    {
        Camera camera = world.Spawn(new Camera { Orthographic = orthographic });
        camera.Transform.SetPose(new Vector3(3, 20, -7), Quaternion.FromEuler(25, 140, 10));
        // One right, two up and ten ahead in the camera's own space, so it must land in the right
        // and upper halves of the screen.
        Vector3 point = camera.Transform.TransformPoint(new Vector3(1, 2, 10));

        Vector3 screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(screen is { X: > App.ScreenWidth / 2, Y: > App.ScreenHeight / 2 });
        Assert.Equal((clip.X / clip.W + 1) / 2 * App.ScreenWidth, screen.X, 0.1f);
        Assert.Equal((clip.Y / clip.W + 1) / 2 * App.ScreenHeight, screen.Y, 0.1f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(screen)) < 1e-3f);
    }

    /// <summary>
    /// At the same depth, 5 to the side is out of view but 5 up is in. The last box is centred
    /// behind the camera but, 1000 wide, surrounds it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1, true)]
    [InlineData(0, 0, -10, 1, false)]
    [InlineData(5, 0, 10, 1, false)]
    [InlineData(0, 5, 10, 1, true)]
    [InlineData(0, 0, 6000, 1, false)]
    [InlineData(0, 0, -10, 1000, true)]
    public void CullingKeepsWhatShows(float x, float y, float z, float size, bool shows)
    {
        Camera camera = world.Spawn(new Camera());
        var frustum = new Frustum(camera.View * camera.Projection);
        Assert.Equal(shows, frustum.Touches(Bounds.Around(new Vector3(x, y, z), new Vector3(size))));
    }

    [Fact]
    public void MainIsTheHighestCameraThatDrawsToTheScreen()
    {
        Camera usual = world.Spawn(new Camera());
        Camera cutaway = world.Spawn(new Camera { Order = 1 });
        // Has the highest order, yet must be passed over because it draws to a texture.
        world.Spawn(new Camera { Order = 2, Target = new RenderTexture(8, 8) });
        Assert.Same(cutaway, Camera.Main);
        cutaway.Owner.Active = false;
        Assert.Same(usual, Camera.Main);
    }
}

/*
 * Checks how the TV camera controller steps through its views and what it does when a run starts
 * on the gameplay camera. The controllers are built with a few identical views, since only the
 * index matters here.
 */
namespace Hangtime.Game.Tests;

public class TvCameraTests
{
    [Fact]
    public void TheSwitchGoesRoundTheViewsAndTheFullCycleEndsOnTheGameplayCamera() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        TVCamerasController tv = world.Spawn(Views(3));
        List<int> switched = [];
        for (int i = 0; i < 4; i++)
        {
            tv.SwitchCamera();
            switched.Add(tv.currentCameraIndex);
        }
        // With three views the index wraps from 2 to 0 and skips the gameplay camera.
        Assert.Equal([1, 2, 0, 1], switched);

        tv.currentCameraIndex = 0;
        List<int> cycled = [];
        for (int i = 0; i < 4; i++)
        {
            tv.SwitchCameraInEditor();
            cycled.Add(tv.currentCameraIndex);
        }
        // The editor's cycle has one stop more: after view 2 comes the gameplay camera, and then
        // view 0.
        Assert.Equal([1, 2, TVCamerasController.GameplayView, 0], cycled);
    });

    [Fact]
    public void ARunThatStartsOnTheGameplayCameraLeavesTheTvCameraOff() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var camera = new SceneObject("Tv camera") { Active = false };
        camera.Add(new Camera());
        TVCamera tvCamera = camera.Add(new TVCamera());
        camera.Spawn();
        TVCamerasController tv = world.Spawn(Views(2));
        (tv.tvCamera, tv.toggle) = (tvCamera, new Toggle());
        // The toggle is on, so it is the gameplay index that must keep the camera off.
        tv.toggle.SetSilently(true);
        tv.currentCameraIndex = TVCamerasController.GameplayView;

        tv.HandleStartGameplay();

        Assert.False(camera.Active);
    });

    /// <summary>
    /// The three arrays are read by view index, so they are given the same length.
    /// </summary>
    private static TVCamerasController Views(int count) => new()
    {
        cameraDeltaPos = [.. Enumerable.Repeat(Vector3.Up, count)],
        lerp = new bool[count],
        lerpSpeed = [.. Enumerable.Repeat(12f, count)],
    };
}

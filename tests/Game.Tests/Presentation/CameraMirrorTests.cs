/*
 * Checks that flipping the mirror setting changes a camera and the objects listed for it, that a
 * stored setting works from the start, and when a follow limit begins to hold. Each test builds
 * its own TestWorld inside Fresh.Run, spawns components, acts, and reads their public state back.
 * The two mirror tests meet in the CameraMirrorVerticalPrefs setting: the flip writes it, and a
 * camera spawned afterwards obeys it.
 */
namespace Hangtime.Game.Tests;

public sealed class CameraMirrorTests
{
    [Fact]
    public void FlippingTheMirrorTwiceRestoresTheCameraAndEveryListedObject() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var cameraObject = new SceneObject("Camera");
        Camera camera = cameraObject.Add(new Camera());
        cameraObject.Add(new CameraMirror { cam = camera });
        cameraObject.Spawn();
        SceneObject sign = new("Sign"), signFlipped = new("Sign flipped");
        sign.Spawn();
        signFlipped.Spawn();
        var scaled = new SceneObject("Label");
        scaled.Transform.LocalScale = new Vector3(2, 3, 4);
        scaled.Spawn();
        world.Spawn(new CameraMirrorObjectEnabler { normalMirrorVerticallyObjects = [sign], flippedMirrorVerticallyObjects = [signFlipped] });
        world.Spawn(new CameraMirrorObjectScaler { mirrorVerticallyObjects = [scaled.Transform] });
        // Kept from before the first flip. The matrices are compared without tolerance, so two
        // flips must give back exactly the same numbers.
        Matrix4x4 own = camera.Projection;

        // The state after this flip is copied into locals at once, because the second flip
        // overwrites it before the checks run.
        CameraMirrorController.FlipMirrorCameraInVertically();
        (bool mirrored, bool stored, Vector3 flippedScale, bool normalShown) = (camera.IsMirrored, App.Settings.GetInt(CameraMirrorController.CameraMirrorVerticalPrefs, 0) == 1, scaled.Transform.LocalScale, sign.Active);
        CameraMirrorController.FlipMirrorCameraInVertically();

        // Only X changes sign: (2, 3, 4) becomes (-2, 3, 4).
        Assert.Equal((true, true, new Vector3(-2, 3, 4), false), (mirrored, stored, flippedScale, normalShown));
        Assert.Equal(own, camera.Projection);
        Assert.Equal((new Vector3(2, 3, 4), true, false), (scaled.Transform.LocalScale, sign.Active, signFlipped.Active));
    });

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AStoredSwitchMirrorsFromTheFirstFrameOnlyWhenItIsOne(int stored, bool mirrored) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // Stored before the camera spawns, and no frame runs before the check, so the setting has
        // to be applied during the spawn. The value 2 must leave the camera unmirrored.
        App.Settings.SetInt(CameraMirrorController.CameraMirrorVerticalPrefs, stored);
        var cameraObject = new SceneObject("Camera");
        Camera camera = cameraObject.Add(new Camera());
        cameraObject.Add(new CameraMirror { cam = camera });
        cameraObject.Spawn();

        Assert.Equal(mirrored, camera.IsMirrored);
    });

    [Fact]
    public void AFollowLimitTakesHoldOnlyOnceTheCameraIsInsideIt() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var target = new SceneObject("Target");
        target.Spawn();
        CameraFollow follow = world.Spawn(new CameraFollow { target = target.Transform, smoothDamp = 0.3f });
        follow.Transform.Position = new Vector3(0, 0, -20);
        // The camera starts at Z -20, outside -5 to 5, so the limit is requested but not yet in
        // use. The target then draws it into the range, where the limit takes hold and stops it at
        // 5.
        follow.SetLimitsZ(-5, 5);
        follow.UseLimits(false, false, true);
        bool heldAtStart = follow.canUseLimits_Z;

        target.Transform.Position = new Vector3(0, 0, 20);
        world.Seconds(3);

        Assert.False(heldAtStart);
        Assert.Equal(5, follow.Transform.Position.Z, 0.01f);
    });
}

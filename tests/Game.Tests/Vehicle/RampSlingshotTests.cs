/*
 * Feeds a pointer to a ramp slingshot with a car on it and checks the pull, the aim and the shot
 * that follow. Armed builds and spawns the slingshot, sets the car on it and runs one frame before
 * a test may touch the input. The pointer is then placed, pressed, moved and released in that
 * order, with frames run in between so that the controller sees each state. The shot counts as
 * over once the controller has disabled itself.
 */
using static Hangtime.Game.Tests.LevelBits;

namespace Hangtime.Game.Tests;

public class RampSlingshotTests
{
    [Fact]
    public void AnEarlyReleaseStretchesOnToFullPowerAndFiresStraightDownTheTrack() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (RampSlingshotController sling, Body car) = Armed(world);

        Input.FeedMove(new(540, 500));
        Input.FeedPointer(true);
        world.Frames(2);
        // The limit belongs to a press at height 500. The next move drops the finger by only 100
        // of these 330, so the power stays short of full, while the 1000 sideways must leave the
        // aim 20 degrees off.
        Assert.Equal(330, sling.slingshotMaxPullDistance, 0.01f);
        Input.FeedMove(new(1540, 400));
        world.Frames(3);
        Assert.InRange(sling.slingshotPercentagePower, 31, 99);
        Assert.Equal(20, Quaternion.Angle(sling.aimingParent!.Rotation, Quaternion.Identity), 0.1f);

        Input.FeedPointer(false);
        world.Until(() => !sling.Enabled, 2);

        Assert.Equal(100, sling.slingshotPercentagePower);
        Assert.Equal("100", sling.GetReleasePostfix());
        // The aim stood 20 degrees off at the release, yet the velocity must have no sideways
        // part.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 15), car.Velocity), 0.001f);
    });

    [Fact]
    public void APressAtTheFootOfTheScreenStillLeavesTheVehicleSomewhere() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (RampSlingshotController sling, Body car) = Armed(world);

        // Height 0 leaves no room below the finger to pull into, so the limit must still come out
        // above zero.
        Input.FeedMove(new(540, 0));
        Input.FeedPointer(true);
        world.Frames(5);

        Assert.True(sling.slingshotMaxPullDistance > 0);
        Assert.True(float.IsFinite(car.Position.Z));
        Assert.InRange(sling.slingshotPercentagePower, 0, 100);
        Input.FeedPointer(false);
        world.Until(() => !sling.Enabled, 2);
        Assert.True(float.IsFinite(car.Position.Z));
    });

    /// <summary>
    /// Each quarter includes its upper end: 25 still gives "25", while 26 already gives "50".
    /// </summary>
    [Theory]
    [InlineData(0, "25")]
    [InlineData(25, "25")]
    [InlineData(26, "50")]
    [InlineData(75, "75")]
    [InlineData(76, "100")]
    public void TheReleaseClipFollowsThePower(int power, string postfix) =>
        Assert.Equal(postfix, new RampSlingshotController { slingshotPercentagePower = power }.GetReleasePostfix());

    private static (RampSlingshotController, Body) Armed(TestWorld world)
    {
        var holder = new SceneObject("Slingshot");
        SceneObject pivot = holder.AddChild("Aim");
        SceneObject handle = holder.AddChild("Handle", Vector3.Back * 3);
        RampSlingshotController sling = holder.Add(new RampSlingshotController
        {
            enableAiming = true,
            aimingParent = pivot.Transform,
            slingshotHandleTrans = handle.Transform,
        });
        holder.Spawn();
        RearWheelDrive drive = Car(Vector3.Zero, Vector3.Zero);
        (sling.carOnSlingshot, sling.slingshotEnabled) = (drive, true);
        world.Frames(1);
        return (sling, drive.Owner.Require<Body>());
    }
}

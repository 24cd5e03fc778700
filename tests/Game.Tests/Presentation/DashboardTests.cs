/*
 * Checks the dashboard's needle, progress readout, warning lights and light chain, along with the
 * swinging charm and the accessories tied to levels. Parts that move by themselves are spawned in
 * a TestWorld and read after some seconds of world time. The warning lights are stepped by calling
 * their update methods directly, so no time passes between blinks. The progress readout is a plain
 * calculation and needs no world.
 */
namespace Hangtime.Game.Tests;

public sealed class DashboardTests
{
    [Fact]
    public void TheNeedleSinksWhileTheFingerIsHeldAndClimbsBackOnceItIsLifted() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var needle = new SceneObject("Needle");
        DashboardController dash = world.Spawn(new DashboardController { smallSpeedometerRotateParent = needle.Transform });
        needle.Spawn();

        Input.FeedPointer(true);
        world.Seconds(2);
        // The 1 is a number of decimal places, not a tolerance: the value is rounded to one
        // decimal before it is compared with 0.5.
        Assert.Equal(0.5f, dash.smallRotationFactor, 1);
        Assert.True(dash.throttleFactor > 0.99f);
        world.Seconds(3);
        // The needle may overshoot its end by up to 0.02 but must not stop short of it; the check
        // at the upper end allows the same.
        Assert.InRange(dash.smallRotationFactor, -0.02f, 0);

        Input.FeedPointer(false);
        // The pointer stays lifted from here on. One second brings the needle from about 0 to 0.5,
        // and two more bring it to 1.
        world.Seconds(1);
        Assert.Equal(0.5f, dash.smallRotationFactor, 1);
        Assert.True(dash.throttleFactor < 0.01f);
        world.Seconds(2);
        Assert.InRange(dash.smallRotationFactor, 1, 1.02f);
        // Compared without tolerance although the throttle is only known to be below 0.01, so such
        // a small remainder must not show in the fill.
        Assert.Equal(0.666f, DashboardController.GetThrottleHandleFillAmount(dash.throttleFactor));
    });

    /// <summary>The readout is the distance as a share of the finish at the level's scale x 500 m; a level without a scale shows none.</summary>
    [Theory]
    [InlineData(200, 2f, 20)]
    [InlineData(1730, 3.6f, 96)]
    [InlineData(0, 1f, 0)]
    [InlineData(300, 0f, null)]
    [InlineData(300, -1f, null)]
    public void TheShareOfTheLevelDoneNeedsALevelWithALength(int metres, float progressBarScale, int? expected) =>
        Assert.Equal(expected, DashboardController.PercentDone(metres, progressBarScale));

    [Fact]
    public void TheWarningLightsBlinkTwiceInTenStepsAndTakeTurnsOnceBroken() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject[] warnings = [new("Left") { Active = false }, new("Right") { Active = false }];
        DashboardController dash = world.Spawn(new DashboardController { lights2 = warnings });

        string blinks = "";
        for (int step = 0; step < 10; step++)
        {
            dash.UpdateLights2();
            // The left light is tested first, so a step with both lights on would read as L.
            blinks += warnings[0].Active ? 'L' : warnings[1].Active ? 'R' : '.';
        }

        // Seven dark steps, left on the eighth, right on the ninth, dark again on the tenth.
        Assert.Equal(".......LR.", blinks);
        blinks = "";
        for (int step = 0; step < 4; step++)
        {
            // These steps carry on from the state the ten steps above left behind, and the right
            // light comes first.
            dash.UpdateLights2Collision();
            blinks += warnings[0].Active ? 'L' : warnings[1].Active ? 'R' : '.';
        }

        Assert.Equal("RLRL", blinks);
    });

    [Fact]
    public void AfterTheCrashTheCharmSwingsFromFourHundredDownTowardTen() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        DashboardWunderKestruneBaum charm = world.Spawn(new DashboardWunderKestruneBaum
        {
            rotationAnim = Curve.Linear((0, 0.1f), (2, 0.1f)),
            inputUpMultiplier = 20,
        });

        charm.EnableCrash();
        Assert.Equal(400, charm.targetMagnitudeMultiplier);
        world.Seconds(1);
        // The target jumps to 400 at once while the current magnitude trails behind it. Six
        // seconds later both have come down close to 10.
        Assert.InRange(charm.currentMagnitudeMultiplier, 100, 250);
        world.Seconds(6);

        Assert.InRange(charm.targetMagnitudeMultiplier, 10, 12);
        Assert.InRange(charm.currentMagnitudeMultiplier, 10, 14);
        Assert.InRange(charm.Transform.LocalEuler.Z, 0.9f, 1.5f);
    });

    /// <summary>
    /// Both ends of the range count: with 3 to 5, levels 3 and 5 keep the accessory while 2 and 6
    /// lose it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void AnAccessoryStaysOnlyOnTheLevelsOfItsRange(int levelIndex, bool stays) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        LevelSelectController levels = world.Spawn(new LevelSelectController
        {
            levelParameters = [.. Enumerable.Range(0, 8).Select(id => new LevelSelectController.LevelSettings { prefsID = id })],
        });
        // The level is chosen before the accessory spawns, because the check follows the spawn
        // without a frame between them.
        levels.UnlockLevel(levelIndex);
        levels.SetCurrentLevel(levelIndex);

        DashboardAccessories accessory = world.Spawn(new DashboardAccessories { unlockFromLevelIndex = 3, unlockToLevelIndex = 5 });

        Assert.Equal(stays, accessory.Owner.Active);
    });

    [Fact]
    public void TheLightChainStopsAtItsNextSwitchOnceTheDashboardIsBroken() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject[] chain = [.. Enumerable.Range(0, 4).Select(i => new SceneObject($"Chain {i}") { Active = false })];
        DashboardController dash = world.Spawn(new DashboardController { lights1 = chain });
        GameManager.inGameplay = true;
        world.Frames();
        world.Seconds(0.7f);
        Assert.True(chain[0].Active);

        // Set while the first light is on. Three seconds later that light is still lit and the
        // other three are dark, so breaking stops the chain without clearing it.
        dash.enableWhiteNoise = true;
        world.Seconds(3);

        Assert.Equal([true, false, false, false], chain.Select(light => light.Active));
    });
}

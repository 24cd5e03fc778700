/*
 * Checks when StartLogoController shows the logo, going by its static IsShowed flag. The choice
 * rests on a stored setting: unset shows the logo and writes 0, and a stored 0 suppresses it.
 */
namespace Hangtime.Game.Tests.Flow;

public sealed class StartLogoTests
{
    [Fact]
    public void TheFirstLaunchShowsTheLogoOnceAndHoldsTheMenuBackMeanwhile() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var logo = new StartLogoController { displayDuration = 1, hideAnimDuration = 0 };
        test.Spawn(logo);

        Assert.True(StartLogoController.IsShowed);
        Assert.Equal(0, App.Settings.GetInt("_GAME_START_LOGO_ENABLED", 1));

        // The fixed step counts once a frame: a display time of 1 s is 50 frames.
        test.Frames(50);
        Assert.True(StartLogoController.IsShowed);
        test.Frames(2);
        Assert.False(StartLogoController.IsShowed);
        Assert.False(logo.Owner.Active);

        // A second controller in the same world finds the 0 written by the first and leaves the
        // flag down.
        test.Spawn(new StartLogoController());
        Assert.False(StartLogoController.IsShowed);
    });

    [Fact]
    public void ALaterLaunchShowsNoLogoUnlessRemoteConfigurationAskedForIt() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt("_GAME_START_LOGO_ENABLED", 0);
        test.Spawn(new StartLogoController());

        Assert.False(StartLogoController.IsShowed);
    });
}

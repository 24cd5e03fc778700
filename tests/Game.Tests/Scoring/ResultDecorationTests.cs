/*
 * Checks two decorations of the result page. The certificate is tested in a full game whose
 * settings file already holds the number of passes through the levels, and the fireworks are
 * tested alone in a TestWorld.
 */
using System.Text.Json;
using Hangtime.Playtest;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests;

public sealed class ResultDecorationTests
{
    /// <summary>Earlier passes are ticked and the newest is stamped; past three there is nothing left to stamp.</summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(1, true, "X..")]
    [InlineData(3, true, "XXX")]
    [InlineData(4, false, "")]
    public void TheCertificateTicksEveryPassThroughTheLevels(int loops, bool shown, string ticks) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        // Written before GameDriver opens the folder, so the game starts with this many passes
        // already counted.
        File.WriteAllText(folder["settings.json"], JsonSerializer.Serialize(new { ints = new Dictionary<string, int> { ["TotalLoopCount"] = loops } }));
        using var game = new GameDriver(dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        game.Press("Start");
        game.Until(Board.resultPage);
        game.Release();
        // Gives the page time to show the certificate and stamp its newest tick.
        game.Wait(3);

        ResultPageCertyficat certificate = Scenes.Find<ResultPageCertyficat>()!;
        Assert.Equal(shown, certificate.container.Active);
        // The marks are compared only when the certificate is shown. A mark counts as ticked when
        // both its object and the mark itself are on, so one pass reads "X..".
        if (shown)
            Assert.Equal(ticks, string.Concat(certificate.checkmarks.Select(mark => mark.Owner.Active && mark.Enabled ? 'X' : '.')));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void FireworksWithoutShellsSayWhatIsWrongAndShootNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var fireworks = world.Spawn(new ResultPageParticleController());
        fireworks.Enable();
        world.Seconds(1);
        // The controller ran for a second without particles, yet the message must appear exactly
        // once and not every frame.
        Assert.Equal(["particles.Length==0 !"], world.Log.Take(LogLevel.Error));
        fireworks.Disable();
        Assert.False(fireworks.Owner.Active);
    });
}

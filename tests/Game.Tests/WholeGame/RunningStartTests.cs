/*
 * Starts a Rostavel run with no upgrades and reads the speedometer after one second of frames. The
 * runner must still be in his running stage by then. That is asserted first, so the dial is not
 * judged on a later stage of the run.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class RunningStartTests
{
    /// <summary>What the dial may read for a sprinter, in either unit it shows.</summary>
    private const float SlowestSprint = 20, FastestSprint = 100;

    [Fact]
    public void TheDialShowsTheRunnersSpeedAlongTheRunningStart() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Rostavel.Definition);
        TestJump.LineUp(game, level: 0, upgrades: 0);
        game.Press("Start");
        RagdollController runner = RagdollController.Ins!;
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
            game.Frame();

        Assert.True(runner.isRunningStage, "the runner left the running start within a second");
        Assert.InRange(Speedometer.Instance!.currentSpeed, SlowestSprint, FastestSprint);
        Assert.Empty(game.Errors);
    });
}

using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>A hero let go on the tower's deck must fly clear of the tower, however the press falls between physics steps.</summary>
public sealed class HeroLeapTests
{
    /// <summary>Five physics steps take six frames, so six presses a frame apart meet the steps in every way they can.</summary>
    private const int FramesInAStepCycle = 6;

    private const float LongestLeapSeconds = 4;

    [Fact]
    public void AFreshHeroHeldFromTheStartLeavesTheTowerWhateverFrameThePressFallsIn() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Lumbrisk.Definition);
        Ramp tower = Lumbrisk.Definition.Levels[0].Ramp;
        List<string> faults = [];
        for (int phase = 0; phase < FramesInAStepCycle; phase++)
        {
            TestJump.LineUp(game, level: 0, upgrades: 0);
            for (int frame = 0; frame < phase; frame++)
                game.Frame();
            game.Press("Start");
            RagdollController hero = RagdollController.Ins!;
            for (float seconds = 0; !hero.physicRagdollEnabled && seconds < LongestLeapSeconds; seconds += Clock.RealDelta)
                game.Frame();

            // Anything he meets this high up is the tower he leapt from.
            if (hero.physicRagdollEnabled && hero.position.Y > -tower.Drop / 2)
                faults.Add($"pressed {phase} frames later, the hero went limp on the tower at {hero.position:F1}");
            game.Release();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(game.Errors);
    });
}

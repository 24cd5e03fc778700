using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class JumpSoundnessTests
{
    private static readonly int[] UpgradeLevels = [0, 100, 199];

    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, Cars.All.Count)];

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void OnEveryLevelACarTakesOffStraightAndEndsItsRunByItself(int car) => Fresh.Run(() =>
    {
        using var game = new GameDriver(Brisolde.Definition with { Vehicles = [Cars.All[car]] });
        List<string> faults = [];
        for (int level = 0; level < Brisolde.Definition.Levels.Count; level++)
        {
            float furthest = 0;
            foreach (int upgrades in UpgradeLevels)
            {
                var jump = TestJump.Make(game, level, upgrades);
                faults.AddRange(jump.Faults.Select(fault => $"Level {level + 1} with upgrades at {upgrades}: {fault} ({jump})"));
                if (jump.Distance <= furthest)
                    faults.Add($"Level {level + 1} with upgrades at {upgrades}: flew no further ({jump})");
                furthest = jump.Distance;
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(game.Errors);
    });
}

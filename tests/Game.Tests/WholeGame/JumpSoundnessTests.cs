/*
 * Jumps every car, and every machine or train of the shipped editions, on each level of its
 * edition and gathers what goes wrong. Two theories supply an edition narrowed to one vehicle, and
 * EveryLevelIsSound plays it with one driver through the levels at three upgrade settings.
 * TestJump.Make reports the faults of a single jump; the loop adds its own when more upgrades do
 * not carry the vehicle further. The faults are asserted together at the end, so one bad jump does
 * not hide later ones.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class JumpSoundnessTests
{
    /// <summary>
    /// Must stay in rising order, as each jump is required to beat the one before it.
    /// </summary>
    private static readonly int[] UpgradeLevels = [0, 100, 199];

    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, Cars.All.Count)];

    /// <summary>Every heavy machine or train of every shipped edition that has them, by the edition's place and its own.</summary>
    public static TheoryData<int, int> EveryMachine
    {
        get
        {
            var machines = new TheoryData<int, int>();
            for (int edition = 0; edition < ShippedEditions.All.Count; edition++)
            {
                if (ShippedEditions.All[edition].Ride != RideIcons.Machine && ShippedEditions.All[edition].Ride != RideIcons.Train)
                    continue;
                for (int machine = 0; machine < ShippedEditions.All[edition].Vehicles.Count; machine++)
                    machines.Add(edition, machine);
            }

            return machines;
        }
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void OnEveryLevelACarTakesOffStraightAndEndsItsRunByItself(int car) =>
        EveryLevelIsSound(() => Brisolde.Definition with { Vehicles = [Cars.All[car]] });

    [Theory]
    [MemberData(nameof(EveryMachine))]
    public void OnEveryLevelAMachineTakesOffStraightAndEndsItsRunByItself(int edition, int machine) => EveryLevelIsSound(() =>
    {
        EditionDefinition played = ShippedEditions.All[edition];
        return played with { Vehicles = [played.Vehicles[machine]] };
    });

    // The edition is made inside the fresh statics, where the game's own types live.
    private static void EveryLevelIsSound(Func<EditionDefinition> make) => Fresh.Run(() =>
    {
        EditionDefinition edition = make();
        using var game = new GameDriver(edition);
        List<string> faults = [];
        for (int level = 0; level < edition.Levels.Count; level++)
        {
            float furthest = 0;
            foreach (int upgrades in UpgradeLevels)
            {
                var jump = TestJump.Make(game, level, upgrades, edition.Levels);
                faults.AddRange(jump.Faults.Select(fault => $"Level {level + 1} with upgrades at {upgrades}: {fault} ({jump})"));
                // An equal distance is a fault too: 50, 120, 120 fails on the third jump. The
                // comparison is with the jump just before, so 100, 80, 90 gives one fault.
                if (jump.Distance <= furthest)
                    faults.Add($"Level {level + 1} with upgrades at {upgrades}: flew no further ({jump})");
                furthest = jump.Distance;
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(game.Errors);
    });
}

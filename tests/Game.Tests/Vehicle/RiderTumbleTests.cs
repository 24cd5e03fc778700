using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class RiderTumbleTests
{
    private const float LongestRunSeconds = 90;

    /// <summary>How much further apart two joined bones may drift than they were built.</summary>
    private const float StretchMetres = 0.12f;

    [Fact]
    public void OnEveryLevelTheRiderLeavesTheBikeTumblesAndComesToRestInOnePiece() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Cadmirel.Definition);
        List<string> faults = [];
        for (int level = 0; level < Cadmirel.Definition.Levels.Count; level++)
        {
            foreach (int upgrades in (int[])[0, 199])
                faults.AddRange(Tumble(game, level, upgrades).Select(fault => $"Level {level + 1} with upgrades at {upgrades}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(game.Errors);
    });

    private static IEnumerable<string> Tumble(GameDriver game, int level, int upgrades)
    {
        LineUp(game, level, upgrades);
        Ramp ramp = Cadmirel.Definition.Levels[level].Ramp;
        float ground = -ramp.Drop - ramp.Clearance, lowest = 0, stretch = 0;
        bool limp = false, ended = false;
        game.Press("Start");
        for (float seconds = 0; !ended && seconds < LongestRunSeconds; seconds += Clock.RealDelta)
        {
            game.Frame();
            RagdollController rider = RagdollController.Ins!;
            limp |= rider.physicRagdollEnabled;
            lowest = MathF.Min(lowest, rider.position.Y);
            if (rider.physicRagdollEnabled)
                stretch = MathF.Max(stretch, WorstStretch(rider));
            ended = game.Board == BoardManager.Board.resultPage;
        }

        // A rider who flies through the finish wins there, still in the air.
        if (!limp && !FinishTrigger.IsDone)
            yield return "the rider never went limp";
        if (lowest < ground - 5)
            yield return "the rider fell out of the world";
        if (stretch > StretchMetres)
            yield return $"a joint stretched by {stretch:F2} m";
        if (!ended)
            yield return "the run did not end";
    }

    private static float WorstStretch(RagdollController rider)
    {
        float worst = 0;
        foreach (Bone bone in Skeleton.Bones.Where(bone => bone.Parent is not null))
        {
            Transform child = rider.ragdollObject!.Find(bone.Name)!.Transform, parent = child.Parent!;
            worst = MathF.Max(worst, Vector3.Distance(child.Position, parent.TransformPoint(bone.Offset)));
        }

        return worst;
    }

    private static void LineUp(GameDriver game, int level, int upgrades)
    {
        game.Release();
        game.Until("the game", () => GameManager.Instance is { IsInited: true });
        LevelSelectController levels = LevelSelectController.Instance!;
        levels.UnlockLevel(level);
        levels.SetCurrentLevel(level);
        CarParameterManager shop = CarParameterManager.Instance!;
        shop.engineUpgradeIndex = shop.engineUpgradeIndexPerLevel = shop.tiresUpgradeIndex = shop.tiresUpgradeIndexPerLevel = upgrades;
        Scenes.Load(GameManager.MainSceneName);
        game.Frame();
        new SensiblePlayer(game).ReachMenu();
    }
}

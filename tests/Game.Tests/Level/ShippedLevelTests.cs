using Hangtime.Content;

namespace Hangtime.Game.Tests.Level;

/// <summary>What every level of every shipped edition in the 3D world holds.</summary>
public sealed class ShippedLevelTests
{
    public static TheoryData<int, int> Levels
    {
        get
        {
            TheoryData<int, int> levels = [];
            for (int edition = 0; edition < ShippedEditions.All.Count; edition++)
            {
                if (!Edition.PlaysIn3D(ShippedEditions.All[edition].Id))
                    continue;
                for (int level = 0; level < ShippedEditions.All[edition].Levels.Count; level++)
                    levels.Add(edition, level);
            }

            return levels;
        }
    }

    /// <summary>A level won only at a target in its country says finish nowhere else: it has no gate and no photo finish.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void WhereTheRunIsWonAtATargetNoFinishLineCounts(int edition, int level) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        LevelDefinition definition = ShippedEditions.All[edition].Levels[level];
        List<SceneObject> roots = [.. definition.BuildScene()];
        bool hasTarget = roots.Any(root => root.GetAllInChildren<SceneTarget>(includeInactive: true).Count > 0);
        // The gate and its photo finish go together.
        bool hasFinishLine = roots.Any(root => root.GetAllInChildren<FinishSlowMotionTrigger>(includeInactive: true).Count > 0);

        Assert.True(!definition.IsWonAtTarget || hasTarget);
        Assert.NotEqual(definition.IsWonAtTarget, hasFinishLine);
    });

    /// <summary>
    /// A level played target by target holds one target in each of its set-ups, and its finish line wins nothing:
    /// crossing it would count for every set-up without a target hit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EachSetUpOfALevelHoldsItsOwnTargetAndTheLineWinsNothing(int edition, int level) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        List<SceneObject> roots = [.. ShippedEditions.All[edition].Levels[level].BuildScene()];
        List<LevelVariants> variants = [.. roots.SelectMany(root => root.GetAllInChildren<LevelVariants>(includeInactive: true))];
        if (variants.Count == 0)
            return;

        LevelVariants only = Assert.Single(variants);
        Transform parent = Assert.IsType<Transform>(only.variantParent);
        Assert.True(parent.Children.Length > 1);
        foreach (Transform setUp in parent.Children)
            Assert.Single(setUp.Owner.GetAllInChildren<SceneTarget>(includeInactive: true));
        Assert.Equal(parent.Children.Length, roots.Sum(root => root.GetAllInChildren<SceneTarget>(includeInactive: true).Count));
        Assert.All(roots.SelectMany(root => root.GetAllInChildren<FinishTrigger>(includeInactive: true)), finish => Assert.False(finish.Enabled));
    });
}

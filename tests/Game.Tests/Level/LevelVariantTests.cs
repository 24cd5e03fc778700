/*
 * Checks the progress through a level's variants: which one is active, what a finish unlocks and
 * stores, and which mark the bar plays. Progress is kept in App.Settings under keys that end in a
 * level's prefsID, so tests seed those keys first, then spawn the level list from OneLevel, and
 * after it the objects from Variants. The bar tests need neither: they hand a result to Init and
 * then call Show to start the mark.
 */
namespace Hangtime.Game.Tests.Level;

public sealed class LevelVariantTests
{
    /// <summary>
    /// The first level's key suffix. OneLevel numbers further levels upwards from it, so a second
    /// level uses 11.
    /// </summary>
    private const int PrefsID = 10;

    [Theory]
    [InlineData(null, 0)] // never played: the first
    [InlineData(1, 1)]
    [InlineData(-4, 0)]
    [InlineData(7, 2)]
    public void ExactlyOneVariantIsActiveTheStoredOneClampedIntoRange(int? stored, int expected) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        // With null the key is left unwritten, which is the case of a level never played.
        if (stored is { } variant)
            App.Settings.SetInt($"currentVariantID_{PrefsID}", variant);
        test.Spawn(OneLevel());

        LevelVariants variants = Variants(3);

        Assert.Equal((3, expected), (variants.VariantCount, variants.CurrentVariant));
        // Compares the whole row of flags, so a second active variant fails as well: for 1 it must
        // be false, true, false.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == expected), variants.variants.Select(child => child.Active));
    });

    [Fact]
    public void TheLabelCountsTheTargetsFromOneOnceTheSceneHasStarted() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt($"currentVariantID_{PrefsID}", 1);
        test.Spawn(OneLevel());
        var label = new SceneObject("Label");
        Text text = label.Add(new Text());
        label.Add(new LevelVariantText { variantTxt = text });
        label.Spawn();

        // The label is spawned before there are variants to count, so its text has to come from a
        // later step, here the frame that follows.
        Variants(3);
        test.Frames();

        Assert.Equal("TARGET 2/3", text.Value);
    });

    [Fact]
    public void AFinishMovesOnVariantByVariantAndAfterTheLastToTheNextLevel() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt($"currentVariantID_{PrefsID}", 1);
        LevelSelectController levels = test.Spawn(OneLevel(levelCount: 2));
        Variants(3);

        // False means that the level stays the same: variant 1 gives way to 2, the last of three,
        // and that is stored at once.
        Assert.False(levels.UnlockNextLevelVariant());
        Assert.Equal((0, 2, 2), (levels.CurrentSelectedLevelIndex, levels.CurrentVariantIndex, levels.UnlockedVariantIndex));
        Assert.Equal(2, App.Settings.GetInt($"currentVariantID_{PrefsID}"));
        Assert.False(levels.IsAllUnlocked(true));

        // From the last variant there is only the next level to go to, and true reports that
        // change.
        Assert.True(levels.UnlockNextLevelVariant());
        Assert.Equal(1, levels.CurrentSelectedLevelIndex);
        Assert.True(levels.IsLevelUnlocked(1));
    });

    [Fact]
    public void OnceEverythingIsDoneTheNextListPlaysARandomVariantWithoutStoringIt() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        // Index 2 is the last of three variants, so with a single level both keys together say
        // that everything is done.
        App.Settings.SetInt($"unlockedVariantID_{PrefsID}", 2);
        App.Settings.SetInt($"currentVariantID_{PrefsID}", 2);
        LevelSelectController first = test.Spawn(OneLevel());
        Variants(3);
        Assert.True(first.IsAllUnlocked(true));

        // There is no next level, so the answer is false even after the last variant.
        Assert.False(first.UnlockNextLevelVariant());
        first.Owner.Destroy();
        test.Frames();
        // The flag is static, so it outlives the destroyed list and reaches the next one, which
        // uses it up.
        Assert.True(LevelSelectController.CanSetRandomVariantAtReload);

        LevelSelectController second = test.Spawn(OneLevel());
        int played = second.CurrentVariantIndex;
        Assert.InRange(played, 0, 2);
        Assert.False(LevelSelectController.CanSetRandomVariantAtReload);
        // The random pick must leave the stored variant alone, whichever one is played.
        Assert.Equal(2, App.Settings.GetInt($"currentVariantID_{PrefsID}"));
    });

    [Theory]
    [InlineData(false, 2, "ESS", 1)] // short of a finish the last mark waits for the run that finishes
    [InlineData(true, 2, "EES", 2)]
    [InlineData(false, 1, "SSS", 0)] // the second target failed: the first is the last one earned
    [InlineData(false, 0, "SSS", -1)] // the first target failed: nothing is earned
    public void TheBarMarksTheVariantsDoneAndPlaysTheOneJustEarned(bool isDone, int variant, string poses, int plays) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        (LevelVariantBar bar, AnimatedObject[] marks) = Bar(test, 3);

        bar.Init(isDone, variant);
        // Read before Show, while the earned mark is still in its start pose. Without a finish the
        // earned index is variant - 1, so variant 2 earns mark 1 and just mark 0 stands at its
        // end.
        Assert.Equal(poses, new string([.. marks.Select(mark => AtEnd(mark) ? 'E' : 'S')]));
        bar.Show();

        // FindIndex gives -1 when no mark is animating, which is what the last case expects.
        Assert.Equal(plays, Array.FindIndex(marks, mark => mark.isAnimating));
    });

    /// <summary>
    /// With three marks the shares are 0, 1/3 and 2/3. A progress of 0.7 reaches index 2, and an
    /// unfinished run takes one off, leaving 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0)]
    [InlineData(true, 0.7f, 2)] // two thirds do not exceed 0.7
    [InlineData(false, 0.7f, 1)]
    public void FromTheDistanceTheBarTakesTheLastMarkWhoseShareIsReached(bool isDone, float progress, int expected) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        (LevelVariantBar bar, _) = Bar(test, 3);

        bar.Init(isDone, progress);

        Assert.Equal(expected, bar.currentVariantIndex);
    });

    [Fact]
    public void WithASingleMarkAndNoFinishNothingIsEarned() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        (LevelVariantBar bar, AnimatedObject[] marks) = Bar(test, 1);

        // The whole number picks the overload that takes a variant, and 0f below picks the one
        // that takes a distance. Both must end at -1.
        bar.Init(false, 0);
        bar.Show();
        Assert.Equal(-1, bar.currentVariantIndex);
        bar.Init(false, 0f);
        bar.Show();

        Assert.Equal(-1, bar.currentVariantIndex);
        Assert.False(marks[0].isAnimating);
    });

    /// <summary>
    /// A delay of 0.001 still counts as none, while 0.0011 already waits, though two frames are
    /// enough for it to run out.
    /// </summary>
    [Theory]
    [InlineData(0.001f, true)]
    [InlineData(0.0011f, false)]
    public void AMarkShownWithTheShortestDelaysPlaysAtOnce(float delay, bool atOnce) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        (LevelVariantBar bar, AnimatedObject[] marks) = Bar(test, 3);
        bar.Init(true, 0);

        bar.Show(delay);
        Assert.Equal(atOnce, marks[0].isAnimating);
        test.Frames(2);

        Assert.True(marks[0].isAnimating);
    });

    [Fact]
    public void TheListGoesVariantByVariantThroughEveryLevelAndThenToRandomOnes() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var played = new List<(int Level, int Variant)>();
        // Nine runs cover three levels of three variants in order, and the other twelve are random
        // picks. The list and the variants are rebuilt for each run, so progress must survive
        // outside both objects.
        for (int run = 0; run < 21; run++)
        {
            LevelSelectController levels = test.Spawn(OneLevel(levelCount: 3));
            LevelVariants variants = Variants(3);
            // Noted before the unlock, which moves the current level and variant on.
            played.Add((levels.CurrentSelectedLevelIndex, levels.CurrentVariantIndex));
            levels.UnlockNextLevelVariant();
            levels.Owner.Destroy();
            variants.Owner.Destroy();
            test.Frames();
        }

        // Run 4, for example, must be level 4 / 3 = 1 and variant 4 % 3 = 1.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => (i / 3, i % 3)), played.Take(9));
        // Past the last level the list picks among all of them, rather than coming back to the last.
        Assert.Equal(3, played.Skip(9).Select(entry => entry.Level).Distinct().Count());
    });

    /// <summary>
    /// Tells the two poses apart by a scale threshold, so it only means something while the mark is
    /// not animating.
    /// </summary>
    private static bool AtEnd(AnimatedObject mark) => mark.Transform.LocalScale.X > 0.25f;

    /// <summary>
    /// The marks animate for a whole second, so one that has been started is still animating when a
    /// test looks. The frame lets the components start before Init is called.
    /// </summary>
    private static (LevelVariantBar, AnimatedObject[]) Bar(TestWorld test, int count)
    {
        var root = new SceneObject("Bar");
        var marks = new AnimatedObject[count];
        for (int i = 0; i < count; i++)
            marks[i] = root.AddChild($"Mark {i}").Add(new AnimatedObject { useScale = true, animDuration = 1 });
        LevelVariantBar bar = root.Add(new LevelVariantBar { targetAnims = marks });
        root.Spawn();
        test.Frames();
        return (bar, marks);
    }

    /// <summary>
    /// The root is its own variantParent, so its children are the variants. They are added before
    /// the spawn, so they are there when the component starts.
    /// </summary>
    private static LevelVariants Variants(int count)
    {
        var root = new SceneObject("Variants");
        for (int i = 0; i < count; i++)
            root.AddChild($"Variant {i}");
        LevelVariants variants = root.Add(new LevelVariants { variantParent = root.Transform });
        root.Spawn();
        return variants;
    }

    /// <summary>
    /// Returned unspawned with its levels already filled in; the tests pass it to test.Spawn once
    /// the settings are seeded.
    /// </summary>
    private static LevelSelectController OneLevel(int levelCount = 1) => new()
    {
        levelParameters = [.. Enumerable.Range(PrefsID, levelCount).Select(id => new LevelSelectController.LevelSettings { prefsID = id })],
    };
}

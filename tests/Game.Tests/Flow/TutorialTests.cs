/*
 * Exercises the tutorials that GameTutorial picks from the number of ended runs: the hand in the
 * first and second run, the upgrade tutorial after two, none after three. The stored counters must
 * be written before GameManager and GameTutorial are spawned, which SceneAfterRuns takes care of.
 * Coins and upgrades, where needed, are spawned earlier still. Results are read from static state
 * such as Clock.Scale, Audio.Volume and the tutorial flags, so every test runs inside Fresh.Run.
 */
namespace Hangtime.Game.Tests.Flow;

public sealed class TutorialTests
{
    private const int Price = 100;

    [Fact]
    public void WithoutTheFingerTheFirstRunHoldsStillAndGrowsQuietUntilTouchedAgain() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        (GameManager game, GameTutorial tutorial) = SceneAfterRuns(test, endedRuns: 0);
        test.Frames();
        StartRun(game);
        // A slow motion already in force when the hand appears. The tutorial has to bring back
        // this 0.3 after its standstill, not a plain 1.
        Clock.Scale = 0.3f;

        test.Frames(12);
        Assert.Equal(0, Clock.Scale);
        Assert.True(tutorial.handTutorialAnimsState);
        // The sound fades over several frames, while the clock is already at 0; after 12 frames
        // the volume is on its way down.
        Assert.InRange(Audio.Volume, 0.3f, 0.4f);

        Input.FeedPointer(down: true);
        test.Frames(60);
        Assert.Equal(0.3f, Clock.Scale);
        Assert.True(Audio.Volume > 0.99f);
    });

    [Fact]
    public void ARunThatEndsUnderTheHandLeavesTheGameAudibleMovingAndUncovered() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        (GameManager game, GameTutorial tutorial) = SceneAfterRuns(test, endedRuns: 0);
        test.Frames();
        StartRun(game);
        Clock.Scale = 0.3f;
        test.Frames(20);
        Assert.True(Audio.Volume < 0.5f);
        Assert.Equal(0, Clock.Scale);

        // The run ends with no touch, so it is the end of the run itself that must undo the fade,
        // the standstill and the hand.
        game.EndGameplay(showResutPage: false);
        test.Frames();
        Assert.Equal((1f, 0.3f, false), (Audio.Volume, Clock.Scale, tutorial.handTutorialAnimsState));

        // Left for the next scene while the sound is faded out.
        tutorial.HandTutorialEnable(false);
        StartRun(game);
        test.Frames(20);
        Assert.True(Audio.Volume < 0.5f);
        // Volume is global and outlives the scene. The tutorial therefore has to restore it when
        // destroyed, or the next scene would begin nearly silent.
        tutorial.Owner.Destroy();
        test.Frames();
        Assert.Equal(1, Audio.Volume);
    });

    /// <summary>
    /// The wallet is raised to the price of the missing upgrades, not increased by it: with both
    /// missing at 100 each, 150 coins become 200 and not 350, and 500 stay 500. With the engine
    /// bought, 30 become 100.
    /// </summary>
    [Theory]
    [InlineData(0u, 0, 0, true, 2u * Price)] // an empty wallet gets the sum
    [InlineData(150u, 0, 0, true, 2u * Price)] // enough for one of the two: topped up, not left stuck
    [InlineData(500u, 0, 0, true, 500u)]
    [InlineData(30u, 1, 0, true, Price)] // only the boost is still required
    [InlineData(30u, 2, 3, false, 30u)] // both bought already: no tutorial and no coins
    public void TheUpgradeTutorialPaysWhatIsStillRequired(uint coins, int engine, int boost, bool starts, uint coinsAfter) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetString("coinsValueString", $"{coins}");
        App.Settings.SetInt("engineUpgradeIndex", engine);
        App.Settings.SetInt("tiresUpgradeIndex", boost);
        CoinsManager wallet = test.Spawn(new CoinsManager());
        test.Spawn(new CarParameterManager { priceCurve = Curve.Constant(Price) });

        // Coins and upgrades are spawned before this, as the tutorial needs both to work out the
        // sum. No frame passes before the check, so the payment is made during the spawn.
        SceneAfterRuns(test, endedRuns: 2);

        Assert.Equal((starts, starts, coinsAfter), (GameTutorial.IsThirdTutorialEnabled, GameTutorial.IsAnyTutorialEnabled, wallet.CoinValue));
    });

    [Fact]
    public void TheUpgradeTutorialBlocksTheStartUntilBothUpgradesAreBoughtAndThenStartsTheRunItself() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        test.Spawn(new CoinsManager());
        CarParameterManager upgrades = test.Spawn(new CarParameterManager { priceCurve = Curve.Constant(Price) });
        var blocker = new SceneObject("Blocker");
        blocker.Spawn();
        (GameManager game, GameTutorial tutorial) = SceneAfterRuns(test, endedRuns: 2, tutorial: new GameTutorial { thirdTutorialBlockInputs = [blocker] });
        test.Frames();
        Assert.True(blocker.Active);

        // Refused while an upgrade is outstanding; the call leaves inGameplay false.
        game.StartGameplay();
        Assert.False(GameManager.inGameplay);

        upgrades.TiresUpgradeButtonAction();
        Assert.False(GameManager.inGameplay);
        // The second purchase completes the tutorial and starts the run within the same call, as
        // no frame passes before the checks.
        upgrades.EngineUpgradeButtonAction();

        Assert.True(GameManager.inGameplay);
        Assert.False(GameTutorial.IsThirdTutorialEnabled);
        Assert.False(blocker.Active);
        // The upgrade tutorial hands over to the hand, which stays on in the run it has just
        // started.
        Assert.True(GameTutorial.IsHandTutorialEnabled && tutorial.thirdTutorialHandEnabled);
    });

    [Fact]
    public void SpendingEverythingOnOneUpgradeDuringTheUpgradeTutorialStillLeavesTheOtherAffordable() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetString("coinsValueString", $"{3 * Price}");
        CoinsManager wallet = test.Spawn(new CoinsManager());
        var card = new SceneObject("Boost card");
        card.Add<Button>();
        UpgradeButton boostCard = card.Add(new UpgradeButton { levelValueTxt = new Text(), coinValueTxt = new Text() });
        card.Spawn();
        CarParameterManager upgrades = test.Spawn(new CarParameterManager { priceCurve = Curve.Constant(Price), tiresUpgradeButton = boostCard });
        SceneAfterRuns(test, endedRuns: 2);

        for (int i = 0; i < 3; i++)
        {
            upgrades.TiresUpgradeButtonAction();
            test.Frames();
        }

        Assert.Equal(3, upgrades.tiresUpgradeIndex);
        Assert.True(GameTutorial.IsThirdTutorialEnabled);
        // Three boosts at 100 use up all 300 coins, yet 100 remain: the engine is still required,
        // so its price is put back.
        Assert.Equal((uint)Price, wallet.CoinValue);
        upgrades.EngineUpgradeButtonAction();
        Assert.False(GameTutorial.IsThirdTutorialEnabled);
    });

    /// <summary>
    /// The run about to start is one more than the number ended: 1 means the second run, with the
    /// hand, and 3 the fourth, without.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void TheSecondRunKeepsTheHandUntilTheFirstHitAndLaterRunsHaveNone(int endedRuns, bool hand) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        SceneAfterRuns(test, endedRuns);

        Assert.Equal((hand, hand, hand), (GameTutorial.IsAnyTutorialEnabled, GameTutorial.IsSecondTutorialEnabled, GameTutorial.IsHandTutorialEnabled));
    });

    [Theory]
    [InlineData(MultiProjectTypeEnum.Lumbrisk, 0, true)] // a hero's flight is over at his first touch of the ground
    [InlineData(MultiProjectTypeEnum.Elmquar, 0, true)]
    [InlineData(MultiProjectTypeEnum.Cadmirel, 1, true)] // the second run's hand ends at the rider's first hit too
    [InlineData(MultiProjectTypeEnum.Brisolde, 0, false)]
    public void TheHandLetsGoAtTheFirstHitOfAFlyerOrOfTheSecondRunsRider(MultiProjectTypeEnum edition, int endedRuns, bool letsGo) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = edition;
        (GameManager game, _) = SceneAfterRuns(test, endedRuns);
        test.Frames();
        StartRun(game);
        test.Frames(5);
        // The hand must be holding the clock at 0 first, or the release checked below would prove
        // nothing.
        Assert.Equal(0, Clock.Scale);

        // Sets the static flag that reports a first hit, so no crash has to be played out.
        RagdollController.firstHitDone = true;
        test.Frames();
        // Letting go returns the clock to 1, the speed before the hand, since no slow motion was
        // set here. Otherwise the hand stays and time stands still.
        Assert.Equal((!letsGo, letsGo ? 1 : 0), (GameTutorial.IsHandTutorialEnabled, Clock.Scale));
    });

    /// <summary>
    /// Both counters get the same value, as if each run begun had also ended. A test may pass its
    /// own tutorial with fields filled in, since these must be set before the spawn.
    /// </summary>
    private static (GameManager Game, GameTutorial Tutorial) SceneAfterRuns(TestWorld test, int endedRuns, GameTutorial? tutorial = null)
    {
        App.Settings.SetInt("attemptsCounter", endedRuns);
        App.Settings.SetInt("attemptsEndCounter", endedRuns);
        GameManager game = test.Spawn(new GameManager());
        return (game, test.Spawn(tutorial ?? new GameTutorial()));
    }

    private static void StartRun(GameManager game)
    {
        // Lifts the pointer first, because a finger on the screen would release the hand at once.
        Input.FeedPointer(down: false);
        game.StartGameplay();
    }
}

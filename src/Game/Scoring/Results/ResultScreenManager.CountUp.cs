/*
 * Plays the result page as one routine. BoardAnimation iterates Decorate, CountRows and
 * BringInButtons itself, and one CountUp carries the skip state from row to row. ShowResultPage
 * starts the routine before it has computed the bonus, but frames are yielded before the coin
 * rows, so these read finished totals. Hiding the board stops the routine, and then the steps
 * still to come, the closing event included, do not run.
 */
using Hangtime.Game.Utils.Localizations;

namespace Hangtime.Game;

// Presents the built page: decorations, then distance, reward and bonus counting up, then the buttons.
public sealed partial class ResultScreenManager
{
    private const float LaunchedHeroPauseSeconds = 1.5f;
    private const float SlapSeconds = 3.2f;
    private const float WinBannerSeconds = 1.8f;
    private const float OpeningPauseSeconds = 0.125f;
    private const float RowPauseSeconds = 0.375f;
    private const float VariantMarkDelaySeconds = 0.75f;
    private const float ButtonGapSeconds = 0.1f;
    private const float InterstitialPauseSeconds = 1.05f;
    private const float SettleSeconds = 0.45f;
    private const float MetersPerFrame = 220 * Clock.PhysicsStep;
    private const float CoinsPerFrame = 25;

    /// <summary>
    /// The usual delay handed to ResultTuning.CollectDelaySeconds, where a remote value can replace
    /// it and review mode caps the result at half a second.
    /// </summary>
    public float COLLECT_BUTTON_DELAY_DEFAULT = 0.75f;
    public float distanceAnimDuration = 0.75f, rewardAnimDuration = 0.33f, bonusAnimDuration = 0.33f;

    public GuiRectAnim? distanceAnim, rewardAnim, bonusAnim, hiscoreAnim, downGradientAnim;
    public Image? progressBarImageFill;

    /// <summary>The pointer travels from <see cref="barPointer0"/> to <see cref="barPointer1"/>, its siblings.</summary>
    public Transform? barPointer, barPointer0, barPointer1;

    /// <summary>Lights up when a finished run's count reaches the end of the bar.</summary>
    public Graphic? barTargetEnabled;

    public AnimatedObject[] starsAnims = [];
    public SceneObject[] starsReachedObjects = [];

    public SceneObject? slappingHero, yellowBar;
    public GuiRectAnim? levelWinBgAnim, startResultScreenAnimation;
    public GuiRectAnim[] superHeroGUI = [];

    private Routine? boardAnimation;

    private static void Reveal(GuiRectAnim panel)
    {
        // The owner is switched on before Show because OnCreate leaves the superHeroGUI panels
        // inactive as well as hidden.
        panel.Owner.Active = true;
        panel.Show();
    }

    // The steps are chained as sequences rather than started as routines, so that stopping this one stops them all.
    private IEnumerator<Wait> BoardAnimation()
    {
        OnBoardAnimationsEvent?.Invoke(finishedLevel);
        foreach (Wait wait in Decorate())
            yield return wait;

        // DisableAutoSkip is false by default, so the counter normally starts out skipping, and
        // the pauses that test counter.Skip drop out.
        var counter = new CountUp(skip: !ResultTuning.DisableAutoSkip);
        foreach (Wait wait in CountRows(counter))
            yield return wait;
        hiscoreAnim?.Show();
        // With no ad binding in the scene the comparison is null against true, so the page goes on
        // without the pause.
        if (ZvPluginsBinding.InScene?.TryShowInterstitialAdBeforeResultPage(showWaitingScreen: false) == true)
            yield return Wait.Seconds(InterstitialPauseSeconds);
        ShowStars();
        if (!counter.Skip)
            yield return Wait.Seconds(RowPauseSeconds);

        foreach (Wait wait in BringInButtons())
            yield return wait;
        yield return Wait.Seconds(SettleSeconds);
        OnResultPageAnimationEndedEvent?.Invoke();
    }

    private IEnumerable<Wait> Decorate()
    {
        slappingHero?.Active = finishedLevel;
        yellowBar?.Active = !finishedLevel;
        if (!finishedLevel)
            levelWinBgAnim?.HideImmediately();
        if (Edition.IsLaunchedHero)
            yield return Wait.Seconds(LaunchedHeroPauseSeconds);
        if (finishedLevel && slappingHero is not null)
            yield return Wait.Seconds(SlapSeconds);
        // IsShredding is first read after this frame and then once a frame, so the win banner
        // waits until the shredding is over.
        yield return Wait.Frame;
        while (FinishTarget.IsShredding)
            yield return Wait.Frame;

        if (finishedLevel)
            levelWinBgAnim?.Show();
        if (finishedLevel && startResultScreenAnimation is { } banner)
        {
            Reveal(banner);
            yield return Wait.Seconds(WinBannerSeconds);
            banner.Hide();
        }

        foreach (GuiRectAnim panel in superHeroGUI)
            Reveal(panel);
    }

    private IEnumerable<Wait> CountRows(CountUp counter)
    {
        MoveBar(0);
        yield return Wait.Frame;
        // The tap is checked before Skip is read, so that a tap made by now also saves the opening
        // pause.
        counter.CheckTap();
        if (!counter.Skip)
            yield return Wait.Seconds(OpeningPauseSeconds);

        if (distanceAnim is not null)
        {
            distanceAnim.Show();
            foreach (Wait wait in counter.Run(totalDistance, MetersPerFrame, distanceAnimDuration, ShowDistance))
                yield return wait;
        }

        // Sets the exact total whatever the last counted step showed, and fills the bar where
        // there is no distanceAnim and so no count.
        ShowDistance(totalDistance);
        // A finish lights the target even when the metres fall short of the bar; ShowDistance by
        // itself lights it only from BarMeters on.
        if (finishedLevel)
            barTargetEnabled?.Enabled = true;

        downGradientAnim?.Show();
        levelVariantBar?.Show(VariantMarkDelaySeconds);
        foreach (Wait wait in CountCoins(counter, rewardAnim, rewardTxt, totalReward, rewardAnimDuration))
            yield return wait;
        foreach (Wait wait in CountCoins(counter, bonusAnim, bonusTxt, totalBonus, bonusAnimDuration))
            yield return wait;
    }

    /// <summary>
    /// Both row and amount may be missing: the null checks then leave out the display, while the
    /// pause and the count still take their turn.
    /// </summary>
    private static IEnumerable<Wait> CountCoins(CountUp counter, GuiRectAnim? row, Text? amount, int total, float seconds)
    {
        row?.Show();
        if (!counter.Skip)
            yield return Wait.RealSeconds(RowPauseSeconds);
        foreach (Wait wait in counter.Run(total, CoinsPerFrame, seconds, Show))
            yield return wait;
        Show(total);

        void Show(int coins) => amount?.Value = coins.ToString("N0");
    }

    private void ShowDistance(int meters)
    {
        SetTextParameter.SetValueTxt(distanceTxt, meters, "", "");
        // At a progressBarScale of 1 the bar is 500 m long, so 125 m puts fill and pointer at
        // 0.25. A bar without length counts as full.
        MoveBar(ShareOfBar(meters));
        if (finishedLevel && meters >= BarMeters)
            barTargetEnabled?.Enabled = true;
    }

    private void MoveBar(float share)
    {
        progressBarImageFill?.FillAmount = share;
        // The pointer needs both end marks to move between; the fill above works without them.
        if (barPointer0 is not null && barPointer1 is not null)
            barPointer?.LocalPosition = Maths.Lerp(barPointer0.LocalPosition, barPointer1.LocalPosition, share);
    }

    private void ShowStars()
    {
        if (!finishedLevel || starsReachedObjects.Length == 0)
            return;
        int reached = FinishFlag2D.ReachedStars;
        LevelSelectController.Instance?.SetReachedStars(reached);
        // Lights the first stars up to the count: with 2 reached of 3, objects 0 and 1 are on and
        // 2 is off.
        for (int i = 0; i < starsReachedObjects.Length; i++)
            starsReachedObjects[i].Active = i < reached;
        foreach (AnimatedObject star in starsAnims)
            star.Enable();
    }

    private IEnumerable<Wait> BringInButtons()
    {
        multiplierContentAnim?.Show();
        videoButtonAnim?.Show();
        Play(SfxManager.ClipType.buttonSlide);
        if (!useNextLevelProgressAnim)
            yield return Wait.Seconds(ButtonGapSeconds);

        bool wonLevel = finishedLevel && !useNextLevelProgressAnim;
        // After a first unlock the edition decides; otherwise the offer depends on the page having
        // nextLevel2Anim. A level that goes by variants never gets here with wonLevel true.
        bool offersNextLevel = wonLevel && (firstTimeLevelUnlocked ? Edition.Current is not Alvenor : nextLevel2Anim is not null);
        float delay = offersNextLevel ? ResultTuning.NextLevelDelaySeconds : ResultTuning.CollectDelaySeconds(COLLECT_BUTTON_DELAY_DEFAULT);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // This branch ends the sequence, so the swap of collect and next-level buttons below does
        // not touch what OfferOnly has set up. nextLevel2Anim stands in where the page has no
        // nextLevelAnim.
        if (MovesOnToNextLevel)
        {
            OfferOnly(offersNextLevel ? nextLevelAnim ?? nextLevel2Anim : getButtonAnim);
            if (MultipliesForFree)
                PayFreeMultiplier();
            yield break;
        }

        // A win with no next level to offer shows the collect button instead, moved to its left
        // position before it appears.
        if (wonLevel && !offersNextLevel)
            getButtonTransformDelta?.LocalPosition = LeftButtonPosition;
        (offersNextLevel ? getButtonAnim : nextLevel2Anim)?.Hide();
        (offersNextLevel ? nextLevel2Anim : getButtonAnim)?.Show();
        Play(SfxManager.ClipType.buttonSlide);
    }
}

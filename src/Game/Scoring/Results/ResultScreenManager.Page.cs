/*
 * Fills the result page and settles what the run earned, in an order the later steps depend on.
 * HandleBoardShow calls ShowResultPage on the first showing only; it fixes finishedLevel, arms the
 * payout, starts the animation, computes the bonus, unlocks the next level and writes the amounts.
 * Before moving a step, check the fields it reads: finishedLevel, itsCarWithMoreCoinsBonus,
 * TotalCoins and currentVideoMultiplier are each set ahead of the steps that use them.
 */
using Hangtime.Game.Utils.Localizations;
using Ostrel.UI;

namespace Hangtime.Game;

// Builds the page, once per run. Every edition leaves out the elements it has no use for.
public sealed partial class ResultScreenManager
{
    private const float FinishConfettiSeconds = 6;
    private const string goLabelKey = "go";
    private const string comingSoonLabelKey = "coming_soon";

    private static readonly string[] PraiseKeys = ["label_wow", "label_great", "label_amazing", "label_awesome"];

    public Text? titleTxt, distanceTxt, rewardTxt, bonusTxt;

    /// <summary>A page without it keeps no best score.</summary>
    public Text? hiscoreTxt;

    public Label? distanceLeftText;
    public SceneObject? winObject, failObject;
    public Window_Confetti? confetti;
    public ResultPageParticleController? resultPageParticleController;

    /// <summary>Shown only for a vehicle with the extra-coins perk.</summary>
    public SceneObject[] bonusObjects = [];

    public Text[] getButtonTxts = [];
    public Image[] resultPageGetButtonBgImage = [];
    public Text? videoRewardTxt, videoMultiplierTxt, earnedVideoRewardTxt;

    public Text? nextLevelTxt, nextImageText;
    public Image? nextImageButton, nextImageButtonBackground;
    public SceneObject[] nextLevelNormalContents = [], nextLevelVideoContents = [];

    /// <summary>One for each level; the next level's is shown.</summary>
    public SceneObject[] levelIconsObjects = [];

    public void UpdateGetButtonBg()
    {
        // Alpha 0 hides the background while the button and its text stay in place.
        foreach (Image background in resultPageGetButtonBgImage)
            background.Color = Color.White.WithAlpha(ResultTuning.TransparentGetButton ? 0 : 1);
    }

    private static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (SceneObject item in objects)
            item.Active = active;
    }

    private void ShowResultPage()
    {
        CoinsManager.Instance?.HideAirCoins();
        // Puts time back to normal speed, whatever scale the run ended on.
        Clock.Scale = 1;
        Play(SfxManager.ClipType.resultPageShow);
        PrepareNextLevelButton();
        ShowOutcome();
        // The two calls pass different things: a variant index, -1 without a level controller, or
        // a share from 0 up. With variants off, Progress01 answers the share of the distance bar.
        if (useNextLevelProgressAnim)
            levelVariantBar?.Init(finishedLevel, LevelSelectController.Instance?.CurrentVariantIndex ?? -1);
        else
            levelVariantBar?.Init(finishedLevel, Progress01());

        // Arms PayOnce, which clears the flag at the first collect.
        needToAddResultCoins = true;
        // Has to be known before CalculateBonus, which grants the car's extra fifth only when this
        // is true.
        itsCarWithMoreCoinsBonus = NewCarCounterManager.Instance?.CanAddMoreCoins() ?? false;
        SetActive(bonusObjects, itsCarWithMoreCoinsBonus);
        rewardTxt?.Value = "";
        bonusTxt?.Value = "";
        SetTextParameter.ClearValueTxt(distanceTxt);
        RecordBestScore();

        boardAnimation?.Stop();
        boardAnimation = StartRoutine(BoardAnimation());

        CalculateBonus();
        multiplierIndicator?.StartCounter(TotalCoins);
        if (finishedLevel && LevelSelectController.Instance is { } levels)
            UnlockNextLevel(levels);
        UpdateGetButtonBg();
        // Drawn once, and before ShowAmounts, because totalVideoReward multiplies by it; the
        // amount shown and the amount paid then come from the same draw.
        currentVideoMultiplier = DrawVideoMultiplier();
        ShowAmounts();
    }

    private void ShowOutcome()
    {
        finishedLevel = FinishTrigger.IsDone || FinishTarget.IsDone || GameManager.win;
        // GameManager.win alone makes the level finished but brings no confetti; that takes one of
        // the two finish objects.
        if (FinishTrigger.IsDone || FinishTarget.IsDone)
            ShowConfetti(FinishConfettiSeconds);
        winObject?.Active = finishedLevel;
        failObject?.Active = !finishedLevel;
        titleTxt?.Value = LocalizeString.GetLocalize(finishedLevel ? "mission_completed" : "try_again").ToUpperInvariant();
        if (finishedLevel && Edition.IsLaunchedHero)
            distanceLeftText?.SetText(Chance.Pick(PraiseKeys));
    }

    private void RecordBestScore()
    {
        if (hiscoreTxt is null)
            return;
        // Strictly less, so equalling the record is not a new one: after a best of 320, another
        // 320 changes nothing.
        bool isNew = BestScore < totalDistance;
        if (isNew)
            BestScore = totalDistance;
        hiscoreTxt.Value = RecordText.Of(BestScore, isNew);
    }

    private void ShowAmounts()
    {
        foreach (Text amount in getButtonTxts)
            amount.Value = TotalCoins.ToString("N0");
        videoRewardTxt?.Value = totalVideoReward.ToString("N0");
        videoMultiplierTxt?.Value = $"x{currentVideoMultiplier}";
        // These editions get the bare number, without group separators; the others get it behind a
        // prefix.
        if (Edition.IsHero || Edition.Current is Pavemont)
            earnedVideoRewardTxt?.Value = totalVideoReward.ToString();
        else
            SetTextParameter.SetValueTxt(earnedVideoRewardTxt, totalVideoReward, "EARNED: ", "");
    }

    private void UnlockNextLevel(LevelSelectController levels)
    {
        RateMeController.Instance?.TryForceRateMeOnNextAttempt();
        // Asked before anything is unlocked, since the unlocking below can change the answer.
        firstTimeLevelUnlocked = !levels.IsNextLevelUnlocked();
        if (useNextLevelProgressAnim)
        {
            // The |= operator evaluates its right side even when the flag is already true, so the
            // variant advances either way; a short-circuiting || would skip the call.
            firstTimeLevelUnlocked |= levels.UnlockNextLevelVariant();
        }
        else
        {
            // A finish moves on even when the next level was open already.
            levels.UnlockNextLevel();
            firstTimeLevelUnlocked = true;
        }

        // Without variants the flag is true at each finish, so the event is then logged for a
        // level that was already open too.
        if (firstTimeLevelUnlocked)
            EventManager.LogGameplayEvent(EventManager.EventType.UNLOCKED_NEW_LEVEL);
        bool byVideo = levels.CanShowVideoContentForUnlockNextLevel;
        SetActive(nextLevelNormalContents, !byVideo);
        SetActive(nextLevelVideoContents, byVideo);
    }

    private void PrepareNextLevelButton()
    {
        // Runs before UnlockNextLevel, so picture and label describe the levels as they stood when
        // the page opened.
        if ((useNextLevelProgressAnim || Edition.Current is Alvenor) && LevelSelectController.Instance is { } levels)
            UpdateNextLevelButton(levels);
        if (!useNextLevelProgressAnim)
            return;
        nextImageButton?.FillAmount = 0;
        nextImageText?.Value = 0.ToString("P0");
    }

    private void UpdateNextLevelButton(LevelSelectController levels)
    {
        int next = levels.CurrentSelectedLevelIndex + 1;
        // With 10 levels, index 9 gives 10 % 10 = 0, the first level again. Looping needs at least
        // one entry in LevelParameters. Without looping, an index past the last icon leaves them
        // all off.
        if (levels.LoopLevels)
            next %= levels.LevelParameters.Length;
        for (int i = 0; i < levelIconsObjects.Length; i++)
            levelIconsObjects[i].Active = i == next;

        Sprite? picture = levels.GetNextLevelSprite;
        nextImageButton?.Sprite = picture;
        nextImageButtonBackground?.Sprite = picture;
        // Without this button the "go" or "coming soon" label below is not touched either.
        if (nextLevelAnim is null)
            return;
        nextLevelAnim.Owner.Get<Image>()?.Sprite = picture;
        bool isLast = levels.ItsLastAvailableLevel();
        // A Label is given a localization key; a plain Text gets fixed English words.
        if (nextLevelTxt is Label label)
            label.LocalizedStringKey = isLast ? comingSoonLabelKey : goLabelKey;
        else
            nextLevelTxt?.Value = isLast ? "COMING\nSOON" : "GO";
    }
}

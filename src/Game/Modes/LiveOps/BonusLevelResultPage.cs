/*
 * Runs the page from board events: HandleBoardShow starts ShowPage, which on the first show has
 * ShowResultPage work out the totals, arm the payment and write the texts, and on later shows only
 * brings the panels back. The player either collects through ButtonGet, or goes through
 * ButtonVideoAd, ButtonVideoAdAction and AddVideoReward and leaves with ButtonContinue. Both
 * payments go through the inherited Pay, so whichever comes first uses up needToAddResultCoins.
 * ShowPage calls ShowResultPage before ShowButtons, so the totals stand before a button can pay
 * them.
 */
using Hangtime.Game.Utils.Localizations;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>
/// The page after a 3D bonus level of coins: what the coins paid, times the caterpillar segment the run ended on, plus
/// the vehicle's coin bonus, paid once. The sweeping bar picks the video's multiple. Either way out leaves the bonus level.
/// </summary>
public sealed class BonusLevelResultPage : BonusPage<BonusLevelResultPage>
{

    /// <summary>Long enough to see where the sweeping bar stopped before the video covers it.</summary>
    private const float IndicatorRestSeconds = 1.25f;

    public MultiplierIndicator? multiplierIndicator;
    public GuiRectAnim? multiplierContentAnim;
    public Text? collectedCoinsTxt;
    public Text? collectedRewardTxt;
    public Text? collectedBonusTxt;

    /// <summary>
    /// True until the totals have been worked out. It is cleared only after the first wait, so a
    /// page hidden before that still gets its full first show the next time.
    /// </summary>
    private bool showBoardAnimOnlyOnce = true;
    /// <summary>
    /// Picks the button set of a later show: Continue while it is set, Collect and the video while
    /// it is not.
    /// </summary>
    private bool videoAdWasUsed;
    private Routine? showing;
    private BoardManager? boards;

    public int totalReward { get; private set; }

    public int totalBonus { get; private set; }

    public int totalMultiplier { get; private set; }

    public int currentVideoMultiplier { get; private set; } = FixedVideoMultiplier;

    public int totalVideoReward { get; private set; }

    public int totalGetReward { get; private set; }

    /// <summary>Where the earned amount stands beside its own caption, it is shown bare.</summary>
    private static bool EarnedIsBare => Edition.Current is MultiProjectTypeEnum.Lumbrisk or MultiProjectTypeEnum.Pavemont
        or MultiProjectTypeEnum.Rostavel or MultiProjectTypeEnum.Uvesteen;

    public void HandleBoardShow(Board board)
    {
        if (board != Board.liveOps_resultPage)
            return;
        // A show still waiting is dropped, or two routines would both bring the page in.
        showing?.Stop();
        showing = StartRoutine(ShowPage());
    }

    public void HandleBoardHide(Board board)
    {
        if (board != Board.liveOps_resultPage)
            return;
        // Without this, a show still in its wait would slide the board and buttons in after the
        // page has gone.
        showing?.Stop();
        foreach (GuiRectAnim? part in new[] { videoButtonAnim, getButtonAnim, videoAdRewardAnim, continueButtonAnim, multiplierContentAnim })
            part?.Hide();
    }

    public void ShowResultPage()
    {
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.resultPageShow);
        totalMultiplier = Math.Max(1, BonusCaterpillarController.multiplier);
        int coins = BonusLevelCoin.totalCoinsReward;
        // The vehicle's bonus is taken from the coins alone, before the segment's multiple. Coins
        // worth 600 on segment 5 with a coin multiplier of 0.2 give a bonus of 120, a reward of
        // 3,000, a plain payment of 3,120 and, at x6, a video payment of 18,720.
        totalBonus = Maths.RoundToInt((CarParameterManager.Instance?.GetCurrentCoinMultiplier() ?? 0) * coins);
        totalReward = totalMultiplier * coins;
        totalGetReward = totalReward + totalBonus;
        totalVideoReward = totalGetReward * currentVideoMultiplier;
        // Arms Pay for one payment. Running this method again would arm it again, so ShowPage does
        // so on the first show only.
        needToAddResultCoins = true;

        WriteVideoAmounts(bare: Edition.Current is MultiProjectTypeEnum.Pavemont);
        foreach (Text text in getButtonTxt)
            text.Value = totalGetReward.ToString("N0");

        RateMeController.Instance?.TryForceRateMeOnNextAttempt();
        LevelSelectController.Instance?.SetNextVariantIndex();
        StartCooldown();
        // Goes up by one with each coin taken, so it doubles as the number of coins.
        collectedCoinsTxt?.Value = BonusLevelCoin.coinsMultiplier.ToString("N0");
        collectedRewardTxt?.Value = totalReward.ToString("N0");
        collectedBonusTxt?.Value = totalBonus.ToString("N0");
        multiplierIndicator?.StartCounter(totalGetReward);
    }

    public void AddResultCoins(EventManager.EventType eventType, bool withCoinsAnim) => Pay(totalGetReward, 1, eventType, withCoinsAnim);

    public void AddCoinsForVideo(EventManager.EventType eventType, bool withCoinsAnim) =>
        Pay(totalVideoReward, currentVideoMultiplier, eventType, withCoinsAnim);

    public void ButtonVideoAd()
    {
        SfxManager.Click();
        if (multiplierIndicator is { MultiplierTypeID: > 0 } indicator)
        {
            // The bar is stopped before its multiple is read, so that the amount paid matches
            // where it rests. With 3,120 to collect and a multiple of 4, the video pays 12,480.
            indicator.StopCounter(true);
            currentVideoMultiplier = indicator.GetCurrentMultiplier();
            totalVideoReward = currentVideoMultiplier * (totalReward + totalBonus);
            WriteVideoAmounts(EarnedIsBare);
            CallAfter(Wait.Seconds(IndicatorRestSeconds), ButtonVideoAdAction);
        }
        else
        {
            ButtonVideoAdAction();
        }
    }

    public void ButtonVideoAdAction()
    {
        // Set before the request, because the cancel route clears it and may run at once, on the
        // next line.
        videoAdWasUsed = true;
        // A missing binding gives null, which is treated as a failure just like false.
        if (ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.live_ops_result) != true)
            VideoAdCancelOrFail();
    }

    public void AddVideoReward()
    {
        if (multiplierIndicator is { } indicator)
        {
            indicator.StopCounter(true);
            indicator.DisableInputBlockers();
        }

        multiplierContentAnim?.Show();
        videoButtonAnim?.Hide();
        // Pays the amount last written to totalVideoReward, and nothing if the plain reward has
        // already gone out.
        AddCoinsForVideo(EventManager.EventType.LIVE_OPS_RESULT_MULTIPLIER, true);
    }

    public void VideoAdCancelOrFail()
    {
        // The video may end when another board is up; the buttons then stay hidden until this page
        // is shown again.
        if (BoardManager.Instance?.CurrentBoardIs(Board.liveOps_resultPage) == true)
        {
            videoButtonAnim?.Show();
            multiplierContentAnim?.Show();
        }

        videoAdWasUsed = false;
        multiplierIndicator?.StartCounter();
    }

    public void ButtonGet()
    {
        SfxManager.Click();
        // Paid before the exit begins. If a video has already paid, Pay returns without adding
        // anything.
        AddResultCoins(EventManager.EventType.LIVE_OPS_RESULT_GET, false);
        GameManager.Instance?.PrepareRateMeOrInterstitial();
        GameManager.Instance?.ButtonExitLiveOps(true);
    }

    public void ButtonContinue()
    {
        SfxManager.Click();
        // Nothing is paid on this route, since AddVideoReward has done it.
        ZvPluginsBinding.showInterstitialAd = false;
        GameManager.Instance?.ButtonExitLiveOps(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Kept so that OnDestroy takes the handlers off the same manager they were added to,
        // whatever Instance is by then.
        boards = BoardManager.Instance;
        boards?.OnBoardShow += HandleBoardShow;
        boards?.OnBoardHide += HandleBoardHide;
        foreach (GuiRectAnim? late in new[] { getButtonAnim, videoButtonAnim, videoAdRewardAnim, continueButtonAnim, boardAnim, multiplierContentAnim })
            late?.HideImmediately();
    }

    protected override void OnDestroy()
    {
        boards.Alive()?.OnBoardShow -= HandleBoardShow;
        boards.Alive()?.OnBoardHide -= HandleBoardHide;
    }

    /// <summary>
    /// A level without missions has no last mission whose win would close the bonus level for a while, so its page
    /// does that: one more round played, and the cooldown for it starts now, or the level would stay open for good.
    /// </summary>
    private static void StartCooldown()
    {
        // A LiveOpsManager in the scene moves the variant on and starts the cooldown itself after
        // its last mission, so doing it here too would count the round twice.
        if (LiveOpsManager.Instance is not null || LiveOpsTimer.Instance is not { } timer)
            return;
        // A negative stored value counts as 0: -1 becomes 1, and 2 becomes 3.
        App.Settings.SetInt(LiveOpsManager.VariantIndexPrefsName, Math.Max(0, App.Settings.GetInt(LiveOpsManager.VariantIndexPrefsName)) + 1);
        timer.SetUpLiveOpsTimer(false);
    }

    private void WriteVideoAmounts(bool bare)
    {
        videoRewardTxt?.Value = totalVideoReward.ToString("N0");
        videoMultiplierTxt?.Value = $"x{currentVideoMultiplier}";
        if (bare)
            earnedVideoRewardTxt?.Value = totalVideoReward.ToString("N0");
        else
            SetTextParameter.SetValueTxt(earnedVideoRewardTxt, totalVideoReward, "EARNED: ", "");
    }

    private IEnumerator<Wait> ShowPage()
    {
        if (showBoardAnimOnlyOnce)
        {
            yield return Wait.RealSeconds(FirstShowWait);
            boardAnim?.Show();
            showBoardAnimOnlyOnce = false;
            ShowResultPage();
            ShowButtons(afterVideo: false);
        }
        else
        {
            // A return to the page, as after a video, leaves totals, payment flag and cooldown as
            // they were.
            yield return Wait.RealSeconds(LaterShowWait);
            boardAnim?.Show();
            ShowButtons(videoAdWasUsed);
        }

        multiplierContentAnim?.Show();
    }
}

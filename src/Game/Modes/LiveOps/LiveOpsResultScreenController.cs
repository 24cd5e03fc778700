/*
 * Works out and pays the reward of the mission held by LiveOpsManager. A board event starts
 * ShowPage, whose first run calls ShowResultPage to set the totals, arm the payment and choose
 * between the next-reward and variant-completed panels; later runs only bring the buttons back.
 * ButtonGet pays the plain total, while ButtonVideoAd leads to AddVideoReward and then
 * ButtonContinue. Both payments share the inherited needToAddResultCoins, so only the first one
 * counts. Both exits end in Leave, which restarts the level or, after the last mission, leaves the
 * bonus levels.
 */
using Hangtime.Game.Utils.Localizations;
using static Hangtime.Game.Utils.Localizations.LocalizeString;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>
/// The page after a mission: it pays the mission's reward and the car's coin bonus once, offers a video for a fixed
/// multiple of that, and then plays the next mission, or the same one again after a loss.
/// </summary>
public sealed class LiveOpsResultScreenController : BonusPage<LiveOpsResultScreenController>
{
    /// <summary>
    /// Share of the reward kept after a lost slingshot mission: 300 x 0.33333 = 99.999, which
    /// rounds to 100.
    /// </summary>
    private const float LossShare = 0.33333f;

    private static readonly string[] failGameTitleKeys = ["almost", "not bad", "try again", "so close", "nice try", "keep shooting"];
    /// <summary>
    /// Static, so the title of the last loss is remembered when the level restarts and this page is
    /// created anew. The -1 matches no title, so the first draw stands.
    /// </summary>
    private static int lastFailTitleIndex = -1;

    public Text? nextRewardTxt;
    public SceneObject? nextRewardPanel;
    public SceneObject? variantCompletedPanel;

    /// <summary>
    /// Cleared once the first wait is over, so a show cut short before that is still treated as the
    /// first.
    /// </summary>
    private bool showBoardAnimOnlyOnce = true;
    private bool videoAdWasUsed;
    private Routine? showing;
    private BoardManager? boards;

    public int totalReward { get; private set; }

    public int totalBonus { get; private set; }

    public int currentVideoMultiplier { get; private set; } = FixedVideoMultiplier;

    public int totalVideoReward { get; private set; }

    public int totalGetReward { get; private set; }

    public void HandleBoardShow(Board board)
    {
        if (board != Board.liveOps_resultPage)
            return;
        // Ends a show still in its wait, so that only one routine brings in the page.
        showing?.Stop();
        showing = StartRoutine(ShowPage());
    }

    public void HandleBoardHide(Board board)
    {
        if (board != Board.liveOps_resultPage)
            return;
        // A routine left running would show the buttons after the board has gone.
        showing?.Stop();
        foreach (GuiRectAnim? button in new[] { videoButtonAnim, getButtonAnim, videoAdRewardAnim, continueButtonAnim })
            button?.Hide();
    }

    public void ShowResultPage()
    {
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.resultPageShow);
        LiveOpsManager? missions = LiveOpsManager.Instance;
        // Without a LiveOpsManager the reward is 0, and so are all the totals.
        LiveOpsManager.LiveOpsParameters played = missions?.currentParameters ?? new(0, 0, 0);
        totalReward = played.rewardValue;
        if (Edition.Current is MultiProjectTypeEnum.Iburnel)
        {
            // The upper bound is left out, as the array index drawn in SetFailTitle also relies
            // on, so this gives 4, 5 or 6. The other editions keep the fixed multiple.
            currentVideoMultiplier = Chance.Range(4, 7);
            if (missions?.win != true)
            {
                // Cut before the bonus is worked out, so the car's bonus and the video amount
                // shrink with it.
                totalReward = Maths.RoundToInt(totalReward * LossShare);
                SetFailTitle();
            }
            else
            {
                congratulationsText?.Value = GetLocalize("targets_down", "TARGETS DOWN!");
            }
        }

        float multiplier = CoinMultiplier(missions);
        // A reward of 500 with a coin multiplier of 0.1 gives a bonus of 50, a plain payment of
        // 550 and, at x6, a video payment of 3,300.
        totalBonus = Maths.RoundToInt(multiplier * totalReward);
        totalGetReward = totalReward + totalBonus;
        totalVideoReward = currentVideoMultiplier * totalGetReward;
        // Allows one payment. ShowPage calls this method only on the first show, or coming back
        // from a video would allow a second.
        needToAddResultCoins = true;

        videoRewardTxt?.Value = totalVideoReward.ToString("N0");
        videoMultiplierTxt?.Value = $"x{currentVideoMultiplier}";
        foreach (Text text in getButtonTxt)
            text.Value = totalGetReward.ToString("N0");
        SetTextParameter.SetValueTxt(earnedVideoRewardTxt, totalVideoReward, "EARNED: ", "");

        // A lost slingshot mission is played again, so the page offers it once more: the last mission of a level lost
        // is no level cleared.
        bool playedAgain = Edition.Current is MultiProjectTypeEnum.Iburnel && missions?.win != true;
        // Counts from the mission just played, because a win has already moved the stored index
        // on. Of three missions, winning index 1 offers index 2, winning index 2 leaves none to
        // offer, and losing index 2 in the slingshot edition offers index 2 again.
        int next = (missions?.currentMissionIndex ?? 0) + (playedAgain ? 0 : 1);
        if (missions is not null && next < missions.missionsCount)
        {
            nextRewardPanel?.Active = true;
            variantCompletedPanel?.Active = false;
            int nextReward = missions.missionsParameters[next].rewardValue;
            // Shown with the car's bonus but without the loss share: it is what a win would pay.
            nextRewardTxt?.Value = (nextReward + Maths.RoundToInt(multiplier * nextReward)).ToString("N0");
        }
        else
        {
            RateMeController.Instance?.TryForceRateMeOnNextAttempt();
            variantCompletedPanel?.Active = true;
            nextRewardPanel?.Active = false;
        }
    }

    /// <summary>A title for a lost mission, never the same twice running.</summary>
    public void SetFailTitle()
    {
        if (congratulationsText is null || failGameTitleKeys.Length == 0)
            return;
        int index = 0;
        if (failGameTitleKeys.Length > 1)
        {
            // Drawing again ends only because there are at least two titles; a single one would
            // loop forever after its first use, hence the length check.
            do
                index = Chance.Range(0, failGameTitleKeys.Length);
            while (index == lastFailTitleIndex);
        }

        lastFailTitleIndex = index;
        string key = failGameTitleKeys[index];
        congratulationsText.Value = GetLocalize(key, key.ToUpperInvariant());
    }

    public void AddResultCoins(EventManager.EventType eventType, bool withCoinsAnim) => Pay(totalGetReward, 1, eventType, withCoinsAnim);

    public void AddCoinsForVideo(EventManager.EventType eventType, bool withCoinsAnim) =>
        Pay(totalVideoReward, currentVideoMultiplier, eventType, withCoinsAnim);

    public void ButtonVideoAd()
    {
        SfxManager.Click();
        // Set before the request, since a video that cannot start clears it again through
        // VideoAdCancelOrFail.
        videoAdWasUsed = true;
        if (ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.live_ops_result) != true)
            VideoAdCancelOrFail();
    }

    public void AddVideoReward()
    {
        videoButtonAnim?.Hide();
        // Does nothing if the plain reward has been paid already.
        AddCoinsForVideo(EventManager.EventType.LIVE_OPS_RESULT_MULTIPLIER, true);
    }

    public void VideoAdCancelOrFail()
    {
        if (BoardManager.Instance?.CurrentBoardIs(Board.liveOps_resultPage) == true)
            videoButtonAnim?.Show();
        // Nothing has been paid at this point, so a later show must offer Collect and the video
        // again, not Continue.
        videoAdWasUsed = false;
    }

    public void ButtonGet()
    {
        SfxManager.Click();
        // The payment comes before Leave, which may restart the level and take this page with it.
        AddResultCoins(EventManager.EventType.LIVE_OPS_RESULT_GET, false);
        GameManager.Instance?.PrepareRateMeOrInterstitial();
        Leave();
    }

    public void ButtonContinue()
    {
        SfxManager.Click();
        ZvPluginsBinding.showInterstitialAd = false;
        Leave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Remembered for OnDestroy, which must unsubscribe from this same manager even if Instance
        // has changed.
        boards = BoardManager.Instance;
        boards?.OnBoardShow += HandleBoardShow;
        boards?.OnBoardHide += HandleBoardHide;
        foreach (GuiRectAnim? late in new[] { getButtonAnim, videoButtonAnim, videoAdRewardAnim, continueButtonAnim, boardAnim })
            late?.HideImmediately();
    }

    protected override void OnDestroy()
    {
        boards.Alive()?.OnBoardShow -= HandleBoardShow;
        boards.Alive()?.OnBoardHide -= HandleBoardHide;
    }

    /// <summary>
    /// The slingshot's 2D cars and the 3D cars keep their coin multipliers in different places.
    /// Where the one needed is missing, the result is 0 and the page pays no bonus.
    /// </summary>
    private static float CoinMultiplier(LiveOpsManager? missions) =>
        missions?.liveOpsType == LiveOpsEnumType.Slingshot2D
            ? Car2DParameters.Instance?.GetCurrentCoinMultiplier(-1) ?? 0
            : CarParameterManager.Instance?.GetCurrentCoinMultiplier() ?? 0;

    private static void Leave()
    {
        // After a win the restart plays the next mission, since the stored index has moved on;
        // after a loss it plays the same one.
        if (LiveOpsManager.Instance?.allMissionsDone == true)
            LiveOpsManager.Instance.DisableLiveOps();
        else
            GameManager.Instance?.RestartLevel();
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
            yield break;
        }

        yield return Wait.RealSeconds(LaterShowWait);
        boardAnim?.Show();
        // After a watched video this shows Continue and the earned amount; otherwise Collect and
        // the video.
        ShowButtons(videoAdWasUsed);
    }
}

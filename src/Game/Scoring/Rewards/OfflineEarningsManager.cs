/*
 * Stores the moment the game is left and pays coins for the time until the player returns.
 * Subscribe hooks the board events and, once the game is ready, the pause event; leaving writes
 * LeftAt and returning starts an attempt to show the board. From there ButtonGet pays the total
 * once, or ButtonWatchAd asks for a video and AddVideoReward pays it multiplied. Both payments set
 * LeftAt to now before closing, so the same time isn't paid twice.
 */
using Hangtime.Game.Utils;
using Hangtime.Game.Utils.Localizations;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>Pays for time away: the moment the game was left is stored, and coming back after a while offers the coins.</summary>
public sealed partial class OfflineEarningsManager : Component
{
    /// <summary>
    /// The stored moment is found by this key, so renaming it would make LeftAt read 0 and no offer
    /// would come until the game is next left.
    /// </summary>
    private const string LeftAtKey = "oets";
    private const int LeastSecondsAway = 900;
    private const float CapPerMultiplier = 2000;
    private const int VideoChecks = 10;
    private const float SecondsBetweenChecks = 1;
    private const float IndicatorRestSeconds = 1.25f;
    private const float CloseAfterTakingSeconds = 0.1f;
    private const float CloseAfterVideoSeconds = 2;

    /// <summary>Just under a thousand an hour.</summary>
    public float coinsForEachSecond = 0.27777776f;

    /// <summary>
    /// Replaced by the indicator's value in ButtonWatchAd when an indicator with a type above 0 is
    /// present; otherwise it stays as set.
    /// </summary>
    public int currentMultiplier = 4;

    /// <summary>The boards on which coming back to the game may offer the earnings.</summary>
    public Board[] boardsToCheckingVideo = [Board.playMenu, Board.liveOps_playMenu];

    public Board[] ignoreOnBoards = [Board.offlineEarnings, Board.waitForPM, Board.gamePlay, Board.gamePlayLO, Board.rateMe, Board.resultPage];

    public Text[] rewardTxts = [];
    public Text? videoRewardTxt, multiplierTxt, earnedVideoRewardTxt;
    public GuiRectAnim? earnedVideoRewardAnim;
    public MultiplierIndicator? multiplierIndicator;

    /// <summary>
    /// Static, so it outlasts this component when a scene is loaded again and starts afresh with
    /// the process.
    /// </summary>
    private static bool showedFromStartInThisSession;

    private Board boardToBack = Board.playMenu;
    /// <summary>
    /// True from a video request until the board is next filled or the video fails. Meanwhile
    /// FillBoard keeps its sums and a pause leaves LeftAt alone.
    /// </summary>
    private bool showAfterVideoWatched;
    /// <summary>
    /// Set once the board events are hooked, which keeps Subscribe from hooking them twice and
    /// tells OnDestroy whether there is anything to unhook.
    /// </summary>
    private bool awaked;
    private Routine? attempt;

    /// <summary>
    /// Looks the component up again when the cached one is no longer alive. Reading it also retries
    /// Subscribe, which does nothing while BoardManager is missing.
    /// </summary>
    public static OfflineEarningsManager? Instance => (field = field.Alive() ?? Scenes.Find<OfflineEarningsManager>())?.Subscribe();

    public int offlineEarningCoinsValue { get; private set; }

    public int offlineEarningBonusCoinsValue { get; private set; }

    public int offlineEarningsTotalCoinsValue { get; private set; }

    /// <summary>UTC seconds when the game was last left or the earnings last taken; 0 before either.</summary>
    private static int LeftAt
    {
        get => App.Settings.GetInt(LeftAtKey);
        set => App.Settings.SetInt(LeftAtKey, value);
    }

    private static int Now => TimeUtils.GetNowSeconds();

    private static Board Current => BoardManager.Instance?.CurrentBoard ?? Board.none;

    private static float CoinsMultiplier => GameManager.CoinsMultiplier;

    protected override void OnCreate() => Subscribe();

    protected override void OnDestroy()
    {
        if (!awaked)
            return;
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow -= BoardShown;
            boards.OnBoardHide -= BoardHidden;
        }

        GameManager.Instance?.OnGameInited -= GameInited;
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
    }

    protected override void OnQuit() => LeftAt = Now;

    public void ButtonGet()
    {
        SfxManager.Click();
        // The total already includes the bonus, hence a multiplier of 1.
        AddCoins(offlineEarningsTotalCoinsValue, 1, EventManager.EventType.OFFLINE_EARNINGS_GET);
        LeftAt = Now;
        Close(CloseAfterTakingSeconds);
    }

    public void ButtonWatchAd()
    {
        SfxManager.Click();
        if (multiplierIndicator is { MultiplierTypeID: > 0 } indicator)
        {
            // The indicator is stopped before its multiplier is read, so that the figures shown
            // during the short rest match what the video will pay.
            indicator.StopCounter(true);
            currentMultiplier = indicator.GetCurrentMultiplier();
            ShowFigures();
            CallAfter(Wait.Seconds(IndicatorRestSeconds), RequestVideo);
        }
        else
        {
            RequestVideo();
        }
    }

    public void AddVideoReward()
    {
        multiplierIndicator?.StopCounter(true);
        multiplierIndicator?.DisableInputBlockers();
        // Computed as long and capped at int.MaxValue, the same way as in AddCoins, so the text
        // agrees with the payment: 3,000 at x4 reads 12,000.
        int earned = (int)Math.Min(int.MaxValue, (long)offlineEarningsTotalCoinsValue * currentMultiplier);
        SetTextParameter.SetValueTxt(earnedVideoRewardTxt, earned, "EARNED: ", "");
        earnedVideoRewardAnim?.Show();
        // Takes the total before multiplying, since AddCoins multiplies it; passing the earned sum
        // would multiply twice.
        AddCoins(offlineEarningsTotalCoinsValue, currentMultiplier, EventManager.EventType.OFFLINE_EARNINGS_MULTIPLIER);
        LeftAt = Now;
        Close(CloseAfterVideoSeconds);
    }

    /// <summary>The board will be filled anew, with the time away counted up to now.</summary>
    public void VideoAdCancelOrFail()
    {
        // LeftAt is not touched, so the earnings remain on offer after a failed video.
        multiplierIndicator?.StartCounter();
        showAfterVideoWatched = false;
    }

    public void AddCoins(int coins, int multiplier, EventManager.EventType eventType)
    {
        int paid = (int)Math.Min(int.MaxValue, (long)coins * multiplier);
        CoinsManager.Instance?.AddCoins(paid, forceSave: true, withAnim: true);
        EventManager.LogGetCoinsEvent(eventType, paid, multiplier);
    }

    private OfflineEarningsManager Subscribe()
    {
        if (awaked || BoardManager.Instance is not { } boards)
            return this;
        awaked = true;
        boards.OnBoardShow += BoardShown;
        boards.OnBoardHide += BoardHidden;
        if (GameManager.Instance is { IsInited: true })
            GameInited();
        else
            GameManager.Instance?.OnGameInited += GameInited;
        return this;
    }

    private void GameInited()
    {
        GameManager.Instance?.OnGameInited -= GameInited;
        // Removing the handler before adding it leaves one subscription even if this runs again;
        // two would start two attempts on each return.
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
        ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;
    }

    private void ApplicationPaused(bool paused)
    {
        // An attempt after a pause doesn't use up the session's showing from the start. When
        // pausing, LeftAt stays put during a video or on the earnings board, because moving it to
        // now would wipe out the time being paid for.
        if (!paused)
            StartAttempt(fromStart: false);
        else if (!showAfterVideoWatched && Current != Board.offlineEarnings)
            LeftAt = Now;
    }

    private void RequestVideo()
    {
        // Raised before the call, so that a pause caused by the video already finds it set. A
        // missing plugin object counts as a failure, like a refusal.
        showAfterVideoWatched = true;
        if (ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.offline_earnings) != true)
            VideoAdCancelOrFail();
    }
}

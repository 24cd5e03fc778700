/*
 * Decides when the rating board may appear, shows it, and leads back to the board that was open
 * before. Init lays remote values over the component's own settings; CanShowRateMe combines them
 * with the attempt counter, the saved Rated flag and a static request that skips the schedule. On
 * start, ShowIfQueued opens the board if GameManager.PopupType asks for it. The buttons all go
 * through HideRateMeBoard, and Close and Rate Us also set Rated.
 */
using Hangtime.Game.Utils;
using static Hangtime.Game.Utils.RemoteValueController;

namespace Hangtime.Game;

/// <summary>Asks the player, now and then after a run, to rate the game.</summary>
public sealed class RateMeController : VorlanSingleton<RateMeController>
{
    private const string RATE_ENABLED = "_GAME_RATE_ME_ENABLED";
    private const string SHOW_WITH_STARS = "_GAME_RATE_ME_WITH_STARS";
    private const string FIRST_ATTEMPT_INTERVAL = "_GAME_RATE_ME_FIRST_ATTEMPT";
    private const string SHOW_ATTEMPT_INTERVAL = "_GAME_RATE_ME_ATTEMPT_INTERVAL";
    private const string RATE_ONLY_ON_WIN = "_GAME_RATE_ME_ONLY_ON_WIN";
    /// <summary>
    /// As the first attempt, this switches the schedule off; a forced request still passes.
    /// </summary>
    private const int Never = -1;
    private const float MenuSettleSeconds = 0.12f;

    /// <summary>
    /// Static, so a request outlives the component that took it; ChooseForm clears it once the
    /// board shows.
    /// </summary>
    private static bool forceShowRateMe;

    public SceneObject[] rateMeWithStars = [];
    public SceneObject[] rateMeWithoutStars = [];
    public bool ENABLE_RATE_ME;
    public int FIRST_RATE_ME_POPUP_ATTEMPT = 10;
    public int RATE_ME_POPUP_ATTEMPT_INTERVAL = 15;
    public bool SHOW_RATE_POPUP_WITH_STARS;
    public bool SHOW_ONLY_ON_WIN;

    private BoardManager.Board boardToBack;

    public bool Rated
    {
        get => App.Settings.GetInt("rated") == 1;
        set => App.Settings.SetInt("rated", value ? 1 : 0);
    }

    public void Init()
    {
        // Each field is its own default, so a key without a remote value keeps the component's
        // setting.
        ENABLE_RATE_ME = GetParameter(RATE_ENABLED, ENABLE_RATE_ME);
        SHOW_RATE_POPUP_WITH_STARS = GetParameter(SHOW_WITH_STARS, SHOW_RATE_POPUP_WITH_STARS);
        FIRST_RATE_ME_POPUP_ATTEMPT = GetParameter(FIRST_ATTEMPT_INTERVAL, FIRST_RATE_ME_POPUP_ATTEMPT);
        RATE_ME_POPUP_ATTEMPT_INTERVAL = GetParameter(SHOW_ATTEMPT_INTERVAL, RATE_ME_POPUP_ATTEMPT_INTERVAL);
        SHOW_ONLY_ON_WIN = GetParameter(RATE_ONLY_ON_WIN, SHOW_ONLY_ON_WIN);
    }

    public bool CanShowRateMe()
    {
        if (MultiProjectTypeConfig.ItsChineseBuild || GameTutorial.IsAnyTutorialEnabled || !ENABLE_RATE_ME || ZvPluginsBinding.isInReview || Rated)
            return false;
        // A forced request skips the schedule but not the conditions above. With SHOW_ONLY_ON_WIN
        // the attempt count is ignored and a forced request is the only way in.
        return forceShowRateMe || (!SHOW_ONLY_ON_WIN && IsScheduledAfter(GameManager.Instance!.AttemptsCounter));
    }

    /// <summary>
    /// Has an effect only with SHOW_ONLY_ON_WIN, and does not withdraw an earlier request.
    /// </summary>
    public void TryForceRateMeOnNextAttempt() => forceShowRateMe |= SHOW_ONLY_ON_WIN;

    public void ShowRateMeBoard()
    {
        boardToBack = BoardManager.Instance!.CurrentBoard;
        BoardManager.Instance.ShowBoard(BoardManager.Board.rateMe);
    }

    public void HideRateMeBoard()
    {
        GameManager.PopupTypeShowed(GameManager.PopupTypeEnum.RateMe);
        // If the rating board was opened over itself, going back would show it again, so that case
        // leads to the menu board, as does waitForPM.
        BoardManager.Instance!.ShowBoard(boardToBack is BoardManager.Board.waitForPM or BoardManager.Board.rateMe ? GameManager.MenuBoard : boardToBack);
    }

    public void ButtonLater()
    {
        SfxManager.Click();
        HideRateMeBoard();
    }

    public void ButtonClose()
    {
        // Closing counts as an answer: Rated then keeps CanShowRateMe false, whereas Later leaves
        // the schedule running.
        ButtonLater();
        Rated = true;
    }

    public void ButtonRateUs()
    {
        SfxManager.Click();
        ZvPluginsBinding.Instance?.DisplayAppReviewPage();
        HideRateMeBoard();
        Rated = true;
    }

    protected override void OnStart()
    {
        BoardManager.Instance?.OnBoardShow += ChooseForm;
        ZvPluginsBinding.WhenReady(this, Init);
        StartRoutine(ShowIfQueued());
    }

    private bool IsScheduledAfter(int runs)
    {
        // With a first attempt of 10 and an interval of 15, runs 10, 25 and 40 qualify. An
        // interval of 0 or less leaves only run 10, and testing it before the remainder avoids a
        // division by zero.
        int sinceFirst = runs - FIRST_RATE_ME_POPUP_ATTEMPT;
        return FIRST_RATE_ME_POPUP_ATTEMPT != Never
            && (sinceFirst == 0 || (sinceFirst > 0 && RATE_ME_POPUP_ATTEMPT_INTERVAL > 0 && sinceFirst % RATE_ME_POPUP_ATTEMPT_INTERVAL == 0));
    }

    private IEnumerator<Wait> ShowIfQueued()
    {
        yield return Wait.RealSeconds(MenuSettleSeconds);
        if (GameManager.PopupType != GameManager.PopupTypeEnum.RateMe)
            yield break;
        while (MysteryBoxPanel.IsShowed)
            yield return Wait.Frame;

        // A run that began in the meantime is not interrupted; the request stays queued for the next menu.
        if (!GameManager.wasInGameplay)
            ShowRateMeBoard();
    }

    private void ChooseForm(BoardManager.Board board)
    {
        if (board != BoardManager.Board.rateMe)
            return;
        // Being shown uses up the forced request, whoever opened the board.
        forceShowRateMe = false;
        rateMeWithStars.SetActive(SHOW_RATE_POPUP_WITH_STARS);
        rateMeWithoutStars.SetActive(!SHOW_RATE_POPUP_WITH_STARS);
    }
}

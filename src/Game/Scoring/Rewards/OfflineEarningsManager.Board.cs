/*
 * Decides when the offline earnings board opens, works out its sums and returns the player to the
 * board before it. Showing a menu board, or coming back from a pause, starts an Attempt, which
 * waits for a video and for other popups before it shows the board. That showing comes back
 * through BoardShown, which calls FillBoard; the buttons in the other half of the class then end
 * in Close. Both halves share the attempt routine, the stored LeftAt and the showAfterVideoWatched
 * flag.
 */
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

// When the board may open, how it is filled and how it closes.
public sealed partial class OfflineEarningsManager
{
    /// <summary>Away long enough, on a board it may cover, and nothing more pressing due.</summary>
    public bool CanShowOfflineEarnings() =>
        !GameTutorial.IsAnyTutorialEnabled && GameManager.PopupType != GameManager.PopupTypeEnum.RateMe
        && LeftAt != 0
        && !ignoreOnBoards.Contains(Current)
        && DebugController.ShowsHud && !DebugController.IsMarketingBuild
        && Now - LeftAt > LeastSecondsAway;

    /// <summary>
    /// Menu boards keep trying until an attempt from the start has led to a showing in this
    /// session; entering play stops a pending attempt, so the board doesn't open over a run.
    /// </summary>
    private void BoardShown(Board board)
    {
        if (board is Board.gamePlay or Board.gamePlayLO)
            attempt?.Stop();
        else if (board == Board.offlineEarnings)
            FillBoard();
        else if (!showedFromStartInThisSession && boardsToCheckingVideo.Contains(Current))
            StartAttempt(fromStart: true);
    }

    private void BoardHidden(Board board)
    {
        if (board == Board.offlineEarnings)
        {
            multiplierIndicator?.StopCounter(false);
            multiplierIndicator?.DisableInputBlockers();
        }
        else if (board != Board.waitForPM)
        {
            // Closing goes back to this board, so the earnings board and the waiting board are
            // kept out of it.
            boardToBack = board;
        }
    }

    private void StartAttempt(bool fromStart)
    {
        if (!CanShowOfflineEarnings())
            return;
        attempt?.Stop();
        attempt = StartRoutine(Attempt(fromStart));
    }

    /// <summary>The offer is a video, so it waits a little for one to be ready, and for the reward popups to close.</summary>
    private IEnumerator<Wait> Attempt(bool fromStart)
    {
        yield return Wait.EndOfFrame;
        for (int check = 1; ZvPluginsBinding.InScene?.IsVideoAvailable(ZvPluginsBinding.BonusType.offline_earnings) != true; check++)
        {
            // Ten checks have nine one-second waits between them, so an attempt without a video
            // gives up after about nine seconds.
            if (check == VideoChecks)
                yield break;
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }

        yield return Wait.EndOfFrame;
        while (MysteryBoxPanel.IsShowed || FortuneWheelPopup.IsShowed)
            yield return Wait.Frame;
        // Asked again because the board, the due popup or LeftAt may have changed during the
        // waits.
        if (!CanShowOfflineEarnings())
            yield break;
        if (fromStart)
            showedFromStartInThisSession = true;
        BoardManager.Instance?.ShowBoard(Board.offlineEarnings);
    }

    private void FillBoard()
    {
        // After a video request the board keeps the sums already offered, which AddVideoReward
        // pays from; the flag covers one showing.
        if (showAfterVideoWatched)
        {
            showAfterVideoWatched = false;
            return;
        }

        if (GameManager.inGameplay)
            Clock.Scale = 0;
        ResultScreenManager.Instance?.UpdateGetButtonBg();

        float m = CoinsMultiplier;
        long cap = Maths.RoundToInt(m * CapPerMultiplier);
        // The multiplier raises the cap and the bonus, not the rate. With m = 2 and the default
        // rate, an hour away gives 1,000 coins, under the cap of 4,000; the bonus is 2,000 and the
        // total 3,000.
        offlineEarningCoinsValue = (int)Math.Clamp(Maths.RoundToInt(coinsForEachSecond * (Now - LeftAt)), 0, cap);
        offlineEarningBonusCoinsValue = Maths.RoundToInt(m * offlineEarningCoinsValue);
        offlineEarningsTotalCoinsValue = offlineEarningCoinsValue + offlineEarningBonusCoinsValue;
        ShowFigures();
        multiplierIndicator?.StartCounter(offlineEarningsTotalCoinsValue);
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonSlide);
    }

    private void ShowFigures()
    {
        foreach (Text text in rewardTxts)
            text.Value = offlineEarningsTotalCoinsValue.ToString("N0");
        videoRewardTxt?.Value = ((long)currentMultiplier * offlineEarningsTotalCoinsValue).ToString("N0");
        multiplierTxt?.Value = "x" + currentMultiplier;
    }

    private void Close(float delaySeconds)
    {
        BoardManager.Instance?.HideControlls();
        StartRoutine(Closing(delaySeconds));
    }

    private IEnumerator<Wait> Closing(float delaySeconds)
    {
        // Real seconds, since FillBoard may have set Clock.Scale to 0 during a run; the scale is
        // restored below.
        yield return Wait.RealSeconds(delaySeconds);
        if (boardToBack is Board.offlineEarnings or Board.waitForPM or Board.rateMe)
            boardToBack = GameManager.MenuBoard;
        earnedVideoRewardAnim?.Hide();
        BoardManager.Instance?.ShowBoard(boardToBack);
        if (GameManager.inGameplay)
            Clock.Scale = LiveOpsManager.liveOpsTimeScale;
    }
}

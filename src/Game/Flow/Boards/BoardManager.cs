namespace Hangtime.Game;

/// <summary>The screen state machine: exactly one full-screen board is current.</summary>
public sealed class BoardManager : Component
{
    /// <summary>Indexed by <see cref="Board"/>. Every board that is ever shown must have its slot filled.</summary>
    public BoardAnim?[] boards = new BoardAnim?[(int)Board.settings + 1];

    public Board currentBoard = Board.none;

    private Board nextInQueueBoard = Board.none;

    /// <summary>The board that stays on show under the current overlay.</summary>
    private Board coveredBoard = Board.none;

    public event Action<Board>? OnBoardShow;

    public event Action<Board>? OnBoardHide;

    public enum Board
    {
        none = -1,
        playMenu = 0,
        gamePlay = 1,
        resultPage = 2,
        offlineEarnings = 3,
        levelSelect = 4,
        waitForPM = 5,
        rateMe = 6,
        carSelect = 7,
        languages = 8,
        liveOps_playMenu = 9,
        liveOps_resultPage = 10,
        gamePlayLO = 12,
        settings = 13,
    }

    public static BoardManager? Instance => field = field.Alive() ?? Scenes.Find<BoardManager>();

    public Board CurrentBoard => currentBoard;

    public bool CurrentBoardIs(Board board) => currentBoard == board;

    public BoardAnim? GetBoard(Board board) => boards.ElementAtOrDefault((int)board);

    public void ShowBoard(Board newBoard)
    {
        Switch(newBoard);
        while (nextInQueueBoard != Board.none)
        {
            (Board queued, nextInQueueBoard) = (nextInQueueBoard, Board.none);
            Switch(queued);
        }
    }

    /// <summary>Queues one board to follow right after the next switch.</summary>
    public void ShowAsNextBoard(Board nextBoard) => nextInQueueBoard = nextBoard;

    public void HideControlls() => GetBoard(currentBoard)?.HideControls();

    public void HideControlsImmediately() => GetBoard(currentBoard)?.HideControlsImmediately();

    /// <summary>Slides the current board out; it stays the current one.</summary>
    public void HideBoard() => GetBoard(currentBoard)?.Hide();

    /// <summary>With the HUD switched off for filming, a run has no boards and the menu keeps only its fades and objects.</summary>
    private static void Reveal(Board board, BoardAnim anim)
    {
        if (DebugController.ShowsHud || board is not (Board.gamePlay or Board.resultPage))
            anim.Show();
        if (DebugController.ShowsHud || board != Board.playMenu)
            return;
        anim.HideControls();
        Array.ForEach(anim.guiRectAnims, panel => panel.HideImmediately());
    }

    /// <summary>
    /// From its start to its result a run owns the screen: a list, a card or the menu shown over it would leave the
    /// run going on, or frozen by the hand, behind it with no way back.
    /// </summary>
    private static bool MayShowNow(Board board) =>
        !GameManager.inGameplay || board is Board.gamePlay or Board.gamePlayLO or Board.resultPage or Board.liveOps_resultPage;

    private void Switch(Board newBoard)
    {
        if (!MayShowNow(newBoard))
            return;
        BoardAnim? incoming = GetBoard(newBoard);
        BoardAnim? outgoing = GetBoard(currentBoard);
        if (outgoing is not null && (outgoing.dontHideOther || incoming is not { dontHideOther: true }))
            outgoing.Hide();

        // Leaving an overlay for a board other than the one under it, such as the menu after a video asked for in a list, takes that one away too.
        bool toOverlay = incoming is { dontHideOther: true };
        if (outgoing is { dontHideOther: true } && !toOverlay && coveredBoard != newBoard)
            GetBoard(coveredBoard)?.Hide();
        coveredBoard = !toOverlay ? Board.none : outgoing is { dontHideOther: true } ? coveredBoard : currentBoard;
        OnBoardHide?.Invoke(currentBoard);
        currentBoard = newBoard;
        if (incoming is not null)
            Reveal(newBoard, incoming);
        OnBoardShow?.Invoke(newBoard);
        if (currentBoard == Board.playMenu)
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonSlide);
    }
}

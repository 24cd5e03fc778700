/*
 * Handles taps on the level list and remembers which menu the list returns to. A tap on an open or
 * lent level picks it, closes the board and loads its scene; HandleBoardShow, subscribed in
 * OnStart, refreshes the return board and ends loans.
 */
namespace Hangtime.Game;

public sealed partial class LevelSelectController
{
    private BoardManager.Board boardToBack = BoardManager.Board.playMenu;

    public void ShowBoard() => BoardManager.Instance?.ShowBoard(BoardManager.Board.levelSelect);

    public void HideBoard() => BoardManager.Instance?.ShowBoard(boardToBack);

    public void ButtonLevel(int levelIndex)
    {
        bool lent = IsLevelUnlockedTemporary(levelIndex);
        if (!lent && !IsLevelUnlocked(levelIndex))
            return;
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonDown);
        // A lent level sets only triedPrefsID, leaving the stored selection and TotalLevelID
        // alone, which SetCurrentLevel may write.
        if (lent)
            triedPrefsID = levelParameters[levelIndex].prefsID;
        else
            SetCurrentLevel(levelIndex);
        CloseBoardAndLoad();
    }

    public void ButtonBack()
    {
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonDown);
        HideBoard();
    }

    private void CloseBoardAndLoad()
    {
        HideBoard();
        LoadCurrentLevel();
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        // The loan lasts until the gamePlay board shows.
        if (board == BoardManager.Board.gamePlay)
            videoTryAvailable.Remove(CurrentSelectedLevelIndex);
        else if (board == BoardManager.Board.levelSelect)
            boardToBack = GameManager.liveOps ? BoardManager.Board.liveOps_playMenu : BoardManager.Board.playMenu;
    }
}

/*
 * Asks the BoardManager for boardToChange when ChangeState is called, and does nothing, not even a
 * sound, without a manager or when that board is already current.
 */
namespace Hangtime.Game;

/// <summary>A control that switches to a fixed board.</summary>
public sealed class GameStateChanger : Component
{
    public BoardManager.Board boardToChange;
    public bool playSound = true;
    public SfxManager.ClipType soundClip = SfxManager.ClipType.buttonDown;

    public void ChangeState()
    {
        if (BoardManager.Instance is not { } boards || boards.CurrentBoardIs(boardToChange))
            return;
        if (playSound)
            SfxManager.Instance?.PlaySound(soundClip);
        boards.ShowBoard(boardToChange);
    }
}

namespace Hangtime.Game;

/// <summary>A slide that several boards share, such as the wallet.</summary>
public sealed class CommonBoardElement : Component
{
    public BoardManager.Board[] showOnBoards = [];

    /// <summary>When above 0, the element stays away until that many runs have been played.</summary>
    public int showFromGameAttempts = -1;

    public bool useEndAttempts = true;

    private GuiRectAnim myAnim = null!;

    private bool IsTooEarly =>
        showFromGameAttempts > 0
        && GameManager.Instance is { } game
        && (useEndAttempts ? game.AttemptsEndCounter : game.AttemptsCounter) < showFromGameAttempts;

    protected override void OnStart()
    {
        myAnim = Owner.Require<GuiRectAnim>();
        if (IsTooEarly || BoardManager.Instance is not { } boards)
        {
            myAnim.Hide();
            return;
        }

        boards.OnBoardShow += Follow;
        Follow(boards.CurrentBoard);
    }

    protected override void OnDestroy() => BoardManager.Instance?.OnBoardShow -= Follow;

    private void Follow(BoardManager.Board board)
    {
        if (DebugController.ShowsHud && Array.IndexOf(showOnBoards, board) >= 0)
            myAnim.Show();
        else
            myAnim.Hide();
    }
}

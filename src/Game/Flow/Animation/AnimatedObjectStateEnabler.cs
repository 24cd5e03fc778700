/*
 * Listens for board changes and turns each into a start or a wind-down of a set of tweens.
 * OnBoardShow compares the board with the list and calls DoEnable or DoDisable, which can also be
 * called directly. isEnabledState makes repeated requests for the same state do nothing, and a
 * delay postpones the wind-down through pendingDisable.
 */
namespace Hangtime.Game;

/// <summary>Plays tweens on some boards, and winds them down on all others.</summary>
public sealed class AnimatedObjectStateEnabler : Component
{
    /// <summary>
    /// End speeds below this are not applied, which covers the default of -1 and also 0.
    /// </summary>
    private const float Unset = 0.0001f;

    public bool runAtAwake;
    public bool playOnlyOnce;
    public bool reverseEnableListBoardAction;
    public List<BoardManager.Board> enableOnBoards = [];

    /// <summary>When empty, every active tween at or below this object.</summary>
    public AnimatedObject[] anims = [];

    public float disableDelay;
    public bool disableLoop;
    public float endAnimSpeedValue = -1;
    public float endAnimSpeedMultiplier = -1;
    public bool useReverseAnimations;
    public bool disableAnim;
    public bool setToStartPos;
    public bool setToEndPos;

    /// <summary>
    /// Null until the first request, so a wind-down also runs when nothing was enabled before.
    /// </summary>
    private bool? isEnabledState;
    private Routine? pendingDisable;

    public void DoEnable()
    {
        if (isEnabledState == true)
            return;
        isEnabledState = true;
        foreach (AnimatedObject anim in anims)
        {
            // Enable initialises the tween itself, so it can come before the owner is switched on.
            anim.Enable();
            anim.Owner.Active = true;
        }
    }

    public void DoDisable() => DoDisable(0);

    public void DoDisable(float delay)
    {
        if (playOnlyOnce)
            StopListening();
        // A new request replaces the waiting one, so the delay starts again. When it runs out, the
        // call returns with delay 0 and takes the other branch.
        pendingDisable?.Stop();
        if (delay >= Unset)
        {
            pendingDisable = CallAfter(Wait.Seconds(delay), DoDisable);
        }
        else if (isEnabledState != false)
        {
            isEnabledState = false;
            Array.ForEach(anims, WindDown);
        }
    }

    protected override void OnCreate()
    {
        if (anims.Length == 0)
            anims = [.. Owner.GetAllInChildren<AnimatedObject>()];
        // Without a board manager nothing is subscribed, but anims is already filled for direct
        // calls.
        if (BoardManager.Instance is not { } boards)
            return;
        boards.OnBoardShow += OnBoardShow;
        if (runAtAwake)
            OnBoardShow(boards.CurrentBoard);
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening() => BoardManager.Instance?.OnBoardShow -= OnBoardShow;

    private void OnBoardShow(BoardManager.Board board)
    {
        // The flag inverts the match: a listed board enables when it is false and disables when it
        // is true.
        if (enableOnBoards.Contains(board) != reverseEnableListBoardAction)
            DoEnable();
        else
            DoDisable(disableDelay);
    }

    /// <summary>
    /// The steps build on each other. A speed value of 2 with a multiplier of 0.5 gives 1,
    /// disableAnim stops a reversal just begun, and the end position wins if both positions are
    /// set.
    /// </summary>
    private void WindDown(AnimatedObject anim)
    {
        if (disableLoop)
            anim.DisableLoop();
        if (endAnimSpeedValue >= Unset)
            anim.Speed = endAnimSpeedValue;
        if (endAnimSpeedMultiplier >= Unset)
            anim.Speed *= endAnimSpeedMultiplier;
        if (useReverseAnimations)
            anim.EnableRewers();
        if (disableAnim)
            anim.Disable();
        if (setToStartPos)
            anim.SetStartPosition();
        if (setToEndPos)
            anim.SetEndPosition();
    }
}

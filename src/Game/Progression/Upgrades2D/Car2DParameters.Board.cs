/*
 * Draws the engine and earnings buttons and keeps them in step with the wallet, the cached videos
 * and the board on show. UpdateBoard sets the levels, decides which button may offer a video and
 * passes each to Offer for its state and price. OnCreate and OnStart attach the handlers and
 * OnDestroy detaches them. The wallet handler goes earlier, when a run starts, and listensToWallet
 * records whether it is still attached.
 */
using static Hangtime.Game.ZvPluginsBinding;

namespace Hangtime.Game;

// The two buttons of the play menu. Each offers its level for coins, or for a video where the coins do not reach.
public sealed partial class Car2DParameters
{
    public HitPointAnim? levelUpAnim;
    public UpgradeButton? engineUpgradeButton;
    public UpgradeButton? earningsUpgradeButton;

    /// <summary>
    /// Coming back to the play menu from one of these leaves the buttons alone, so a random video
    /// offer does not change in between.
    /// </summary>
    private static readonly BoardManager.Board[] ignoreUpdateBoardList =
        [BoardManager.Board.offlineEarnings, BoardManager.Board.rateMe, BoardManager.Board.waitForPM];

    private BoardAnim? menuPlayBoard;
    /// <summary>
    /// Index 0 is the engine and index 1 the earnings; UpdateBoard replaces the array on each call.
    /// </summary>
    private bool[] videoAdMask = [false, false];
    private BoardManager.Board lastBoard = BoardManager.Board.none;
    private bool listensToWallet;

    public void UpdateBoard()
    {
        // The engine button shows the count for this game level, while its price below follows the
        // total level.
        engineUpgradeButton?.SetLevel(engineUpgradeIndexPerLevel, afterButtonDown: false);
        earningsUpgradeButton?.SetLevel(offlineEarningUpgradeIndex, afterButtonDown: false);
        int enginePrice = GetPrice(engineUpgradeIndex), bonusPrice = GetPrice(offlineEarningUpgradeIndex);
        // Both offers start as false, so no video is offered while the plugins are not ready or
        // there is no wallet.
        videoAdMask = [false, false];
        if (ZvPluginsBinding.IsReady && CoinsManager.Instance is { } wallet && ZvPluginsBinding.Instance is { } binding)
        {
            videoAdMask[0] = !wallet.HasCoins(enginePrice) && binding.IsVideoAvailable(BonusType.upgrade_engine);
            videoAdMask[1] = !wallet.HasCoins(bonusPrice) && binding.IsVideoAvailable(BonusType.upgrade_bonus);
            // When both qualify, one is dropped at random unless the remote setting allows both: a
            // draw of 0 drops the earnings offer, anything else the engine's.
            if (videoAdMask[0] && videoAdMask[1] && !Utils.RemoteValueController.GetParameter("_GAME_FORCE_UPGRADE_FOR_VIDEO", false))
                videoAdMask[Chance.Range(0, 2) == 0 ? 1 : 0] = false;
        }

        Offer(engineUpgradeButton, enginePrice, videoAdMask[0]);
        Offer(earningsUpgradeButton, bonusPrice, videoAdMask[1]);
    }

    public void AllVideoOnMenuPlayAreCached() => UpdateBoard();

    public void InitializationEvent() => UpdateBoard();

    public void HandleBoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.playMenu)
        {
            // With a tutorial in the scene the player must have ended at least two attempts;
            // otherwise one counted attempt is enough. A missing GameManager counts as none, which
            // hides the controls.
            bool played = GameTutorial.IsTutorialOnScene
                ? (GameManager.Instance?.AttemptsEndCounter ?? 0) > 1
                : (GameManager.Instance?.AttemptsCounter ?? 0) != 0;
            if (played)
            {
                if (!ignoreUpdateBoardList.Contains(lastBoard))
                    UpdateBoard();
            }
            else if (BoardManager.Instance?.CurrentBoardIs(BoardManager.Board.playMenu) ?? false)
            {
                BoardManager.Instance.HideControlls();
            }
        }
        else if (board is BoardManager.Board.gamePlay or BoardManager.Board.gamePlayLO)
        {
            // Coins earned during the run should not redraw a menu that is not on show.
            StopListeningToWallet();
        }

        // Stored after the checks above, which need the previous board.
        lastBoard = board;
    }

    public void HandleBoardHide(BoardManager.Board board)
    {
    }

    /// <summary>
    /// Only a gain on the play menu redraws, and not while a button's upgrade animation is running,
    /// which the redraw would disturb.
    /// </summary>
    public void CoinsChanged(uint oldCoins, uint newCoins)
    {
        bool animating = engineUpgradeButton?.upgradeAnim is { isAnimating: true } || earningsUpgradeButton?.upgradeAnim is { isAnimating: true };
        if (!animating && newCoins > oldCoins && (BoardManager.Instance?.CurrentBoardIs(BoardManager.Board.playMenu) ?? false))
            UpdateBoard();
    }

    protected override void OnCreate()
    {
        engineUpgradeButton?.OnButtonAction += EngineUpgradeButtonAction;
        earningsUpgradeButton?.OnButtonAction += OfflineEarningsUpgradeButtonAction;
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow += HandleBoardShow;
            boards.OnBoardHide += HandleBoardHide;
        }

        CoinsManager.CoinsChangedEvent += CoinsChanged;
        listensToWallet = true;
    }

    protected override void OnStart()
    {
        // Kept in a field so that OnDestroy detaches from this same board without asking
        // BoardManager for it again.
        menuPlayBoard = BoardManager.Instance?.GetBoard(BoardManager.Board.playMenu);
        menuPlayBoard?.AllVideoOnBoardAreCached += AllVideoOnMenuPlayAreCached;
        UpdateBoard();
    }

    protected override void OnDestroy()
    {
        StopListeningToWallet();
        engineUpgradeButton?.OnButtonAction -= EngineUpgradeButtonAction;
        earningsUpgradeButton?.OnButtonAction -= OfflineEarningsUpgradeButtonAction;
        menuPlayBoard?.AllVideoOnBoardAreCached -= AllVideoOnMenuPlayAreCached;
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow -= HandleBoardShow;
            boards.OnBoardHide -= HandleBoardHide;
        }
    }

    private static void Offer(UpgradeButton? button, int price, bool forVideo)
    {
        if (button is null)
            return;
        bool canPay = CoinsManager.Instance?.HasCoins(price) ?? false;
        // Coins win over a video. A player with 50 coins facing a price of 80 gets the video state
        // if one is offered, and otherwise the coin state in gray.
        if (canPay || !forVideo)
        {
            button.SetState(UpgradeButton.State.forCoins);
            button.SetGray(!canPay);
        }
        else
        {
            button.SetState(UpgradeButton.State.forVideo);
            button.SetGray(false);
        }

        button.SetPrice(price);
    }

    /// <summary>
    /// May be called twice, at the start of a run and again from OnDestroy; the flag makes the
    /// second call do nothing.
    /// </summary>
    private void StopListeningToWallet()
    {
        if (listensToWallet)
            CoinsManager.CoinsChangedEvent -= CoinsChanged;
        listensToWallet = false;
    }
}

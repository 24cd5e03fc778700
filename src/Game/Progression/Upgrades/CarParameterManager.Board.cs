/*
 * Redraws the three upgrade buttons and decides when that happens. UpdateBoard picks the video
 * offers, then sends each track through Redraw, which shows the level as new or as already owned
 * and ends in ShowOffer with price and state. Showing the play menu, gaining coins, cached videos
 * and level changes lead there. Drawing also writes: ShowNewLevel stores the track's highest
 * level, so UpdateBoard is more than a display step.
 */
namespace Hangtime.Game;

// The upgrade board of the play menu. An edition that sells no upgrades leaves the buttons out.
public sealed partial class CarParameterManager
{
    private const int NoButton = -1;

    public UpgradeButton? engineUpgradeButton;
    public UpgradeButton? tiresUpgradeButton;
    public UpgradeButton? offlineEarningsUpgradeButton;
    public Text? engineVal;
    public Text? tiresVal;
    public Text? offlineEarningVal;
    public HitPointAnim? levelUpAnim;

    /// <summary>From this level on, as the button counts them, engine and boost can be turned down and up again.</summary>
    public int downgradeFromLevelIndex = 50;

    private bool firstUpdateBoardAfterSceneLoad = true;
    private BoardManager.Board lastBoard = BoardManager.Board.none;

    /// <summary>A newcomer's first screen is only the ramp and the invitation to drive.</summary>
    private static bool HidesBoardFromNewcomer =>
        GameManager.Instance is { } game && (game.AttemptsCounter == 0 || (Edition.Current is Norvessa && game.AttemptsPerLevel == 0));

    private static bool IsOnPlayMenu =>
        BoardManager.Instance?.CurrentBoard is BoardManager.Board.playMenu or BoardManager.Board.liveOps_playMenu;

    /// <param name="buttonDownIndex">The track that has just changed (engine 0, boost 1, coin bonus 2), or -1.</param>
    public void UpdateBoard(int buttonDownIndex)
    {
        // Must come before the redraws, because ShowOffer reads the videoAdMask that this call
        // fills.
        ChooseVideoOffers(buttonDownIndex);
        Redraw(engine, engineUpgradeButton, engineVal, buttonDownIndex == EngineButton);
        Redraw(boost, tiresUpgradeButton, tiresVal, buttonDownIndex == BoostButton);
        Redraw(bonus, offlineEarningsUpgradeButton, offlineEarningVal, buttonDownIndex == BonusButton);
        // Cleared only after all three redraws, so that engine and boost both get their first full
        // draw.
        firstUpdateBoardAfterSceneLoad = false;
    }

    public void RefreshBoard()
    {
        // Clearing the flag first skips the initial full draw in Redraw; the buttons get only the
        // ordinary update.
        firstUpdateBoardAfterSceneLoad = false;
        UpdateBoard(NoButton);
    }

    private static void Play(SfxManager.ClipType clip) => SfxManager.Instance?.PlaySound(clip);

    /// <summary>
    /// With 70 levels bought in all and 5 of them on this game level, per-level mode shows 5, or 70
    /// when dontResetUpgradeLabel is set.
    /// </summary>
    private int ShownLevel(UpgradeTrack track) => dontResetUpgradeLabel ? track.Level : EffectiveLevel(track);

    private void Redraw(UpgradeTrack track, UpgradeButton? button, Text? number, bool changed)
    {
        int shown = ShownLevel(track);
        number?.Value = shown.ToString();
        if (button is null)
            return;

        if (track.IsTunable && firstUpdateBoardAfterSceneLoad)
        {
            // With Level 40 and Highest 60, SetLevel gets 60, then the label and the chunks are
            // put back to 40. In per-level mode all three get the same number.
            button.SetLevel(useUpgradesPerLevel ? shown : track.Highest, afterButtonDown: false);
            button.SetLevelTxt(shown);
            button.SetLevelChunks(shown);
        }

        // With Highest at 60, level 61 is new and level 59 is merely owned. The coin bonus cannot
        // be lowered, and per-level counting has no owned levels to return to, so both take the
        // first branch.
        if (!track.IsTunable || useUpgradesPerLevel || track.Level > track.Highest)
            ShowNewLevel(track, button, changed);
        else
            ShowOwnedLevel(track, button, changed);
        ShowOffer(track, button);
    }

    private void ShowNewLevel(UpgradeTrack track, UpgradeButton button, bool changed)
    {
        // Has to be stored before ShowOffer compares Level with Highest. Once stored, the same
        // level no longer exceeds Highest on the next redraw.
        if (track.IsTunable)
            track.Highest = track.Level;
        button.SetLevel(ShownLevel(track), changed);
        if (!changed)
            return;
        levelUpAnim?.Show(button.notificationPos);
        if (Edition.Current is Quillstar)
            Play(Chance.Value < 0.5f ? SfxManager.ClipType.ticket1 : SfxManager.ClipType.ticket2);
        else
            Play(SfxManager.ClipType.upgrade);
    }

    private void ShowOwnedLevel(UpgradeTrack track, UpgradeButton button, bool changed)
    {
        button.SetLevelTxt(track.Level);
        button.SetLevelChunks(ShownLevel(track));
        if (changed)
            Play(SfxManager.ClipType.buttonDown);
    }

    private void ShowOffer(UpgradeTrack track, UpgradeButton button)
    {
        // The price follows the total level even in per-level mode, so upgrades do not become
        // cheap again on a new game level.
        int price = GetPrice(track.Level);
        bool canPay = CoinsManager.Instance?.HasCoins(price) == true;
        bool forVideo = !canPay && videoAdMask.Contains(track);
        // Stored levels run one behind the button's count: with the default of 50, a Highest of 49
        // is enough.
        if (track.IsTunable && track.Highest >= downgradeFromLevelIndex - 1)
        {
            button.SetState(
                forVideo ? UpgradeButton.State.customizeForVideo : UpgradeButton.State.customizeForCoins,
                symmetric: useUpgradesPerLevel || track.Level < track.Highest);
        }
        else
        {
            button.SetState(forVideo ? UpgradeButton.State.forVideo : UpgradeButton.State.forCoins);
        }

        // Gray means that neither coins nor a video can buy the level. Without a CoinsManager
        // canPay is false and no video is offered, so the button is gray.
        button.SetGray(!canPay && !forVideo, itsFromAnimCor: false);
        button.SetPrice(price);
    }

    private void ConnectBoard()
    {
        engineUpgradeButton?.OnButtonAction += EngineUpgradeButtonAction;
        tiresUpgradeButton?.OnButtonAction += TiresUpgradeButtonAction;
        offlineEarningsUpgradeButton?.OnButtonAction += OfflineEarningsUpgradeButtonAction;
        BoardManager.Instance?.OnBoardShow += HandleBoardShow;
        BoardManager.Instance?.GetBoard(BoardManager.Board.playMenu)?.AllVideoOnBoardAreCached += AllVideoOnMenuPlayAreCached;
        BoardManager.Instance?.GetBoard(BoardManager.Board.liveOps_playMenu)?.AllVideoOnBoardAreCached += AllVideoOnMenuPlayAreCached;
        CoinsManager.CoinsChangedEvent += CoinsChanged;
    }

    private void DisconnectBoard()
    {
        engineUpgradeButton?.OnButtonAction -= EngineUpgradeButtonAction;
        tiresUpgradeButton?.OnButtonAction -= TiresUpgradeButtonAction;
        offlineEarningsUpgradeButton?.OnButtonAction -= OfflineEarningsUpgradeButtonAction;
        BoardManager.Instance?.OnBoardShow -= HandleBoardShow;
        CoinsManager.CoinsChangedEvent -= CoinsChanged;
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        // Coins gained during a run then redraw nothing. DisconnectBoard removes the handler again
        // later, which does nothing if it is already gone.
        if (board is BoardManager.Board.gamePlay or BoardManager.Board.gamePlayLO)
            CoinsManager.CoinsChangedEvent -= CoinsChanged;
        else if (board is BoardManager.Board.playMenu or BoardManager.Board.liveOps_playMenu)
            PlayMenuShown();
        // Stored last, because PlayMenuShown needs the board that was shown before this one.
        lastBoard = board;
    }

    /// <summary>
    /// Coming back from one of the three listed boards leaves the buttons as they were. A redraw
    /// with NoButton would draw the video offers again and could move one to another button.
    /// </summary>
    private void PlayMenuShown()
    {
        if (HidesBoardFromNewcomer && IsOnPlayMenu)
            BoardManager.Instance?.HideControlls();
        else if (lastBoard is not (BoardManager.Board.offlineEarnings or BoardManager.Board.rateMe or BoardManager.Board.waitForPM))
            UpdateBoard(NoButton);
    }

    /// <summary>
    /// Reacts to gains only, since a purchase redraws the board through Change. A redraw is also
    /// held back while a button plays its upgrade animation.
    /// </summary>
    private void CoinsChanged(uint oldCoins, uint newCoins)
    {
        bool levellingUp = engineUpgradeButton is { IsUpgradeAnimationCor: true }
            || tiresUpgradeButton is { IsUpgradeAnimationCor: true }
            || offlineEarningsUpgradeButton is { IsUpgradeAnimationCor: true };
        if (newCoins > oldCoins && !levellingUp && IsOnPlayMenu)
            UpdateBoard(NoButton);
    }
}

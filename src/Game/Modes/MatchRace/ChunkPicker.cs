/*
 * Shows and hides the picker as boards change, and turns its buttons into re-rolls. FirstFrames
 * gathers the race's buttons; after that BoardShow leads to ShowBoard, which spins the race
 * already created or, after an unlock, asks PickNewLevels for a new one. Coins and videos lead to
 * PickNewLevels as well, and it creates the race before the spin copies its pictures. isShowed
 * pairs showing with hiding, and ButtonPlay sends a running spin to its end as play starts.
 */
using Hangtime.Game.Utils;
using BonusType = Hangtime.Game.ZvPluginsBinding.BonusType;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>
/// Before a race its buttons are revealed like a slot machine, each stopping on the type its chunk needs. The same board
/// re-rolls the race for coins or a video, and starts it.
/// </summary>
public sealed partial class ChunkPicker : VorlanSingleton<ChunkPicker>
{
    public const string CoinsButtonStateKey = "_GAME_PICKER_BUTTON_COINS_STATE";
    private const int FewestButtons = 3;
    private const float PriceGrowth = 0.125f;

    public bool COINS_BUTTON_STATE_VALUE = true;

    /// <summary>The picker shows with the play menu too, not only with the level list.</summary>
    public bool showOnMenu;

    public SceneObject? coinsButtonParent, videoButtonParent;
    public Transform? buttonsParent;
    public AnimatedObject? blinkAnim;
    public Text[] priceTexts = [];
    public GuiRectAnim[] panelAnims = [], gameplayAnims = [];
    public int startPrice = 1000;
    public float buttonsAnimTime = 1, buttonsAnimDeltaTime = 0.075f, pitchDelta = 0.01f;

    /// <summary>Set by every unlock: the next showing re-rolls, so that the new type's chunk comes first.</summary>
    public static bool ForceShowPickerAnimation;

    private UiRect? coinsButtonRect, videoButtonRect;
    private Vector2 coinsRectSize;
    private BoardAnim? menuPlayBoard;
    /// <summary>
    /// Re-rolls bought with coins since this picker was created. It isn't stored, so a new picker
    /// begins at the start price.
    /// </summary>
    private int usedPrice;
    private bool isShowed, isPickingAnim, shortAnim, itsLegendaryVideo;
    private CarTypeButton[] buttons = [];
    private Sprite?[] buttonsSprites = [];
    private AnimatedObject?[] buttonsAnims = [];
    private List<Sprite> spritesPool = [];
    private float pitch = 1;
    private bool pitchMark;
    /// <summary>
    /// The board shown before the current one while BoardShow runs; none until a first board has
    /// been shown.
    /// </summary>
    private Board lastBoard = Board.none;
    private bool listening;

    /// <summary>
    /// Grows with the square of the purchases: from the default 1000 it goes to 1125, 1500 and
    /// 2125.
    /// </summary>
    public int CoinsPrice => startPrice + Maths.RoundToInt(startPrice * PriceGrowth * usedPrice * usedPrice);

    public bool IsPickingAnim => isPickingAnim;

    protected override void OnCreate()
    {
        base.OnCreate();
        ForceShowPickerAnimation = false;
        foreach (GuiRectAnim anim in panelAnims.Concat(gameplayAnims))
            anim.HideImmediately();
        // With showOnMenu, listening has to wait until FirstFrames has gathered the buttons,
        // because ShowBoard counts them.
        if (!showOnMenu)
            Listen();
        StartRoutine(FirstFrames());
    }

    protected override void OnDestroy()
    {
        menuPlayBoard?.AllVideoOnBoardAreCached -= VideosCached;
        if (listening && BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow -= BoardShow;
            boards.OnBoardHide -= BoardHide;
        }
    }

    private IEnumerator<Wait> FirstFrames()
    {
        yield return Wait.Frame;
        coinsButtonRect = coinsButtonParent?.Rect;
        // Noted before RefreshButtons can change it, so that the authored size can be put back.
        coinsRectSize = coinsButtonRect?.Size ?? default;
        videoButtonRect = videoButtonParent?.Rect;
        if (ZvPluginsBinding.isInReview)
        {
            menuPlayBoard = BoardManager.Instance?.GetBoard(Board.playMenu);
            menuPlayBoard?.AllVideoOnBoardAreCached += VideosCached;
        }

        blinkAnim?.Owner.Active = false;
        // The buttons are clones made when the first race is created, so they can't be gathered
        // before that.
        yield return Wait.Frame;
        // Cleared a second time, so an unlock during these first frames forces no re-roll.
        ForceShowPickerAnimation = false;
        // includeInactive also finds buttons under a hidden parent, while the test of each
        // button's own flag leaves out the hidden template.
        buttons = buttonsParent is null ? [] : [.. buttonsParent.Owner.GetAllInChildren<CarTypeButton>(includeInactive: true).Where(button => button.Owner.Active)];
        buttonsSprites = new Sprite?[buttons.Length];
        buttonsAnims = [.. buttons.Select(button => button.ButtonImage?.Owner.Get<AnimatedObject>())];
        if (showOnMenu)
        {
            Listen();
            // The current board may have been shown before listening began, so it is handed over
            // by hand.
            if (BoardManager.Instance is { } boards)
                BoardShow(boards.CurrentBoard);
        }
    }

    private void VideosCached()
    {
        // Unsubscribes at the first call, so the buttons are refreshed once for this event.
        menuPlayBoard?.AllVideoOnBoardAreCached -= VideosCached;
        RefreshButtons();
    }

    private void Listen()
    {
        // Keeps the handlers from being added twice. Without a board manager listening stays
        // false, and OnDestroy then has nothing to remove.
        if (listening || BoardManager.Instance is not { } boards)
            return;
        listening = true;
        boards.OnBoardShow += BoardShow;
        boards.OnBoardHide += BoardHide;
    }

    private void BoardShow(Board board)
    {
        if ((board == Board.playMenu && showOnMenu) || board == Board.levelSelect)
            ShowBoard();
        else if (board == Board.gamePlay)
            Array.ForEach(gameplayAnims, anim => anim.Show());
        // Set after ShowBoard has run, since that method needs the board before this one.
        lastBoard = board;
    }

    private void BoardHide(Board board)
    {
        if (isShowed && ((board == Board.playMenu && showOnMenu) || board == Board.levelSelect))
            HideBoard();
    }

    public void ShowBoard()
    {
        if (isShowed)
            return;
        isShowed = true;
        if (showOnMenu)
        {
            // The first board to be shown gets the full spin, and later showings the short one.
            shortAnim = lastBoard != Board.none;
            // Too few buttons for a reveal, so the panels are hidden. isShowed stays true, and a
            // later HideBoard clears it.
            if (buttons.Length < FewestButtons)
            {
                HideParts();
                return;
            }
        }
        else if (buttons.Length < FewestButtons)
        {
            // Without the menu picker there is nothing to choose here, so play starts by itself a
            // moment later.
            CallAfter(Wait.Seconds(1 / 60f), ButtonPlay);
            return;
        }

        Array.ForEach(gameplayAnims, anim => anim.Show());
        Array.ForEach(panelAnims, anim => anim.Show());
        RefreshButtons();
        RefreshPrices();
        if (ForceShowPickerAnimation)
        {
            ForceShowPickerAnimation = false;
            PickNewLevels();
        }
        else
        {
            ShowPickerAnimation();
        }
    }

    public void HideBoard()
    {
        if (!isShowed)
            return;
        isShowed = false;
        HideParts();
    }

    public void RefreshButtons()
    {
        if (coinsButtonParent is null && videoButtonParent is null)
            return;
        // In this mode the coins button is shown at the video button's size in place of that
        // button, and the remote setting isn't asked.
        if (ZvPluginsBinding.isInReview)
        {
            if (coinsButtonParent is null)
                return;
            if (videoButtonRect is not null && coinsButtonRect is not null)
                coinsButtonRect.Size = videoButtonRect.Size;
            videoButtonParent?.Active = false;
            coinsButtonParent.Active = true;
            return;
        }

        if (coinsButtonParent is not null)
        {
            coinsButtonRect?.Size = coinsRectSize;
            // COINS_BUTTON_STATE_VALUE is passed along as the fallback for the remote setting.
            coinsButtonParent.Active = RemoteValueController.GetParameter(CoinsButtonStateKey, COINS_BUTTON_STATE_VALUE);
        }

        videoButtonParent?.Active = true;
    }

    public void RefreshPrices()
    {
        foreach (Text price in priceTexts)
            price.Value = CoinsPrice.ToString("N0");
    }

    public void ButtonCoins()
    {
        if (CoinsManager.Instance is not { } wallet || !wallet.HasCoins(CoinsPrice, showAnimIfFalse: true))
        {
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonInactive);
            return;
        }

        // Read before usedPrice goes up, so the price taken is the one that was checked; at the
        // default start the first re-roll costs 1000 and the next 1125.
        int price = CoinsPrice;
        PickNewLevels();
        if (price >= 0)
            wallet.SpendCoins(price);
        usedPrice++;
        RefreshPrices();
    }

    public void ButtonVideo() => ShowVideo(false);

    public void ButtonLegendaryVideo() => ShowVideo(true);

    public void VideoSucces()
    {
        shortAnim = false;
        PickNewLevels();
    }

    /// <summary>
    /// Leaves the race as it is and starts no spin.
    /// </summary>
    public void VideoFail() => shortAnim = true;

    public void ButtonPlay()
    {
        if (isPickingAnim)
        {
            // Stops the flicking and any end routine at once. isPickingAnim is still true
            // afterwards, which the end routine started next needs in order to set the final
            // pictures.
            StopAllRoutines();
            StartRoutine(PickerAnimationEndCor());
        }

        GameManager.Instance?.StartGameplay();
    }

    public void PickNewLevels()
    {
        if (blinkAnim is not null)
        {
            blinkAnim.Owner.Active = true;
            blinkAnim.Enable();
        }

        // A new race gets the full spin, even if the last showing was short.
        shortAnim = false;
        // Has to come before the spin, which copies AvailableCarSprites in its first step and
        // would otherwise reveal the old race.
        CarTypeController.Instance?.CreateLevel(itsLegendaryVideo);
        ShowPickerAnimation();
    }

    private void ShowVideo(bool legendary)
    {
        // Kept until the answer comes, because VideoSucces isn't told which button asked.
        itsLegendaryVideo = legendary;

        // A request the ad binding ignores gets no answer; it is a failed video.
        if (ZvPluginsBinding.InScene?.ShowVideo(BonusType.chunk_picker) != true)
            VideoFail();
    }

    private void HideParts()
    {
        Array.ForEach(gameplayAnims, anim => anim.Hide());
        Array.ForEach(panelAnims, anim => anim.Hide());
    }
}

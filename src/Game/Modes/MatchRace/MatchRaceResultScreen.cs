/*
 * Adds up a race's coins and works out the outcome when the result board is shown. OnStart hides
 * the page's parts and subscribes to the board events. The first BoardShow runs ShowResultPage,
 * which reads CarTypeController, fixes the totals and starts the board animation; later ones bring
 * back the parts and buttons that still apply. Coins must be added before that first showing,
 * since ShowResultPage multiplies coinsTotal in place. The video and collect handlers work on the
 * same totals, flags and routines.
 */
using Hangtime.Game.Utils.Localizations;
using Hangtime.Game.Utils;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>
/// The race's result page: won or lost, the bar towards the next vehicle type, the race's coins times its perfect run,
/// and two videos, one for more progress and one for more coins. Collecting starts the next race.
/// </summary>
public sealed partial class MatchRaceResultScreen : Component
{
    public const string CollectDelayKey = "_GAME_RESULT_COLLECT_DELAY";

    public float COLLECT_BUTTON_DELAY_DEFAULT = 0.75f;
    public MultiplierIndicator? multiplierIndicator;
    public GuiRectAnim[] panelAnims = [];
    public SceneObject[] victoryObjects = [];
    public SceneObject? gameOverObject;

    /// <summary>Of the bar, per second.</summary>
    public float unlockImageButtonSpeed = 0.4f;

    public Image? unlockImageButton, unlockImageButtonBackground, unlockImageButtonOutline;
    public Text? unlockImageText;
    public GuiRectAnim? unlockImageAnim;
    public AnimatedObject[] unlockImageDoneAnims = [];

    /// <summary>One for each multiplier from X1 up; the last serves every higher one.</summary>
    public SceneObject[] rewardMultiplierObjects = [];

    public Text? rewardMultiplierTxt;
    public Text[] rewardTxts = [];
    public GuiRectAnim? rewardAnim, totalRewardAnim;
    public Text[] getButtonTxts = [];
    public GuiRectAnim? getButtonAnim, continueButtonAnim, videoButtonAnim, videoAdRewardAnim;
    public GuiRectAnim? coinsVideoButtonAnim, coinsVideoAdRewardAnim;
    public Text? coinsVideoRewardTxt, coinsVideoMultiplierTxt, coinsEarnedVideoRewardTxt;

    private static MatchRaceResultScreen? instance;
    private int coinsTotal;
    private int rewardMultiplier = -1;
    private int coinsCurrentVideoMultiplier = -1;
    private int coinsTotalVideoReward;
    /// <summary>
    /// Set by ShowResultPage and cleared by the first payment of the race's coins, whether from the
    /// collect button or the coin video.
    /// </summary>
    private bool needToAddResultCoins;
    private bool videoAdWasUsed, coinsVideoAdWasUsed;
    private float currentLevelProgress, addLevelProgress;
    private bool itsVictory, canUnlockAnyCar, wasUnlockedCar;
    private bool showBoardAnimOnlyOnce;
    private Routine? boardRoutine, multiplierRoutine, barRoutine;

    /// <summary>Found once and kept; a page destroyed with the last race reads as absent, and the new one is found.</summary>
    public static MatchRaceResultScreen? Instance => instance = instance.Alive() ?? Scenes.Find<MatchRaceResultScreen>();

    public int CurrentLevel { get; private set; }

    public int CoinsTotal => coinsTotal;

    /// <summary>
    /// Adds to the sum that ShowResultPage later multiplies. The sign is dropped, so -50 adds 50,
    /// and with no page in the scene the coins are not counted.
    /// </summary>
    public static void AddEarnedCoins(int value)
    {
        if (Instance is { } page)
            page.coinsTotal += Math.Abs(value);
    }

    protected override void OnCreate()
    {
        foreach (GuiRectAnim panel in panelAnims)
        {
            panel.disableObjectOnHide = true;
            panel.HideImmediately();
        }
    }

    protected override void OnStart()
    {
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow += BoardShow;
            boards.OnBoardHide += BoardHide;
        }

        getButtonAnim?.HideImmediately();
        continueButtonAnim?.HideImmediately();
        videoAdRewardAnim?.HideImmediately();
        unlockImageAnim?.HideImmediately();
        rewardAnim?.HideImmediately();
        totalRewardAnim?.HideImmediately();
        // Lets the first showing of the result board run the full calculation. Running it again
        // would multiply coinsTotal a second time.
        showBoardAnimOnlyOnce = true;
    }

    /// <summary>
    /// Mirrors the subscriptions in OnStart; a board manager that outlives the page would otherwise
    /// go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow -= BoardShow;
            boards.OnBoardHide -= BoardHide;
        }
    }

    /// <summary>
    /// The progress video is offered after a win, while a vehicle is left to unlock and this race's
    /// gain has not already filled the bar.
    /// </summary>
    private bool OffersProgressVideo => videoButtonAnim is not null && itsVictory && canUnlockAnyCar && !wasUnlockedCar;

    private void BoardShow(Board board)
    {
        if (board != Board.resultPage)
            return;
        if (showBoardAnimOnlyOnce)
        {
            showBoardAnimOnlyOnce = false;
            ShowResultPage();
            return;
        }

        // The board has come back, so the totals stand and the buttons follow the videos used so
        // far: after the coin video, continue takes the place of collect.
        unlockImageAnim?.Show();
        rewardAnim?.Show();
        totalRewardAnim?.Show();
        if (OffersProgressVideo)
        {
            if (videoAdWasUsed)
                videoButtonAnim!.Hide();
            else
                Slide(videoButtonAnim!);
        }

        if (coinsVideoAdWasUsed)
        {
            getButtonAnim?.Hide();
            coinsVideoButtonAnim?.Hide();
            continueButtonAnim?.Show();
            coinsVideoAdRewardAnim?.Show();
        }
        else
        {
            getButtonAnim?.Show();
            coinsVideoButtonAnim?.Show();
            continueButtonAnim?.Hide();
        }

        SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonSlide);
    }

    private void BoardHide(Board board)
    {
        if (board != Board.resultPage)
            return;
        HideResultPage();
    }

    public void HideResultPage()
    {
        videoButtonAnim?.Hide();
        videoAdRewardAnim?.Hide();
        coinsVideoButtonAnim?.Hide();
        coinsVideoAdRewardAnim?.Hide();
        getButtonAnim?.Hide();
        continueButtonAnim?.Hide();
    }

    public void ShowResultPage()
    {
        needToAddResultCoins = true;
        CarTypeController? race = CarTypeController.Instance;
        itsVictory = race?.ItsVictory ?? false;
        canUnlockAnyCar = race?.CanUnlockAnyCar() ?? false;
        CurrentLevel = race?.CurrentLevel ?? 0;
        currentLevelProgress = race?.CurrentProgress_0_1 ?? 0;
        addLevelProgress = CarTypeController.AddLevelProgress_0_1(CurrentLevel);
        // A full bar is 1: progress of 0.75 with a gain of 0.25 counts as unlocked, 0.5 with 0.25
        // does not. This must use the progress from before the gain is stored below, or the gain
        // would count twice.
        wasUnlockedCar = currentLevelProgress + addLevelProgress >= 1;
        UpdateNextLevelButtonSprite();
        ShowBar(currentLevelProgress);
        foreach (SceneObject shown in victoryObjects)
            shown.Active = itsVictory;
        gameOverObject?.Active = !itsVictory;
        // The gain is stored at once, without waiting for any animation. currentLevelProgress
        // keeps the old value, which the bar has just been drawn from.
        if (itsVictory && canUnlockAnyCar && race is not null)
            race.CurrentProgress_0_1 = currentLevelProgress + addLevelProgress;
        // Written before the multiplication, so these texts show the coins as earned, while the
        // collect button's texts below show the product.
        foreach (Text reward in rewardTxts)
            reward.Value = $"{coinsTotal:N0}";

        int perfects = race?.CurrentPerfects ?? 1;
        // With 120 coins, 3 perfects give X3 and 360 coins, and the video offers X3 of that, 1080.
        // With 0 or 1 perfects the coins stay at 120 and the video offers X2, 240. A missing
        // controller counts as 1 perfect.
        rewardMultiplier = perfects >= 2 ? perfects : 1;
        coinsTotal *= rewardMultiplier;
        rewardMultiplierTxt?.Value = $"X{rewardMultiplier}";
        ShowMultiplierObject(rewardMultiplier);

        coinsCurrentVideoMultiplier = perfects >= 3 ? perfects : 2;
        coinsTotalVideoReward = coinsTotal * coinsCurrentVideoMultiplier;
        WriteCoinsVideo();
        foreach (Text text in getButtonTxts)
            text.Value = $"{coinsTotal:N0}";
        boardRoutine?.Stop();
        boardRoutine = StartRoutine(BoardAnimation());
    }

    /// <summary>
    /// Works from coinsTotal after the perfect run's multiplier, so the two multipliers compound.
    /// An unchanged value returns early, as the reward and its texts already match it.
    /// </summary>
    public void SetCoinsVideoMultiplier(int multiplier)
    {
        if (multiplier == coinsCurrentVideoMultiplier)
            return;
        coinsCurrentVideoMultiplier = multiplier;
        coinsTotalVideoReward = multiplier * coinsTotal;
        WriteCoinsVideo();
    }

    public void UpdateNextLevelButtonSprite()
    {
        Sprite? next = CarTypeController.Instance?.GetNextCarSprite();
        foreach (Image? image in new[] { unlockImageButton, unlockImageButtonBackground, unlockImageButtonOutline })
            image?.Sprite = next;
    }

    private void ShowMultiplierObject(int multiplier)
    {
        if (rewardMultiplierObjects.Length == 0)
            return;
        // With three objects, X2 switches on the second and the others off, while X3 or more
        // switches on the last and returns without touching the rest.
        if (multiplier >= rewardMultiplierObjects.Length)
        {
            rewardMultiplierObjects[^1].Active = true;
            return;
        }

        for (int i = 0; i < rewardMultiplierObjects.Length; i++)
            rewardMultiplierObjects[i].Active = multiplier == i + 1;
    }

    private void WriteCoinsVideo()
    {
        coinsVideoRewardTxt?.Value = $"{coinsTotalVideoReward:N0}";
        coinsVideoMultiplierTxt?.Value = $"X{coinsCurrentVideoMultiplier}";
        SetTextParameter.SetValueTxt(coinsEarnedVideoRewardTxt, coinsTotalVideoReward, "EARNED: ", "");
    }

    /// <summary>
    /// Takes a share of the bar from 0 to 1: 0.45 sets the fill to 0.45 and reads as 45 percent.
    /// </summary>
    private void ShowBar(float value)
    {
        unlockImageButton?.FillAmount = value;
        unlockImageText?.Value = value.ToString("P0");
    }

    private static void Slide(GuiRectAnim anim)
    {
        anim.Show();
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonSlide);
    }
}

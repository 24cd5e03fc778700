/*
 * Shows what a full mystery box gives and hands it over. ShowPanel raises IsShowed, then waits
 * through events until the game and, outside side-on editions, the vehicle roster are ready;
 * PrepareAndShowPopup then picks the reward and raises OnShowEvent. A vehicle is unlocked at that
 * point, while coins are paid later in ClaimRewardAndClose, which raises OnCloseEvent. MysteryBox
 * listens to both events to empty its chunk row and count the box, and a coinsRewardValue above 0
 * is what marks a reward as coins.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>What a full mystery box gives: the vehicle that is waiting for its timer, once in the game's life, else coins.</summary>
public sealed class MysteryBoxPanel : VorlanSingleton<MysteryBoxPanel>
{
    private const string UnlockedSkinsKey = "MysteryUnlockedSkinsCount";
    private const float LeastPriceShare = 3, MostPriceShare = 4.5f;

    public delegate void PanelDelegate(bool itsCoinsReward);

    public SceneObject? inputBlocker;
    public GuiRectAnim[] popupRectAnims = [];
    public GuiImageAnim[] popupImageAnims = [];
    public SceneObject? rewardsContent, coinsContent;
    public Image? rewardImage;
    public Text? rewardCoinsText;
    public SceneObject[] chunksObjects = [];
    public Text? chunkIndexText;

    /// <summary>
    /// Set by the first Init, so that the later call from ShowPanel doesn't hide the parts and move
    /// the panel again.
    /// </summary>
    private bool inited;

    public static event PanelDelegate? OnShowEvent, OnCloseEvent;

    public static bool IsShowed { get; private set; }

    /// <summary>0 for a vehicle, or before the box is opened.</summary>
    public int coinsRewardValue { get; private set; }

    public int UnlockedSkinsCount
    {
        get => App.Settings.GetInt(UnlockedSkinsKey);
        set => App.Settings.SetInt(UnlockedSkinsKey, value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsShowed = false;
        Init();
    }

    protected override void OnDestroy()
    {
        IsShowed = false;
        GameManager.Instance?.OnGameInited -= GameInited;
        // This event is static and can outlive the panel, so a handler left on it would be called
        // on a destroyed component.
        NewCarCounterManager.CarManagerInitialized -= PrepareAndShowPopup;
    }

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        foreach (GuiRectAnim part in popupRectAnims)
            part.HideImmediately();
        foreach (GuiImageAnim part in popupImageAnims)
            part.HideImmediately();
        Transform.LocalPosition = Vector3.Zero;
    }

    public void ShowPanel()
    {
        if (IsShowed)
            return;
        Init();
        IsShowed = true;
        inputBlocker?.Active = true;
        if (GameManager.Instance is { IsInited: true })
            GameInited();
        else
            GameManager.Instance?.OnGameInited += GameInited;
    }

    public void GameInited()
    {
        GameManager.Instance?.OnGameInited -= GameInited;
        // A side-on edition has no roster to wait for: its box only ever pays coins.
        if (Edition.Is2D || NewCarCounterManager.Instance is { IsInitialized: true })
            PrepareAndShowPopup();
        else
            NewCarCounterManager.CarManagerInitialized += PrepareAndShowPopup;
    }

    public void PrepareAndShowPopup()
    {
        NewCarCounterManager.CarManagerInitialized -= PrepareAndShowPopup;
        // Read before OnShowEvent, because MysteryBox counts a vehicle's box in that event and the
        // figure would then belong to the next box: with the default chunks the first box would
        // read 4/4 instead of 3/3.
        int chunks = MysteryBox.Instance?.chunksPerVideoCount ?? 0;
        chunkIndexText?.Value = string.Format("{0}/{1}", chunks, chunks);
        for (int i = 0; i < chunksObjects.Length; i++)
            chunksObjects[i].Active = i < chunks;

        if (!GiveVehicle())
            GiveCoins();
        foreach (GuiRectAnim part in popupRectAnims)
            part.Show();
        foreach (GuiImageAnim part in popupImageAnims)
            part.Show();
        OnShowEvent?.Invoke(coinsRewardValue > 0);
    }

    public void ClaimRewardAndClose()
    {
        SfxManager.Click();
        inputBlocker?.Active = false;
        bool coins = coinsRewardValue > 0;
        if (coins)
            CoinsManager.Instance?.AddCoins(coinsRewardValue, forceSave: true, withAnim: true);
        foreach (GuiRectAnim part in popupRectAnims)
            part.Hide();
        foreach (GuiImageAnim part in popupImageAnims)
            part.Hide();
        // Lowered before the event is raised; the fortune wheel and the offline earnings both wait
        // in a loop for this flag to fall.
        IsShowed = false;
        OnCloseEvent?.Invoke(coins);
        coinsRewardValue = 0;
    }

    /// <summary>The first box brings forward the vehicle whose timer runs, or the one after it.</summary>
    private bool GiveVehicle()
    {
        // Coins follow when there is no roster, when a vehicle was given before, or when none is
        // waiting. The count lives in the settings, so the limit of one holds across sessions.
        if (NewCarCounterManager.Instance is not { } roster || UnlockedSkinsCount != 0
            || !(roster.AnyCarIsWaitingForUnlock() || roster.NextCarIsWaitingForUnlock()))
        {
            return false;
        }

        UnlockedSkinsCount = Maths.CountUp(UnlockedSkinsCount);
        coinsRewardValue = 0;
        // The next vehicle is preferred when both checks hold. Its sprite is fetched before the
        // unlock, while it still counts as the waiting one.
        if (roster.NextCarIsWaitingForUnlock())
        {
            rewardImage?.Sprite = roster.NextWaitingCarSprite();
            roster.UnlockCarAfterWaiting(unlockNext: true, forceSelect: true);
        }
        else
        {
            rewardImage?.Sprite = roster.CurrentWaitingCarSprite();
            roster.UnlockFirstWaitingCar(true);
        }

        rewardsContent?.Active = true;
        coinsContent?.Active = false;
        return true;
    }

    /// <summary>Worth three to four and a half of the dearest next upgrade, so that it always buys something.</summary>
    private void GiveCoins()
    {
        // On a side-on edition the dearer of the engine and coins upgrades sets the price.
        int price = Edition.Is2D
            ? Car2DParameters.Instance is { } sideOn ? Math.Max(sideOn.GetEngineUpgradePrice(), sideOn.GetCoinsUpgradePrice()) : 0
            : CarParameterManager.Instance?.GetCurrentMaxUpgradePrice() ?? 0;
        // A price of 1,000 gives between 3,000 and 4,500 coins. They are not paid here but wait
        // for the claim.
        coinsRewardValue = Maths.RoundToInt(Chance.Range(LeastPriceShare, MostPriceShare) * price);
        rewardCoinsText?.Value = coinsRewardValue.ToString("N0");
        rewardsContent?.Active = false;
        coinsContent?.Active = true;
    }
}

using static Hangtime.Game.ZvPluginsBinding;

namespace Hangtime.Game;

/// <summary>
/// The two upgrade tracks of the side-on editions: the engine, which sets the 2D car's motor, grip and starting time
/// scale through its curves, and the coin bonus. Prices come straight from their curve.
/// </summary>
public sealed partial class Car2DParameters : Component
{
    public const int MaxUpgradesLevels = 199;

    private const string EngineKey = "engineUpgradeIndex";
    private const string BonusKey = "offlineEarningUpgradeIndex";

    public Curve priceCurve = Curve.Linear((0, 50), (199, 100_000));
    public Curve parameterSpeedCurve = Curve.Linear((0, 700), (100, 2500));
    public Curve parameterTorqueCurve = Curve.Linear((0, 1500), (100, 4000));
    public Curve parameterFrictionCurve = Curve.Linear((0, 0.9f), (100, 1.2f));
    public Curve timeScaleCurve = Curve.Constant(1);
    public Curve coinBonusCurve = Curve.Linear((0, 1), (199, 20));

    public static event Action<int>? EngineUpgradeEvent;

    public static event Action<int>? CoinsBonusUpgradeEvent;

    public static Car2DParameters? Instance => field = field.Alive() ?? Scenes.Find<Car2DParameters>();

    /// <summary>Over every game level together. Setting it also counts one level more on the game level being played.</summary>
    public int engineUpgradeIndex
    {
        get => App.Settings.GetInt(EngineKey);
        set
        {
            App.Settings.SetInt(EngineKey, value);
            engineUpgradeIndexPerLevel++;
        }
    }

    public int engineUpgradeIndexPerLevel
    {
        get => App.Settings.GetInt(EngineKey + LevelSelectController.CurrentPrefsID);
        set => App.Settings.SetInt(EngineKey + LevelSelectController.CurrentPrefsID, value);
    }

    public int offlineEarningUpgradeIndex
    {
        get => App.Settings.GetInt(BonusKey);
        set => App.Settings.SetInt(BonusKey, value);
    }

    /// <summary>The first game level may count its upgrades more, so that the first runs fly further.</summary>
    public static float GetUpgradeMultiplier() =>
        LevelSelectController.CurrentLevelIndex == 0 ? Utils.RemoteValueController.GetParameter("_GAME_UPGRADE_MULTIPLIER_LEVEL_0", 1f) : 1;

    /// <param name="upgradeLevel">Below 0: the engine level bought on this game level plus the level's own.</param>
    public float GetSpeed(int upgradeLevel) => OnEngineCurve(parameterSpeedCurve, upgradeLevel);

    /// <inheritdoc cref="GetSpeed"/>
    public float GetTorque(int upgradeLevel) => OnEngineCurve(parameterTorqueCurve, upgradeLevel);

    /// <inheritdoc cref="GetSpeed"/>
    public float GetFriction(int upgradeLevel) => OnEngineCurve(parameterFrictionCurve, upgradeLevel);

    /// <inheritdoc cref="GetSpeed"/>
    public float GetStartTimeScale(int upgradeLevel) => OnEngineCurve(timeScaleCurve, upgradeLevel);

    /// <param name="upgradeLevel">Below 0: the stored coin-bonus level.</param>
    public float GetCurrentCoinMultiplier(int upgradeLevel = -1) =>
        coinBonusCurve.Evaluate(upgradeLevel < 0 ? offlineEarningUpgradeIndex : upgradeLevel);

    public int GetPrice(int upgradeLevel) => (int)MathF.Round(priceCurve.Evaluate(upgradeLevel), MidpointRounding.ToEven);

    public int GetEngineUpgradePrice() => GetPrice(engineUpgradeIndex);

    public int GetCoinsUpgradePrice() => GetPrice(offlineEarningUpgradeIndex);

    public void ChangeEngineUpgradeButtonVal()
    {
        engineUpgradeIndex++;
        if (engineUpgradeIndexPerLevel > MaxUpgradesLevels)
            engineUpgradeIndexPerLevel = MaxUpgradesLevels;
        LevelledUp(engineUpgradeButton);
        EngineUpgradeEvent?.Invoke(engineUpgradeIndex);
    }

    public void ChangeOfflineUpgradeButtonVal()
    {
        offlineEarningUpgradeIndex = Math.Clamp(offlineEarningUpgradeIndex + 1, 0, MaxUpgradesLevels);
        LevelledUp(earningsUpgradeButton);
        CoinsBonusUpgradeEvent?.Invoke(offlineEarningUpgradeIndex);
    }

    /// <summary>When the level list wraps round, every level starts again from the engine it had before any was bought.</summary>
    public void ClearAllUpgradesPerLevels()
    {
        foreach (LevelSelectController.LevelSettings level in LevelSelectController.Instance?.levelParameters ?? [])
            App.Settings.SetInt(EngineKey + level.prefsID, 0);
    }

    public void AddVideoEngineReward()
    {
        ChangeEngineUpgradeButtonVal();
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_ENGINE_FOR_VIDEO, engineUpgradeIndex + 1);
    }

    public void AddVideoBonusReward()
    {
        ChangeOfflineUpgradeButtonVal();
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_BONUS_FOR_VIDEO, offlineEarningUpgradeIndex + 1);
    }

    public void EngineUpgradeButtonAction()
    {
        if (engineUpgradeIndexPerLevel >= MaxUpgradesLevels || !Sell(engineUpgradeButton, BonusType.upgrade_engine, GetEngineUpgradePrice()))
            return;
        ChangeEngineUpgradeButtonVal();
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_ENGINE_FOR_COINS, engineUpgradeIndex + 1);
    }

    public void OfflineEarningsUpgradeButtonAction()
    {
        if (offlineEarningUpgradeIndex >= MaxUpgradesLevels || !Sell(earningsUpgradeButton, BonusType.upgrade_bonus, GetCoinsUpgradePrice()))
            return;
        ChangeOfflineUpgradeButtonVal();
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_BONUS_FOR_COINS, offlineEarningUpgradeIndex + 1);
    }

    private float OnEngineCurve(Curve curve, int upgradeLevel)
    {
        if (upgradeLevel < 0)
            upgradeLevel = engineUpgradeIndexPerLevel + (LevelSelectController.Instance?.PredefinedEngineLevel() ?? 0);
        return curve.Evaluate(GetUpgradeMultiplier() * upgradeLevel);
    }

    /// <returns>Whether the price was paid; a video offer asks for its video instead. Without a button, coins are asked.</returns>
    private static bool Sell(UpgradeButton? button, BonusType video, int price)
    {
        switch (button?.state ?? UpgradeButton.State.forCoins)
        {
            case UpgradeButton.State.forVideo:
                Play(SfxManager.ClipType.buttonDown);
                ZvPluginsBinding.Instance?.ShowVideo(video);
                return false;
            case UpgradeButton.State.forCoins when CoinsManager.Instance is { } wallet:
                if (!wallet.HasCoins(price, showAnimIfFalse: true))
                {
                    Play(SfxManager.ClipType.buttonInactive);
                    button?.PlayDontEnoughCoinsAnim(withCoinsManager: false);
                    return false;
                }

                Play(SfxManager.ClipType.buttonDown);
                wallet.SpendCoins(price);
                return true;
            default:
                Play(SfxManager.ClipType.buttonInactive);
                return false;
        }
    }

    private static void Play(SfxManager.ClipType clip) => SfxManager.Instance?.PlaySound(clip);

    private void LevelledUp(UpgradeButton? button)
    {
        UpdateBoard();
        if (button is not null)
            levelUpAnim?.Show(button.notificationPos);
        Vibration.PlayMediumVibe();
        Play(SfxManager.ClipType.upgrade);
    }
}

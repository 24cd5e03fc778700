namespace Hangtime.Game;

/// <summary>The third tutorial: everything but the upgrades is blocked until both have been bought, and then the run starts itself.</summary>
public sealed partial class GameTutorial
{
    public bool thirdTutorialHandDisableWhenBoostEnd = true;

    /// <summary>Active while the tutorial waits. They must leave the upgrade buttons free.</summary>
    public SceneObject[] thirdTutorialBlockInputs = [];

    public GuiRectAnim[] thirdTutorialAnims = [];
    public GuiImageAnim[] thirdTutorialImageAnims = [];
    public GuiImageAnim[] thirdTutorialShowWhenEngineUpgrade = [];
    public GuiImageAnim[] thirdTutorialShowWhenBoostUpgrade = [];

    /// <summary>Point at the engine button until the engine is bought.</summary>
    public SceneObject[] thirdTutorialEnableForEngineUpgrade = [];

    /// <inheritdoc cref="thirdTutorialEnableForEngineUpgrade"/>
    public SceneObject[] thirdTutorialEnableForBoostUpgrade = [];

    /// <summary>The hand tutorial of this scene was started by the third tutorial.</summary>
    public bool thirdTutorialHandEnabled;

    public bool wasUpgradedEngine;
    public bool wasUpgradedBoost;

    private bool listening;

    public bool ThirdTutorialEnable()
    {
        int enginePrice, boostPrice, engineLevel, boostLevel;
        if (CarParameterManager.Instance is { } upgrades)
        {
            (enginePrice, boostPrice) = (upgrades.GetEngineUpgradePrice(), upgrades.GetBoostUpgradePrice());
            (engineLevel, boostLevel) = (upgrades.engineUpgradeIndex, upgrades.tiresUpgradeIndex);
        }
        else if (Car2DParameters.Instance is { } sideOn)
        {
            // The side-on car has no boost to buy: it counts as bought, for nothing.
            (enginePrice, boostPrice) = (sideOn.GetEngineUpgradePrice(), 0);
            (engineLevel, boostLevel) = (sideOn.engineUpgradeIndex, 1);
        }
        else
        {
            return false;
        }

        ListenToUpgrades();
        if (enginePrice == -1)
            return false;
        if (engineLevel != 0 && boostLevel != 0)
        {
            StopListeningToUpgrades();
            return false;
        }

        IsThirdTutorialEnabled = true;
        SetActive(thirdTutorialBlockInputs, true);
        SetActive(thirdTutorialEnableForEngineUpgrade, true);
        SetActive(thirdTutorialEnableForBoostUpgrade, true);
        if (engineLevel > 0)
            EngineUpgraded(engineLevel);
        if (boostLevel > 0)
            BoostUpgraded(boostLevel);
        GiveWhatIsStillRequired((engineLevel > 0 ? 0 : enginePrice) + (boostLevel > 0 ? 0 : boostPrice));

        foreach (GuiRectAnim slide in thirdTutorialAnims)
            slide.Show();
        foreach (GuiImageAnim fade in thirdTutorialImageAnims)
            fade.Show();
        return true;
    }

    public void ThirdTutorialDisable()
    {
        IsThirdTutorialEnabled = false;
        thirdTutorialHandEnabled = true;
        HandTutorialEnable(true);
        SetActive(thirdTutorialBlockInputs, false);
        foreach (GuiRectAnim slide in thirdTutorialAnims)
            slide.Hide();
        foreach (GuiImageAnim fade in thirdTutorialImageAnims.Concat(thirdTutorialShowWhenEngineUpgrade).Concat(thirdTutorialShowWhenBoostUpgrade))
            fade.Hide();
        SetActive(thirdTutorialEnableForEngineUpgrade, false);
        SetActive(thirdTutorialEnableForBoostUpgrade, false);
    }

    /// <summary>
    /// Tops the wallet up to the price of what is still to be bought. Paying only when neither could be afforded
    /// would leave a player who can afford one of the two stuck behind the blockers for good.
    /// </summary>
    private static void GiveWhatIsStillRequired(int required)
    {
        if (CoinsManager.Instance is not { } wallet || required <= 0 || wallet.HasCoins(required))
            return;
        wallet.AddCoins(required - (int)Math.Min(wallet.CoinValue, (uint)required), forceSave: true);
    }

    private static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (SceneObject item in objects)
            item.Active = active;
    }

    private void EngineUpgraded(int level)
    {
        if (!IsThirdTutorialEnabled)
            return;
        wasUpgradedEngine = true;
        Upgraded(wasUpgradedBoost, thirdTutorialShowWhenEngineUpgrade, thirdTutorialEnableForEngineUpgrade, () => CarParameterManager.Instance?.GetBoostUpgradePrice() ?? 0);
    }

    private void BoostUpgraded(int level)
    {
        if (!IsThirdTutorialEnabled)
            return;
        wasUpgradedBoost = true;
        Upgraded(wasUpgradedEngine, thirdTutorialShowWhenBoostUpgrade, thirdTutorialEnableForBoostUpgrade, () => CarParameterManager.Instance?.GetEngineUpgradePrice() ?? 0);
    }

    private void Upgraded(bool otherWasUpgraded, GuiImageAnim[] hints, SceneObject[] pointers, Func<int> otherPrice)
    {
        if (otherWasUpgraded)
        {
            ThirdTutorialDisable();
            GameManager.Instance?.StartGameplay();
            return;
        }

        foreach (GuiImageAnim hint in hints)
            hint.Show();
        SetActive(pointers, false);

        // The same upgrade may be bought again, or got by a video, while the other waits: whatever the first spent, the
        // other must stay affordable, or the blockers hold the player for good.
        GiveWhatIsStillRequired(otherPrice());
    }

    private void ListenToUpgrades()
    {
        if (listening)
            return;
        listening = true;
        CarParameterManager.EngineUpgradeEvent += EngineUpgraded;
        CarParameterManager.BoostUpgradeEvent += BoostUpgraded;
        Car2DParameters.EngineUpgradeEvent += EngineUpgraded;
    }

    private void StopListeningToUpgrades()
    {
        if (!listening)
            return;
        listening = false;
        CarParameterManager.EngineUpgradeEvent -= EngineUpgraded;
        CarParameterManager.BoostUpgradeEvent -= BoostUpgraded;
        Car2DParameters.EngineUpgradeEvent -= EngineUpgraded;
    }

    private void ResetThirdTutorial()
    {
        IsThirdTutorialEnabled = false;
        SetActive(thirdTutorialBlockInputs, false);
        foreach (GuiRectAnim slide in thirdTutorialAnims)
        {
            slide.disableObjectOnHide = true;
            slide.HideImmediately();
        }

        foreach (GuiImageAnim fade in thirdTutorialImageAnims.Concat(thirdTutorialShowWhenEngineUpgrade).Concat(thirdTutorialShowWhenBoostUpgrade))
        {
            fade.disableObjectOnHide = true;
            fade.HideImmediately();
        }

        SetActive(thirdTutorialEnableForEngineUpgrade, false);
        SetActive(thirdTutorialEnableForBoostUpgrade, false);
    }
}

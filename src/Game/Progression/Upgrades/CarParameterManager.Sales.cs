/*
 * Handles a press on an upgrade button. Each action asks TakePayment to check the cap, the kind of
 * offer and the wallet, and only on true does it raise the track and log the purchase. A video
 * offer ends here with false, because its level is added by the AddVideo reward methods.
 */
namespace Hangtime.Game;

public sealed partial class CarParameterManager
{
    public void EngineUpgradeButtonAction()
    {
        if (!TakePayment(engine, engineUpgradeButton))
            return;
        ChangeEngineVal(1);
        // Logged after the change and counted from one: buying from stored level 4 stores 5 and
        // logs 6.
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_ENGINE_FOR_COINS, engine.Level + 1);
    }

    public void TiresUpgradeButtonAction()
    {
        if (!TakePayment(boost, tiresUpgradeButton))
            return;
        ChangeTiresVal(1);
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_BOOST_FOR_COINS, boost.Level + 1);
    }

    public void OfflineEarningsUpgradeButtonAction()
    {
        if (!TakePayment(bonus, offlineEarningsUpgradeButton))
            return;
        ChangeOfflineEarningVal(1);
        EventManager.LogEventUpgrade(EventManager.EventType.UPGRADE_BONUS_FOR_COINS, bonus.Level + 1);
    }

    private bool TakePayment(UpgradeTrack track, UpgradeButton? button)
    {
        if (ShownLevel(track) >= MaxEngineUpgradesLevels || CoinsManager.Instance is not { } wallet)
            return false;
        if (button?.state is UpgradeButton.State.forVideo or UpgradeButton.State.customizeForVideo)
        {
            SfxManager.Click();
            ZvPluginsBinding.Instance?.ShowVideo(ReasonFor(track));
            return false;
        }

        int price = GetPrice(track.Level);
        if (!wallet.HasCoins(price, showAnimIfFalse: true))
        {
            Play(SfxManager.ClipType.buttonInactive);
            button?.PlayDontEnoughCoinsAnim(withCoinsManager: false);
            return false;
        }

        // A track that was turned down is raised again for free, by its own control.
        if (track.Level != track.Highest && !useUpgradesPerLevel)
            return false;
        // Coins leave only after each refusal above has been passed. True obliges the caller to
        // add the level, since nothing here gives the coins back.
        wallet.SpendCoins(price);
        return true;
    }
}

namespace Hangtime.Game;

public sealed partial class CarParameterManager
{
    public void EngineUpgradeButtonAction()
    {
        if (TakePayment(engine, engineUpgradeButton))
            ChangeEngineVal(1);
    }

    public void TiresUpgradeButtonAction()
    {
        if (TakePayment(boost, tiresUpgradeButton))
            ChangeTiresVal(1);
    }

    public void OfflineEarningsUpgradeButtonAction()
    {
        if (TakePayment(bonus, offlineEarningsUpgradeButton))
            ChangeOfflineEarningVal(1);
    }

    private bool TakePayment(UpgradeTrack track, UpgradeButton? button)
    {
        if (ShownLevel(track) >= MaxEngineUpgradesLevels || CoinsManager.Instance is not { } wallet)
            return false;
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
        wallet.SpendCoins(price);
        return true;
    }
}

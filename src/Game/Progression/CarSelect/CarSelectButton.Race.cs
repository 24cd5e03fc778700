/*
 * Fills and redraws a button that stands for a vehicle type rather than a roster entry. Init sets
 * the picture and price and hides the decorations; SetButtonState then draws the lock, using the
 * panels and the last-drawn state shared with the rest of the class. BuyCarByCoins spends from the
 * wallet and unlocks the type through CarTypeController.
 */
namespace Hangtime.Game.UI.CarSelect;

// A vehicle type of the match race: its picture and price, and whether it is open yet.
public sealed partial class CarSelectButton
{
    public CarTypeEnum carTypeEnum;

    /// <summary>Types whose picture needs the tall frame.</summary>
    public List<CarTypeEnum> carTypeEnumTall = [];

    public Text[] priceTexts = [];

    public int coinsPrice = -1;

    public void Init(CarTypeEnum type, Sprite? sprite)
    {
        carTypeEnum = type;
        // The type's number doubles as the id, so the selection check and video count work
        // unchanged.
        Index = (int)type;
        carImage?.Sprite = sprite;
        if (carImageTall is not null)
        {
            // With a tall frame present, exactly one of the two frames is enabled.
            bool tall = carTypeEnumTall.Contains(type);
            carImageTall.Sprite = sprite;
            carImageTall.Enabled = tall;
            carImage?.Enabled = !tall;
        }

        RefreshPrice();
        ShowAll(crossPromoObjects, false);
        ShowAll(socialObjects, false);
        ShowAll(premiumObjects, false);
        foreach (ObjectsPerUnlockSource group in premiumObjectsPerSource)
            group.DisableObjects();
        ShowAll(premiumMoreCoinsBadges, false);
        ShowAll(premiumInfinityBoostBadges, false);
    }

    public void RefreshPrice()
    {
        // Without a controller the price becomes -1, which BuyCarByCoins refuses because it needs
        // a price above 0.
        coinsPrice = CarTypeController.Instance?.GetCoinsPrice(carTypeEnum) ?? -1;
        foreach (Text price in priceTexts)
            price.Value = coinsPrice.ToString("N0");
    }

    public void SetButtonState(bool isUnlocked)
    {
        if (selectedObjects.Length > 0 || unselectedObjects.Length > 0)
        {
            // Selection is drawn before the early return below, since it can change while the lock
            // does not.
            bool selected = NewCarCounterManager.Instance?.SelectedCarID == Index;
            ShowAll(selectedObjects, selected);
            ShowAll(unselectedObjects, !selected);
        }

        if ((isUnlocked ? 1 : 0) == buttonStateValue)
            return;
        buttonStateValue = isUnlocked ? 1 : 0;
        Tint(isUnlocked ? unlockColor : lockedColor);
        RefreshVideoCount();
        ShowAll(lockedObjects, !isUnlocked);
        ShowAll(unlockedObjects, isUnlocked);
        lockedSocialContent?.Active = false;
        lockedCrossPromoContent?.Active = false;
        ShowContents(unlocked: isUnlocked, locked: !isUnlocked, tryOffer: false, lent: false);
    }

    /// <summary>Only the match race sells vehicles for coins.</summary>
    public void BuyCarByCoins()
    {
        if (!Edition.IsMatchRace)
            return;
        // The price is tested first, so a vehicle without one never reaches the wallet or its
        // animation for missing coins.
        if (coinsPrice > 0 && CoinsManager.Instance is { } wallet && wallet.HasCoins(coinsPrice, showAnimIfFalse: true))
        {
            // The coins go before the unlock. The button is not redrawn here; that waits for the
            // next SetButtonState.
            wallet.SpendCoins(coinsPrice);
            CarTypeController.Instance?.UnlockCar(carTypeEnum);
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.upgrade);
        }
        else
        {
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonInactive);
        }
    }
}

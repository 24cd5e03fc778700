/*
 * Redraws a roster vehicle's button from two facts: whether it is owned and whether it is lent for
 * a try. SetButtonState handles visibility and selection on every call, then stops if availability
 * is as last drawn. Otherwise it sets the shared parts and hands over to DrawPremium or DrawNormal
 * for the panels and bars.
 */
namespace Hangtime.Game.UI.CarSelect;

// Draws whether the vehicle can be driven. A button is redrawn only when that changes.
public sealed partial class CarSelectButton
{
    public void SetButtonState(bool isUnlocked, bool isUnlockedTemporary)
    {
        // The settings come from the roster Init; a button set up by vehicle type has none and
        // uses the one-argument overload.
        if (carSettings is null)
            return;
        // A cross-promo vehicle needs both conditions to stay listed; failing either switches off
        // the whole button.
        if (carSettings.ItsCrossPromo && !(carSettings.IsCrossPromoAvailable && !ZvPluginsBinding.isInReview))
        {
            Owner.Active = false;
            return;
        }

        if (selectedObjects.Length > 0 || unselectedObjects.Length > 0)
        {
            bool selected = NewCarCounterManager.Instance?.SelectedCarID == Index;
            ShowAll(selectedObjects, selected);
            ShowAll(unselectedObjects, !selected);
        }

        // Owned or lent both count as 1, the value ButtonClicked requires.
        bool available = isUnlocked || isUnlockedTemporary;
        if ((available ? 1 : 0) == buttonStateValue)
            return;
        buttonStateValue = available ? 1 : 0;
        Tint(available ? unlockColor : lockedColor);
        RefreshVideoCount();
        // These follow ownership alone, so a lent vehicle gets the unlocked tint while its locked
        // objects still show.
        ShowAll(lockedObjects, !isUnlocked);
        ShowAll(unlockedObjects, isUnlocked);
        if (carSettings.IsPremium)
            DrawPremium(isUnlocked);
        else
            DrawNormal(isUnlocked, isUnlockedTemporary);
    }

    /// <summary>
    /// Must run after the general tint, which it overrides. While locked, the social or cross-promo
    /// panel shows according to how the vehicle is earned.
    /// </summary>
    private void DrawPremium(bool isUnlocked)
    {
        // A premium picture shows in full colour, as the prize it is.
        Tint(unlockColor);
        lockedSocialContent?.Active = !isUnlocked && carSettings!.ItsSocial;
        lockedCrossPromoContent?.Active = !isUnlocked && carSettings!.ItsCrossPromo;
        ShowContents(unlocked: isUnlocked, locked: !isUnlocked, tryOffer: false, lent: false);
        RefreshBars(state: true, itsPremium: true);
    }

    /// <summary>
    /// Ownership wins over a loan, and only a vehicle that is neither gets the try offer.
    /// </summary>
    private void DrawNormal(bool isUnlocked, bool isUnlockedTemporary)
    {
        lockedSocialContent?.Active = false;
        lockedCrossPromoContent?.Active = false;
        if (isUnlocked)
            ShowContents(unlocked: true, locked: false, tryOffer: false, lent: false);
        else if (isUnlockedTemporary)
            ShowContents(unlocked: false, locked: false, tryOffer: false, lent: true);
        else
            ShowContents(unlocked: false, locked: true, tryOffer: true, lent: false);
        RefreshBars(state: isUnlocked, itsPremium: false);
    }

    /// <summary>
    /// Sets all four panels together, so none is left over from the previous state; panels that
    /// were not assigned are skipped.
    /// </summary>
    private void ShowContents(bool unlocked, bool locked, bool tryOffer, bool lent)
    {
        unlockedContent?.Active = unlocked;
        lockedContent?.Active = locked;
        temporaryLockedContent?.Active = tryOffer;
        temporaryUnlockedContent?.Active = lent;
    }

    private void RefreshBars(bool state, bool itsPremium)
    {
        foreach (CarValueBar bar in valueBars)
            bar.RefreshState(state, itsPremium);
    }

    private void Tint(Color color)
    {
        carImage?.Color = color;
        carImageTall?.Color = color;
    }
}

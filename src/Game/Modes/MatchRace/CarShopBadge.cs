using Hangtime.Game.UI.CarSelect;

namespace Hangtime.Game;

/// <summary>A badge for a vehicle type that the wallet could buy now: on its own button, or for any type elsewhere.</summary>
public sealed class CarShopBadge : Component
{
    public SceneObject[] badgeObjects = [];

    private bool isReady;
    private int badgeState = -1;
    private CarTypeParams[] carParams = [];
    private bool itsButton;
    private CarTypeParams? carButtonParam;

    protected override void OnStart()
    {
        CarTypeController.CarUnlockedEvent += CarUnlocked;
        carParams = CarTypeController.Instance?.CarParams ?? [];
        if (Owner.Get<CarSelectButton>() is { } button)
        {
            itsButton = true;
            carButtonParam = carParams.LastOrDefault(row => row.carType == button.carTypeEnum);
        }

        isReady = true;
        Refresh();
    }

    protected override void OnSwitchedOn() => Refresh();

    protected override void OnDestroy() => CarTypeController.CarUnlockedEvent -= CarUnlocked;

    private static bool CanShowBadge(CarTypeParams? row) =>
        row is { isUnlocked: false } && CoinsManager.Instance?.HasCoins(row.coinsPrice) == true;

    private void CarUnlocked(CarTypeEnum type) => Refresh();

    private void Refresh()
    {
        if (!isReady)
            return;

        // A button whose type has no row has nothing to sell.
        SetBadge(itsButton ? CanShowBadge(carButtonParam) : carParams.Any(CanShowBadge));
    }

    private void SetBadge(bool state)
    {
        if (badgeState == (state ? 1 : 0))
            return;
        badgeState = state ? 1 : 0;
        foreach (SceneObject badge in badgeObjects)
            badge.Active = state;
    }
}

using Hangtime.Game.Utils.Socials;

namespace Hangtime.Game.UI.CarSelect;

/// <summary>Opens the social page or the promoted app of the vehicle whose button it is on; the visit unlocks the vehicle.</summary>
public sealed class CarVisitButton : Component
{
    protected override void OnStart() => Owner.Require<Button>().Clicked.Add(Visit);

    private void Visit()
    {
        if (Owner.GetInParents<CarSelectButton>()?.carSettings is not { } car)
            return;
        SfxManager.Click();
        if (car.ItsSocial)
            SocialController.Instance?.ShowSocial(car.socialType);
        else if (car.ItsCrossPromo)
            DisplayAppController.DisplayAppPage(car.crossPromoType);
    }
}

using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The road cars, in the order in which the player earns them.</summary>
public static class Cars
{
    /// <summary>The first five come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Pipkin.Design.ToDefinition(),
        Baler.Design.ToDefinition(),
        Growler.Design.ToDefinition(),
        Scoops.Design.ToDefinition(),
        Whistler.Design.ToDefinition(),
        Emberjack.Design.ToDefinition().Won(car => (car.socialType, car.addMoreCoins) = (SocialTypeEnum.YOUTUBE, true)),
        Clodhopper.Design.ToDefinition().Won(car => car.premium = true),
        Skylance.Design.ToDefinition().Won(car => (car.crossPromoType, car.addMoreBoostFactor) = (DisplayAppEnumType.KITE_COURIER, 1.5f)),
    ];
}

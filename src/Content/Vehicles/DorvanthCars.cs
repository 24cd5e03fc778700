using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The road-trip cars, in the order in which the player earns them.</summary>
public static class DorvanthCars
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Cabbie.Design.ToDefinition(),
        Postling.Design.ToDefinition(),
        Rallina.Design.ToDefinition(),
        Longboard.Design.ToDefinition(),
        Tusker.Design.ToDefinition(),
        Corsair.Design.ToDefinition(),
        Duchess.Design.ToDefinition().Won(car => (car.socialType, car.addMoreCoins) = (SocialTypeEnum.FACEBOOK, true)),
        Regent.Design.ToDefinition().Won(car => car.premium = true),
        Sparkplug.Design.ToDefinition().Won(car => (car.crossPromoType, car.addMoreBoostFactor) = (DisplayAppEnumType.REEF_RALLY, 1.5f)),
    ];
}

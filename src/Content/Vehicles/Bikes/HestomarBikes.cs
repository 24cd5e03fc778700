using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The second garage of motorbikes, in the order in which the player earns them.</summary>
public static class HestomarBikes
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Firefly.Design.ToDefinition(),
        Marten.Design.ToDefinition(),
        Halcyon.Design.ToDefinition(),
        Ridgeback.Design.ToDefinition(),
        Breaker.Design.ToDefinition(),
        Typhoon.Design.ToDefinition(),
        Lantern.Design.ToDefinition().Won(bike => (bike.socialType, bike.addMoreCoins) = (SocialTypeEnum.YOUTUBE, true)),
        Jadeite.Design.ToDefinition().Won(bike => bike.premium = true),
        Pagoda.Design.ToDefinition().Won(bike => (bike.crossPromoType, bike.addMoreBoostFactor) = (DisplayAppEnumType.PEBBLE_PUTT, 1.5f)),
    ];
}

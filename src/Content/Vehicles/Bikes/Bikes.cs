using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The motorbikes, in the order in which the player earns them.</summary>
public static class Bikes
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Nipper.Design.ToDefinition(),
        Scrambler.Design.ToDefinition(),
        Vespine.Design.ToDefinition(),
        Bolt.Design.ToDefinition(),
        Magma.Design.ToDefinition(),
        Comet.Design.ToDefinition(),
        Sunhopper.Design.ToDefinition().Won(bike => (bike.socialType, bike.addMoreCoins) = (SocialTypeEnum.INSTAGRAM, true)),
        Sovereign.Design.ToDefinition().Won(bike => bike.premium = true),
        Tempest.Design.ToDefinition().Won(bike => (bike.crossPromoType, bike.addMoreBoostFactor) = (DisplayAppEnumType.PEBBLE_PUTT, 1.5f)),
    ];
}

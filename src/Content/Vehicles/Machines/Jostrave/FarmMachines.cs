using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The machines of a farm, each with its driver on an open seat, in the order in which the player earns them.</summary>
public static class FarmMachines
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Plodder.Design.ToDefinition(),
        Haybob.Design.ToDefinition(),
        Orchardist.Design.ToDefinition(),
        Muckbarrow.Design.ToDefinition(),
        Liftjack.Design.ToDefinition(),
        Crawley.Design.ToDefinition(),
        Steamer.Design.ToDefinition().Won(machine => (machine.socialType, machine.addMoreCoins) = (SocialTypeEnum.INSTAGRAM, true)),
        Reaper.Design.ToDefinition().Won(machine => machine.premium = true),
        Goliath.Design.ToDefinition().Won(machine => (machine.crossPromoType, machine.addMoreBoostFactor) = (DisplayAppEnumType.PEBBLE_PUTT, 1.5f)),
    ];
}

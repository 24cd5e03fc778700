using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The machines of a building site, in the order in which the player earns them.</summary>
public static class SiteMachines
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Scooper.Design.ToDefinition(),
        Furrow.Design.ToDefinition(),
        Tipper.Design.ToDefinition(),
        Dozer.Design.ToDefinition(),
        Churner.Design.ToDefinition(),
        Hoister.Design.ToDefinition(),
        Grader.Design.ToDefinition().Won(machine => (machine.socialType, machine.addMoreCoins) = (SocialTypeEnum.YOUTUBE, true)),
        Digger.Design.ToDefinition().Won(machine => machine.premium = true),
        Titan.Design.ToDefinition().Won(machine => (machine.crossPromoType, machine.addMoreBoostFactor) = (DisplayAppEnumType.TINY_TUGBOAT, 1.5f)),
    ];
}

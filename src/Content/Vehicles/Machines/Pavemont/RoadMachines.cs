using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The machines that build and keep the roads, in the order in which the player earns them.</summary>
public static class RoadMachines
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Compactor.Design.ToDefinition(),
        Sweeper.Design.ToDefinition(),
        Paver.Design.ToDefinition(),
        Linemarker.Design.ToDefinition(),
        Planer.Design.ToDefinition(),
        Skylift.Design.ToDefinition(),
        Gritter.Design.ToDefinition().Won(machine => (machine.socialType, machine.addMoreCoins) = (SocialTypeEnum.TWITTER, true)),
        Steamroller.Design.ToDefinition().Won(machine => machine.premium = true),
        Tunnelmole.Design.ToDefinition().Won(machine => (machine.crossPromoType, machine.addMoreBoostFactor) = (DisplayAppEnumType.DUNE_POST, 1.5f)),
    ];
}

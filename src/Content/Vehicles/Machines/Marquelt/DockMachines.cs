using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The machines of the docks and the steelworks, in the order in which the player earns them.</summary>
public static class DockMachines
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Stacker.Design.ToDefinition(),
        Tugmaster.Design.ToDefinition(),
        Slagpot.Design.ToDefinition(),
        Reacher.Design.ToDefinition(),
        Straddler.Design.ToDefinition(),
        Ironhorse.Design.ToDefinition(),
        Smelter.Design.ToDefinition().Won(machine => (machine.socialType, machine.addMoreCoins) = (SocialTypeEnum.FACEBOOK, true)),
        Hammerhead.Design.ToDefinition().Won(machine => machine.premium = true),
        Leviathan.Design.ToDefinition().Won(machine => (machine.crossPromoType, machine.addMoreBoostFactor) = (DisplayAppEnumType.MOLE_METRO, 1.5f)),
    ];
}

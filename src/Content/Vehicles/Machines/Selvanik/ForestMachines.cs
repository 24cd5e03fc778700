using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The machines of the northern forests and winter roads, in the order in which the player earns them.</summary>
public static class ForestMachines
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Skidder.Design.ToDefinition(),
        Plough.Design.ToDefinition(),
        Snowcat.Design.ToDefinition(),
        Forwarder.Design.ToDefinition(),
        Timberline.Design.ToDefinition(),
        Harvester.Design.ToDefinition(),
        Rescuer.Design.ToDefinition().Won(machine => (machine.socialType, machine.addMoreCoins) = (SocialTypeEnum.INSTAGRAM, true)),
        Frostline.Design.ToDefinition().Won(machine => machine.premium = true),
        Mammoth.Design.ToDefinition().Won(machine => (machine.crossPromoType, machine.addMoreBoostFactor) = (DisplayAppEnumType.MOSS_GARDEN, 1.5f)),
    ];
}

using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The light cars of the target coast, in the order in which the player earns them.</summary>
public static class NorvessaCars
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Pebble.Design.ToDefinition(),
        Dinghy.Design.ToDefinition(),
        Hopper.Design.ToDefinition(),
        Breadbox.Design.ToDefinition(),
        Skiff.Design.ToDefinition(),
        Sprocket.Design.ToDefinition(),
        Glider.Design.ToDefinition().Won(car => (car.socialType, car.addMoreCoins) = (SocialTypeEnum.INSTAGRAM, true)),
        Gildling.Design.ToDefinition().Won(car => car.premium = true),
        Needle.Design.ToDefinition().Won(car => (car.crossPromoType, car.addMoreBoostFactor) = (DisplayAppEnumType.PUDDLE_JUMP, 1.5f)),
    ];
}

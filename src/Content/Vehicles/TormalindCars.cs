using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The working and weekend vehicles of the catapult roads, in the order in which the player earns them.</summary>
public static class TormalindCars
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Milkfloat.Design.ToDefinition(),
        Buggy.Design.ToDefinition(),
        Camper.Design.ToDefinition(),
        Blazer.Design.ToDefinition(),
        Hookline.Design.ToDefinition(),
        Stocker.Design.ToDefinition(),
        Gullwing.Design.ToDefinition().Won(car => (car.socialType, car.addMoreCoins) = (SocialTypeEnum.INSTAGRAM, true)),
        Goldbug.Design.ToDefinition().Won(car => car.premium = true),
        Thunderbolt.Design.ToDefinition().Won(car => (car.crossPromoType, car.addMoreBoostFactor) = (DisplayAppEnumType.DUNE_POST, 1.5f)),
    ];
}

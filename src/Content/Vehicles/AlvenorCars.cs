using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The cars of the drawn ramps, in the order in which the player earns them.</summary>
public static class AlvenorCars
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Doodle.Design.ToDefinition(),
        Scribbler.Design.ToDefinition(),
        Crayon.Design.ToDefinition(),
        Inkwell.Design.ToDefinition(),
        Marker.Design.ToDefinition(),
        Sketcher.Design.ToDefinition(),
        Graphite.Design.ToDefinition().Won(car => (car.socialType, car.addMoreCoins) = (SocialTypeEnum.INSTAGRAM, true)),
        Pastel.Design.ToDefinition().Won(car => car.premium = true),
        Gouache.Design.ToDefinition().Won(car => (car.crossPromoType, car.addMoreBoostFactor) = (DisplayAppEnumType.DUNE_POST, 1.5f)),
    ];
}

namespace Hangtime.Content;

/// <summary>A southern road trip in everyday cars: vineyards, a marble quarry and a harbour town at sunset.</summary>
public static class Dorvanth
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Dorvanth)
    {
        Vehicles = DorvanthCars.All,
        Levels = [new VineyardTerraces(), new MarbleQuarry(), new HarbourTown()],
        Upgrades = Brisolde.Definition.Upgrades,
        Framing = Brisolde.Definition.Framing,
    };
}

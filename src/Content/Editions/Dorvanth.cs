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
        TvViews =
        [
            new("tv_view_bonnet", new(0, 1.32f, 1.15f)),
            new("tv_view_chase", new(0, 3.2f, -9), Trails: true, Rate: 6),
            new("tv_view_wheel", new(1.35f, 0.7f, -0.3f)),
            new("tv_view_helicopter", new(14, 12, 10), Trails: true, Rate: 2.5f),
            new("tv_view_seat", new(-0.38f, 1.12f, -0.15f), Seat: true),
        ],
    };
}

namespace Hangtime.Content;

/// <summary>
/// Motorbikes on a long ride from the rice terraces to a harbour at sunset. It is the edition for one market, where a
/// player is never asked for a rating, sees no banner and opens the fifth level and each after it by a video.
/// </summary>
public static class Hestomar
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Hestomar)
    {
        Vehicles = HestomarBikes.All,
        Levels = [new RiceTerraces(), new KarstRiver(), new GobiDunes(), new HighPlateau(), new NightMarket(), new LanternHarbour()],
        Upgrades = Cadmirel.Definition.Upgrades,
        Framing = Cadmirel.Definition.Framing,
        Ride = RideIcons.Bike,
    };
}

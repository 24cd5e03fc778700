namespace Hangtime.Content;

/// <summary>Wingsuits seen through the flyer's eyes: over lavender hills, a palm atoll and a smoking caldera.</summary>
public static class Galdrun
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Galdrun)
    {
        Vehicles = GaldrunSuits.All,
        Levels = [new LavenderDowns(), new PalmAtoll(), new AshCaldera()],
        // The same suits' forces and prices as the first wingsuits: what changes is the view, not the flight.
        Upgrades = Elmquar.Definition.Upgrades,
        Points = PointsTable.ForFlyers,
        Framing = FlyerFraming.Build,
        Ride = RideIcons.Wingsuit,
    };
}

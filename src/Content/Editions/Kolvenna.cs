namespace Hangtime.Content;

/// <summary>The match race: two flat vehicles race over a row of grounds, and the player picks the vehicle for each.</summary>
public static class Kolvenna
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Kolvenna)
    {
        // The race keeps its own roster of vehicle types and builds its own courses, so the 3D lists stay empty.
        Vehicles = [],
        Levels = [],
        Upgrades = () => new CarParameterManager(),
        Framing = () => new CameraMove(),
        Scene = RaceScene.Build,
        Ride = Icons.Car,
    };
}

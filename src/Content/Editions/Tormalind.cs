namespace Hangtime.Content;

/// <summary>Working vans and weekend runabouts, fired down the first ramp by a giant catapult.</summary>
public static class Tormalind
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Tormalind)
    {
        Vehicles = TormalindCars.All,
        Levels = [new CatapultLake(), new AutumnHighway(), new SnowlinePass()],
        Upgrades = Brisolde.Definition.Upgrades,
        Framing = Brisolde.Definition.Framing,
    };
}

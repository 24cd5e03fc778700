namespace Hangtime.Content;

/// <summary>Forest and winter machines on snow and ice: heavy, and already breakable a moment after they leave the ramp.</summary>
public static class Selvanik
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Selvanik)
    {
        Vehicles = ForestMachines.All,
        Levels = [new TimberCamp(), new IceRoad(), new AuroraPass()],
        Upgrades = Orrindale.Definition.Upgrades,
        Framing = MachineFraming.Framing,
        Ride = RideIcons.Machine,
    };
}

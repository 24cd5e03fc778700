namespace Hangtime.Content;

/// <summary>
/// Farm machines with their drivers out in the open: heavy, and the driver stays in the seat until the first knock, while
/// the camera, the distance and the stop all go by the machine.
/// </summary>
public static class Jostrave
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Jostrave)
    {
        Vehicles = FarmMachines.All,
        Levels = [new HayMeadow(), new TulipPolder(), new HarvestMoon()],
        Upgrades = Orrindale.Definition.Upgrades,
        Framing = MachineFraming.Framing,
        Ride = RideIcons.Machine,
    };
}

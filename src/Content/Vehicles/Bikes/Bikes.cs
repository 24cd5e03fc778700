namespace Hangtime.Content;

/// <summary>The motorbikes, in the order in which the player earns them.</summary>
public static class Bikes
{
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Nipper.Design.ToDefinition(),
        Scrambler.Design.ToDefinition(),
        Vespine.Design.ToDefinition(),
        Bolt.Design.ToDefinition(),
        Magma.Design.ToDefinition(),
        Comet.Design.ToDefinition(),
    ];
}

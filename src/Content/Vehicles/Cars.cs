namespace Hangtime.Content;

/// <summary>The road cars, in the order in which the player earns them.</summary>
public static class Cars
{
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Pipkin.Design.ToDefinition(),
        Baler.Design.ToDefinition(),
        Growler.Design.ToDefinition(),
        Scoops.Design.ToDefinition(),
        Whistler.Design.ToDefinition(),
        Emberjack.Design.ToDefinition(),
        Clodhopper.Design.ToDefinition(),
        Skylance.Design.ToDefinition(),
    ];
}

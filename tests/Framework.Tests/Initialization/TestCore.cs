namespace Ostrel.Initialization.Tests;

/// <summary>A facade of our own, whose registry is given its service types rather than finding them.</summary>
internal static class TestCore
{
    public static Config.Config? Config { get; set; }

    public static IRampService? Ramp { get; set; }

    public static CoreInitializer<ICoreService, TypeConfigurableCoreServiceInitializer<ICoreService>, ServiceTypeKeyAttribute> Registry(
        params Type[] serviceTypes) => new(typeof(TestCore), serviceTypes);
}

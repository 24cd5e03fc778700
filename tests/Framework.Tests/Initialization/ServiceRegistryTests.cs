/*
 * Checks how a service registry orders, creates and publishes services, and how it treats
 * configured class names that do not fit. Most tests register a small document through Started,
 * build a registry from a few chosen types with TestCore, and initialize it directly, so Core
 * itself is not started. The last test goes through a full start in PatchedWorld instead.
 */
using Ostrel.Config;

namespace Ostrel.Initialization.Tests;

public class ServiceRegistryTests
{
    [Fact]
    public void ACircleOfRequirementsEndsAsAFailedStartThatMayBeTriedAgain() => Fresh.Run(() =>
    {
        using var world = Started("{}");
        var registry = TestCore.Registry(typeof(EggService), typeof(ChickenService));
        var outcomes = new List<bool>();

        // A failed start is reported twice: the callback receives false and the exception still
        // reaches the caller.
        var error = Assert.Throws<InvalidOperationException>(() => registry.Initialize(outcomes.Add));
        Assert.Contains("Cyclic dependency between services found", error.Message, StringComparison.Ordinal);
        Assert.Equal([false], outcomes);
        Assert.False(registry.IsInitializing);
        Assert.False(registry.IsInitialized);

        // The second try must fail with a new report of its own, which shows that the first left
        // no half-started state behind.
        Assert.Throws<InvalidOperationException>(() => registry.Initialize(outcomes.Add));
        Assert.Equal([false, false], outcomes);
        Assert.Empty(world.Log.Take(LogLevel.Warning));
    });

    /// <summary>
    /// The names cover a service of another kind, the interface itself, a service of the framework,
    /// and classes that are no services.
    /// </summary>
    [Theory]
    [InlineData("Ostrel.Initialization.Tests.Bystander")]
    [InlineData("Ostrel.Initialization.Tests.IRampService")]
    [InlineData("Ostrel.Assets.AssetsService")]
    [InlineData("System.Diagnostics.Process")]
    [InlineData("System.IO.FileInfo, System.IO.FileSystem")]
    public void AConfiguredClassThatIsNotOfItsKindIsNeverCreated(string configured) => Fresh.Run(() =>
    {
        // The closing braces end servicesConfig, servicesFacade and the document, in that order.
        using var world = Started("""{"servicesFacade": {"servicesConfig": {"rampServiceType": """ + Serialization.Json.Json.Enquote(configured) + "}}}");
        var registry = TestCore.Registry(typeof(IRampService), typeof(RampService));
        bool? outcome = null;

        registry.Initialize(succeeded => outcome = succeeded);
        Assert.NotEmpty(world.Log.Take(LogLevel.Error));

        // Made counts constructor calls and is never reset, so even an instance that was created
        // and then thrown away would show.
        Assert.Equal(0, Bystander.Made);
        Assert.Null(TestCore.Ramp);
        Assert.Null(registry.GetService<IRampService>());
        // The bad name costs only its own service; the start as a whole still succeeds.
        Assert.True(outcome);
    });

    [Fact]
    public void TheConfiguredClassOfAKindIsCreatedAndPublishedOnTheFacade() => Fresh.Run(() =>
    {
        // The document names no class, so the DefaultType on IRampService decides, which is
        // RampService.
        using var world = Started("{}");
        var registry = TestCore.Registry(typeof(IRampService), typeof(RampService));
        registry.Initialize(null);
        Assert.IsType<RampService>(TestCore.Ramp);
        Assert.Same(TestCore.Ramp, registry.GetService<IRampService>());
        Assert.True(registry.IsInitialized);
    });

    [Fact]
    public void AKeyedServiceThatDeclaresNothingDoesNotWaitForItself() => Fresh.Run(() =>
    {
        // QuietRampService declares no requirements and so waits for the keyed kinds. It is of
        // such a kind itself, and counting that one would leave it waiting for its own start.
        using var world = Started("""{"servicesFacade": {"servicesConfig": {"rampServiceType": "Ostrel.Initialization.Tests.QuietRampService"}}}""");
        var registry = TestCore.Registry(typeof(IRampService), typeof(EgglessService));
        registry.Initialize(null);
        Assert.True(registry.IsInitialized);
        Assert.IsType<QuietRampService>(TestCore.Ramp);
    });

    [Fact]
    public void AConfiguredRemoteHandlerThatIsNoHandlerIsNeverCreated() => Fresh.Run(() =>
    {
        using var game = new Config.Tests.PatchedWorld(document:
            """{"diagnostics": {}, "servicesFacade": {"remoteConfigHandlerTypeName": "Ostrel.Initialization.Tests.Bystander"}}""");
        // The start must complete without the handler, and the class named in its place must not
        // be constructed.
        Assert.True(Core.IsInitialized);
        Assert.Equal(0, Bystander.Made);
        Assert.Null(Core.RemoteConfigHandler);
    });

    /// <summary>
    /// Puts a diagnostics node ahead of the caller's fields by dropping the document's opening
    /// brace, so the argument must be a JSON object. The caller owns the returned world and
    /// disposes it.
    /// </summary>
    private static TestWorld Started(string document)
    {
        var world = new TestWorld();
        Resources.Register(ConfigTools.ConfigResourcePath, () => """{"diagnostics": {}, """ + document.TrimStart('{'));
        return world;
    }
}

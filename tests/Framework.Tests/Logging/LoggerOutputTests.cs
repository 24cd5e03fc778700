/*
 * Starts the framework with a logger configuration naming an unusable output class, then checks
 * that a warning still reaches the log. The names cover a platform class, one in our own
 * namespace, a missing type and an empty string.
 */
using Ostrel.Config.Tests;

namespace Ostrel.FilteredLogger.Tests;

public class LoggerOutputTests
{
    [Theory]
    [InlineData("System.IO.FileInfo, System.IO.FileSystem")]
    [InlineData("Ostrel.Assets.AssetsService")]
    [InlineData("No.Such.Output")]
    [InlineData("")]
    public void AnOutputClassThatIsNoOutputFallsBackToTheConsole(string outputType) => Fresh.Run(() =>
    {
        string document = """{"diagnostics": {}, "logger": {"releaseBuildFilterSettings": {"typeFilter": 6, "outputType": """ +
            Serialization.Json.Json.Enquote(outputType) + "}}}";
        using var game = new PatchedWorld(document: document);
        // Clears the warnings from startup, so the last assertion sees only later ones.
        game.World.Log.Take(LogLevel.Warning);

        Log.Warning("The ramp is icy.");

        Assert.Contains("The ramp is icy.", game.World.Log.Take(LogLevel.Warning));
    });
}

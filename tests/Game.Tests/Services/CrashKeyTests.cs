/*
 * Runs a game of either edition, logs an exception and reads the crash report file afterwards to
 * see which context keys it carries.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class CrashKeyTests
{
    /// <summary>Only the dock machines' edition tells the crash reports where the player was; the keys go out with the first report.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDockEditionSendsLanguageLevelUpgradesAndQualityWithACrash(bool docks)
    {
        // Made outside Fresh.Run so that the report file outlasts the game and can be read once
        // the driver is disposed.
        using var folder = new TempFolder();
        string data = folder.Path;
        Fresh.Run(() =>
        {
            using var game = new GameDriver(docks ? Marquelt.Definition : Brisolde.Definition, dataFolder: data);
            game.Wait(1);
            game.Tap("Accept");
            new SensiblePlayer(game).ReachMenu();
            try
            {
                // Thrown and caught, so that the exception has a stack trace when it is logged.
                throw new InvalidOperationException("the player's own words");
            }
            catch (InvalidOperationException thrown)
            {
                ConsoleLog.Exception(thrown);
            }
        });

        string reports = File.ReadAllText(folder["crash-reports.jsonl"]);
        Assert.DoesNotContain("the player's own words", reports);
        // Comparing with docks checks both ways: each key is present for the dock edition and
        // absent for the other.
        foreach (string key in (string[])["\"Game Language\":\"English\"", "\"level_number\":0", "\"vehicle_upgrades\":\"0-0-0\"", "\"session_number\":", "quality_level-quality_default-shadows-quality_plexor"])
            Assert.Equal(docks, reports.Contains(key, StringComparison.Ordinal));
    }
}

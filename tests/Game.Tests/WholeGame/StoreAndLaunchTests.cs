/*
 * Checks what the game makes of its data folder: damaged or extreme settings, remote delays, full
 * counters, another edition's progress, a refused save and a killed process. Most tests start a
 * driver on a temporary folder inside Fresh.Run and compare what the game shows, logs or throws.
 * The folder is made outside Fresh.Run, so it outlives the game and can be handed to a second
 * launch. The kill test instead starts the playtest program as a process of its own and opens the
 * store it leaves.
 */
using System.Diagnostics;
using System.Text;
using Hangtime.Content;
using Hangtime.Desktop;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests.WholeGame;

/// <summary>What a player's data folder may hold after a kill, a damaged disk or a hand edit, and what the launch makes of it.</summary>
public sealed class StoreAndLaunchTests
{
    /// <summary>
    /// The sound file that damaged cases fall back on; its 500 coins show that it was the one read.
    /// </summary>
    private const string Good = """{"ints": {"ChoosedLanguageOnLaunch": 1}, "floats": {}, "strings": {"coinsValueString": "500"}}""";

    /// <summary>Each kind: the two settings files (null for none), a value to hand-write, and what the launch then shows.</summary>
    [Theory]
    [InlineData("torn", "{\"ints\": {\"coi", Good, "500", "going on from settings.json.previous")]
    [InlineData("empty object", "{}", Good, "500", "going on from settings.json.previous")]
    [InlineData("sections not objects", "{\"ints\": [], \"floats\": 1, \"strings\": \"x\"}", Good, "500", "going on from settings.json.previous")]
    [InlineData("another program's", "{\"name\": \"paint\", \"recent\": [\"a.png\"], \"zoom\": 2}", Good, "500", "going on from settings.json.previous")]
    [InlineData("every value mistyped", "{\"ints\": {\"a\": \"1\", \"b\": \"2\"}, \"floats\": {}, \"strings\": {}}", Good, "500", "going on from settings.json.previous")]
    [InlineData("both damaged", "{}", "[1, 2", "0", "starting again with no progress")]
    [InlineData("coins beyond the largest", """{"ints": {}, "floats": {}, "strings": {"coinsValueString": "99999999999"}}""", null, "4,294,967,295", null)]
    [InlineData("coins not a number", """{"ints": {}, "floats": {}, "strings": {"coinsValueString": "lots"}}""", null, "0", null)]
    [InlineData("unknown language", """{"ints": {}, "floats": {}, "strings": {"SelectedLanguage": "Klingon"}}""", null, "0", "The stored language is not offered")]
    [InlineData("language in broken UTF-8", "{\"ints\": {}, \"floats\": {}, \"strings\": {\"SelectedLanguage\": \"Engl\\u00ffish\"}}", null, "0", "The stored language is not offered")]
    [InlineData("start logo for ever", """{"ints": {"_GAME_START_LOGO_ENABLED": 1}, "floats": {"_GAME_START_LOGO_DURATION": 1e30, "_GAME_START_LOGO_HIDE_DURATION": 1e30}, "strings": {}}""", null, "0", null)]
    public void ALaunchGoesOnFromWhatTheFolderHolds(string kind, string? current, string? previous, string coinsShown, string? warning)
    {
        using var data = new TempFolder();
        // A null leaves the file unwritten. The kind's own name decides whether the text is
        // written with a broken byte, so renaming that case changes what it tests.
        if (current is not null)
            File.WriteAllBytes(data["settings.json"], Encoded(current, brokenUtf8: kind.Contains("UTF-8", StringComparison.Ordinal)));
        if (previous is not null)
            File.WriteAllText(data["settings.json.previous"], previous);

        (string Coins, List<string> Warnings, string Language) seen = Fresh.Run(() =>
        {
            using var log = new LogWatch();
            using var game = new GameDriver(dataFolder: data.Path);
            game.Until("the start logo to go", () => !StartLogoController.IsShowed, patience: 10);
            // The launch may stop at the play menu or at a page with Accept, depending on what the
            // store held, and either will do for reading the coins.
            game.Until("the play menu", () => game.Board == Board.playMenu || game.Controls.Contains("Accept"), patience: 10);
            string coins = CoinsManager.Instance!.coinsTxts[0].Value;
            Assert.Empty(game.Errors);
            // Logged errors are taken and dropped here; the warnings go back to be compared with
            // the case.
            log.Take(LogLevel.Error);
            return (coins, log.Take(LogLevel.Warning), App.Settings.GetString(UI.Languages.LanguagesPanel.LanguagePrefsKey));
        });

        Assert.Equal(coinsShown, seen.Coins);
        if (warning is null)
            Assert.Empty(seen.Warnings);
        else
            Assert.Contains(warning, Assert.Single(seen.Warnings));
        // Holds for every case, so a stored language that is not offered must have been replaced.
        Assert.Equal("English", seen.Language);
    }

    /// <summary>Hostile remote values: a way on that waits for ever leaves a player who takes no video stuck on the page.</summary>
    [Theory]
    [InlineData("_GAME_RESULT_COLLECT_DELAY", "1e9")]
    [InlineData("_GAME_END_GET_BUTTON_DELAY", "2000000000")]
    public void NoRemoteDelayHoldsAPlayerOnTheResultPage(string key, string value)
    {
        using var data = new TempFolder();
        File.WriteAllText(data["remote-config.json"], $"{{\"{key}\": \"{value}\"}}");
        Fresh.Run(() =>
        {
            using var game = new GameDriver(dataFolder: data.Path);
            // Two runs are asked for, so the script has to get past a result page to complete.
            bool completed = new Script(game, TextWriter.Null).Run("wait 1; tap Accept; play 2");
            Assert.True(completed);
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void CountersStopAtTheLargestInsteadOfTurningNegative()
    {
        using var data = new TempFolder();
        string most = $"{int.MaxValue}";
        // Each counter starts at 2147483647, where adding one more would wrap to -2147483648.
        File.WriteAllText(data["settings.json"],
            "{\"ints\": {\"attemptsCounter\": " + most + ", \"attemptsEndCounter\": " + most + ", \"AttemptsPerLevel\": " + most + "}}");
        Fresh.Run(() =>
        {
            using var game = new GameDriver(dataFolder: data.Path);
            Assert.True(new Script(game, TextWriter.Null).Run("wait 1; tap Accept; play 1"));
            Assert.Equal(int.MaxValue, GameManager.Instance!.AttemptsCounter);
            Assert.Equal(int.MaxValue, GameManager.Instance!.AttemptsEndCounter);
            Assert.Equal(int.MaxValue, GameManager.Instance!.AttemptsPerLevel);
        });
    }

    [Fact]
    public void AnotherEditionsFolderIsRefusedInOneLine()
    {
        using var data = new TempFolder();
        // The first launch leaves the folder marked as Brisolde's and is disposed before the
        // second edition opens it.
        Fresh.Run(() => new GameDriver(dataFolder: data.Path).Dispose());
        string refusal = Fresh.Run(() =>
            Assert.Throws<DataFolderException>(() => new GameDriver(ShippedEditions.All[1], dataFolder: data.Path)).Message);

        Assert.Equal(
            $"The data folder {data.Path} holds the progress of edition 1 Brisolde, not of edition {(int)ShippedEditions.All[1].Id} {ShippedEditions.All[1].Id}: give each its own folder.",
            refusal);
    }

    [Fact]
    public void ADiskThatRefusesTheLastSaveIsSaidAtQuitInOneLine()
    {
        using var data = new TempFolder();
        var said = new StringWriter();
        // Console.Error belongs to the whole process, so the old writer is kept and put back in
        // the finally block even when a check fails.
        TextWriter before = Console.Error;
        Console.SetError(said);
        try
        {
            int exitCode = Fresh.Run(() =>
            {
                using var log = new LogWatch();
                int code;
                // The block closes the game before the log is emptied, so what it logs while
                // closing is taken as well.
                using (var game = new GameDriver(dataFolder: data.Path))
                {
                    game.Wait(2);
                    // A directory holding this name keeps a file from being written there, and the
                    // coins added next give the quit something to save.
                    Directory.CreateDirectory(Path.Combine(data.Path, "settings.json.new"));
                    CoinsManager.Instance!.AddCoins(100);
                    code = game.Quit();
                }

                // The refused save, and whatever the closing game logs about it, are expected here.
                log.Take(LogLevel.Error);
                return code;
            });

            Assert.Equal(GameLaunch.UnsavedExitCode, exitCode);
            Assert.StartsWith("Could not save the progress on the way out (", Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        finally
        {
            Console.SetError(before);
        }
    }

    /// <summary>Killed at any moment, the game leaves a store that reads whole and counts every run it had shown ended a second before.</summary>
    [Theory]
    [InlineData(1, 1.5)]
    [InlineData(2, 3.0)]
    [InlineData(3, 4.5)]
    [InlineData(4, 6.0)]
    public void AKillAtAnyMomentLeavesAWholeStore(int seed, double killAfterSeconds)
    {
        using var data = new TempFolder();
        string playtest = Path.Combine(AppContext.BaseDirectory, "Hangtime.Playtest.dll");
        using Process child = Process.Start(new ProcessStartInfo("dotnet",
            [playtest, "--seed", $"{seed}", "--data", data.Path, "wait 1; tap Accept; play 20"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var runsEnded = new List<double>();
        var clock = Stopwatch.StartNew();
        // Called on another thread while the test waits, hence the lock round the list. A null
        // Data marks the end of the output and is passed over.
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("{\"run\":", StringComparison.Ordinal) == true)
            {
                lock (runsEnded)
                    runsEnded.Add(clock.Elapsed.TotalSeconds);
            }
        };
        // Both streams are read, since a full pipe would block the child.
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        // The countdown to the kill starts once the settings file exists, so the child's start-up
        // time does not eat into it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(data["settings.json"]), TimeSpan.FromMinutes(1)));
        Thread.Sleep(TimeSpan.FromSeconds(killAfterSeconds));
        child.Kill();
        child.WaitForExit();
        double killedAt = clock.Elapsed.TotalSeconds;

        using var log = new LogWatch();
        using SettingsStore store = SettingsStore.Open(data.Path);
        Assert.Empty(log.Take(LogLevel.Warning));
        int shownEnded;
        // Killed at 10.0 s with runs seen at 4.0, 8.5 and 9.4 s, the store must count at least
        // two; the run at 9.4 s falls within the last second and is not demanded.
        lock (runsEnded)
            shownEnded = runsEnded.Count(at => at < killedAt - 1);
        Assert.InRange(store.GetInt("attemptsEndCounter"), shownEnded, int.MaxValue);
    }

    /// <summary>The text as UTF-8, with the character U+00FF given as a byte that UTF-8 never has, for a file damaged by another program.</summary>
    private static byte[] Encoded(string text, bool brokenUtf8)
    {
        // The six characters of the escape are first turned into the real character, since the
        // escape itself is plain ASCII and would leave no byte to break.
        byte[] bytes = Encoding.UTF8.GetBytes(brokenUtf8 ? text.Replace("\\u00ff", "\u00ff", StringComparison.Ordinal) : text);
        if (!brokenUtf8)
            return bytes;
        List<byte> broken = [];
        for (int i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] == 0xC3 && i + 1 < bytes.Length && bytes[i + 1] == 0xBF)
            {
                broken.Add(0xFF);
                i++;
            }
            else
            {
                broken.Add(bytes[i]);
            }
        }

        return [.. broken];
    }
}

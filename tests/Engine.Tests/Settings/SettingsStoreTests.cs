/*
 * Checks how a settings store reads, saves and guards its folder, by opening real stores on a
 * temporary folder and tampering with the files between openings. Store and Stored open a store,
 * do one thing and close it again, so a value that passes from one to the other has been through
 * the disk. A folder takes one open store at a time, so a test has to close its store before it
 * calls either of them. The log watch shows which troubles were reported as warnings. The test
 * that kills a writer runs SaveForEver in a child process, since a store in this process could not
 * be cut off in mid-write.
 */
using System.Diagnostics;

namespace Hangtime.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogWatch log = new();

    public void Dispose()
    {
        folder.Dispose();
        log.Dispose();
    }

    [Fact]
    public void ValuesOfTheWrongTypeReadAsTheirDefault()
    {
        File.WriteAllText(folder["settings.json"], """
            {"ints": {"good": 3, "text": "x", "part": 1.5, "huge": 1e20}, "floats": {"far": 1e39, "near": 2},
             "strings": {"name": "Ada", "half": "\ud800", "count": 5}}
            """);
        using SettingsStore store = SettingsStore.Open(folder.Path);

        // The default of -1 stands nowhere in the file, so it cannot be mistaken for a value that
        // was read. 1.5 is no whole number, 1e20 is beyond an int, and "name" exists, but among
        // the strings.
        Assert.Equal([3, -1, -1, -1, -1], new[] { "good", "text", "part", "huge", "name" }.Select(key => store.GetInt(key, -1)));
        Assert.Equal([-1, 2], new[] { "far", "near" }.Select(key => store.GetFloat(key, -1)));
        Assert.Equal(["Ada", "-", "-"], new[] { "name", "half", "count" }.Select(key => store.GetString(key, "-")));
        Assert.Empty(log.Take(LogLevel.Warning));
    }

    /// <summary>Torn files, and whole JSON of another shape: either would be read as empty and soon saved over the good file.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"coi")]
    [InlineData("{}")]
    [InlineData("{\"ints\": [], \"floats\": {}, \"strings\": {}}")]
    [InlineData("{\"ints\": {}, \"floats\": 3, \"strings\": {}}")]
    [InlineData("{\"strings\": [\"a\"]}")]
    [InlineData("{\"name\": \"another program\", \"version\": 3, \"files\": [\"a\", \"b\"]}")]
    [InlineData("{\"ints\": {\"coins\": \"2\", \"runs\": \"9\"}, \"floats\": {}, \"strings\": {}}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        // Two saves are needed: the second keeps the file of the first as settings.json.previous,
        // so 1 is what remains once the file holding 2 is damaged.
        Store(1);
        Store(2);
        File.WriteAllText(folder["settings.json"], damage);

        Assert.Equal(1, Stored());
        Assert.Equal(damage, File.ReadAllText(folder["settings.json.damaged"]));
        Assert.Contains("going on from settings.json.previous", Assert.Single(log.Take(LogLevel.Warning)));

        // Saving has to work as usual after a recovery, with the damaged file still lying beside
        // the others.
        Store(3);
        Store(4);
        Assert.Equal(4, Stored());
    }

    [Fact]
    public void WithBothFilesDamagedTheWarningSaysThatItStartsAgain()
    {
        Store(1);
        Store(2);
        // The two files fail in different ways, one as whole JSON without the sections and one as
        // torn text, and a single warning has to cover both.
        File.WriteAllText(folder["settings.json"], "{}");
        File.WriteAllText(folder["settings.json.previous"], "{\"ints\": {");

        Assert.Equal(0, Stored());
        string warning = Assert.Single(log.Take(LogLevel.Warning));
        Assert.Contains("settings.json (it has no \"ints\", \"floats\" or \"strings\") and ", warning);
        Assert.EndsWith("were set aside as damaged; starting again with no progress.", warning);
        Assert.True(File.Exists(folder["settings.json.previous.damaged"]));
    }

    [Fact]
    public void AFolderKeepsItsOwnerAndRefusesAnother()
    {
        using (SettingsStore.Open(folder.Path, "edition 1 Brisolde"))
        {
        }

        using (SettingsStore.Open(folder.Path, "edition 1 Brisolde"))
        {
        }

        // The earlier openings set no value, so opening alone must have recorded the owner. A
        // refusal may not change that: the owner opens the folder once more afterwards.
        string refusal = Assert.Throws<DataFolderException>(() => SettingsStore.Open(folder.Path, "edition 2 Cadmirel")).Message;
        Assert.Equal($"The data folder {folder.Path} holds the progress of edition 1 Brisolde, not of edition 2 Cadmirel: give each its own folder.", refusal);
        using SettingsStore again = SettingsStore.Open(folder.Path, "edition 1 Brisolde");
    }

    [Fact]
    public void ChangesReachTheDiskWithinASecondAndAFailureAtCloseIsReported()
    {
        using (SettingsStore store = SettingsStore.Open(folder.Path))
        {
            store.SetInt("coins", 5);
            // Within the store's second; the slack is for a machine that is busy with other things.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["settings.json"]), TimeSpan.FromSeconds(3)));
            Assert.Null(store.Unsaved);
        }

        SettingsStore failing = SettingsStore.Open(folder.Path);
        // A folder with the name of the file that a save writes first makes the save fail.
        Directory.CreateDirectory(folder["settings.json.new"]);
        failing.SetInt("coins", 6);
        // Dispose makes the last attempt to save and must not throw when it fails. The caller
        // learns of it from Unsaved, which can still be read afterwards.
        failing.Dispose();

        Assert.NotNull(failing.Unsaved);
        Assert.Equal(5, Stored());
    }

    [Fact]
    public void ASecondInstanceIsRefused()
    {
        using SettingsStore first = SettingsStore.Open(folder.Path);
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => SettingsStore.Open(folder.Path)).Message);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndIsRetriedUnasked()
    {
        Store(1);
        string before = File.ReadAllText(folder["settings.json"]);
        Directory.CreateDirectory(folder["settings.json.new"]);
        using SettingsStore store = SettingsStore.Open(folder.Path);
        store.SetInt("coins", 2);
        // Waiting for the warning makes sure that a write was tried and failed. Without it the
        // file could be unchanged just because nothing had been written yet.
        Eventually(() => log.Take(LogLevel.Warning).Count > 0);
        Assert.Equal(before, File.ReadAllText(folder["settings.json"]));

        Directory.Delete(folder["settings.json.new"]);
        // A previous file comes from saving over an existing one, so its appearance shows that the
        // save of 2 went through, with no second call to SetInt.
        Eventually(() => File.Exists(folder["settings.json.previous"]));
    }

    [Fact]
    public void AKillInMidWriteLosesNothingThatWasSaved()
    {
        int killedInMidWrite = 0;
        // A kill may come just after a write has ended, so there are up to 100 attempts to get
        // three that hit one.
        for (int attempt = 0; attempt < 100 && killedInMidWrite < 3; attempt++)
        {
            using Process writer = ChildProcess.Start(SaveForEver, folder.Path);
            // The child prints a number once its save is complete, so the disk must hold at least
            // that. It may hold more, as the child goes on saving until it is killed.
            int saved = int.Parse(writer.StandardOutput.ReadLine()!);
            Eventually(() => File.Exists(folder["settings.json.new"]));
            writer.Kill();
            writer.WaitForExit();
            // If the new file outlives the process, the write was cut off before that file took
            // its final place.
            killedInMidWrite += File.Exists(folder["settings.json.new"]) ? 1 : 0;

            Assert.InRange(Stored(), saved, int.MaxValue);
            Assert.Empty(log.Take(LogLevel.Warning));
        }

        Assert.Equal(3, killedInMidWrite);
    }

    /// <summary>
    /// Runs in the child process until it is killed. Each round opens the store anew and counts on
    /// from what the disk holds, and the ballast of two million characters makes a write last long
    /// enough to be hit.
    /// </summary>
    private static void SaveForEver(string path)
    {
        while (true)
        {
            int coins;
            using (SettingsStore store = SettingsStore.Open(path))
            {
                store.SetInt("coins", coins = store.GetInt("coins") + 1);
                store.SetString("ballast", new string('x', 2_000_000));
            }

            Console.WriteLine(coins);
        }
    }

    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private void Store(int coins)
    {
        using SettingsStore store = SettingsStore.Open(folder.Path);
        store.SetInt("coins", coins);
    }

    private int Stored()
    {
        using SettingsStore store = SettingsStore.Open(folder.Path);
        return store.GetInt("coins");
    }
}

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
        File.WriteAllText(folder["settings.json"], """{"ints": {"good": 3, "text": "x", "part": 1.5}, "strings": {"name": "Ada"}}""");
        using SettingsStore store = SettingsStore.Open(folder.Path);

        Assert.Equal([3, -1, -1, -1], new[] { "good", "text", "part", "name" }.Select(key => store.GetInt(key, -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"coi")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        Store(1);
        Store(2);
        File.WriteAllText(folder["settings.json"], damage);

        Assert.Equal(1, Stored());
        Assert.Equal(damage, File.ReadAllText(folder["settings.json.damaged"]));
        Assert.Single(log.Take(LogLevel.Warning));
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
        Eventually(() => log.Take(LogLevel.Warning).Count > 0);
        Assert.Equal(before, File.ReadAllText(folder["settings.json"]));

        Directory.Delete(folder["settings.json.new"]);
        Eventually(() => File.Exists(folder["settings.json.previous"]));
    }

    [Fact]
    public void AKillInMidWriteLosesNothingThatWasSaved()
    {
        int killedInMidWrite = 0;
        for (int attempt = 0; attempt < 100 && killedInMidWrite < 3; attempt++)
        {
            using Process writer = ChildProcess.Start(SaveForEver, folder.Path);
            int saved = int.Parse(writer.StandardOutput.ReadLine()!);
            Eventually(() => File.Exists(folder["settings.json.new"]));
            writer.Kill();
            writer.WaitForExit();
            killedInMidWrite += File.Exists(folder["settings.json.new"]) ? 1 : 0;

            Assert.InRange(Stored(), saved, int.MaxValue);
            Assert.Empty(log.Take(LogLevel.Warning));
        }

        Assert.Equal(3, killedInMidWrite);
    }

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

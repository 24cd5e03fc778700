/*
 * Checks the consent store when no data service is available: a status that was set reads back as
 * Unknown, saving returns false and both causes are logged as errors.
 */
using Ostrel.Privacy;
using Ostrel.Privacy.Data;

namespace Hangtime.Game.Tests;

public sealed class ConsentStoreTests
{
    [Fact]
    public void WithoutADataServiceTheDataStoreSaysSoAndKeepsNothing() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var store = new DataServiceConsentStatusData();
        store.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Granted);

        Assert.Equal(ConsentStatus.Unknown, store.GetConsentStatus(ConsentType.Analytics));
        // Initialization still completes, so a caller awaiting it is not left hanging.
        Assert.True(store.WaitForInitialization().IsCompleted);
        Assert.False(store.SaveConsentStatuses().Result);
        List<string> errors = test.Log.Take(LogLevel.Error);
        Assert.Contains(errors, error => error.Contains("requires Data module that is not installed", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.Contains("IDataService not found.", StringComparison.Ordinal));
    });
}

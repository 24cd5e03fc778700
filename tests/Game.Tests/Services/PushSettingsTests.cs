/*
 * Checks how the Firebase messaging node merges the Android and iOS `push_manual` settings: one
 * value alone or two equal values are taken, while a conflict makes the import return false, logs
 * one error and leaves `pushManual` false.
 */
using Ostrel.Firebase.Configuration;

namespace Hangtime.Game.Tests;

public sealed class PushSettingsTests
{
    [Theory]
    [InlineData(null, null, true, false)]
    [InlineData("true", null, true, true)]
    [InlineData(null, "true", true, true)]
    [InlineData("true", "true", true, true)]
    [InlineData("true", "false", false, false)]
    public void ThePushModeIsTakenFromThePlatformsSettingsOnlyWhenTheyAgree(string? android, string? ios, bool imported, bool manual) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var node = new FirebaseCloudMessagingConfigNode();
        Assert.Equal(imported, node.ImportConfigurationFromQvsdk(Settings(android), Settings(ios)));
        Assert.Equal(manual, node.pushManual);
        Assert.Equal(imported ? 0 : 1, test.Log.Take(LogLevel.Error).Count);

        // Null yields a dictionary without the key, so those cases test an absent setting.
        static Dictionary<string, string> Settings(string? pushManual) => pushManual is null ? [] : new() { ["push_manual"] = pushManual };
    });
}

/*
 * Answers a fetch on a later frame with the shipped values followed by the overrides read afresh
 * from the file. The fetch fails when the offline setting is on or the file cannot be read.
 */
using System.Text.Json;
using Ostrel.Firebase;

namespace Hangtime.StandIns;

/// <summary>The shipped values, overridden by remote-config.json (key to text) in the data folder.</summary>
internal sealed class LocalRemoteConfig : IRemoteConfigBridge
{
    private const string FileName = "remote-config.json";

    public void Initialize(int minimumFetchIntervalSeconds, Action onInitializeSucceeded) => Later.Call(onInitializeSucceeded);

    public void Fetch(Action<IEnumerable<KeyValuePair<string, string>>> onFetchSucceeded, Action onFetchFailed) => Later.Call(() =>
    {
        // A key in both sets is handed over twice, the override last, so a receiver that stores
        // pairs in order ends with the override.
        if (!StandInSettings.IsOn(StandInSettings.Offline) && ReadOverrides() is { } overrides)
            onFetchSucceeded(Content.ShippedServices.RemoteValues.Concat(overrides));
        else
            onFetchFailed();
    });

    private static Dictionary<string, string>? ReadOverrides()
    {
        string path = Path.Combine(App.DataFolder, FileName);
        try
        {
            // No file is the normal case and gives an empty set, so the fetch still succeeds; only
            // null means failure.
            if (!Path.Exists(path))
                return [];
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // The first of two equal names is kept, as ToDictionary would throw an
            // ArgumentException that the catch below lets through. A number 5 becomes the text 5.
            // A root that is not an object throws InvalidOperationException, which is caught.
            return document.RootElement.EnumerateObject().DistinctBy(entry => entry.Name)
                .ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            ConsoleLog.Warning($"Cannot read {FileName}; going on with the defaults: {exception.Message}");
            return null;
        }
    }
}

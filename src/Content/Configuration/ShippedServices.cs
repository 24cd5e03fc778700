namespace Hangtime.Content;

public static class ShippedServices
{
    /// <summary>What remote configuration says unless it is overridden.</summary>
    public static IReadOnlyDictionary<string, string> RemoteValues { get; } = new Dictionary<string, string>
    {
        // Any older version here would keep the game in store-review mode for ever.
        ["_GAME_VERSION_ON_STORE"] = App.Version,
        ["_GAME_RATE_ME_ENABLED"] = "true",
    };
}

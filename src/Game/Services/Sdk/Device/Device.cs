using Ostrel;

namespace Kestrune.ZuzadOvirev;

public static class Device
{
    // Addresses can come from remote configuration, so nothing but the web, the store and the social apps is opened.
    private static readonly string[] AllowedSchemes =
        ["http", "https", "market", "fb", "twitter", "vnd.youtube", "instagram", "tumblr", "sinaweibo"];

    public static IDevice Current => Bridges.Get<IDevice>();

    /// <summary>Says whether the address was handed on.</summary>
    public static bool OpenUrl(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || !AllowedSchemes.Contains(uri.Scheme))
        {
            ConsoleLog.Warning($"Refused to open {address}");
            return false;
        }

        Current.OpenUrl(uri);
        return true;
    }

    /// <summary>Opens an app's store page by <paramref name="pattern"/>, in which "%@" stands for the app's id.</summary>
    public static void OpenStorePage(string appId, string pattern) =>
        OpenUrl((pattern == "" ? "https://store.example.com/apps/details?id=%@" : pattern).Replace("%@", appId));
}

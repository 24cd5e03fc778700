namespace Ostrel.CrossPromo.Vantor;

internal static class VantorAddresses
{
    /// <summary>The configured address, moved to the running server when there is one.</summary>
    public static string Resolve(string configured)
    {
        if (Bridges.Find<IPromotionServer>()?.Origin is not { } origin || !Uri.TryCreate(configured, UriKind.Absolute, out Uri? uri))
            return configured;
        return new UriBuilder(uri) { Scheme = origin.Scheme, Host = origin.Host, Port = origin.Port }.Uri.AbsoluteUri;
    }

    /// <summary>The service address with only its path replaced: scheme, host, port and query stay.</summary>
    public static Uri WithPath(string serviceUrl, string path) => new UriBuilder(new Uri(serviceUrl)) { Path = path }.Uri;
}

using System.Text.RegularExpressions;
using Ostrel.Privacy;

namespace Ostrel.CrossPromo;

/// <summary>
/// The checks every address from the promotion server passes: it is fetched only from the server's own origin, and
/// opened only on the web or in the store, never by anything that could run it.
/// </summary>
public static partial class PromotionAddresses
{
    public const string StoreScheme = "market";

    /// <summary>The store's web pages; a click that leads there opens the store itself.</summary>
    public const string StoreWebHost = "store.example.com";

    /// <summary>Short, because nothing waits for house ads: a silent server costs only the ad.</summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Scheme, host and port of the promotion server, or none before a source has named it.</summary>
    public static Uri? ServerOrigin { get; set; }

    public static bool IsOnServer(string? address) =>
        ServerOrigin is { } origin && Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && (uri.Scheme is "http" or "https") &&
        Uri.Compare(uri, origin, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    /// <summary>An absolute http, https or store address, or none.</summary>
    public static Uri? Openable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or StoreScheme ? uri : null;

    /// <summary>Opens the address when it is openable; says whether it was.</summary>
    public static bool TryOpen(string? address)
    {
        if (Openable(address) is not { } uri || Bridges.Find<IAddressOpener>() is not { } opener)
        {
            Log.Warning($"[cp] Refused to open {address}");
            return false;
        }

        opener.Open(uri);
        return true;
    }

    /// <summary>Every advertising identifier in a text, blotted out, so that a log can carry a request without it.</summary>
    public static string MaskIdentifiers(string? text) => text is null ? "" : Identifier().Replace(text, "********-****-****-****-************");

    /// <summary>Whether the player turned analytics down: then nothing is reported about what was shown.</summary>
    public static bool AnalyticsDenied =>
        Core.GetService<IConsentService>()?.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied;

    /// <summary>One client for one target: no redirect is followed unless the target follows it itself.</summary>
    public static HttpClient NewClient() => new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = RequestTimeout };

    [GeneratedRegex("[0-9a-fA-F]{8}-[0-9a-fA-F]{4}-[0-9a-fA-F]{4}-[0-9a-fA-F]{4}-[0-9a-fA-F]{12}")]
    private static partial Regex Identifier();
}

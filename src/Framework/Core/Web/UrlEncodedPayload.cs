namespace Ostrel.Web;

/// <summary>A query string.</summary>
public class UrlEncodedPayload : IWebRequestPayload
{
    public string Payload { get; set; } = "";

    public string ContentType => "application/x-www-form-urlencoded";

    public string DefaultMethod => "GET";

    public bool AttachToUri => true;

    public byte[]? BinaryData => null;

    /// <summary>Values are escaped; names are taken as they are.</summary>
    public static UrlEncodedPayload CreateFromDictionary(IEnumerable<KeyValuePair<string, string>> parameters) => new()
    {
        Payload = string.Concat(parameters.Select((pair, i) => $"{(i == 0 ? '?' : '&')}{pair.Key}={Uri.EscapeDataString(pair.Value)}")),
    };
}

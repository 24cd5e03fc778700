using System.Net;

namespace Ostrel.Web;

/// <summary>The framework's connections. They follow redirects and check certificates; each caller keeps its own time.</summary>
internal static class SharedHttp
{
    private static readonly Lazy<HttpClient> Plain = new(() => Create(DecompressionMethods.None));
    private static readonly Lazy<HttpClient> Decompressing = new(() => Create(DecompressionMethods.GZip | DecompressionMethods.Deflate));

    /// <summary>Completes when the headers are in.</summary>
    public static Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, bool decompress, CancellationToken cancel) =>
        (decompress ? Decompressing : Plain).Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);

    /// <summary>Whether the network or the other side is at fault.</summary>
    public static bool IsWebFailure(Exception exception) => exception is HttpRequestException or IOException or InvalidDataException;

    public static string? Header(HttpResponseMessage? response, string name) =>
        response is not null && (response.Headers.NonValidated.TryGetValues(name, out var values) ||
            response.Content.Headers.NonValidated.TryGetValues(name, out values))
            ? values.ToString()
            : null;

    private static HttpClient Create(DecompressionMethods decompression) =>
        new(new SocketsHttpHandler { AutomaticDecompression = decompression, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
}

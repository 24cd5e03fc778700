using System.Globalization;
using System.Net.Http.Headers;
using Ostrel.Utility;

namespace Ostrel.Web;

/// <summary>One HTTP request whose answer is read whole, as text, on a pooled thread. There is no retry.</summary>
public class WebRequest(string url, IWebRequestPayload payload)
{
    private const int DefaultTimeoutMs = 10_000;

    private readonly Dictionary<string, string> customHeaders = [];
    private readonly CancellationTokenSource abort = new();
    private Action? sendCallback;
    private HttpResponseMessage? answer;

    public WebRequest(string url) : this(url, new UrlEncodedPayload()) { }

    public event Action? Succeeded;

    public event Action? Failed;

    /// <summary>Follows either outcome.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string Url => url;

    public IWebRequestPayload Payload => payload;

    public string FullUrl => payload.AttachToUri ? url + payload.Payload : url;

    public string Method { get; set; } = payload.DefaultMethod;

    public string ContentType { get; set; } = payload.ContentType;

    /// <summary>Milliseconds allowed for the answer to begin, and again for its body.</summary>
    public int Timeout { get; set; } = DefaultTimeoutMs;

    public string? Authorization { get; set; }

    public bool AutomaticDecompression { get; set; }

    /// <summary>Otherwise the events run on the worker thread.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public bool Sent { get; private set; }

    public WebResponse? Response { get; private set; }

    public bool HasResponse => Response is not null;

    public void SetRequestHeader(string name, string value) => customHeaders[name] = value;

    public string? GetResponseHeader(string name) => SharedHttp.Header(answer, name);

    /// <param name="callback">Called once, after the outcome's events.</param>
    /// <exception cref="FormatException">The URL or a header's value is malformed.</exception>
    public void Send(Action? callback = null)
    {
        Sent = true;
        sendCallback = callback;
        RequestProcessor.CreateRequest(this, CreateMessage(), abort.Token);
    }

    /// <summary>The request then ends as a failure.</summary>
    public void Abort()
    {
        if (Sent)
            abort.Cancel();
    }

    internal void FinalizeRequest(WebResponse response, HttpResponseMessage? received)
    {
        (answer, Response) = (received, response);
        Dispatch(response.success ? Succeeded : Failed);
        Dispatch(Executed);
        Dispatch(Interlocked.Exchange(ref sendCallback, null));
    }

    private static void ApplyHeader(HttpRequestMessage message, string name, string value)
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        switch (name.ToLowerInvariant())
        {
            case "date":
                message.Headers.Date = DateTimeOffset.Parse(value, invariant);
                break;
            case "if-modified-since":
                message.Headers.IfModifiedSince = DateTimeOffset.Parse(value, invariant);
                break;
            case "keep-alive":
                message.Headers.ConnectionClose = !bool.Parse(value);
                break;
            case "content-length":
                // Checked like any other value, but it is the body that settles the length.
                _ = long.Parse(value, invariant);
                break;
            case "content-type":
                message.Content?.Headers.ContentType = MediaTypeHeaderValue.Parse(value);
                break;
            case var _ when value.AsSpan().ContainsAny('\r', '\n'):
                throw new FormatException($"The value of the header '{name}' contains a line break.");
            default:
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    message.Content?.Headers.Add(name, value);
                break;
        }
    }

    private HttpRequestMessage CreateMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), new Uri(FullUrl));
        if (payload.BinaryData is { } body)
            message.Content = new ByteArrayContent(body);
        if (!string.IsNullOrEmpty(ContentType))
            ApplyHeader(message, "Content-Type", ContentType);
        foreach ((string name, string value) in customHeaders)
            ApplyHeader(message, name, value);
        if (!string.IsNullOrEmpty(Authorization))
        {
            message.Headers.Authorization = null;
            ApplyHeader(message, "Authorization", Authorization);
        }

        return message;
    }

    private void Dispatch(Action? handler)
    {
        if (DispatchEventsInMainThread)
            ThreadUtility.ExecuteOnMainThread(handler);
        else
            handler?.Invoke();
    }
}

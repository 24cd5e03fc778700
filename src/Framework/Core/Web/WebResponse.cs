namespace Ostrel.Web;

public class WebResponse
{
    /// <summary>Why the request failed.</summary>
    public string? message;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int code;

    /// <summary>The status was a good one and the whole body arrived.</summary>
    public bool success;

    /// <summary>The whole body, an error page's too.</summary>
    public string? Text { get; internal set; }
}

namespace Ostrel.Web;

/// <summary>What a <see cref="WebRequest"/> carries, in its URL or its body.</summary>
public interface IWebRequestPayload
{
    string Payload { get; }

    string ContentType { get; }

    string DefaultMethod { get; }

    /// <summary><see cref="Payload"/> is appended to the URL.</summary>
    bool AttachToUri { get; }

    /// <summary>The request's body, if it has one.</summary>
    byte[]? BinaryData { get; }
}

/*
 * Turns an object into a JSON request body, holding the serialized text both as a string and as
 * its UTF-8 bytes.
 */
using System.Text;
using Ostrel.Web;

namespace Ostrel.Serialization.Json;

/// <summary>A JSON body for a <see cref="WebRequest"/>.</summary>
public class JsonPayload : IWebRequestPayload
{
    /// <summary>
    /// Setting this leaves BinaryData as it was; CreatePostFromObject fills both from one text.
    /// </summary>
    public string Payload { get; set; } = "";

    public byte[]? BinaryData { get; set; }

    public string ContentType => "application/json";

    public string DefaultMethod => "POST";

    public bool AttachToUri => false;

    public static JsonPayload CreatePostFromObject(object? payload)
    {
        string json = Json.SerializeToString(payload);
        return new JsonPayload { Payload = json, BinaryData = Encoding.UTF8.GetBytes(json) };
    }
}

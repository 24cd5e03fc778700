/*
 * Serialises a value, anonymous objects included, to camel-case JSON and writes it as one line, so
 * output can be read line by line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hangtime.Playtest;

internal static class JsonLines
{
    private static readonly JsonSerializerOptions Options =
        new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void WriteJson(this TextWriter output, object value) =>
        output.WriteLine(JsonSerializer.Serialize(value, Options));
}

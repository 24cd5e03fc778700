using System.Text.Json;

namespace Hangtime.Engine;

/// <summary>The contents of settings.json.</summary>
internal sealed class SettingsDocument
{
    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <summary>An entry of the wrong type is dropped, so that it reads as its default.</summary>
    /// <exception cref="JsonException">The text is not a settings document.</exception>
    public static SettingsDocument Parse(string text)
    {
        using var json = JsonDocument.Parse(text);
        if (json.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The document is not an object.");

        var document = new SettingsDocument();
        foreach (JsonProperty entry in Section(json, "ints", JsonValueKind.Number))
        {
            if (entry.Value.TryGetInt32(out int value))
                document.Ints[entry.Name] = value;
        }

        foreach (JsonProperty entry in Section(json, "floats", JsonValueKind.Number))
        {
            if (entry.Value.TryGetSingle(out float value) && float.IsFinite(value))
                document.Floats[entry.Name] = value;
        }

        foreach (JsonProperty entry in Section(json, "strings", JsonValueKind.String))
            document.Strings[entry.Name] = entry.Value.GetString()!;
        return document;
    }

    public SettingsDocument Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public void Write(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        WriteSection(writer, "ints", Ints, writer.WriteNumber);
        WriteSection(writer, "floats", Floats, writer.WriteNumber);
        WriteSection(writer, "strings", Strings, writer.WriteString);
        writer.WriteEndObject();
    }

    private static IEnumerable<JsonProperty> Section(JsonDocument json, string name, JsonValueKind kind) =>
        json.RootElement.TryGetProperty(name, out JsonElement section) && section.ValueKind == JsonValueKind.Object
            ? section.EnumerateObject().Where(entry => entry.Value.ValueKind == kind)
            : [];

    private static void WriteSection<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> values, Action<string, T> write)
    {
        writer.WriteStartObject(name);
        foreach ((string key, T value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            write(key, value);
        writer.WriteEndObject();
    }
}

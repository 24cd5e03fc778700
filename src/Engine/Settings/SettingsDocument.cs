using System.Text.Json;

namespace Hangtime.Engine;

/// <summary>The contents of settings.json.</summary>
internal sealed class SettingsDocument
{
    private static readonly string[] SectionNames = ["ints", "floats", "strings"];

    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <summary>
    /// An entry of the wrong type is dropped, so that it reads as its default. A document of the wrong shape is another
    /// program's, or ours mangled, and reading it as empty would soon save over the good settings before it.
    /// </summary>
    /// <exception cref="JsonException">The text is not a settings document; the message says why.</exception>
    public static SettingsDocument Parse(string text)
    {
        using var json = JsonDocument.Parse(text);
        CheckShape(json.RootElement);
        var document = new SettingsDocument();
        foreach (JsonProperty entry in Section(json, "ints"))
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int value))
                document.Ints[entry.Name] = value;
        }

        foreach (JsonProperty entry in Section(json, "floats"))
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetSingle(out float value) && float.IsFinite(value))
                document.Floats[entry.Name] = value;
        }

        foreach (JsonProperty entry in Section(json, "strings"))
        {
            if (entry.Value.ValueKind == JsonValueKind.String && TryGetText(entry.Value) is { } value)
                document.Strings[entry.Name] = value;
        }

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

    /// <summary>
    /// Our sections, of which there is at least one, are objects. A section of several entries none of which has its
    /// type was not written by us; a single stray value is only dropped.
    /// </summary>
    private static void CheckShape(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("it is not an object");
        bool any = false;
        foreach (string name in SectionNames)
        {
            if (!root.TryGetProperty(name, out JsonElement section))
                continue;
            any = true;
            if (section.ValueKind != JsonValueKind.Object)
                throw new JsonException($"its \"{name}\" is not an object");
            JsonValueKind kind = name == "strings" ? JsonValueKind.String : JsonValueKind.Number;
            List<JsonProperty> entries = [.. section.EnumerateObject()];
            if (entries.Count > 1 && entries.TrueForAll(entry => entry.Value.ValueKind != kind))
                throw new JsonException($"none of its \"{name}\" is of that type");
        }

        if (!any)
            throw new JsonException("it has no \"ints\", \"floats\" or \"strings\"");
    }

    private static IEnumerable<JsonProperty> Section(JsonDocument json, string name) =>
        json.RootElement.TryGetProperty(name, out JsonElement section) ? section.EnumerateObject() : [];

    /// <summary>Null for a text that is not whole Unicode, such as half of a surrogate pair.</summary>
    private static string? TryGetText(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void WriteSection<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> values, Action<string, T> write)
    {
        writer.WriteStartObject(name);
        foreach ((string key, T value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            write(key, value);
        writer.WriteEndObject();
    }
}

using System.Text;

namespace Ostrel.Serialization.Json;

/// <summary>Converts between objects, property trees and JSON text.</summary>
public static class Json
{
    public static string SerializeToString(object? value, bool prettyPrint = false) =>
        Laid(JsonSerializer.Serialize(value), prettyPrint);

    public static PropertyTree SerializeToPropertyTree(object? value) => GetPropertyTreeFromJson(SerializeToString(value));

    /// <exception cref="InvalidJsonFormatException">The text is malformed beyond what the reader forgives.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string? input)
    {
        int end = 0;
        return JsonParser.ParseJsonToPropertyTree(input, 0, ref end);
    }

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false) =>
        Laid(JsonParser.GetJsonFromPropertyTree(tree), prettyPrint);

    /// <inheritdoc cref="GetPropertyTreeFromJson"/>
    public static object? DeserializeFromString(Type type, string? input) => DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(input));

    /// <inheritdoc cref="GetPropertyTreeFromJson"/>
    public static T DeserializeFromString<T>(string? input) => (T)DeserializeFromString(typeof(T), input)!;

    public static object? DeserializeFromPropertyTree(Type type, PropertyTree? tree) => JsonDeserializer.DeserializeFromPropertyTree(type, tree);

    public static T? DeserializeFromPropertyTree<T>(PropertyTree? tree) => (T?)DeserializeFromPropertyTree(typeof(T), tree);

    public static string Enquote(string? text) => $"\"{text}\"";

    public static string Escape(string? text)
    {
        var escaped = new StringBuilder();
        foreach (char c in text ?? "")
        {
            _ = c switch
            {
                '"' or '\\' => escaped.Append('\\').Append(c),
                '\b' => escaped.Append(@"\b"),
                '\t' => escaped.Append(@"\t"),
                '\n' => escaped.Append(@"\n"),
                '\f' => escaped.Append(@"\f"),
                '\r' => escaped.Append(@"\r"),
                _ when IsInvisible(c) => escaped.Append($"\\u{(int)c:x4}"),
                _ => escaped.Append(c),
            };
        }

        return escaped.ToString();
    }

    /// <summary>Control and formatting characters, which editors and transports tend to drop or act on.</summary>
    private static bool IsInvisible(char c) => (int)c is < 0x20 or (>= 0x7F and <= 0x9F) or 0xAD or (>= 0x600 and <= 0x604) or 0x70F
        or 0x17B4 or 0x17B5 or (>= 0x200C and <= 0x200F) or (>= 0x2028 and <= 0x202F) or (>= 0x2060 and <= 0x206F) or 0xFEFF or >= 0xFFF0;

    private static string Laid(string json, bool prettyPrint) => prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;
}

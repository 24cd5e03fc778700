using System.Text;

namespace Ostrel.Serialization.Json;

/// <summary>JSON text to a property tree and back.</summary>
public static class JsonParser
{
    /// <summary>Deeper nesting is refused, which keeps every recursive walk over a tree within the stack.</summary>
    public const int MaxDepth = 128;

    /// <summary>Text that ends early gives what was read so far; text behind the closing bracket is ignored.</summary>
    /// <param name="json">The text.</param>
    /// <param name="start">0 for a document, or the index just behind an opening bracket.</param>
    /// <param name="end">The index of the closing bracket, or <paramref name="start"/> when there was none.</param>
    /// <exception cref="InvalidJsonFormatException">The text is malformed beyond what the reader forgives.</exception>
    public static PropertyTree ParseJsonToPropertyTree(string? json, int start, ref int end)
    {
        var reader = new JsonReader(json ?? "", start);
        PropertyTree tree = reader.ReadTree();
        end = reader.ClosingBracket ?? start;
        return tree;
    }

    public static string GetJsonFromPropertyTree(PropertyTree tree) => Write(tree, new StringBuilder()).ToString();

    internal static StringBuilder Write(PropertyTree tree, StringBuilder json)
    {
        json.Append(tree.HasSequentialLayout ? '[' : '{');
        string separator = "";
        foreach ((string key, SmartProperty<string>? leaf, PropertyTree? subtree) in tree.Entries)
        {
            json.Append(separator);
            separator = ",";
            if (!tree.HasSequentialLayout)
                json.Append(Json.Enquote(Json.Escape(key))).Append(':');
            if (leaf is null)
                Write(subtree!, json);
            else
                json.Append(leaf is JsonProperty { EnquoteValue: false } ? leaf.Value : Json.Enquote(Json.Escape(leaf.Value)));
        }

        return json.Append(tree.HasSequentialLayout ? ']' : '}');
    }
}

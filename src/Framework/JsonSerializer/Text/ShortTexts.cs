using System.Globalization;

namespace Ostrel.Serialization.Json;

/// <summary>
/// Hands out one string for each short text that a document repeats, its keys and small values, so that a big document
/// makes few strings for the collector to trace. The table is bounded, which keeps it small for documents whose texts never repeat.
/// </summary>
internal sealed class ShortTexts
{
    private const int LongestShared = 24;
    private const int MostShared = 2048;
    private const int SharedIndices = 1024;

    private static readonly string[] Indices = [.. Enumerable.Range(0, SharedIndices).Select(i => i.ToString(CultureInfo.InvariantCulture))];

    private readonly Dictionary<string, string> shared = [];
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> bySpan;

    public ShortTexts() => bySpan = shared.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>An array element's key.</summary>
    public static string Index(int index) => index < SharedIndices ? Indices[index] : index.ToString(CultureInfo.InvariantCulture);

    public string Get(ReadOnlySpan<char> text)
    {
        if (text.Length > LongestShared)
            return text.ToString();
        if (bySpan.TryGetValue(text, out string? known))
            return known;
        string made = text.ToString();
        if (shared.Count < MostShared)
            shared.Add(made, made);
        return made;
    }

    public string Get(string text)
    {
        if (text.Length > LongestShared)
            return text;
        if (shared.TryGetValue(text, out string? known))
            return known;
        if (shared.Count < MostShared)
            shared.Add(text, text);
        return text;
    }
}

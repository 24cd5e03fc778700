/*
 * Holds the composition tables that BidiText uses to normalize text before it is reordered. Load
 * reads them from a JSON resource; until it succeeds they are empty and Normalize composes
 * nothing. Normalize first takes characters apart and then puts sequences together, so that both
 * spellings of a letter end up the same.
 */
using System.Globalization;
using Ostrel.Serialization.Json;

namespace Ostrel.Localization.Bidi;

/// <summary>Brings a letter typed as a base and a mark to its single character, which is the one that has joining forms.</summary>
internal static class BidiTables
{
    private const string ResourcePath = "Localization/nbidi";

    private static readonly Dictionary<int, string> Decompositions = [];
    private static Dictionary<string, string> compositions = [];

    public static void Load()
    {
        // A missing or unreadable resource is only logged, so text is still shown, without
        // composition.
        if (Resources.Load<string>(ResourcePath) is not { } json)
        {
            Log.Error("Could not find nbidi asset under Localization/nbidi!");
            return;
        }

        try
        {
            Read(Json.DeserializeFromString<Document>(json));
        }
        catch (Exception exception)
        {
            Log.Error("Could not read nbidi data.\n" + exception.Message);
        }
    }

    public static string Normalize(string text)
    {
        text = string.Concat(text.EnumerateRunes().Select(rune => Decompositions.GetValueOrDefault(rune.Value) ?? rune.ToString()));
        // Replacements run one after another on the whole text, so a later sequence can match what
        // an earlier one produced.
        foreach ((string sequence, string composed) in compositions)
            text = text.Replace(sequence, composed, StringComparison.Ordinal);
        return text;
    }

    private static void Read(Document document)
    {
        // An empty key would make string.Replace throw in Normalize.
        compositions = document.composeMapping.Where(entry => entry.Key.Length > 0).ToDictionary();
        Decompositions.Clear();
        foreach ((string name, string decomposition) in document.decomMapping)
        {
            // The names are code points written as decimal numbers; one that does not parse is
            // skipped and the rest still load.
            if (int.TryParse(name, CultureInfo.InvariantCulture, out int codePoint))
                Decompositions[codePoint] = decomposition;
            else
                Log.Warning($"Could not parse {name} to char");
        }
    }

    private sealed class Document
    {
        public Dictionary<string, string> decomMapping = [];
        public Dictionary<string, string> composeMapping = [];
    }
}

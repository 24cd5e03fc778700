/*
 * Checks the texts in the embedded configuration, without starting a game. English is the
 * reference: other languages are compared with its keys, and shipped vehicles must have their name
 * among them. Faults are gathered first and reported together, so one run lists them all.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Hangtime.Content;

namespace Hangtime.Game.Tests.Flow;

public sealed partial class TranslationTests
{
    [Fact]
    public void EveryOfferedLanguageHasEveryKeyWithTheSamePlaceholders()
    {
        JsonNode localization = Localization();
        JsonObject texts = localization["languageTranslationsCollection"]!.AsObject();
        JsonObject english = texts["english"]!.AsObject();
        List<string> faults = [];
        foreach (string language in localization["languages"]!.AsArray().Select(entry => (string)entry!["name"]!))
        {
            // Text collections are keyed by the language name in lower case. A language with no
            // collection gives null here, and is then reported once for each English key.
            JsonObject? own = texts[language.ToLowerInvariant()]?.AsObject();
            // Walks the English keys, so a key that only another language has goes unnoticed.
            foreach ((string key, JsonNode? text) in english)
            {
                if (own?[key] is not { } translated)
                    faults.Add($"{language} lacks {key}");
                else if (!Placeholders((string)text!).SetEquals(Placeholders((string)translated!)))
                    faults.Add($"{language} {key} has other placeholders");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryShippedVehicleHasItsNameInEnglish()
    {
        JsonObject english = Localization()["languageTranslationsCollection"]!["english"]!.AsObject();
        // Vehicles with an empty name key are passed over; the others are listed with their
        // edition's id.
        string[] unnamed = [.. ShippedEditions.All
            .SelectMany(edition => edition.Vehicles.Select(vehicle => (edition.Id, Key: vehicle.Settings.displayNameKey)))
            .Where(named => named.Key != "" && !english.ContainsKey(named.Key))
            .Select(named => $"{named.Id}: {named.Key}")];
        Assert.Empty(unnamed);
    }

    private static JsonNode Localization()
    {
        using var reader = new StreamReader(typeof(ShippedConfiguration).Assembly.GetManifestResourceStream("config.json")!);
        return JsonNode.Parse(reader.ReadToEnd())!["localization"]!;
    }

    /// <summary>
    /// A set, so order and repetition do not count: "{0} of {1}" matches "{1}: {0}, {0}", but not a
    /// text with {0} alone.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}

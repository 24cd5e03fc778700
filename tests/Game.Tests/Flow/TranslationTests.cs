using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Hangtime.Content;

namespace Hangtime.Game.Tests.Flow;

public sealed partial class TranslationTests
{
    [Fact]
    public void EveryOfferedLanguageHasEveryKeyWithTheSamePlaceholders()
    {
        using var reader = new StreamReader(typeof(ShippedConfiguration).Assembly.GetManifestResourceStream("config.json")!);
        JsonNode localization = JsonNode.Parse(reader.ReadToEnd())!["localization"]!;
        JsonObject texts = localization["languageTranslationsCollection"]!.AsObject();
        JsonObject english = texts["english"]!.AsObject();
        List<string> faults = [];
        foreach (string language in localization["languages"]!.AsArray().Select(entry => (string)entry!["name"]!))
        {
            JsonObject? own = texts[language.ToLowerInvariant()]?.AsObject();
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

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}

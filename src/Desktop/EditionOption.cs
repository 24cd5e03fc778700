/*
 * Turns the text after --edition into one of the shipped editions. Parse either finds the edition
 * or adds an error, which CommandLine.Run prints before any action runs; ValueIn then gives the
 * action its edition.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hangtime.Content;
using Hangtime.Game;

namespace Hangtime.Desktop;

/// <summary>Picks a shipped edition by number or name.</summary>
public sealed class EditionOption : Option<EditionDefinition?>
{
    public EditionOption() : base("--edition")
    {
        Description = $"The edition to play, by number or name: {Shipped}. The first is the default.";
        HelpName = "edition";
        CustomParser = Parse;
    }

    private static string Shipped => string.Join(", ", ShippedEditions.All.Select(edition => $"{(int)edition.Id} {edition.Id}"));

    /// <summary>
    /// The value is null when the option was not given, so the order of ShippedEditions.All decides
    /// the default.
    /// </summary>
    public EditionDefinition ValueIn(ParseResult result) => result.GetValue(this) ?? ShippedEditions.All[0];

    private static EditionDefinition? Parse(ArgumentResult result)
    {
        string asked = result.Tokens[0].Value;
        bool Names(MultiProjectTypeEnum type) =>
            asked == $"{(int)type}" || asked.Equals($"{type}", StringComparison.OrdinalIgnoreCase);

        EditionDefinition? found = ShippedEditions.All.FirstOrDefault(edition => Names(edition.Id));
        // Without an error here, the null would pass for an absent option and start the default
        // edition.
        if (found is null)
        {
            bool known = Enum.GetValues<MultiProjectTypeEnum>().Any(type => type != MultiProjectTypeEnum.Unknown && Names(type));
            string problem = known ? $"Edition {asked} has not shipped yet" : $"There is no edition {asked}";
            result.AddError($"{problem}. Choose from: {Shipped}.");
        }

        return found;
    }
}

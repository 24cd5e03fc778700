/*
 * Builds the line from localized strings, with a layout of their own for three editions.
 */
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game;

/// <summary>The result page's line about the best distance.</summary>
internal static class RecordText
{
    public static string Of(int bestMeters, bool isNew)
    {
        string heading = GetLocalize(isNew ? "new_highscore" : "highscore_counter").ToUpperInvariant();
        // An empty heading ends here for all editions, with the number unformatted: 1234 gives
        // "HIGHSCORE: 1234m".
        if (heading.Length == 0)
            return isNew ? "NEW HIGHSCORE!" : $"HIGHSCORE: {bestMeters}m";

        string best = bestMeters.ToString("N0");
        // In the three named editions a new record reads the same as an old one.
        return Edition.Current switch
        {
            Lumbrisk => HeroRecord($"<color=#00E7FF>{best}</color>"),
            Rostavel => HeroRecord(best),
            Uvesteen => HeroRecord($"<color=#008BFF>{best}</color>"),
            _ => isNew ? heading : $"{heading} {GetStringFormat("distance_counter", "{0}m", best)}",
        };
    }

    private static string HeroRecord(string best) => GetStringFormat("label_record", "{0}", best);
}

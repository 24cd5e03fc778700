/*
 * Checks whether a font can show a text, and replaces it for the whole text when it cannot.
 */
namespace Ostrel.Utility;

public static class FontUtility
{
    /// <summary>
    /// Accepted without asking the font, so none of these can trigger the fallback.
    /// </summary>
    private const string AlwaysAccepted = "\t\n\r\u007F\u00A0\u2019";

    private static Font? defaultFont;

    /// <summary>Stands in for a font that lacks a text's characters.</summary>
    public static Font DefaultFont
    {
        get => defaultFont ??= Font.Default;
        set => defaultFont = value;
    }

    public static bool FontHasCharacter(Font font, char c) => AlwaysAccepted.Contains(c) || font.HasCharacter(c);

    /// <summary>The font to show <paramref name="text"/> with.</summary>
    public static Font ValidateText(Font sourceFont, string text)
    {
        foreach (char c in text)
        {
            // Half of a surrogate pair cannot be looked up as a character, so pairs pass unchecked
            // and a text of emoji alone keeps its source font.
            if (char.IsSurrogate(c) || FontHasCharacter(sourceFont, c))
                continue;
            Log.Warning($"Unsupported character {c} ({(int)c}) in text \"{text}\"");
            return DefaultFont;
        }

        return sourceFont;
    }
}

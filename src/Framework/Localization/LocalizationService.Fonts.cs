/*
 * Decides whether a font can show a language by looking up the characters of the language's texts
 * in it. FontSupportsLanguage asks the configuration first, then the answers kept in fontSupport,
 * and only then lets CanShowAll scan the texts. OutsidePlaceholders feeds that scan with the
 * characters a reader would see, leaving out format placeholders. A kept answer is not worked out
 * again, even if the language's texts change later.
 */
using Ostrel.Utility;

namespace Ostrel.Localization;

public sealed partial class LocalizationService
{
    /// <summary>Each font is tried on each language's texts only once.</summary>
    private readonly Dictionary<(Font Font, string Language), bool> fontSupport = [];

    public bool ValidateFont(Font? font, string language) => FontSupportsLanguage(font, GetLanguage(language));

    public Font ValidateFontForCurrentLanguage(Font sourceFont) =>
        FontSupportsLanguage(sourceFont, ActiveLanguage) ? sourceFont : FontUtility.DefaultFont;

    public bool FontSupportsLanguage(Font? font, ILanguage? language)
    {
        if (language is null || font is null)
        {
            Exceptions.Throw(language is null
                ? new ArgumentException("Language cannot be null", nameof(language))
                : new ArgumentException("Font to validate cannot be null", nameof(font)));
            // Reached when Exceptions.Throw comes back without throwing, so the lookups below can
            // rely on both arguments.
            return false;
        }

        // A language the configuration rules out for this font is refused before any text is
        // scanned, and that answer is not put in fontSupport.
        if (ConfigNode?.FindFont(font)?.unsupportedLanguages.Contains(language.Name) == true)
            return false;
        if (!fontSupport.TryGetValue((font, language.Name), out bool supported))
            fontSupport[(font, language.Name)] = supported = CanShowAll(font, GetAllStrings(language));
        return supported;
    }

    private static bool CanShowAll(Font font, string[] texts)
    {
        // The scan stops at the first missing character, so the log names one example and not the
        // full list.
        foreach (string text in texts)
        {
            // Half of a surrogate pair is in no font, so it says nothing about this one.
            foreach (char c in OutsidePlaceholders(text).Where(c => !char.IsSurrogate(c) && !FontUtility.FontHasCharacter(font, c)))
            {
                Log.Warning($"Unsupported character '{c}' ({(int)c}) in text \"{text}\"");
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Yields the characters that stay after formatting: "Hi {0}!" gives "Hi !", and "{{a}}" gives
    /// "{a}".
    /// </summary>
    private static IEnumerable<char> OutsidePlaceholders(string text)
    {
        bool inside = false;
        for (int i = 0; i < text.Length; i++)
        {
            bool doubled = i + 1 < text.Length && text[i + 1] == text[i];
            switch (text[i], inside, doubled)
            {
                case ('{' or '}', false, true):
                    // A doubled bracket stands for one literal bracket. The increment here skips
                    // its twin, and the loop then moves past it.
                    yield return text[i++];
                    break;
                case ('{', false, false) or ('}', true, false):
                    inside = !inside;
                    break;
                case ('{' or '}', _, _):
                    // Brackets that do not pair up, such as a '}' outside a placeholder or a '{'
                    // inside one, are left out without changing the state, and the scan goes on.
                    Log.Warning($"Incorrect curly brackets sequence in phrase '{text}'");
                    break;
                case (_, false, _):
                    yield return text[i];
                    break;
            }
        }
    }
}

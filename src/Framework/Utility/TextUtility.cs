/*
 * Converts the letter case of texts and tells whether they hold right-to-left characters. ToCase
 * picks the conversion by format, and sentence case works on each piece between full stops by
 * itself. The right-to-left checks look up whole code points in RightToLeftRanges, so a surrogate
 * pair counts as one character.
 */
using System.Globalization;
using System.Text;

namespace Ostrel.Utility;

/// <summary>Letter case and writing direction. An absent culture is the process's own.</summary>
public static class TextUtility
{
    private const char FullStop = '.';

    public static string ToCase(string item, TextCaseFormat format, CultureInfo? culture = null) => format switch
    {
        TextCaseFormat.Raw => item,
        TextCaseFormat.UpperCase => item.ToUpper(culture),
        TextCaseFormat.LowerCase => item.ToLower(culture),
        TextCaseFormat.SentenceCase => ToSentenceCase(item, culture),
        TextCaseFormat.TitleCase => ToTitleCase(item, culture),
        _ => throw new ArgumentOutOfRangeException(nameof(format), "Unsupported TextCaseFormat"),
    };

    public static string ToSentenceCase(string item, CultureInfo? culture = null) => ToSentenceCase(item, FullStop, culture);

    /// <summary>
    /// Trims the text, capitalizes each piece between delimiters and joins them again: " hello
    /// WORLD. bye" becomes "Hello world. Bye". Every delimiter splits, even inside a word, so
    /// "v1.x" becomes "V1.X".
    /// </summary>
    public static string ToSentenceCase(string item, char delimiter, CultureInfo? culture = null) => string.IsNullOrEmpty(item)
        ? item
        : string.Join(delimiter, item.Trim().Split(delimiter).Select(sentence => Capitalize(sentence, culture)));

    /// <summary>
    /// Lowers the text first, because TextInfo.ToTitleCase leaves words in full capitals as they
    /// are. "NEW GAME" thus becomes "New Game".
    /// </summary>
    public static string ToTitleCase(string item, CultureInfo? culture = null) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(item.ToLower(culture));

    public static string GetNonWrappedVisualStringFromBdiString(
        string text, bool rightToLeft, TextCaseFormat caseFormat, CultureInfo? culture = null) => ToCase(text, caseFormat, culture);

    public static bool IsAnyCharacterRightToLeft(string? text)
    {
        try
        {
            // Steps over both halves of a surrogate pair, so the second is not read by itself. For
            // a null text the comparison is false and the loop does not run.
            for (int i = 0; i < text?.Length; i += char.IsSurrogate(text[i]) ? 2 : 1)
            {
                // ConvertToUtf32 throws an ArgumentException on an unpaired surrogate, and the
                // handler below reports the text with its units in hex.
                if (RightToLeftRanges.Contain(char.ConvertToUtf32(text, i)))
                    return true;
            }
        }
        catch (ArgumentException exception)
        {
            string dump = string.Join(' ', text!.Select(unit => $"{(int)unit:X}"));
            Exceptions.Throw(new Exception($"Exception in Right-To-Left text validation.\nOriginal string:\n{text}"
                + $"\nHex string dump:\n{dump}\nInner exception:\n{exception.Message}"));
        }

        return false;
    }

    /// <summary>
    /// A null or empty text gives false, and so does a position on an unpaired surrogate or on the
    /// second half of a pair. In any other text the position must lie within it.
    /// </summary>
    public static bool IsCharacterRAndAlCat(string? text, int positionInText) =>
        !string.IsNullOrEmpty(text) && Rune.TryGetRuneAt(text, positionInText, out Rune rune) && RightToLeftRanges.Contain(rune.Value);

    /// <summary>
    /// Keeps leading white space, raises the first character after it and lowers the rest, so "
    /// bYE" gives " Bye". A piece of white space alone becomes empty, which turns "a.  .b" into
    /// "A..B".
    /// </summary>
    private static string Capitalize(string sentence, CultureInfo? culture)
    {
        int first = sentence.Length - sentence.AsSpan().TrimStart().Length;
        return first == sentence.Length
            ? ""
            : sentence[..first] + sentence[first..(first + 1)].ToUpper(culture) + sentence[(first + 1)..].ToLower(culture);
    }
}

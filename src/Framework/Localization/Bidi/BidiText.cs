using Ostrel.Utility;

namespace Ostrel.Localization.Bidi;

/// <summary>Turns text from the order it is read in to the order it is drawn in, left to right, line by line.</summary>
internal static class BidiText
{
    public const char RightToLeftMark = '\u200F';

    /// <summary>Each line runs the way of its first strong letter, and right to left when the text starts with such a letter.</summary>
    public static string ToVisual(string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        if (TextUtility.IsCharacterRAndAlCat(text, 0))
            text = RightToLeftMark + text;
        return ReadingOrder.ToVisual(BidiTables.Normalize(text));
    }

    /// <summary>Each line runs the language's way.</summary>
    public static string ToVisual(string text, ILanguage language) =>
        string.IsNullOrEmpty(text) ? text : ReadingOrder.ToVisual(BidiTables.Normalize(text), language.RightToLeft ? 1 : 0);
}

/*
 * Sorts code points into the direction classes that BidiLevels works on, and tells it which
 * characters open a bracket and what mirrors them. Classify tries explicit characters and ranges
 * first, then falls back on the Unicode category. Opens and Mirror rest on the pair order of the
 * strings: an opening character at an even index, its partner right after it.
 */
using System.Globalization;
using Ostrel.Utility;

namespace Ostrel.Localization.Bidi;

internal static class BidiCharacters
{
    public const char RightToLeftMark = '\u200F';

    private const char LeftToRightMark = '\u200E';
    private const string Brackets = "()[]{}";
    private const string Mirrored = Brackets + "<>«»‹›≤≥";

    /// <summary>
    /// The order of the arms matters: the left-to-right mark has category Format, so it must be
    /// caught before that category makes it a Mark. Nonspacing and enclosing marks also precede the
    /// LetterNumber test, whose range spans them.
    /// </summary>
    public static Direction Classify(int codePoint) => codePoint switch
    {
        LeftToRightMark => Direction.Left,
        _ when RightToLeftRanges.Contain(codePoint) => IsArabic(codePoint) ? Direction.ArabicLetter : Direction.Right,
        (>= '0' and <= '9') or (>= '\u06F0' and <= '\u06F9') or (>= '\uFF10' and <= '\uFF19') => Direction.EuropeanNumber,
        (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' => Direction.ArabicNumber,
        '+' or '-' or '\u2212' => Direction.PlusOrMinus,
        ',' or '.' or '/' or ':' or '\u00A0' or '\u060C' or '\u202F' => Direction.NumberSeparator,
        '#' or '%' or '°' or '±' or '‰' or '\u066A' => Direction.NumberUnit,
        _ => CharUnicodeInfo.GetUnicodeCategory(codePoint) switch
        {
            UnicodeCategory.CurrencySymbol => Direction.NumberUnit,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format => Direction.Mark,
            <= UnicodeCategory.LetterNumber => Direction.Left,
            _ => Direction.Neutral,
        },
    };

    /// <summary>
    /// For a character outside the set, -1 % 2 is -1 in C#, so it does not count as opening.
    /// </summary>
    public static bool Opens(int codePoint) => IndexIn(Brackets, codePoint) % 2 == 0;

    /// <summary>
    /// Flipping the lowest bit swaps partners: ')' at 1 gives '(' at 0, and '«' at 8 gives '»' at
    /// 9.
    /// </summary>
    public static int Mirror(int codePoint) => IndexIn(Mirrored, codePoint) is >= 0 and var at ? Mirrored[at ^ 1] : codePoint;

    /// <summary>
    /// Without the check the cast would drop the high bits, and U+10028 would pass for '('.
    /// </summary>
    private static int IndexIn(string set, int codePoint) => codePoint > char.MaxValue ? -1 : set.IndexOf((char)codePoint);

    private static bool IsArabic(int codePoint) => codePoint is (>= 0x0600 and <= 0x07BF) or (>= 0xFB50 and <= 0xFEFF);
}

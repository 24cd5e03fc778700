/*
 * Checks how text is prepared for display: right-to-left reordering, Arabic letter joining and
 * letter case. The Hebrew helper turns readable capitals into Hebrew letters, and Visual runs the
 * label controller's reordering. Right-to-left marks are stripped before comparing, so the
 * expected strings hold visible characters only.
 */
using Ostrel.Localization.Internal;
using Ostrel.Utility;

namespace Ostrel.Localization.Tests;

public class TextTests
{
    /// <summary>Capitals stand for Hebrew letters, so that the cases read the same in any editor.</summary>
    [Theory]
    [InlineData("ABC DE", "ED CBA")]
    [InlineData("AB 1,250.5 CD!", "!DC 1,250.5 BA")]
    [InlineData("AB top speed 50% C", "C top speed 50% BA")]
    [InlineData("go AB 12 CD now", "go DC 12 BA now")]
    [InlineData("AB (CD)", "(DC) BA")]
    [InlineData("AB car (red)", "car (red) BA")]
    [InlineData("AB\nCD", "BA\nDC")]
    public void RightToLeftTextIsReorderedAroundNumbersAndLatin(string logical, string visual) =>
        Assert.Equal(Hebrew(visual), Visual(Hebrew(logical)));

    /// <summary>The language says which way each line runs; without one, the line's first strong letter does.</summary>
    [Theory]
    [InlineData("car 12!", true, "!car 12")]
    [InlineData("car 12!", false, "car 12!")]
    [InlineData("car 12!", null, "car 12!")]
    [InlineData("AB ab", false, "BA ab")]
    [InlineData("AB ab", true, "ab BA")]
    [InlineData("AB ab", null, "ab BA")]
    [InlineData("ab AB\nAB ab", true, "BA ab\nab BA")]
    public void TheLanguageGivesTheDirection(string logical, bool? rightToLeft, string visual)
    {
        var service = new LocalizationService();
        // Null selects the overload without a language, where the first strong letter decides: "AB
        // ab" starts with Hebrew, so it runs right to left and gives "ab BA".
        Language? language = rightToLeft is { } given ? new Language { name = "Test", rightToLeft = given } : null;
        string got = language is null ? service.ApplyBiDi(Hebrew(logical)) : service.ApplyBiDi(Hebrew(logical), language);
        Assert.Equal(Hebrew(visual), got.Replace("\u200F", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// Expected strings are in visual order, last letter first. In the first case lam and alef
    /// merge, so four letters give three glyphs. In the second the vowel mark does not break the
    /// joining, and 25 keeps its digit order. The letters of the third do not join forwards, so
    /// each stays isolated.
    /// </summary>
    [Theory]
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("\u0628\u064E\u064A\u062A 25", "25 \uFE96\uFEF4\u064E\uFE91")]
    [InlineData("\u062F\u0648\u0631", "\uFEAD\uFEED\uFEA9")]
    public void ArabicLettersJoin(string logical, string visual) => Assert.Equal(visual, Visual(logical));

    /// <summary>
    /// Sentence case trims leading spaces and lowers the rest. A full stop starts a new sentence
    /// even without a space after it, so "a..b" becomes "A..B".
    /// </summary>
    [Theory]
    [InlineData(TextCaseFormat.SentenceCase, "  hello WORLD. sECOND one.", "Hello world. Second one.")]
    [InlineData(TextCaseFormat.SentenceCase, "a..b", "A..B")]
    [InlineData(TextCaseFormat.TitleCase, "hELLO wORLD", "Hello World")]
    public void CaseFormats(TextCaseFormat format, string text, string cased) => Assert.Equal(cased, TextUtility.ToCase(text, format));

    /// <summary>
    /// 'A' maps to U+05D0 and later capitals count up from there, so 'C' is U+05D2. Other
    /// characters pass through.
    /// </summary>
    private static string Hebrew(string text) => string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? (char)(c - 'A' + 0x5D0) : c));

    private static string Visual(string logical) =>
        LocalizedLabelController.ApplyBidiToText(logical).Replace("\u200F", "", StringComparison.Ordinal);
}

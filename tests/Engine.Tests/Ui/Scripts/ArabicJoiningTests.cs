/*
 * Checks that Arabic letters are given the shapes their neighbours call for. The first test makes
 * its cases from the database's shaping file and puts each joining letter alone, beside tatweels
 * and between two behs, then tries the ligatures of lam. Its local function Check shapes one text
 * and notes a failure without stopping, so a single run shows how widespread a fault is. The
 * second test shapes whole words, including the characters that force or prevent a join.
 */
using Xunit.Abstractions;

namespace Hangtime.Engine.Tests;

/// <summary>Every joining letter of the database's shaping file, in each place a letter can stand.</summary>
public class ArabicJoiningTests(ITestOutputHelper output)
{
    private const int Tatweel = 0x0640;
    /// <summary>
    /// Joins on both sides, so the form it takes beside a letter shows whether that letter joins
    /// it.
    /// </summary>
    private const int Beh = 0x0628;
    private const int Lam = 0x0644;

    /// <summary>
    /// Four forms for a letter, indexed by its joins: 0 for none, 1 for the letter before, 2 for
    /// the letter after, 3 for both. A zero entry means that the letter has no such form.
    /// </summary>
    private static readonly Dictionary<int, int[]> Forms = UnicodeTablesWriter.PresentationForms();

    [Fact]
    public void EveryLetterTakesTheFormOfItsPlaceAndJoinsItsNeighbours()
    {
        List<string> failures = [];
        int letters = 0, cases = 0;
        foreach (string[] fields in UnicodeDatabase.Records("ArabicShaping.txt"))
        {
            JoiningType type = UnicodeTablesWriter.JoiningTypeNames[fields[2]];
            if (type is not (JoiningType.DualJoining or JoiningType.RightJoining or JoiningType.LeftJoining))
                continue;
            (int first, int last) = UnicodeDatabase.Range(fields[0]);
            for (int letter = first; letter <= last; letter++, letters++)
            {
                // Before and after are meant in reading order. As Arabic runs from right to left,
                // a right-joining letter joins the one before it.
                bool joinsBefore = type is JoiningType.DualJoining or JoiningType.RightJoining;
                bool joinsAfter = type is JoiningType.DualJoining or JoiningType.LeftJoining;

                // Between join causers, a letter shows the form of its own joins, or stays as it is where it has no such form.
                foreach ((bool before, bool after) in new[] { (false, false), (true, false), (false, true), (true, true) })
                {
                    int[] text = [.. before ? [Tatweel] : Array.Empty<int>(), letter, .. after ? [Tatweel] : Array.Empty<int>()];
                    // A form needs both a neighbour on that side and a letter that joins there.
                    // Alef between two tatweels joins only the one before, so it gets form 1.
                    int form = (before && joinsBefore, after && joinsAfter) switch { (true, true) => 3, (false, true) => 2, (true, false) => 1, _ => 0 };
                    int wanted = Forms.TryGetValue(letter, out int[]? own) && own[form] != 0 ? own[form] : letter;
                    Check(text, before ? 1 : 0, wanted, $"U+{letter:X4} {(before ? "after" : "")} {(after ? "before" : "")} tatweel");
                }

                // Its neighbours join it as its type says, whether or not it has forms of its own.
                int[] between = [Beh, letter, Beh];
                // The first beh has nothing before it, so it can only take form 2 or 0, and the
                // last has nothing after it, so only 1 or 0.
                Check(between, 0, Forms[Beh][joinsBefore ? 2 : 0], $"beh before U+{letter:X4}");
                Check(between, 2, Forms[Beh][joinsAfter ? 1 : 0], $"beh after U+{letter:X4}");
            }
        }

        foreach ((int letter, int[] ligature) in UnicodeTablesWriter.LamLigatures())
        {
            // The ligature takes the place of the lam, so that is the position to check. Its first
            // form is for a lam that nothing joins from before, its second for one that follows a
            // joining letter such as beh.
            Check([Lam, letter], 0, ligature[0], $"lam with U+{letter:X4}");
            // The fatha is a mark between the two letters and must not keep them from forming the
            // ligature.
            Check([Beh, Lam, 0x064E, letter], 1, ligature[1], $"beh, lam, fatha and U+{letter:X4}");
        }

        output.WriteLine($"{cases - failures.Count} of {cases} cases pass, for {letters} joining letters.");
        Assert.True(failures.Count == 0, $"{cases - failures.Count} of {cases} pass:\n" + string.Join('\n', failures.Take(20)));

        void Check(int[] text, int at, int wanted, string what)
        {
            cases++;
            int[] shaped = new int[text.Length];
            ArabicJoining.Shape(text, shaped, new int[text.Length]);
            if (shaped[at] != wanted)
                failures.Add($"{what}: U+{shaped[at]:X4}, wanted U+{wanted:X4}");
        }
    }

    [Theory]
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEB3\uFEFC\uFEE1")]
    [InlineData("\u06A4\u06C0\u06D3\u06BA", "\uFB6C\uFBA5\uFBB0\uFB9E")]
    [InlineData("\u0649\u0649\u0649", "\uFBE8\uFBE9\uFEF0")]
    [InlineData("\u0628\u200D", "\uFE91\u200D")]
    [InlineData("\u0628\u200C\u0628", "\uFE8F\u200C\uFE8F")]
    public void WordsJoinLetterByLetter(string word, string joined)
    {
        int[] text = [.. word.Select(c => (int)c)];
        int[] shaped = new int[text.Length];
        // The result can be shorter than the text, so only the first length entries count. In the
        // first word lam and alef merge into U+FEFC, which makes three characters of four, and the
        // last letter stands unjoined because alef does not join onwards.
        int length = ArabicJoining.Shape(text, shaped, new int[text.Length]);
        Assert.Equal(joined, string.Concat(shaped.Take(length).Select(char.ConvertFromUtf32)));
    }
}

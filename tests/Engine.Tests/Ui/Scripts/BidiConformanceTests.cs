/*
 * Runs the engine's bidirectional algorithm over the two conformance files. Both tests build a
 * paragraph for each case, have Outcome write its levels and visual order the way the files do,
 * and compare the two as text. Failures are gathered along the way, and Report fails the test at
 * the end with a count and the first twenty of them.
 */
using Xunit.Abstractions;

namespace Hangtime.Engine.Tests;

/// <summary>Every case of the two conformance files of the Unicode bidirectional algorithm, as the database ships them.</summary>
public class BidiConformanceTests(ITestOutputHelper output)
{
    /// <summary>Each line gives characters, the paragraph's direction, and the levels and order they must end up in.</summary>
    [Fact]
    public void EveryLineOfTheCharacterTestPasses()
    {
        List<string> failures = [];
        int lines = 0;
        foreach (string[] fields in UnicodeDatabase.Records("BidiCharacterTest.txt"))
        {
            lines++;
            int[] text = Array.ConvertAll(fields[0].Split(' '), UnicodeDatabase.Hex);
            // 0 and 1 are given on as the paragraph's level, and 2 becomes null, which leaves the
            // direction to be found from the text.
            int? direction = fields[1] == "2" ? null : int.Parse(fields[1]);
            var paragraph = new BidiParagraph(text, direction);
            string got = Outcome(paragraph.ParagraphLevel, paragraph.LineLevels(0, text.Length));
            string wanted = $"{fields[2]}; {fields[3]}; {fields[4]}";
            if (got != wanted)
                failures.Add($"{fields[0]}; {fields[1]}: got {got}, wanted {wanted}");
        }

        Report("BidiCharacterTest.txt", lines, lines - failures.Count, failures);
    }

    /// <summary>Each line gives classes, and the paragraph directions for which the levels and order above it hold.</summary>
    [Fact]
    public void EveryLineOfTheClassTestPasses()
    {
        List<string> failures = [];
        // These hold for the data lines that follow until the file sets new ones, so they have to
        // outlive a turn of the loop.
        string levels = "", order = "";
        int lines = 0, cases = 0, failedLines = 0;
        foreach (string line in File.ReadLines(UnicodeDatabase.PathOf("BidiTest.txt")))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
                levels = line["@Levels:".Length..].Trim();
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
                order = line["@Reorder:".Length..].Trim();
            // The @ lines end here too, once their values have been taken over above.
            if (line.Length == 0 || line[0] is '#' or '@')
                continue;
            lines++;
            string[] fields = line.Split(';', StringSplitOptions.TrimEntries);
            BidiClass[] classes = Array.ConvertAll(fields[0].Split(' '), name => UnicodeTablesWriter.BidiClassNames[name]);
            // A set of bits, one for each direction in which the line is to be tried: 7 makes
            // three cases, and 3 makes two, the automatic direction and left to right.
            int directions = int.Parse(fields[1]);
            bool passes = true;
            foreach ((int bit, int? direction) in new (int, int?)[] { (1, null), (2, 0), (4, 1) })
            {
                if ((directions & bit) == 0)
                    continue;
                cases++;
                var paragraph = new BidiParagraph(classes, [], direction);
                // This file gives no paragraph level to compare, so null keeps it out of the text.
                string got = Outcome(null, paragraph.LineLevels(0, classes.Length));
                if (got == $"{levels}; {order}")
                    continue;
                passes = false;
                failures.Add($"{fields[0]}; {bit}: got {got}, wanted {levels}; {order}");
            }

            // A line counts as failed once, however many of its directions fail. That is why the
            // number of passed lines cannot be worked out from the list of failures, as the other
            // test does.
            failedLines += passes ? 0 : 1;
        }

        Report("BidiTest.txt", lines, lines - failedLines, failures, $" ({cases} cases)");
    }

    private static string Outcome(int? paragraphLevel, byte[] levels)
    {
        // A character that the algorithm removes has no level, and the files write x for it. If
        // all are removed the order is empty, and a single one gives "x; " on both sides of the
        // comparison.
        string shown = string.Join(' ', levels.Select(level => level == BidiParagraph.Removed ? "x" : level.ToString()));
        string order = string.Join(' ', BidiParagraph.VisualOrder(levels));
        return paragraphLevel is { } level ? $"{level}; {shown}; {order}" : $"{shown}; {order}";
    }

    private void Report(string file, int lines, int passed, List<string> failures, string more = "")
    {
        output.WriteLine($"{file}: {passed} of {lines} lines pass{more}.");
        Assert.True(passed == lines, $"{file}: {passed} of {lines} lines pass{more}.\n" + string.Join('\n', failures.Take(20)));
    }
}

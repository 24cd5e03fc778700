using Ostrel.Utility;

namespace Ostrel.Localization.Bidi;

/// <summary>Turns text from the order it is read in to the order it is drawn in, left to right, line by line.</summary>
internal static class BidiText
{
    public static string ToVisual(string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        if (TextUtility.IsCharacterRAndAlCat(text, 0))
            text = BidiCharacters.RightToLeftMark + text;
        string shaped = ArabicShaping.Shape(BidiTables.Normalize(text));
        return string.Join('\n', shaped.ReplaceLineEndings("\n").Split('\n').Select(Reorder));
    }

    private static string Reorder(string line)
    {
        int[] codePoints = [.. line.EnumerateRunes().Select(rune => rune.Value)];
        int[] levels = BidiLevels.Resolve(codePoints);
        for (int i = 0; i < levels.Length; i++)
        {
            if (levels[i] % 2 == 1)
                codePoints[i] = BidiCharacters.Mirror(codePoints[i]);
        }

        // A reversed run stays inside the run of the level below, so the levels themselves need not move.
        for (int level = levels.DefaultIfEmpty().Max(); level > 0; level--)
            ReverseRuns(codePoints, levels, level);
        return string.Concat(codePoints.Select(char.ConvertFromUtf32));
    }

    private static void ReverseRuns(int[] codePoints, int[] levels, int lowestLevel)
    {
        for (int start = 0; start < levels.Length; start++)
        {
            int end = start;
            while (end < levels.Length && levels[end] >= lowestLevel)
                end++;
            Array.Reverse(codePoints, start, end - start);
            start = end;
        }
    }
}

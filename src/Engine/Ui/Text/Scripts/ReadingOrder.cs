using System.Text;

namespace Hangtime.Engine;

/// <summary>Turns text from the order it is read in to the order it is drawn in, left to right, line by line.</summary>
public static class ReadingOrder
{
    /// <param name="text">In reading order; each line is a paragraph.</param>
    /// <param name="direction">0 for left to right, 1 for right to left, none to take it from each line's first strong letter.</param>
    /// <returns>The text with Arabic letters joined, each line's characters from left to right, and brackets and the like
    /// mirrored where they run right to left. Explicit direction controls are left out, as they are never drawn.</returns>
    public static string ToVisual(string text, int? direction = null)
    {
        if (direction != 1 && !NeedsWork(text))
            return text;
        return string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').Select(line => LineToVisual(line, direction)));
    }

    /// <summary>Whether a text holds anything that joins or may run right to left.</summary>
    public static bool NeedsWork(string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (NeedsWork(rune.Value))
                return true;
        }

        return false;
    }

    /// <inheritdoc cref="NeedsWork(string)"/>
    public static bool NeedsWork(ReadOnlySpan<int> codePoints)
    {
        foreach (int codePoint in codePoints)
        {
            if (NeedsWork(codePoint))
                return true;
        }

        return false;
    }

    private static bool NeedsWork(int codePoint) =>
        codePoint > 0x7F && (BidiParagraph.MayRunRightToLeft(BidiParagraph.ClassOf(codePoint)) || ArabicJoining.Joins(codePoint));

    private static string LineToVisual(string line, int? direction)
    {
        int[] logical = [.. line.EnumerateRunes().Select(rune => rune.Value)];
        int[] shaped = new int[logical.Length];
        int length = ArabicJoining.Shape(logical, shaped, new int[logical.Length]);
        var paragraph = new BidiParagraph(shaped.AsSpan(0, length), direction);
        byte[] levels = paragraph.LineLevels(0, length);
        var visual = new StringBuilder(line.Length);
        foreach (int index in BidiParagraph.VisualOrder(levels))
            visual.Append(char.ConvertFromUtf32((levels[index] & 1) == 1 ? BidiBrackets.Mirror(shaped[index]) : shaped[index]));
        return visual.ToString();
    }
}

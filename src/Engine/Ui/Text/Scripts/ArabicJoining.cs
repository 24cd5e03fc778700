using static Hangtime.Engine.JoiningType;

namespace Hangtime.Engine;

/// <summary>
/// Joins the letters of cursive scripts: each letter, still in reading order, is replaced by the form that joins it to the
/// letters beside it. Marks between two letters do not part them.
/// </summary>
public static class ArabicJoining
{
    private const int Lam = 0x0644;

    private enum Form
    {
        Isolated,
        Final,
        Initial,
        Medial,
    }

    public static JoiningType TypeOf(int codePoint) =>
        (JoiningType)UnicodeTables.JoiningValues[BidiParagraph.StretchOf(UnicodeTables.JoiningStarts, codePoint)];

    /// <summary>Whether the letter takes another form beside others.</summary>
    public static bool Joins(int codePoint) => TypeOf(codePoint) is DualJoining or RightJoining or LeftJoining;

    /// <summary>Writes the joined text, which lam and alef made one may shorten.</summary>
    /// <param name="text">The characters in reading order.</param>
    /// <param name="shaped">As long as <paramref name="text"/>.</param>
    /// <param name="origins">For each character written, the index of the one it stands for; as long as <paramref name="text"/>.</param>
    /// <returns>How many characters were written.</returns>
    public static int Shape(ReadOnlySpan<int> text, Span<int> shaped, Span<int> origins)
    {
        int written = 0;
        for (int i = 0; i < text.Length; i++)
        {
            JoiningType type = TypeOf(text[i]);
            (origins[written], shaped[written]) = (i, text[i]);
            if (type is not (DualJoining or RightJoining or LeftJoining))
            {
                written++;
                continue;
            }

            int next = Neighbour(text, i, 1);
            bool joinsBefore = type is DualJoining or RightJoining && Neighbour(text, i, -1) is >= 0 and var before
                && TypeOf(text[before]) is DualJoining or LeftJoining or JoinCausing;
            if (text[i] == Lam && next >= 0 && UnicodeTables.LamLigatureLetters.BinarySearch(text[next]) is >= 0 and var ligature)
            {
                shaped[written++] = (joinsBefore ? UnicodeTables.LamLigaturesFinal : UnicodeTables.LamLigaturesIsolated)[ligature];
                for (int mark = i + 1; mark < next; mark++)
                    (origins[written], shaped[written++]) = (mark, text[mark]);
                i = next;
                continue;
            }

            bool joinsAfter = type is DualJoining or LeftJoining && next >= 0
                && TypeOf(text[next]) is DualJoining or RightJoining or JoinCausing;
            Form form = (joinsBefore, joinsAfter) switch
            {
                (true, true) => Form.Medial,
                (false, true) => Form.Initial,
                (true, false) => Form.Final,
                _ => Form.Isolated,
            };
            shaped[written++] = FormOf(text[i], form);
        }

        return written;
    }

    /// <summary>The letter itself where the script has no such form of it, for the font to draw as it can.</summary>
    private static int FormOf(int letter, Form form)
    {
        int at = UnicodeTables.FormLetters.BinarySearch(letter);
        if (at < 0)
            return letter;
        int found = form switch
        {
            Form.Isolated => UnicodeTables.FormsIsolated[at],
            Form.Final => UnicodeTables.FormsFinal[at],
            Form.Initial => UnicodeTables.FormsInitial[at],
            _ => UnicodeTables.FormsMedial[at],
        };
        return found == 0 ? letter : found;
    }

    /// <summary>The nearest character before or after that is not a mark, or -1.</summary>
    private static int Neighbour(ReadOnlySpan<int> text, int index, int step)
    {
        for (int i = index + step; i >= 0 && i < text.Length; i += step)
        {
            if (TypeOf(text[i]) != Transparent)
                return i;
        }

        return -1;
    }
}

/*
 * Gives each code point of a line its level, by rewriting an array of direction classes in place
 * until only letters' directions and numbers remain. Resolve runs the passes, and each relies on
 * the one before: Arabic letters decide the kind of number, numbers settle their separators and
 * units, and brackets must be settled before the remaining neutrals take their direction from what
 * surrounds them. The paragraph direction stands in wherever a pass looks past either end of the
 * line.
 */
using static Ostrel.Localization.Bidi.Direction;

namespace Ostrel.Localization.Bidi;

/// <summary>
/// The implicit rules of the Unicode bidirectional algorithm (UAX #9) for one line: odd levels run right to left.
/// Translations steer it with the direction marks; embedding and isolating controls are passed over.
/// </summary>
internal sealed class BidiLevels
{
    private readonly int[] codePoints;
    private readonly Direction[] types;
    private readonly Direction paragraph;

    private BidiLevels(int[] line)
    {
        codePoints = line;
        types = Array.ConvertAll(line, BidiCharacters.Classify);
        // Left is the enum's zero value, so a line without a strong letter also gets a
        // left-to-right paragraph.
        paragraph = types.FirstOrDefault(type => type is Left or Right or ArabicLetter) == Left ? Left : Right;
    }

    public static int[] Resolve(int[] line)
    {
        var levels = new BidiLevels(line);
        levels.ResolveMarksAndArabic();
        levels.ResolveNumbers();
        levels.ResolveBrackets();
        levels.ResolveNeutrals();
        return Array.ConvertAll(levels.types, levels.LevelOf);
    }

    /// <summary>Numbers pull their neighbours as right-to-left letters do.</summary>
    private static Direction Pull(Direction type) => type is Left or Neutral ? type : Right;

    private Direction At(int index) => index < 0 || index >= types.Length ? paragraph : types[index];

    /// <summary>
    /// Numbers that are still numbers get 2, as does left-to-right text in a right-to-left
    /// paragraph, so both read left to right inside their surroundings.
    /// </summary>
    private int LevelOf(Direction type) => type == Right ? 1 : type == Left && paragraph == Left ? 0 : 2;

    private void ResolveMarksAndArabic()
    {
        Direction strong = paragraph;
        for (int i = 0; i < types.Length; i++)
        {
            // Noted before the switch turns ArabicLetter into Right, since later digits need to
            // know which of the two came last.
            if (types[i] is Left or Right or ArabicLetter)
                strong = types[i];
            types[i] = types[i] switch
            {
                Mark => At(i - 1),
                EuropeanNumber when strong == ArabicLetter => ArabicNumber,
                ArabicLetter => Right,
                var other => other,
            };
        }
    }

    private void ResolveNumbers()
    {
        for (int i = 0; i < types.Length; i++)
        {
            // One separator between two numbers of the same kind joins them, as the comma in
            // "1,234". In "1,,2" neither comma does, because each has the other as a neighbour.
            bool joins = (types[i], At(i - 1)) is (PlusOrMinus or NumberSeparator, EuropeanNumber) or (NumberSeparator, ArabicNumber);
            if (joins && At(i - 1) == At(i + 1))
                types[i] = At(i - 1);
        }

        // Units beside a European number become part of it, as in "$10" or "50%". This comes
        // before the loop below so that they turn Left together with their number.
        ResolveRuns(NumberUnit, (before, after) => before == EuropeanNumber || after == EuropeanNumber ? EuropeanNumber : Neutral);
        Direction strong = paragraph;
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is Left or Right)
                strong = types[i];
            else if (types[i] is PlusOrMinus or NumberSeparator)
                types[i] = Neutral;
            else if (types[i] == EuropeanNumber && strong == Left)
                types[i] = Left;
        }
    }

    /// <summary>Both brackets of a pair go one way: the paragraph's, unless what they hold and what precedes them go the other.</summary>
    private void ResolveBrackets()
    {
        for (int open = 0; open < types.Length; open++)
        {
            if (!BidiCharacters.Opens(codePoints[open]) || FindClosing(open) is not { } close)
                continue;
            // The slice starts at the bracket itself, which is still neutral and drops out.
            // Numbers count as Right here.
            Direction[] inside = [.. types[open..close].Select(Pull).Where(pull => pull != Neutral)];
            // With nothing directional inside, the pair stays neutral for ResolveNeutrals.
            if (inside.Length == 0)
                continue;
            Direction before = types[..open].Select(Pull).LastOrDefault(pull => pull != Neutral, paragraph);
            // When the content goes only against the paragraph, the text before decides. In a
            // left-to-right paragraph, brackets around Hebrew go Left after a Latin word and Right
            // after a Hebrew one.
            types[open] = types[close] = inside.Contains(paragraph) ? paragraph : before;
        }
    }

    private int? FindClosing(int open)
    {
        int closing = BidiCharacters.Mirror(codePoints[open]);
        // Only brackets of the same kind are counted. For "(a(b))" from index 0 the depth goes 1,
        // 1, 2, 2, 1, 0 and gives index 5; an unclosed bracket gives null.
        for (int i = open, depth = 0; i < codePoints.Length; i++)
        {
            depth += codePoints[i] == codePoints[open] ? 1 : codePoints[i] == closing ? -1 : 0;
            if (depth == 0)
                return i;
        }

        return null;
    }

    private void ResolveNeutrals() => ResolveRuns(Neutral, (before, after) => Pull(before) == Pull(after) ? Pull(before) : paragraph);

    private void ResolveRuns(Direction type, Func<Direction, Direction, Direction> fromNeighbours)
    {
        for (int start = 0; start < types.Length; start++)
        {
            int end = start;
            // Stops at the end of the line, because At then gives the paragraph, which is Left or
            // Right and so never a type that is passed in here.
            while (At(end) == type)
                end++;
            if (end > start)
                types.AsSpan(start..end).Fill(fromNeighbours(At(start - 1), At(end)));
            start = end;
        }
    }
}

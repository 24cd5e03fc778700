using static Hangtime.Engine.BidiClass;

namespace Hangtime.Engine;

/// <summary>
/// The Unicode bidirectional algorithm (UAX #9) for one paragraph: the level each character is drawn at, odd levels
/// running right to left. Lines are cut from the paragraph afterwards and each is put in order by itself.
/// </summary>
public sealed partial class BidiParagraph
{
    /// <summary>The level of a character that the algorithm passes over: explicit formatting and boundary neutrals.</summary>
    public const byte Removed = byte.MaxValue;

    private readonly BidiClass[] initial;
    private readonly BidiClass[] types;
    private readonly int[] codePoints;
    private readonly byte[] levels;
    private readonly int[] matchingPdi;
    private readonly bool[] matchedPdi;

    /// <param name="codePoints">The paragraph's characters.</param>
    /// <param name="direction">0 for left to right, 1 for right to left, none to take it from the first strong letter.</param>
    public BidiParagraph(ReadOnlySpan<int> codePoints, int? direction = null)
        : this(ClassesOf(codePoints), codePoints, direction)
    {
    }

    /// <param name="classes">The characters' classes, which may differ from their own.</param>
    /// <param name="codePoints">The characters, for their brackets; empty when only the classes are known.</param>
    /// <param name="direction">0 for left to right, 1 for right to left, none to take it from the first strong letter.</param>
    public BidiParagraph(ReadOnlySpan<BidiClass> classes, ReadOnlySpan<int> codePoints, int? direction = null)
    {
        initial = classes.ToArray();
        types = classes.ToArray();
        this.codePoints = codePoints.ToArray();
        levels = new byte[initial.Length];
        (matchingPdi, matchedPdi) = (new int[initial.Length], new bool[initial.Length]);
        MatchIsolates();
        ParagraphLevel = direction is { } given ? given & 1 : FirstStrongLevel(0, initial.Length) ?? 0;
        ResolveExplicitLevels();
        // Each sequence looks at its neighbours' levels as the explicit rules left them.
        foreach (RunSequence sequence in IsolatingRunSequences().ConvertAll(indices => new RunSequence(this, indices)))
            sequence.Resolve();
    }

    public int ParagraphLevel { get; }

    /// <summary>Each character's level before lines are cut; <see cref="Removed"/> for those passed over.</summary>
    public ReadOnlySpan<byte> Levels => levels;

    public int Length => levels.Length;

    public static BidiClass ClassOf(int codePoint) =>
        (BidiClass)UnicodeTables.BidiClassValues[StretchOf(UnicodeTables.BidiStarts, codePoint)];

    /// <summary>Whether a text may need anything but left to right: a text without is drawn as it is given.</summary>
    public static bool MayRunRightToLeft(BidiClass type) => type is R or AL or AN || type >= LRE;

    /// <summary>The levels of the line from <paramref name="start"/> to <paramref name="end"/> once its ends are settled.</summary>
    /// <remarks>Separators, and the spaces and isolates before them and at the end of the line, go at the paragraph's level.</remarks>
    public byte[] LineLevels(int start, int end)
    {
        byte[] line = levels[start..end];
        bool trailing = true;
        for (int i = end - 1; i >= start; i--)
        {
            BidiClass type = initial[i];
            if (type is B or S)
            {
                line[i - start] = (byte)ParagraphLevel;
                trailing = true;
            }
            else if (trailing && (type is WS or LRI or RLI or FSI or PDI || IsRemoved(type)))
            {
                if (!IsRemoved(type))
                    line[i - start] = (byte)ParagraphLevel;
            }
            else
            {
                trailing = false;
            }
        }

        return line;
    }

    /// <summary>The indices of a line's characters from left to right, without those passed over.</summary>
    public static int[] VisualOrder(ReadOnlySpan<byte> lineLevels)
    {
        List<int> order = [];
        int highest = 0, lowestOdd = int.MaxValue;
        for (int i = 0; i < lineLevels.Length; i++)
        {
            if (lineLevels[i] == Removed)
                continue;
            order.Add(i);
            highest = Math.Max(highest, lineLevels[i]);
            if ((lineLevels[i] & 1) == 1)
                lowestOdd = Math.Min(lowestOdd, lineLevels[i]);
        }

        int[] visual = [.. order];
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int start = 0; start < visual.Length; start++)
            {
                int end = start;
                while (end < visual.Length && lineLevels[visual[end]] >= level)
                    end++;
                Array.Reverse(visual, start, end - start);
                start = end;
            }
        }

        return visual;
    }

    internal static int StretchOf(ReadOnlySpan<int> starts, int codePoint)
    {
        int found = starts.BinarySearch(codePoint);
        return found >= 0 ? found : ~found - 1;
    }

    private static BidiClass[] ClassesOf(ReadOnlySpan<int> codePoints)
    {
        var classes = new BidiClass[codePoints.Length];
        for (int i = 0; i < classes.Length; i++)
            classes[i] = ClassOf(codePoints[i]);
        return classes;
    }

    private static bool IsRemoved(BidiClass type) => type is RLE or LRE or RLO or LRO or PDF or BN;

    private static bool IsIsolateInitiator(BidiClass type) => type is LRI or RLI or FSI;

    /// <summary>Pairs each isolate initiator with the isolate's end, where there is one in the paragraph.</summary>
    private void MatchIsolates()
    {
        var open = new Stack<int>();
        Array.Fill(matchingPdi, -1);
        for (int i = 0; i < initial.Length; i++)
        {
            if (IsIsolateInitiator(initial[i]))
            {
                open.Push(i);
            }
            else if (initial[i] == PDI && open.TryPop(out int initiator))
            {
                matchingPdi[initiator] = i;
                matchedPdi[i] = true;
            }
            else if (initial[i] == B)
            {
                open.Clear();
            }
        }
    }

    /// <summary>1 when the first strong letter runs right to left, 0 when left to right; isolates are passed over.</summary>
    private int? FirstStrongLevel(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            switch (initial[i])
            {
                case L:
                    return 0;
                case R or AL:
                    return 1;
                case LRI or RLI or FSI:
                    if (matchingPdi[i] < 0)
                        return null;
                    i = matchingPdi[i];
                    break;
            }
        }

        return null;
    }
}

/*
 * Walks the paragraph with a stack of open embeddings and isolates and gives characters the level
 * of the entry on top, which is the paragraph's own while none is open. Where an override is in
 * force it also replaces the class in types, while initial stays as given and is what the rules
 * here read. IsolatingRunSequences groups positions by the finished levels, so it must run after
 * ResolveExplicitLevels, and both need the pairs that MatchIsolates found.
 */
using static Hangtime.Engine.BidiClass;

namespace Hangtime.Engine;

// Embeddings, overrides and isolates set the levels that the rest of the algorithm starts from.
public sealed partial class BidiParagraph
{
    /// <summary>The deepest level that embeddings and isolates may reach.</summary>
    private const int MaxDepth = 125;

    private void ResolveExplicitLevels()
    {
        var stack = new Stack<Entry>(MaxDepth + 2);
        stack.Push(new Entry((byte)ParagraphLevel, ON, false));
        // Openers refused for depth are counted, so that their closers use up the count instead of
        // popping an entry that belongs to another opener.
        int overflowIsolates = 0, overflowEmbeddings = 0, validIsolates = 0;
        for (int i = 0; i < initial.Length; i++)
        {
            Entry last = stack.Peek();
            BidiClass type = initial[i];
            levels[i] = last.Level;
            switch (type)
            {
                case RLE or LRE or RLO or LRO:
                    // From level 1, right to left goes to 3 and left to right to 2.
                    byte embedded = Deeper(last.Level, type is RLE or RLO);
                    if (embedded <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                        stack.Push(new Entry(embedded, type switch { RLO => R, LRO => L, _ => ON }, false));
                    else if (overflowIsolates == 0)
                        overflowEmbeddings++;
                    break;
                case RLI or LRI or FSI:
                    // The initiator itself belongs to the text around the isolate, so it takes the
                    // outer level and override before the new entry is pushed.
                    Override(i, last);
                    // An FSI with no strong letter before its end counts as left to right, since
                    // none is not 1.
                    bool rightToLeft = type == RLI
                        || (type == FSI && FirstStrongLevel(i + 1, matchingPdi[i] < 0 ? initial.Length : matchingPdi[i]) == 1);
                    byte isolated = Deeper(last.Level, rightToLeft);
                    if (isolated <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        validIsolates++;
                        stack.Push(new Entry(isolated, ON, true));
                    }
                    else
                    {
                        overflowIsolates++;
                    }

                    break;
                case PDI:
                    if (overflowIsolates > 0)
                    {
                        overflowIsolates--;
                    }
                    else if (validIsolates > 0)
                    {
                        // Closing an isolate also ends the embeddings left open inside it. The
                        // loop stops after popping the isolate's own entry, which validIsolates
                        // above 0 guarantees is there.
                        overflowEmbeddings = 0;
                        while (!stack.Pop().Isolate)
                        {
                        }

                        validIsolates--;
                    }

                    levels[i] = stack.Peek().Level;
                    Override(i, stack.Peek());
                    break;
                case PDF:
                    if (overflowIsolates > 0)
                        break;
                    // A PDF cannot close an isolate or pop the paragraph's own entry.
                    if (overflowEmbeddings > 0)
                        overflowEmbeddings--;
                    else if (!last.Isolate && stack.Count >= 2)
                        stack.Pop();
                    break;
                case B:
                    // A paragraph separator inside the text ends every embedding and isolate.
                    levels[i] = (byte)ParagraphLevel;
                    while (stack.Count > 1)
                        stack.Pop();
                    overflowIsolates = overflowEmbeddings = validIsolates = 0;
                    break;
                case BN:
                    break;
                default:
                    Override(i, last);
                    break;
            }
        }

        for (int i = 0; i < initial.Length; i++)
        {
            if (IsRemoved(initial[i]))
                levels[i] = Removed;
        }
    }

    /// <summary>The least level above <paramref name="level"/> that runs the given way.</summary>
    private static byte Deeper(byte level, bool rightToLeft) => (byte)(rightToLeft ? (level + 1) | 1 : (level + 2) & ~1);

    private void Override(int index, Entry entry)
    {
        if (entry.Override != ON)
            types[index] = entry.Override;
    }

    /// <summary>The level runs that isolates split, joined again across each isolate; removed characters are left out.</summary>
    private List<int[]> IsolatingRunSequences()
    {
        List<List<int>> runs = [];
        var runOf = new int[initial.Length];
        int previous = -1;
        for (int i = 0; i < initial.Length; i++)
        {
            if (levels[i] == Removed)
                continue;
            // Levels 0 0 1 1 0 make three runs; removed characters between equal levels do not
            // split one.
            if (previous < 0 || levels[previous] != levels[i])
                runs.Add([]);
            runs[^1].Add(i);
            runOf[i] = runs.Count - 1;
            previous = i;
        }

        List<int[]> sequences = [];
        foreach (List<int> run in runs)
        {
            // This run continues the one that holds its initiator and is added there.
            if (matchedPdi[run[0]])
                continue;
            List<int> sequence = [.. run];
            // The appended run may itself end in an initiator, so the chain is followed until one
            // does not or has no matching end.
            for (int end = run[^1]; IsIsolateInitiator(initial[end]) && matchingPdi[end] >= 0; end = sequence[^1])
                sequence.AddRange(runs[runOf[matchingPdi[end]]]);
            sequences.Add([.. sequence]);
        }

        return sequences;
    }

    private readonly record struct Entry(byte Level, BidiClass Override, bool Isolate);
}

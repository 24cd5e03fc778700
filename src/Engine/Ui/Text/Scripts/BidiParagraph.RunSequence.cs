/*
 * Settles the direction of every character in one isolating run sequence and raises the
 * paragraph's levels to match. The constructor copies the types and works out the directions at
 * both borders from levels that Resolve later changes, so all sequences must be built before the
 * first is resolved. Resolve then runs marks, numbers, brackets and neutrals in that order, each
 * step rewriting the shared types array that the next one reads. Loops here count places in the
 * sequence, and indices turns a place into a position in the paragraph.
 */
using static Hangtime.Engine.BidiClass;

namespace Hangtime.Engine;

// Weak types, bracket pairs, neutrals and the implicit levels are resolved in each isolating run sequence by itself.
public sealed partial class BidiParagraph
{
    private sealed class RunSequence
    {
        /// <summary>How many brackets may be open at once before pairing gives up on the rest of the sequence.</summary>
        private const int BracketStackSize = 63;

        private readonly BidiParagraph paragraph;
        /// <summary>
        /// Places side by side here may lie far apart in the paragraph, with an isolate between
        /// them.
        /// </summary>
        private readonly int[] indices;
        private readonly BidiClass[] types;
        private readonly byte level;
        private readonly BidiClass start, end;

        public RunSequence(BidiParagraph paragraph, int[] indices)
        {
            this.paragraph = paragraph;
            this.indices = indices;
            types = Array.ConvertAll(indices, index => paragraph.types[index]);
            // The runs of a sequence share one level, so the first character's stands for all.
            level = paragraph.levels[indices[0]];
            int before = NeighbourLevel(indices[0], -1);
            // The higher level decides the border: a sequence at level 0 after text at level 1
            // starts as R.
            start = DirectionOf(Math.Max(before, level));
            // A last type that is still an initiator means its isolate was never closed, or the
            // sequence would go on with the closing character. The paragraph's level then stands
            // for what follows.
            int after = IsIsolateInitiator(types[^1]) ? paragraph.ParagraphLevel : NeighbourLevel(indices[^1], 1);
            end = DirectionOf(Math.Max(after, level));
        }

        private BidiClass Embedding => DirectionOf(level);

        public void Resolve()
        {
            ResolveMarks();
            ResolveNumbers();
            ResolveBrackets();
            ResolveNeutrals();
            for (int i = 0; i < indices.Length; i++)
            {
                ref byte at = ref paragraph.levels[indices[i]];
                // At level 0, R goes to 1 and numbers to 2; at level 1, L and numbers go to 2 and
                // R stays. The deepest explicit level, 125, can only reach 126, well short of
                // Removed.
                at += (byte)((level & 1, types[i]) switch
                {
                    (0, R) => 1,
                    (0, AN or EN) => 2,
                    (1, L or EN or AN) => 1,
                    _ => 0,
                });
            }
        }

        private static BidiClass DirectionOf(int level) => (level & 1) == 0 ? L : R;

        /// <summary>Numbers count as right to left when neutrals and brackets look for their direction.</summary>
        private static BidiClass? StrongOf(BidiClass type) => type switch
        {
            L => L,
            R or AL or EN or AN => R,
            _ => null,
        };

        private static bool IsNeutralOrIsolate(BidiClass type) => type is B or S or WS or ON or LRI or RLI or FSI or PDI;

        /// <summary>
        /// Searches the whole paragraph rather than the sequence, stepping over removed characters;
        /// past either end the paragraph's level counts.
        /// </summary>
        private int NeighbourLevel(int index, int step)
        {
            for (int i = index + step; i >= 0 && i < paragraph.Length; i += step)
            {
                if (!IsRemoved(paragraph.initial[i]))
                    return paragraph.levels[i];
            }

            return paragraph.ParagraphLevel;
        }

        /// <summary>W1 to W3: marks take the type before them; Arabic letters make numbers Arabic and become right to left.</summary>
        private void ResolveMarks()
        {
            for (int i = 0; i < types.Length; i++)
            {
                // Going forwards lets a row of marks all take the type of the letter before them.
                // A mark after an isolate's edge becomes neutral instead.
                if (types[i] == NSM)
                    types[i] = i == 0 ? start : types[i - 1] is LRI or RLI or FSI or PDI ? ON : types[i - 1];
            }

            BidiClass strong = start;
            for (int i = 0; i < types.Length; i++)
            {
                if (types[i] is L or R or AL)
                    strong = types[i];
                else if (types[i] == EN && strong == AL)
                    types[i] = AN;
            }

            // AL gives way to R only after the numbers are judged, because a European number after
            // R stays EN.
            for (int i = 0; i < types.Length; i++)
            {
                if (types[i] == AL)
                    types[i] = R;
            }
        }

        /// <summary>W4 to W7: separators and terminators join the numbers they stand between or beside.</summary>
        private void ResolveNumbers()
        {
            // Only a single separator between two numbers of one kind joins them: the comma in
            // "1,2" becomes EN, those in "1,,2" do not. The first and last places lack a neighbour
            // on one side.
            for (int i = 1; i < types.Length - 1; i++)
            {
                if ((types[i], types[i - 1], types[i + 1]) is (ES, EN, EN) or (CS, EN, EN))
                    types[i] = EN;
                else if ((types[i], types[i - 1], types[i + 1]) is (CS, AN, AN))
                    types[i] = AN;
            }

            for (int i = 0; i < types.Length; i++)
            {
                if (types[i] != ET)
                    continue;
                int last = i;
                while (last + 1 < types.Length && types[last + 1] == ET)
                    last++;
                // The whole row joins a number on either side, so both "$$10" and "10%" become EN
                // throughout.
                if ((i > 0 && types[i - 1] == EN) || (last + 1 < types.Length && types[last + 1] == EN))
                    types.AsSpan(i..(last + 1)).Fill(EN);
                i = last;
            }

            BidiClass strong = start;
            for (int i = 0; i < types.Length; i++)
            {
                // Separators that joined no number are neutral from here on. A number after L
                // becomes L, which keeps it at level 0 in left-to-right text instead of raising it
                // to 2.
                if (types[i] is ES or ET or CS)
                    types[i] = ON;
                else if (types[i] is L or R)
                    strong = types[i];
                else if (types[i] == EN && strong == L)
                    types[i] = L;
            }
        }

        /// <summary>N0: both brackets of a pair go the way of what they hold, or else of what comes before them.</summary>
        private void ResolveBrackets()
        {
            // Outer pairs come before those inside them, so an inner pair sees the direction its
            // outer bracket has just been given.
            foreach ((int open, int close) in BracketPairs())
            {
                BidiClass? inside = null;
                // One strong type in the embedding's direction settles the pair, so the search
                // ends there.
                for (int i = open + 1; i < close && inside != Embedding; i++)
                    inside = StrongOf(types[i]) ?? inside;
                if (inside is not { } found)
                    continue;
                BidiClass direction = Embedding;
                // Only the opposite direction is inside. In a left-to-right embedding, brackets
                // around Hebrew go R if the nearest strong type before them is R, and L otherwise.
                if (found != Embedding)
                {
                    BidiClass before = start;
                    for (int i = open - 1; i >= 0; i--)
                    {
                        if (StrongOf(types[i]) is { } strong)
                        {
                            before = strong;
                            break;
                        }
                    }

                    direction = before == found ? found : Embedding;
                }

                SetBracket(open, direction);
                SetBracket(close, direction);
            }
        }

        /// <summary>A mark on a bracket goes the bracket's way too.</summary>
        private void SetBracket(int at, BidiClass direction)
        {
            types[at] = direction;
            // The marks are recognised by their initial class, as ResolveMarks has already
            // replaced their type.
            for (int i = at + 1; i < types.Length && paragraph.initial[indices[i]] == NSM; i++)
                types[i] = direction;
        }

        /// <summary>BD16: the pairs of brackets, in the order of their opening ones.</summary>
        private List<(int Open, int Close)> BracketPairs()
        {
            List<(int Open, int Close)> pairs = [];
            if (paragraph.codePoints.Length == 0)
                return pairs;
            var open = new List<(int Key, int At)>(BracketStackSize);
            for (int i = 0; i < types.Length; i++)
            {
                // A bracket under an override is no longer ON and so is not paired.
                if (types[i] != ON || BidiBrackets.Find(paragraph.codePoints[indices[i]]) is not { } bracket)
                    continue;
                if (bracket.Opens)
                {
                    if (open.Count == BracketStackSize)
                        break;
                    open.Add((bracket.Key, i));
                    continue;
                }

                int match = open.FindLastIndex(entry => entry.Key == bracket.Key);
                if (match < 0)
                    continue;
                pairs.Add((open[match].At, i));
                // Openers left unclosed inside the pair are dropped with it: "([)]" pairs only the
                // round brackets, and the last "]" finds no match.
                open.RemoveRange(match, open.Count - match);
            }

            // Pairs were added as they closed; tuples sort by their opening place first.
            pairs.Sort();
            return pairs;
        }

        /// <summary>N1 and N2: neutrals between two of one direction take it, others the embedding's.</summary>
        private void ResolveNeutrals()
        {
            for (int i = 0; i < types.Length; i++)
            {
                if (!IsNeutralOrIsolate(types[i]))
                    continue;
                int last = i;
                while (last + 1 < types.Length && IsNeutralOrIsolate(types[last + 1]))
                    last++;
                // Numbers count as R here, so a space between R and a number becomes R, while one
                // between L and R takes the embedding's direction.
                BidiClass before = i == 0 ? start : StrongOf(types[i - 1]) ?? Embedding;
                BidiClass after = last + 1 == types.Length ? end : StrongOf(types[last + 1]) ?? Embedding;
                types.AsSpan(i..(last + 1)).Fill(before == after ? before : Embedding);
                i = last;
            }

            for (int i = 0; i < types.Length; i++)
                paragraph.types[indices[i]] = types[i];
        }
    }
}

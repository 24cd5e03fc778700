/*
 * Parses JSON by recursive descent: ReadTree takes one tree, calls itself for nested ones and
 * leaves other characters to ReadMemberPart, which fills a Member until a separator lets Complete
 * turn it into an entry. Entries wait in a list for their depth until the tree ends; Keep then
 * copies them to the outline and returns the tree's number, so nested trees are numbered before
 * the tree that holds them. The methods share the position, and each leaves it behind what it has
 * consumed. Escapes must be checked here in full, because JsonOutline later decodes them without
 * handling failure.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Ostrel.Serialization.Json;

/// <summary>
/// A lenient reader. Its position only moves forward, so no text takes more than one pass. It checks the whole text
/// and notes where each key and value lies (<see cref="JsonOutline"/>); the trees it gives make their objects when first used.
/// </summary>
internal sealed class JsonReader(string text, int position)
{
    public const int UnicodeDigits = 4;

    private const int ExcerptLead = 10;
    private const int ExcerptLength = 30;

    /// <summary>A tree of up to so many entries is checked for a repeated name pair by pair; a larger one by hashing.</summary>
    private const int MostComparedInPairs = 16;

    /// <summary>
    /// Inside quotes only the end and an escape need attention, so the search can jump over
    /// everything else.
    /// </summary>
    private static readonly SearchValues<char> QuotedStops = SearchValues.Create("\"\\");

    /// <summary>
    /// Takes what ReadEscape decodes and is cleared before each escape, so it holds one character
    /// at most. The outline makes the texts themselves later.
    /// </summary>
    private readonly StringBuilder decoded = new();
    /// <summary>
    /// Indexed by depth. A parent's entries stay untouched in their own list while a nested tree
    /// fills the next one.
    /// </summary>
    private readonly List<List<OutlineEntry>> pending = [];
    private readonly JsonOutline outline = new(text);
    private HashSet<string>? namesSeen;

    /// <summary>Where the tree that was read last ended; null when the text ran out first.</summary>
    public int? ClosingBracket { get; private set; }

    /// <summary>What follows a backslash, for every escape but the four hexadecimal digits.</summary>
    public static char Unescaped(char c) => c switch
    {
        '"' or '\\' or '/' => c,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        _ => throw new InvalidJsonFormatException($"The incoming character '{c}' ({(int)c}) is not a valid escaped character!"),
    };

    public PropertyTree ReadTree() => outline.Tree(ReadTree(0));

    private int ReadTree(int depth)
    {
        // Depth 0 is the level the caller starts on. From the start of a document the first
        // bracket opens depth 1, so 128 nested brackets pass and the 129th is refused.
        if (depth > JsonParser.MaxDepth)
            throw Error($"Values are nested more than {JsonParser.MaxDepth} levels deep.");
        List<OutlineEntry> entries = EntriesAt(depth);
        // The opening bracket is already behind the position, whether the recursive call or the
        // caller stepped over it.
        bool isArray = position > 0 && position <= text.Length && text[position - 1] == '[';
        int index = 0;
        Member member = isArray ? Member.Element(index) : default;
        for (bool first = true; SkipWhiteSpace(); first = false)
        {
            char c = text[position];
            if (c is '{' or '[')
            {
                position++;
                int nested = ReadTree(depth + 1);
                // No key waits before a document's outermost bracket, so the nested tree is itself
                // the result: for `{"a":1}` the call at depth 0 returns the number of the tree
                // read at depth 1, and reading stops there.
                if (!member.HasKey)
                    return nested;
                // Kind Object marks an array as well, with the tree's number in place of a text
                // position; the tree's own record says whether it is sequential.
                entries.Add(Entry(member.Key, nested, 0, JsonObjectType.Object, false));
                member = default;
            }
            else if (c is ',' or '}' or ']')
            {
                // `[]` closes on the first turn, when the element prepared in advance needs no
                // value. `[1,]` is refused, since the comma prepared element 1 and nothing filled
                // it, while `{"a":1,}` passes because no new key has been read.
                if (member.ExpectsValue && !first)
                    Complete(ref member, entries);
                // The closing bracket alone decides the layout that is kept.
                if (c != ',')
                    return Close(entries, c == ']');
                position++;
                if (isArray)
                    member = Member.Element(++index);
            }
            else
            {
                ReadMemberPart(ref member, c);
            }
        }

        // Overwrites what a nested tree's end may have set. A member still waiting for its
        // separator is left out: `{"a":1,"b":2` keeps only a.
        ClosingBracket = null;
        return Keep(entries, false);
    }

    /// <summary>One list of entries for each depth, used again by every tree read there.</summary>
    private List<OutlineEntry> EntriesAt(int depth)
    {
        while (pending.Count <= depth)
            pending.Add([]);
        // Needed although Keep clears too: a call that returns a nested tree's number leaves its
        // own list as it was.
        pending[depth].Clear();
        return pending[depth];
    }

    private bool SkipWhiteSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;
        return position < text.Length;
    }

    private int Close(List<OutlineEntry> entries, bool sequential)
    {
        int tree = Keep(entries, sequential);
        ClosingBracket = position++;
        return tree;
    }

    /// <summary>
    /// Puts a finished tree's entries into the outline. One that repeats a name is made at once, entry by entry, so
    /// that the repetition is refused, or reported and dropped, exactly as when it is added by hand.
    /// </summary>
    private int Keep(List<OutlineEntry> entries, bool sequential)
    {
        bool named = false;
        foreach (ref readonly OutlineEntry entry in Span(entries))
            named |= !entry.IsElement;
        // Elements alone cannot share a name, since their index rises with each comma, so plain
        // arrays skip the search. AddTree copies the span, which is why the list can be cleared
        // next.
        int tree = named && RepeatsAName(entries) ? outline.AddMadeTree(Make(entries, sequential)) : outline.AddTree(Span(entries), sequential);
        entries.Clear();
        return tree;
    }

    /// <summary>
    /// The span looks straight into the list's storage, so nothing may be added to the list while
    /// it is in use.
    /// </summary>
    private static ReadOnlySpan<OutlineEntry> Span(List<OutlineEntry> entries) => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);

    private PropertyTree Make(List<OutlineEntry> entries, bool sequential)
    {
        int subtrees = entries.Count(entry => entry.IsTree);
        var tree = new PropertyTree(entries.Count - subtrees, subtrees);
        foreach (OutlineEntry entry in entries)
        {
            string key = outline.Key(entry);
            // A nested tree was kept before this one, so its number can already be looked up.
            if (entry.IsTree)
                tree.AddPropertyTree(key, outline.Tree(entry.ValueStart));
            else
                tree.AddProperty(key, new JsonProperty(outline.Value(entry), entry.Kind));
        }

        tree.HasSequentialLayout = sequential;
        return tree;
    }

    private bool RepeatsAName(List<OutlineEntry> entries)
    {
        ReadOnlySpan<OutlineEntry> all = Span(entries);
        if (all.Length <= MostComparedInPairs)
        {
            for (int i = 1; i < all.Length; i++)
            {
                for (int j = 0; j < i; j++)
                {
                    if (outline.SameKey(all[i], all[j]))
                        return true;
                }
            }

            return false;
        }

        namesSeen ??= new(StringComparer.Ordinal);
        namesSeen.Clear();
        foreach (ref readonly OutlineEntry entry in all)
        {
            if (!namesSeen.Add(outline.Key(entry)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Runs while the position is still on the separator, which the error message quotes.
    /// </summary>
    private void Complete(ref Member member, List<OutlineEntry> entries)
    {
        if (!member.HasValue)
            throw Error($"Read a '{text[position]}' character, but there is no value before it.");
        Token value = member.Value;
        // Quotes settle the kind: `"true"` stays a string, while a bare `true` becomes a Boolean.
        JsonObjectType kind = member.IsQuoted ? JsonObjectType.String : KindOfBareToken(value);
        entries.Add(Entry(member.Key, value.Start, value.Length, kind, value.Escaped));
        member = default;
    }

    private OutlineEntry Entry(Key key, int valueStart, int valueLength, JsonObjectType kind, bool valueEscaped)
    {
        if (key.Index >= 0)
            return OutlineEntry.ForElement(key.Index, valueStart, valueLength, kind, valueEscaped);
        Token name = key.Text;
        // An entry has 25 bits for a key's length, so a name of more than 33,554,431 characters is
        // kept as a text and noted by number.
        if (name.Length > OutlineEntry.LongestKey)
            return OutlineEntry.ForKeptKey(outline.KeepKey(name.Start, name.Length, name.Escaped), valueStart, valueLength, kind, valueEscaped);
        return OutlineEntry.ForKey(name.Start, name.Length, name.Escaped, valueStart, valueLength, kind, valueEscaped);
    }

    private JsonObjectType KindOfBareToken(Token token)
    {
        ReadOnlySpan<char> written = token.Escaped ? outline.Piece(token.Start, token.Length, true) : text.AsSpan(token.Start, token.Length);
        if (JsonUtility.IsValidJsonNumber(written))
            return JsonObjectType.Number;
        if (written is "true" or "false")
            return JsonObjectType.Boolean;
        if (written is PropertyTree.NullText)
            return JsonObjectType.Null;
        // An unknown word such as `abc` is accepted as a string, and so gets quotes when it is
        // written back.
        Log.ErrorFormat("The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates", written.ToString());
        return JsonObjectType.String;
    }

    private void ReadMemberPart(ref Member member, char c)
    {
        // The order of the cases matters, as each relies on the guards above it having failed. An
        // empty quoted name does not count as a key, so a colon after it is refused.
        switch (c)
        {
            case '"' when !member.ExpectsValue:
                Token name = ReadQuoted();
                (member.Key, member.HasKey) = (new Key(name), name.Length > 0);
                break;
            case '"' when member.HasValue:
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
            case '"':
                (member.Value, member.HasValue, member.IsQuoted) = (ReadQuoted(), true, true);
                break;
            case ':' when !member.HasKey:
                throw Error("Read a ':' character, but there is no key before it.");
            case ':':
                member.ExpectsValue = true;
                position++;
                break;
            // Bare text cannot be a key, and a backslash cannot begin a value.
            case var _ when !member.ExpectsValue || (c == '\\' && !member.HasValue):
                throw Error($"Read a '{c}' character, but because currently not parsing neither key, nor value, this is not allowed.");
            default:
                // Whatever follows a finished value, up to the next separator, is dropped.
                Token token = ReadBare();
                // `{"a":1 2}` keeps the 1. The 2 has still been read, so a bad escape in dropped
                // text is refused as well.
                if (!member.HasValue)
                    (member.Value, member.HasValue) = (token, true);
                break;
        }
    }

    /// <summary>A quoted text, checked; an unterminated one reads as empty.</summary>
    private Token ReadQuoted()
    {
        int from = ++position;
        bool escaped = false;
        while (true)
        {
            int stop = text.AsSpan(position).IndexOfAny(QuotedStops);
            if (stop < 0)
            {
                // Moving to the end makes ReadTree's loop stop, so a value cut off here never
                // becomes an entry.
                position = text.Length;
                return new Token(from, 0, false);
            }

            // Steps behind the quote or backslash found. For `"ab"` at index 0, from is 1, stop is
            // 2 and the position becomes 4, which gives a length of 2.
            position += stop + 1;
            if (text[position - 1] == '"')
                return new Token(from, position - 1 - from, escaped);
            escaped = true;
            decoded.Clear();
            // Consumes the escaped character too, so that `\"` does not end the text.
            ReadEscape();
        }
    }

    private Token ReadBare()
    {
        int from = position;
        bool escaped = false;
        // Takes at least one character, because the callers have already dealt with separators,
        // brackets, quotes and white space; without that ReadTree would loop forever. A colon does
        // not stop it, so `b:2` is one token.
        while (position < text.Length && text[position] is not (',' or '}' or ']' or '{' or '[' or '"') && !char.IsWhiteSpace(text[position]))
        {
            if (text[position++] != '\\')
                continue;
            escaped = true;
            decoded.Clear();
            ReadEscape();
        }

        return new Token(from, position - from, escaped);
    }

    /// <summary>Decodes what follows a backslash.</summary>
    private void ReadEscape()
    {
        // A backslash that ends the text is forgiven; JsonOutline.Decode treats it the same way.
        if (position == text.Length)
            return;
        char c = text[position++];
        decoded.Append(c == 'u' ? ReadCodeUnit() : Unescaped(c));
    }

    private char ReadCodeUnit()
    {
        ReadOnlySpan<char> digits = text.AsSpan(position, Math.Min(UnicodeDigits, text.Length - position));
        if (digits.Length < UnicodeDigits || !ushort.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ushort code))
            throw new InvalidJsonFormatException($"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
        position += UnicodeDigits;
        return (char)code;
    }

    private InvalidJsonFormatException Error(string problem)
    {
        // Shows up to ten characters before the position and thirty in all, cut to the text: at
        // position 25 of 40 it quotes indices 15 to 39.
        int from = Math.Max(0, position - ExcerptLead);
        return new($"JSON error at '{position}' '{text.AsSpan(from, Math.Min(ExcerptLength, text.Length - from))}': {problem}");
    }

    /// <summary>Where a token lies in the text; <see cref="Escaped"/> when it holds a backslash.</summary>
    private readonly record struct Token(int Start, int Length, bool Escaped);

    /// <summary>A member's name: a quoted text, or an array element's index (then not negative).</summary>
    private readonly record struct Key(Token Text, int Index = -1)
    {
        public static Key Element(int index) => new(default, index);
    }

    /// <summary>The key and value being read, until a separator completes them.</summary>
    private struct Member
    {
        /// <summary>
        /// In a default Member this key's Index is 0, not -1, because default skips the
        /// constructor. It would pass for element 0, so HasKey must be checked first.
        /// </summary>
        public Key Key;
        public Token Value;
        public bool HasKey;
        public bool HasValue;
        /// <summary>
        /// Set by a colon, or from the start for an array element; HasKey is then true as well,
        /// which Complete relies on.
        /// </summary>
        public bool ExpectsValue;
        public bool IsQuoted;

        public static Member Element(int index) => new() { Key = Key.Element(index), HasKey = true, ExpectsValue = true };
    }
}

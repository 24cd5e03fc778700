using System.Buffers;
using System.Globalization;
using System.Text;

namespace Ostrel.Serialization.Json;

/// <summary>A lenient reader. Its position only moves forward, so no text takes more than one pass.</summary>
internal sealed class JsonReader(string text, int position)
{
    private const int ExcerptLead = 10;
    private const int ExcerptLength = 30;
    private const int UnicodeDigits = 4;

    private static readonly SearchValues<char> QuotedStops = SearchValues.Create("\"\\");

    private readonly StringBuilder decoded = new();
    private readonly ShortTexts shortTexts = new();
    private readonly List<List<Entry>> pending = [];

    /// <summary>Where the tree that was read last ended; null when the text ran out first.</summary>
    public int? ClosingBracket { get; private set; }

    public PropertyTree ReadTree(int depth = 0)
    {
        if (depth > JsonParser.MaxDepth)
            throw Error($"Values are nested more than {JsonParser.MaxDepth} levels deep.");
        List<Entry> entries = EntriesAt(depth);
        bool isArray = position > 0 && position <= text.Length && text[position - 1] == '[';
        int index = 0;
        Member member = isArray ? Member.Element(index) : default;
        for (bool first = true; SkipWhiteSpace(); first = false)
        {
            char c = text[position];
            if (c is '{' or '[')
            {
                position++;
                PropertyTree nested = ReadTree(depth + 1);
                if (string.IsNullOrEmpty(member.Key))
                    return nested;
                entries.Add(new Entry(member.Key, null, nested));
                member = default;
            }
            else if (c is ',' or '}' or ']')
            {
                if (member.ExpectsValue && !first)
                    Complete(ref member, entries);
                if (c != ',')
                    return Close(Build(entries), c);
                position++;
                if (isArray)
                    member = Member.Element(++index);
            }
            else
            {
                ReadMemberPart(ref member, c);
            }
        }

        ClosingBracket = null;
        return Build(entries);
    }

    /// <summary>A tree made once its entries are known, at its size: a document's many small tables then never grow.</summary>
    private static PropertyTree Build(List<Entry> entries)
    {
        int leaves = 0;
        foreach (Entry entry in entries)
            leaves += entry.Leaf is null ? 0 : 1;
        var tree = new PropertyTree(leaves, entries.Count - leaves);
        foreach ((string key, JsonProperty? leaf, PropertyTree? subtree) in entries)
        {
            if (leaf is not null)
                tree.AddProperty(key, leaf);
            else
                tree.AddPropertyTree(key, subtree!);
        }

        entries.Clear();
        return tree;
    }

    /// <summary>One list of entries for each depth, used again by every tree read there.</summary>
    private List<Entry> EntriesAt(int depth)
    {
        while (pending.Count <= depth)
            pending.Add([]);
        pending[depth].Clear();
        return pending[depth];
    }

    private static JsonObjectType KindOfBareToken(string token)
    {
        if (JsonUtility.IsValidJsonNumber(token))
            return JsonObjectType.Number;
        if (token is "true" or "false")
            return JsonObjectType.Boolean;
        if (token == PropertyTree.NullText)
            return JsonObjectType.Null;
        Log.ErrorFormat("The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates", token);
        return JsonObjectType.String;
    }

    private bool SkipWhiteSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;
        return position < text.Length;
    }

    private PropertyTree Close(PropertyTree tree, char bracket)
    {
        tree.HasSequentialLayout = bracket == ']';
        ClosingBracket = position++;
        return tree;
    }

    private void Complete(ref Member member, List<Entry> entries)
    {
        string value = member.Value ?? throw Error($"Read a '{text[position]}' character, but there is no value before it.");
        entries.Add(new Entry(member.Key!, new JsonProperty(value, member.IsQuoted ? JsonObjectType.String : KindOfBareToken(value)), null));
        member = default;
    }

    private void ReadMemberPart(ref Member member, char c)
    {
        switch (c)
        {
            case '"' when !member.ExpectsValue:
                member.Key = ReadQuoted();
                break;
            case '"' when member.Value is not null:
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
            case '"':
                (member.Value, member.IsQuoted) = (ReadQuoted(), true);
                break;
            case ':' when string.IsNullOrEmpty(member.Key):
                throw Error("Read a ':' character, but there is no key before it.");
            case ':':
                member.ExpectsValue = true;
                position++;
                break;
            case var _ when !member.ExpectsValue || (c == '\\' && member.Value is null):
                throw Error($"Read a '{c}' character, but because currently not parsing neither key, nor value, this is not allowed.");
            default:
                // Whatever follows a finished value, up to the next separator, is dropped.
                string token = ReadBare();
                member.Value ??= token;
                break;
        }
    }

    private string ReadQuoted()
    {
        position++;
        decoded.Clear();
        while (true)
        {
            ReadOnlySpan<char> rest = text.AsSpan(position);
            int stop = rest.IndexOfAny(QuotedStops);
            if (stop < 0)
            {
                position = text.Length;
                return "";
            }

            position += stop + 1;
            if (rest[stop] == '"')
                return Token(rest[..stop]);
            decoded.Append(rest[..stop]);
            ReadEscape();
        }
    }

    private string ReadBare()
    {
        decoded.Clear();
        int from = position;
        while (position < text.Length && text[position] is not (',' or '}' or ']' or '{' or '[' or '"') && !char.IsWhiteSpace(text[position]))
        {
            if (text[position++] != '\\')
                continue;
            decoded.Append(text, from, position - 1 - from);
            ReadEscape();
            from = position;
        }

        return Token(text.AsSpan(from, position - from));
    }

    private string Token(ReadOnlySpan<char> tail) =>
        decoded.Length == 0 ? shortTexts.Get(tail) : shortTexts.Get(decoded.Append(tail).ToString());

    /// <summary>Decodes what follows a backslash.</summary>
    private void ReadEscape()
    {
        if (position == text.Length)
            return;
        char c = text[position++];
        decoded.Append(c switch
        {
            '"' or '\\' or '/' => c,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => throw new InvalidJsonFormatException($"The incoming character '{c}' ({(int)c}) is not a valid escaped character!"),
        });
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
        int from = Math.Max(0, position - ExcerptLead);
        return new($"JSON error at '{position}' '{text.AsSpan(from, Math.Min(ExcerptLength, text.Length - from))}': {problem}");
    }

    private readonly record struct Entry(string Key, JsonProperty? Leaf, PropertyTree? Subtree);

    /// <summary>The key and value being read, until a separator completes them.</summary>
    private struct Member
    {
        public string? Key;
        public string? Value;
        public bool ExpectsValue;
        public bool IsQuoted;

        public static Member Element(int index) => new() { Key = ShortTexts.Index(index), ExpectsValue = true };
    }
}

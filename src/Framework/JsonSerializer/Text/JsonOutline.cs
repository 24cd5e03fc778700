using System.Globalization;
using System.Text;

namespace Ostrel.Serialization.Json;

/// <summary>
/// A read document as flat tables of where its keys, values and trees lie in the text. The reader checks the whole
/// text and fills these tables in one pass; a tree's values and subtrees are made as objects only when someone first
/// looks into that tree. A big document then leaves the collector a few arrays with nothing in them to trace, instead
/// of millions of small objects that all survive and are copied from one generation to the next.
/// </summary>
internal sealed class JsonOutline(string text) : DeferredEntries
{
    private readonly ShortTexts shortTexts = new();
    private readonly StringBuilder decoded = new();
    private readonly List<PropertyTree> made = [];
    private readonly List<string> keptKeys = [];
    private readonly OutlineTable<OutlineEntry> entries = new();
    private readonly OutlineTable<OutlineTree> trees = new();

    /// <summary>Keeps a closed tree's entries, which must already be complete; gives the tree's number.</summary>
    public int AddTree(ReadOnlySpan<OutlineEntry> treeEntries, bool sequential)
    {
        (int piece, int start) = entries.AddRun(treeEntries);
        return trees.Add(new OutlineTree(piece, start, treeEntries.Length, sequential));
    }

    /// <summary>Keeps a tree that had to be made at once; gives its number, as for any other.</summary>
    public int AddMadeTree(PropertyTree tree)
    {
        made.Add(tree);
        return trees.Add(new OutlineTree(-1, made.Count - 1, 0, tree.HasSequentialLayout));
    }

    /// <summary>Keeps a key too long for an entry to note; gives the number to note instead.</summary>
    public int KeepKey(int start, int length, bool escaped)
    {
        keptKeys.Add(Piece(start, length, escaped));
        return keptKeys.Count - 1;
    }

    /// <summary>The tree under that number: the one made for it, or one that fills itself from here on its first look.</summary>
    public PropertyTree Tree(int index)
    {
        ref readonly OutlineTree tree = ref trees[index];
        return tree.IsMade ? made[tree.Start] : new PropertyTree(this, index, tree.Sequential);
    }

    public override void Fill(PropertyTree tree, int index)
    {
        OutlineTree outline = trees[index];
        ReadOnlySpan<OutlineEntry> run = entries.Run(outline.Piece, outline.Start, outline.Count);
        int subtrees = 0;
        foreach (ref readonly OutlineEntry entry in run)
            subtrees += entry.IsTree ? 1 : 0;

        // Each table is made at its final size, so a document's many small ones never grow.
        NamedEntries<SmartProperty<string>>? leaves = run.Length > subtrees ? new(run.Length - subtrees) : null;
        NamedEntries<PropertyTree>? nested = subtrees > 0 ? new(subtrees) : null;
        foreach (ref readonly OutlineEntry entry in run)
        {
            // The reader has refused every document whose trees repeat a name, so these additions cannot fail.
            string key = Key(entry);
            if (entry.IsTree)
                nested!.TryAdd(key, Tree(entry.ValueStart));
            else
                leaves!.TryAdd(key, new JsonProperty(Value(entry), entry.Kind));
        }

        tree.Fill(leaves, nested);
    }

    /// <summary>An entry's name, decoded.</summary>
    public string Key(in OutlineEntry entry) =>
        entry.IsElement ? ShortTexts.Index(entry.KeyStart)
        : entry.IsKeptKey ? keptKeys[entry.KeyStart]
        : Piece(entry.KeyStart, entry.KeyLength, entry.KeyEscaped);

    /// <summary>A value's text, decoded.</summary>
    public string Value(in OutlineEntry entry) => Piece(entry.ValueStart, entry.ValueLength, entry.ValueEscaped);

    /// <summary>Whether two entries of a tree have the same name, as decoded.</summary>
    public bool SameKey(in OutlineEntry one, in OutlineEntry other)
    {
        if (one.IsElement && other.IsElement)
            return one.KeyStart == other.KeyStart;
        if (one.KeyEscaped || other.KeyEscaped || one.IsElement || other.IsElement || one.IsKeptKey || other.IsKeptKey)
            return string.Equals(Key(one), Key(other), StringComparison.Ordinal);
        return text.AsSpan(one.KeyStart, one.KeyLength).SequenceEqual(text.AsSpan(other.KeyStart, other.KeyLength));
    }

    /// <summary>A piece of the text, decoded when it holds escapes.</summary>
    public string Piece(int start, int length, bool escaped)
    {
        ReadOnlySpan<char> raw = text.AsSpan(start, length);
        if (!escaped)
            return shortTexts.Get(raw);
        decoded.Clear();
        Decode(raw, decoded);
        return shortTexts.Get(decoded.ToString());
    }

    /// <summary>Decodes text that the reader has already checked, so every escape in it is sound.</summary>
    private static void Decode(ReadOnlySpan<char> raw, StringBuilder into)
    {
        while (raw.Length > 0)
        {
            int backslash = raw.IndexOf('\\');
            if (backslash < 0)
            {
                into.Append(raw);
                return;
            }

            into.Append(raw[..backslash]);
            raw = raw[(backslash + 1)..];

            // A backslash that ends the text stands for nothing, as the reader took it.
            if (raw.IsEmpty)
                return;
            char c = raw[0];
            raw = raw[1..];
            if (c == 'u')
            {
                into.Append((char)ushort.Parse(raw[..JsonReader.UnicodeDigits], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                raw = raw[JsonReader.UnicodeDigits..];
            }
            else
            {
                into.Append(JsonReader.Unescaped(c));
            }
        }
    }
}

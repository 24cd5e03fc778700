using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>
/// A tree's values or subtrees by name. A document holds many trees of a few entries each, so a small table is one array
/// searched in order; past <see cref="MostScanned"/> entries it moves into a hash table, for which enumeration keeps the
/// table's own order. A big document then makes two small objects for a table where a hash table makes three larger ones,
/// which leaves the collector less to copy.
/// </summary>
internal sealed class NamedEntries<TValue> : IReadOnlyDictionary<string, TValue>
    where TValue : class
{
    public const int MostScanned = 8;

    private KeyValuePair<string, TValue>[] small;
    private Dictionary<string, TValue>? large;
    private int count;
    private int version;

    public NamedEntries(int capacity = 0)
    {
        if (capacity > MostScanned)
        {
            small = [];
            large = new(capacity);
        }
        else
        {
            small = capacity > 0 ? new KeyValuePair<string, TValue>[capacity] : [];
        }
    }

    public int Count => large?.Count ?? count;

    public IEnumerable<string> Keys => this.Select(entry => entry.Key);

    public IEnumerable<TValue> Values => this.Select(entry => entry.Value);

    public TValue this[string key] => TryGetValue(key, out TValue? value) ? value : throw new KeyNotFoundException($"The key '{key}' is not in the tree.");

    public bool ContainsKey(string key) => large?.ContainsKey(key) ?? IndexOf(key) >= 0;

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out TValue value)
    {
        if (large is not null)
            return large.TryGetValue(key, out value);
        int index = IndexOf(key);
        value = index >= 0 ? small[index].Value : null;
        return index >= 0;
    }

    public bool TryAdd(string key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (large is not null)
            return Changed(large.TryAdd(key, value));
        if (IndexOf(key) >= 0)
            return false;
        if (count == MostScanned)
        {
            large = new(MostScanned * 2);
            for (int i = 0; i < count; i++)
                large.Add(small[i].Key, small[i].Value);
            large.Add(key, value);
            (small, count) = ([], 0);
            return Changed(true);
        }

        if (count == small.Length)
            Array.Resize(ref small, Math.Clamp(count * 2, 2, MostScanned));
        small[count++] = new(key, value);
        return Changed(true);
    }

    public bool Remove(string key)
    {
        if (large is not null)
            return Changed(large.Remove(key));
        int index = IndexOf(key);
        if (index < 0)
            return false;
        count--;
        Array.Copy(small, index + 1, small, index, count - index);
        small[count] = default;
        return Changed(true);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<string, TValue>> IEnumerable<KeyValuePair<string, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(string key)
    {
        for (int i = 0; i < count; i++)
        {
            if (string.Equals(small[i].Key, key, StringComparison.Ordinal))
                return i;
        }

        return -1;
    }

    private bool Changed(bool changed)
    {
        if (changed)
            version++;
        return changed;
    }

    /// <summary>In order; like a hash table's, it refuses to go on once the table has changed under it.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<string, TValue>>
    {
        private readonly NamedEntries<TValue> table;
        private readonly int version;
        private Dictionary<string, TValue>.Enumerator large;
        private int index;

        internal Enumerator(NamedEntries<TValue> table)
        {
            (this.table, version, index) = (table, table.version, -1);
            if (table.large is not null)
                large = table.large.GetEnumerator();
        }

        public readonly KeyValuePair<string, TValue> Current => table.large is not null ? large.Current : table.small[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != table.version)
                throw new InvalidOperationException("The tree changed while its entries were being read.");
            if (table.large is not null)
                return large.MoveNext();
            return ++index < table.count;
        }

        public void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}

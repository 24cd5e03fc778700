using System.Collections;

namespace Ostrel;

/// <summary>
/// A tree's entries: an array's by index, names that are none last; an object's values, then its subtrees, each in
/// the order they were added. Walking them makes nothing, however many trees a document has. An array that was read
/// or built in order has its values and its subtrees each in order already, and then the two are only merged.
/// </summary>
public readonly struct PropertyTreeEntries : IEnumerable<PropertyTreeEntry>
{
    private readonly NamedEntries<SmartProperty<string>>? leaves;
    private readonly NamedEntries<PropertyTree>? subtrees;
    private readonly bool byIndex;

    internal PropertyTreeEntries(NamedEntries<SmartProperty<string>> leaves, NamedEntries<PropertyTree> subtrees, bool byIndex) =>
        (this.leaves, this.subtrees, this.byIndex) = (leaves, subtrees, byIndex);

    public Enumerator GetEnumerator()
    {
        if (leaves is null || subtrees is null)
            return default;
        if (byIndex && !(InOrder(leaves) && InOrder(subtrees)))
            return new(leaves, subtrees, false, Sorted(leaves, subtrees));
        return new(leaves, subtrees, byIndex && leaves.Count > 0 && subtrees.Count > 0, null);
    }

    IEnumerator<PropertyTreeEntry> IEnumerable<PropertyTreeEntry>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Where an entry goes in an array.</summary>
    private static int Place(string key) => PropertyTree.IndexOf(key) ?? int.MaxValue;

    private static bool InOrder<TValue>(NamedEntries<TValue> table)
        where TValue : class
    {
        int previous = -1;
        foreach (KeyValuePair<string, TValue> entry in table)
        {
            int place = Place(entry.Key);
            if (place < previous)
                return false;
            previous = place;
        }

        return true;
    }

    /// <summary>An array whose entries were added out of order: sorted once, keeping the order of those with the same place.</summary>
    private static PropertyTreeEntry[] Sorted(NamedEntries<SmartProperty<string>> leaves, NamedEntries<PropertyTree> subtrees) =>
    [
        .. leaves.Select(leaf => new PropertyTreeEntry(leaf.Key, leaf.Value, null))
            .Concat(subtrees.Select(tree => new PropertyTreeEntry(tree.Key, null, tree.Value)))
            .OrderBy(entry => Place(entry.Key)),
    ];

    public struct Enumerator : IEnumerator<PropertyTreeEntry>
    {
        private readonly PropertyTreeEntry[]? sorted;
        private readonly bool merge;
        private readonly bool valid;
        private NamedEntries<SmartProperty<string>>.Enumerator leaves;
        private NamedEntries<PropertyTree>.Enumerator subtrees;
        private bool started;
        private bool moreLeaves;
        private bool moreSubtrees;
        private int index;

        internal Enumerator(NamedEntries<SmartProperty<string>> leaves, NamedEntries<PropertyTree> subtrees, bool merge, PropertyTreeEntry[]? sorted)
        {
            (this.leaves, this.subtrees, this.merge, this.sorted, valid, index) = (leaves.GetEnumerator(), subtrees.GetEnumerator(), merge, sorted, true, -1);
        }

        public PropertyTreeEntry Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (sorted is not null)
            {
                if (++index >= sorted.Length)
                    return false;
                Current = sorted[index];
                return true;
            }

            if (!started)
            {
                if (!valid)
                    return false;
                (started, moreLeaves, moreSubtrees) = (true, leaves.MoveNext(), subtrees.MoveNext());
            }

            if (moreLeaves && (!merge || !moreSubtrees || Place(leaves.Current.Key) <= Place(subtrees.Current.Key)))
            {
                Current = new(leaves.Current.Key, leaves.Current.Value, null);
                moreLeaves = leaves.MoveNext();
                return true;
            }

            if (!moreSubtrees)
                return false;
            Current = new(subtrees.Current.Key, null, subtrees.Current.Value);
            moreSubtrees = subtrees.MoveNext();
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}

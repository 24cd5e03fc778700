namespace Ostrel.CrossPromo;

/// <summary>
/// Smallest priority first, and among equal priorities the one queued first. The standard library's queue gives no order
/// among equals, which would let the download order hang on its heap's layout.
/// </summary>
public sealed class StablePriorityQueue<T> where T : class
{
    private readonly SortedSet<(float Priority, long Order, T Item)> ordered = new(new ByPriorityThenOrder());
    private readonly Dictionary<T, (float Priority, long Order)> members = new(ReferenceEqualityComparer.Instance);
    private long nextOrder;

    public int Count => members.Count;

    /// <summary>The waiting members, smallest first.</summary>
    public IEnumerable<T> Items => ordered.Select(entry => entry.Item);

    /// <exception cref="InvalidOperationException">The item waits already.</exception>
    public void Enqueue(T item, float priority)
    {
        if (members.ContainsKey(item))
            throw new InvalidOperationException("The item is queued already.");
        long order = nextOrder++;
        members.Add(item, (priority, order));
        ordered.Add((priority, order, item));
    }

    /// <exception cref="InvalidOperationException">Nothing waits.</exception>
    public T Dequeue()
    {
        if (ordered.Count == 0)
            throw new InvalidOperationException("The queue is empty.");
        (float, long, T Item) first = ordered.Min;
        ordered.Remove(first);
        members.Remove(first.Item);
        return first.Item;
    }

    public bool Contains(T item) => members.ContainsKey(item);

    public float GetPriority(T item) => members[item].Priority;

    /// <summary>The item keeps its place among those of its new priority that were queued before it.</summary>
    public void UpdatePriority(T item, float priority)
    {
        (float old, long order) = members[item];
        ordered.Remove((old, order, item));
        ordered.Add((priority, order, item));
        members[item] = (priority, order);
    }

    public void Clear()
    {
        ordered.Clear();
        members.Clear();
    }

    private sealed class ByPriorityThenOrder : IComparer<(float Priority, long Order, T Item)>
    {
        public int Compare((float Priority, long Order, T Item) x, (float Priority, long Order, T Item) y) =>
            x.Priority != y.Priority ? x.Priority.CompareTo(y.Priority) : x.Order.CompareTo(y.Order);
    }
}

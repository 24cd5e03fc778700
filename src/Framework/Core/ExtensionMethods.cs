/*
 * Adds small helpers for lists, components and dependency ordering. Picks and shuffles come in two
 * kinds, one drawing from the shared Chance and one from a Random that the caller passes in; both
 * shuffles end in the same private loop. Picking from an empty list gives the default value
 * instead of throwing.
 */
namespace Ostrel;

public static class ExtensionMethods
{
    public static IEnumerable<T> Yield<T>(this T item) => [item];

    public static T? PickRandom<T>(this IList<T> list) => list.Count == 0 ? default : list[Chance.Range(0, list.Count)];

    public static T? PickRandom<T>(this IList<T> list, Random randomizer) =>
        list.Count == 0 ? default : list[randomizer.Next(list.Count)];

    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, count => Chance.Range(0, count));

    public static void Shuffle<T>(this IList<T> list, Random random) => Shuffle(list, random.Next);

    /// <summary>Does nothing when either index is out of range.</summary>
    public static void Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // covers both ends of the range.
        if ((uint)indexA < list.Count && (uint)indexB < list.Count)
            (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
    }

    public static T? Last<T>(this IList<T> list) => list.Count == 0 ? default : list[^1];

    /// <summary>The first <typeparamref name="T"/> of each direct child that has one.</summary>
    public static IEnumerable<T> GetFirstComponents<T>(this Component component) where T : class =>
        Enumerable.Range(0, component.Transform.ChildCount).Select(i => component.Transform.Child(i).Owner.Get<T>()).OfType<T>();

    /// <summary>Puts every item after its dependencies, keeping the source order wherever they allow.</summary>
    /// <exception cref="InvalidOperationException">There is a cycle and <paramref name="throwOnCycle"/> is set.</exception>
    public static IEnumerable<T> TopologicalSort<T>(this IEnumerable<T> source, Func<T, IEnumerable<T>> dependencies, bool throwOnCycle)
    {
        // Runs in full at the call, not lazily. If A depends on B, the source [A, B] gives [B, A].
        List<T> sorted = [];
        HashSet<T> visited = [];
        foreach (T item in source)
            Visit(item);
        return sorted;

        void Visit(T item)
        {
            // An item is marked on entry but added to sorted only after its dependencies. One that
            // is marked and not yet sorted is therefore still being visited further up the
            // recursion, which means a cycle. Without throwOnCycle that link is skipped and the
            // recursion still ends.
            if (visited.Add(item))
            {
                foreach (T dependency in dependencies(item))
                    Visit(dependency);
                sorted.Add(item);
            }
            else if (throwOnCycle && !sorted.Contains(item))
            {
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            }
        }
    }

    private static void Shuffle<T>(IList<T> list, Func<int, int> drawBelow)
    {
        // Fills the list from the back: with 3 items it draws from 0 to 2 for slot 2, then from 0
        // to 1 for slot 1, and slot 0 keeps the rest. drawBelow must return an index below count.
        for (int count = list.Count; count > 1; count--)
            list.Swap(drawBelow(count), count - 1);
    }
}

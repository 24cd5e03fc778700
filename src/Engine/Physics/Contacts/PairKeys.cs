namespace Hangtime.Engine;

/// <summary>
/// Spreads the keys of pairs of colliders over a table. A key holds the two colliders' ids in its halves, and the
/// runtime hashes a whole number by folding its halves together: the neighbours in a heap, whose ids are close, fold
/// to a few small numbers (the 2,889 pairs of neighbours in a heap of ten by ten by ten to 54 of them), and every
/// lookup of a touch walked a chain of hundreds. Mixing every bit of the key into every bit of the hash spreads them
/// as chance would, whatever the size of the table.
/// </summary>
internal sealed class PairKeys : IEqualityComparer<long>
{
    public static PairKeys Spread { get; } = new();

    private PairKeys()
    {
    }

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long key)
    {
        ulong mixed = (ulong)key;
        mixed = (mixed ^ mixed >> 33) * 0xFF51AFD7ED558CCDUL;
        mixed = (mixed ^ mixed >> 33) * 0xC4CEB9FE1A85EC53UL;
        return (int)(mixed ^ mixed >> 33);
    }
}

namespace Ostrel.Serialization.Json;

/// <summary>
/// A growing table of records kept in pieces, so that it never copies itself to grow and takes little more room than
/// it holds. The first piece doubles up to <see cref="PieceLength"/>, which keeps a small document's table small; then
/// each new piece is a whole one, large enough to live outside the generations that the collector copies.
/// </summary>
internal sealed class OutlineTable<T>
    where T : struct
{
    public const int PieceLength = 8192;

    private const int FirstLength = 16;

    private readonly List<T[]> pieces = [];
    private int used;

    public int Count { get; private set; }

    /// <summary>Adds one record; its number is its place among those added so.</summary>
    public int Add(in T record)
    {
        T[] last = Room(1);
        last[used++] = record;
        return Count++;
    }

    /// <summary>Record <paramref name="index"/> of those given one by one.</summary>
    public ref readonly T this[int index] => ref pieces[index / PieceLength][index % PieceLength];

    /// <summary>Adds records that stay side by side; gives the piece and the place in it where they start.</summary>
    /// <remarks>A table takes either single records or runs, not both, so that a record's number stays its place.</remarks>
    public (int Piece, int Start) AddRun(ReadOnlySpan<T> records)
    {
        if (records.Length > PieceLength / 4)
        {
            // A long run gets a piece of its own, of its length; the next short one starts a new piece.
            pieces.Add(records.ToArray());
            used = records.Length;
            return (pieces.Count - 1, 0);
        }

        T[] last = Room(records.Length);
        records.CopyTo(last.AsSpan(used));
        used += records.Length;
        return (pieces.Count - 1, used - records.Length);
    }

    public ReadOnlySpan<T> Run(int piece, int start, int length) => pieces[piece].AsSpan(start, length);

    /// <summary>The last piece, with room made in it for so many more records.</summary>
    private T[] Room(int needed)
    {
        if (pieces.Count > 0 && used + needed <= pieces[^1].Length)
            return pieces[^1];
        if (pieces.Count == 1 && pieces[0].Length < PieceLength && used + needed <= PieceLength)
        {
            T[] grown = pieces[0];
            Array.Resize(ref grown, Math.Clamp(Math.Max(used + needed, grown.Length * 2), FirstLength, PieceLength));
            return pieces[0] = grown;
        }

        pieces.Add(new T[Math.Max(needed, pieces.Count == 0 ? FirstLength : PieceLength)]);
        used = 0;
        return pieces[^1];
    }
}

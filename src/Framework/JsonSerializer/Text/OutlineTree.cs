namespace Ostrel.Serialization.Json;

/// <summary>
/// A tree of a read document: where its entries lie in the outline's table, or, when <see cref="Piece"/> is negative,
/// the number in <see cref="Start"/> of the tree already made for it. Nothing here refers to an object, so the
/// collector has nothing to trace in a document's outline, and a tree takes sixteen bytes of it.
/// </summary>
internal readonly record struct OutlineTree(int Piece, int Start, int Count, bool Sequential)
{
    public bool IsMade => Piece < 0;
}

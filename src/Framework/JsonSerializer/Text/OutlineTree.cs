namespace Ostrel.Serialization.Json;

/// <summary>
/// A tree of a read document: where its entries lie in the outline's table (<see cref="Piece"/> and <see cref="Start"/>),
/// and the number of the tree already made for it (-1 for none). Nothing here refers to an object, so the collector has
/// nothing to trace in a document's outline.
/// </summary>
internal readonly record struct OutlineTree(int Piece, int Start, int Count, int Leaves, bool Sequential, int Made = -1);

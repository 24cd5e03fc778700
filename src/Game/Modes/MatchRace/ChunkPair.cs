namespace Hangtime.Game;

/// <summary>Two kinds of ground that never meet in one race.</summary>
public sealed class ChunkPair
{
    public ChunkType? chunk1, chunk2;

    public ChunkType? GetPair(ChunkType chunk) => chunk == chunk1 ? chunk2 : chunk1;

    public bool Holds(ChunkType chunk) => chunk == chunk1 || chunk == chunk2;
}

/*
 * Builds one race's row. GenerateChunks filters the pool to kinds with an unlocked type, draws two
 * or three of them through PickKind, fixes the types each asks for, and hands them to LayRow,
 * which clones them end to end. The static LastUnlockedCarValue steers the first draw and is used
 * up by it. LayRow also puts both racers back at the first chunk, so the progress code relies on
 * this having run.
 */
namespace Hangtime.Game;

// Which kinds make a race and in what order they are laid, left to right from the start.
public sealed partial class ChunkTypeController
{
    private static readonly Vector3 FirstChunkAt = new(-15, 0, 0);

    public void GenerateChunks(bool useLegendary)
    {
        // Init scans the children only once, before any copy is laid beneath this object, so
        // placed copies are not taken for kinds.
        Init();
        foreach (ChunkType placed in chunks)
            placed.Owner.Destroy();
        chunks.Clear();

        CarTypeController? roster = CarTypeController.Instance;
        int level = roster?.CurrentLevel ?? 0;
        List<ChunkType> candidates = [.. chunksPool];
        int needed = level >= 2 ? 3 : 2;
        // Runs backwards because RemoveAt shifts later entries. Kinds about to be dropped are
        // cleared too, so no choice from the last race survives.
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            candidates[i].ClearCachedValues(useLegendary);
            if (roster is not null && !roster.IsAnyCarUnlocked(candidates[i].BestCarTypes))
                candidates.RemoveAt(i);
        }

        if (currentLevel == 0)
            LastUnlockedCarValue = (int)CarTypeEnum.Mustang;
        if (candidates.Count < needed)
        {
            ConsoleLog.Error("Trying get more chunk than we have unlocked...");
            needed = candidates.Count;
        }

        ChunkType? opening = null;
        var chosen = new List<ChunkType>();
        for (int i = 0; i < needed && candidates.Count > 0; i++)
        {
            ChunkType pick = PickKind(candidates, ref opening, first: i == 0);
            chosen.Add(pick);
            candidates.Remove(pick);
            // Drops every kind paired with the pick in ignoreChunkPairs. This can empty the
            // candidates early, so the loop also tests their count and the race may get fewer
            // kinds than needed.
            candidates.RemoveAll(candidate => ignoreChunkPairs.Any(pair => pair.Holds(pick) && pair.GetPair(pick) == candidate));
        }

        AvailableChunks = chosen;
        // Reading both properties stores the choice in the kind before LayRow clones it. Without
        // this, copies of one kind could each draw a different type.
        foreach (ChunkType kind in chosen)
            _ = (kind.BestCarType, kind.RandomBestCarType);
        LayRow(chosen, opening, roster?.ChunksLengthPerLevel ?? 3);
    }

    private static ChunkType PickKind(List<ChunkType> candidates, ref ChunkType? opening, bool first)
    {
        ChunkType pick;
        if (LastUnlockedCarValue == -1)
        {
            pick = Chance.Pick(candidates);
        }
        else
        {
            // The search must come before the reset to -1, because BestCarType itself prefers
            // LastUnlockedCarValue when it chooses among several unlocked types.
            int wanted = LastUnlockedCarValue;
            ChunkType? needing = candidates.Find(kind => (int)kind.BestCarType == wanted);
            pick = needing ?? Chance.Pick(candidates);
            if (needing is not null)
                opening = needing;
            LastUnlockedCarValue = -1;
        }

        if (first && pick.DontUseAsFirst)
        {
            // Drawn from those that may open a row; when none may, the row opens with what there is.
            List<ChunkType> openers = candidates.FindAll(kind => !kind.DontUseAsFirst);
            if (openers.Count > 0)
            {
                pick = Chance.Pick(openers);
                opening = null;
            }
        }

        return pick;
    }

    private void LayRow(List<ChunkType> kinds, ChunkType? opening, int length)
    {
        if (kinds.Count == 0)
            return;
        var placed = new bool[kinds.Count];
        int previous = -1;
        for (int j = 0; j < length; j++)
        {
            int index;
            if (j == 0 && opening is not null)
            {
                index = kinds.IndexOf(opening);
            }
            else
            {
                // Neighbours differ and the first may open a row, where some kind allows it.
                List<int> allowed = [.. Enumerable.Range(0, kinds.Count).Where(k => k != previous && (j > 0 || !kinds[k].DontUseAsFirst))];
                if (allowed.Count == 0)
                    allowed = [.. Enumerable.Range(0, kinds.Count).Where(k => k != previous)];
                index = allowed.Count > 0 ? Chance.Pick(allowed) : 0;
            }

            // The last place goes to a kind not yet laid, if one remains. With three kinds and
            // length 3, a row begun 0, 1 must end in 2. An unlaid kind cannot equal its neighbour.
            if (j == length - 1 && Array.IndexOf(placed, false) is >= 0 and var missing)
                index = missing;
            placed[index] = true;
            previous = index;

            SceneObject copy = kinds[index].Owner.Clone();
            copy.Name = string.Format("{0} - {1}", kinds[index].Owner.Name, j);
            copy.Active = true;
            ChunkType chunk = copy.Spawn(Transform).Require<ChunkType>();
            // Each copy starts where the one before it ends, so it is added to chunks only after
            // being positioned.
            chunk.Transform.Position = j == 0 ? FirstChunkAt : chunks[^1].EndPosition;
            chunks.Add(chunk);
        }

        (CurrentChunk, PreviousChunk, NextChunk) = (chunks[0], null, chunks.Count > 1 ? chunks[1] : null);
        (OpponentCurrentChunk, OpponentPreviousChunk, OpponentNextChunk) = (CurrentChunk, PreviousChunk, NextChunk);
        (chunkIndex, opponentChunkIndex) = (0, 0);
        finishPerfectTaken = opponentFinishPerfectTaken = false;
        finishChunk?.Transform.Position = chunks[^1].EndPosition;
    }
}

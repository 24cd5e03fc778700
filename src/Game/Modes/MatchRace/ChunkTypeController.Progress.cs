/*
 * Tracks both racers along the row that GenerateChunks laid. StartChunkAndSetPositions fixes the
 * origin and length first; then CheckPosition and CheckOpponentPosition store each racer's
 * position, report the distance and move its previous, current and next chunks along.
 * GetCurrentBestCar and GetLevelPercentage answer from those stored positions, so they are only as
 * fresh as the last check.
 */
namespace Hangtime.Game;

// Follows each racer from chunk to chunk, and tells the distance counter how far each has come.
public sealed partial class ChunkTypeController
{
    private int chunkIndex, opponentChunkIndex;
    private Vector3 currentPosition, opponentCurrentPosition;

    public void StartChunkAndSetPositions(CarType startCar)
    {
        if (chunks.Count == 0)
            return;
        // Distance is measured from the vehicle's own X, not the first chunk's edge, so the
        // counter begins at 0.
        StartLevelPos = chunks[0].StartPosition with { X = startCar.WorldPosition.X };
        EndLevelPos = chunks[^1].EndPosition;
        MaxLevelDistance = Math.Max(1, Maths.RoundToInt(EndLevelPos.X - StartLevelPos.X));
        currentPosition = opponentCurrentPosition = StartLevelPos;
        // Only inner boundaries get a marker: three chunks give two. With the start at -10 and a
        // chunk ending at 35, its marker is 45.
        float[] markers = [.. chunks.Take(chunks.Count - 1).Select(chunk => chunk.EndPosition.X - StartLevelPos.X)];
        DistanceManager.Instance?.SetMarkers(markers, MaxLevelDistance);
        DistanceManager.Instance?.SetDistance(0, MaxLevelDistance);
        DistanceManager.Instance?.SetOpponentDistance(0, MaxLevelDistance);
        CurrentChunk?.StartChunk(startCar);
    }

    /// <summary>False once the player has passed the end of the row.</summary>
    public bool CheckPosition(CarType playerCar)
    {
        currentPosition = playerCar.WorldPosition;
        DistanceManager.Instance?.SetDistance(Maths.RoundToInt(currentPosition.X - StartLevelPos.X), MaxLevelDistance);
        // One call crosses at most one boundary; a vehicle that jumps two needs two calls. The end
        // of the row is tested only once no next chunk is left.
        if (NextChunk is { } next)
        {
            if (next.ItsOn(currentPosition))
            {
                PreviousChunk = CurrentChunk;
                PreviousChunk?.StopChunk();
                CurrentChunk = next;
                next.StartChunk(playerCar);
                chunkIndex++;
                NextChunk = chunkIndex + 1 < chunks.Count ? chunks[chunkIndex + 1] : null;
                ChunkTypeChangedEvent?.Invoke(CurrentChunk, PreviousChunk, NextChunk);
            }
        }
        else if (CurrentChunk is { } last && last.ItsBehind(currentPosition))
        {
            last.StopChunk();
            return false;
        }

        CurrentChunk?.UpdateParticles(playerCar);
        return true;
    }

    /// <summary>False once the opponent has passed the end of the row.</summary>
    public bool CheckOpponentPosition(CarType opponentCar)
    {
        // The opponent's crossings raise an event but start or stop no chunk, as chunk effects
        // follow the player. At the opponent's finish it is therefore the player's current chunk
        // that is stopped.
        opponentCurrentPosition = opponentCar.WorldPosition;
        DistanceManager.Instance?.SetOpponentDistance(Maths.RoundToInt(opponentCurrentPosition.X - StartLevelPos.X), MaxLevelDistance);
        if (OpponentNextChunk is { } next)
        {
            if (next.ItsOn(opponentCurrentPosition))
            {
                OpponentPreviousChunk = OpponentCurrentChunk;
                OpponentCurrentChunk = next;
                opponentChunkIndex++;
                OpponentNextChunk = opponentChunkIndex + 1 < chunks.Count ? chunks[opponentChunkIndex + 1] : null;
                OpponentChunkTypeChangedEvent?.Invoke(OpponentCurrentChunk, OpponentPreviousChunk, OpponentNextChunk);
            }
        }
        else if (OpponentCurrentChunk is { } last && last.ItsBehind(opponentCurrentPosition))
        {
            CurrentChunk?.StopChunk();
            return false;
        }

        return true;
    }

    public CarTypeEnum GetCurrentBestCar(bool forOpponent)
    {
        (ChunkType? previous, ChunkType? current, ChunkType? next, Vector3 at) = Racer(forOpponent);
        ChunkType? counts = current;
        // Close to a boundary, the chunk across it counts. Having just passed the previous end
        // keeps the current chunk, even if its own end is also within reach. With a window of 7.5
        // and an end at 100, a vehicle at 93 already gets the next chunk's type.
        if (next is not null && (IsCloseEnough(next, at) || ((previous is null || !IsCloseEnough(previous, at)) && IsCloseEnough(current, at))))
            counts = next;
        if (counts is null)
            return CarTypeEnum.Mustang;
        return forOpponent ? counts.RandomBestCarType : counts.BestCarType;
    }

    /// <summary>
    /// A fraction, not a percentage: 50 units into 200 gives 0.25. It isn't clamped, so it passes 1
    /// beyond the end.
    /// </summary>
    public float GetLevelPercentage(bool forOpponent)
    {
        float length = EndLevelPos.X - StartLevelPos.X;
        return length <= 0 ? 0 : ((forOpponent ? opponentCurrentPosition : currentPosition).X - StartLevelPos.X) / length;
    }

    private (ChunkType? Previous, ChunkType? Current, ChunkType? Next, Vector3 At) Racer(bool forOpponent) => forOpponent
        ? (OpponentPreviousChunk, OpponentCurrentChunk, OpponentNextChunk, opponentCurrentPosition)
        : (PreviousChunk, CurrentChunk, NextChunk, currentPosition);
}

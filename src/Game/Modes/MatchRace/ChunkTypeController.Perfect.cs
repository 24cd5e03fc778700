namespace Hangtime.Game;

// A switch at a boundary, to the type the chunk across it asks for, is perfect; so is any switch close to the finish.
public sealed partial class ChunkTypeController
{
    private bool finishPerfectTaken, opponentFinishPerfectTaken;

    public bool CheckPerfectPosition(CarType car, bool forOpponent) => CheckPerfectPosition(car, forOpponent, out _);

    /// <param name="deciding">The chunk whose type the switch must match; none near the finish.</param>
    public bool CheckPerfectPosition(CarType car, bool forOpponent, out ChunkType? deciding)
    {
        (ChunkType? previous, ChunkType? current, ChunkType? next, _) = Racer(forOpponent);
        Vector3 at = car.WorldPosition;
        deciding = null;
        if (next is null)
            return IsCloseEnoughFinish(current, at);
        if (IsCloseEnough(next, at))
        {
            deciding = next;
            return true;
        }

        if (IsCloseEnough(previous, at))
        {
            deciding = current;
            return current is not null;
        }

        if (IsCloseEnough(current, at))
        {
            deciding = next;
            return true;
        }

        return false;
    }

    public bool CheckPerfectSwitch(CarType car, bool forOpponent)
    {
        if (!CheckPerfectPosition(car, forOpponent, out ChunkType? deciding))
            return false;
        if (deciding is null)
            return TakeFinishPerfect(forOpponent);
        return car.MyCarType == (forOpponent ? deciding.RandomBestCarType : deciding.BestCarType);
    }

    /// <summary>
    /// Near the finish any type is right, so switching back and forth there would make the run of perfect switches as
    /// long as the player liked. Only the first switch there counts.
    /// </summary>
    private bool TakeFinishPerfect(bool forOpponent)
    {
        ref bool taken = ref forOpponent ? ref opponentFinishPerfectTaken : ref finishPerfectTaken;
        if (taken)
            return false;
        taken = true;
        return true;
    }
}

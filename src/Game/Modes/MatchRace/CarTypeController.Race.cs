/*
 * Builds a race, tracks the vehicle in use on each side and settles the result. CreateLevel fills
 * the type arrays and forces both first switches while isGame is still false; GameplayStarted then
 * opens play, OnFrame checks both positions, and GameEnd closes it. isGame gates the unforced
 * switches and the result checks, whereas racing keeps OnFrame working until the finish roll is
 * over. Chunk changes are handed to whichever vehicle is current.
 */
namespace Hangtime.Game;

// One race: built over a new row of chunks, started by the run manager, followed frame by frame and ended once.
public sealed partial class CarTypeController
{
    private static readonly Vector3 OpponentStart = new(-3, 0, 0);

    private bool isGame;
    /// <summary>
    /// Stays true after a win, so that OnFrame can go on watching the finish roll; a loss clears it
    /// at once.
    /// </summary>
    private bool racing = true;
    private Routine? opponentRoutine;

    public CarTypeEnum[] AvailableCarTypes { get; private set; } = [];

    public CarTypeEnum[] OpponentAvailableCarTypes { get; private set; } = [];

    /// <summary>
    /// Runs parallel to AvailableCarTypes, with null where the player's roster has no vehicle of
    /// that type.
    /// </summary>
    public CarType?[] AvailableCars { get; private set; } = [];

    public Sprite?[] AvailableCarSprites { get; private set; } = [];

    /// <summary>-1 before the first switch.</summary>
    public int CurrentCarType { get; private set; } = -1;

    public CarType? CurrentCar { get; private set; }

    public int CurrentPerfects { get; private set; }

    public int OpponentCurrentCarType { get; private set; } = -1;

    public CarType? OpponentCurrentCar { get; private set; }

    public int OpponentCurrentPerfects { get; private set; }

    public void CreateLevel() => CreateLevel(false);

    /// <summary>
    /// Can run again before play starts, when the picker re-rolls the race, so it sets types,
    /// perfect counts and positions anew each time. Without a chunk controller it leaves everything
    /// as it was.
    /// </summary>
    public void CreateLevel(bool useLegendary)
    {
        if (ChunkTypeController.Instance is not { } chunks)
            return;
        chunks.GenerateChunks(useLegendary);
        List<ChunkType> kinds = chunks.AvailableChunks;
        AvailableCarTypes = [.. kinds.Select(kind => kind.BestCarType)];
        // Entry i belongs to the same kind of chunk as the player's entry i, but it is read from
        // another property, so the two sides may differ in type there.
        OpponentAvailableCarTypes = [.. kinds.Select(kind => kind.RandomBestCarType)];
        AvailableCars = [.. AvailableCarTypes.Select(type => GetCar(type, false))];
        AvailableCarSprites = [.. AvailableCarTypes.Select(GetSprite)];

        CurrentCarType = OpponentCurrentCarType = -1;
        CurrentPerfects = OpponentCurrentPerfects = StartPerfectsCount;
        (PlayerPosition, OpponentPosition) = (1, 2);

        // Forced, since no race runs yet: without it the row would have nobody on it.
        ChangeCar(chunks.GetCurrentBestCar(false), true);
        ChangeOpponentCar(chunks.GetCurrentBestCar(true), true);
        // The vehicle has to be chosen first, since the chunks are started with it as an argument.
        if (CurrentCar is { } player)
            chunks.StartChunkAndSetPositions(player);
        if (CurrentCar is { } racer && OpponentCurrentCar is { } opponent)
            LevelCreatedEvent?.Invoke(racer, opponent, AvailableCars);
    }

    /// <summary>
    /// Returns true only when a switch took place. Force passes the checks for running play and for
    /// a repeated type, but a type missing from the roster is still refused and changes nothing.
    /// </summary>
    public bool ChangeCar(CarTypeEnum type, bool force)
    {
        if (!force && (!isGame || (int)type == CurrentCarType))
            return false;
        if (GetCar(type, false) is not { } next)
            return false;
        Switch(CurrentCar, next, Vector3.Zero);
        CurrentCarType = (int)type;
        CurrentCar = next;
        bool perfect = ChunkTypeController.Instance?.CheckPerfectSwitch(next, false) ?? false;
        // One switch that isn't perfect throws the whole streak away: from a start count of 1, two
        // perfect switches give 2 and 3, and a miss returns it to 1.
        CurrentPerfects = perfect ? CurrentPerfects + 1 : StartPerfectsCount;
        CarTypeChangedEvent?.Invoke(next, perfect, CurrentPerfects);
        return true;
    }

    public void ChangeOpponentCar(CarTypeEnum type, bool force)
    {
        if (!force && (!isGame || (int)type == OpponentCurrentCarType))
            return;
        // The opponent has its own clones, so both sides can drive the same type at once.
        if (GetCar(type, true) is not { } next)
            return;
        // OpponentStart counts only while there is no vehicle to replace; after that the new one
        // takes over the old one's place.
        Switch(OpponentCurrentCar, next, OpponentStart);
        OpponentCurrentCarType = (int)type;
        OpponentCurrentCar = next;
        bool perfect = ChunkTypeController.Instance?.CheckPerfectSwitch(next, true) ?? false;
        OpponentCurrentPerfects = perfect ? OpponentCurrentPerfects + 1 : StartPerfectsCount;
        OpponentCarTypeChangedEvent?.Invoke(next, perfect, OpponentCurrentPerfects);
    }

    public CarType? GetCar(CarTypeEnum type, bool forOpponent) =>
        (forOpponent ? opponentCars : cars).FirstOrDefault(car => car.MyCarType == type);

    public void ButtonRestart() => GameManager.Instance?.ResetGameplay();

    protected override void OnFrame()
    {
        if (!racing)
            return;
        if (isGame && CurrentCar is { } player && OpponentCurrentCar is { } opponent && ChunkTypeController.Instance is { } chunks)
        {
            // A tie counts as a lead for the player.
            bool leads = player.WorldPosition.X >= opponent.WorldPosition.X;
            (PlayerPosition, OpponentPosition) = leads ? (1, 2) : (2, 1);
            // The player is checked first, so if both checks fail in the same frame, the player
            // wins.
            if (!chunks.CheckPosition(player))
                GameEnd(true);
            else if (!chunks.CheckOpponentPosition(opponent))
                GameEnd(false);
        }

        // Reached in the winning frame too, after GameEnd has set IsFinishAnim. CheckPosition
        // turns false within 10 units of the target: for a platform at X 200, the roll is over
        // from X 190 on.
        if (IsFinishAnim && ChunkFinish.Instance is { } finish && !finish.CheckPosition())
        {
            IsFinishAnim = false;
            CurrentCar?.EndGame();
            OpponentCurrentCar?.EndGame();
            racing = false;
        }
    }

    /// <summary>
    /// Reads the old vehicle's place, rotation and speed before disabling it, so that the new one
    /// carries on from there. A forced switch can name the vehicle already in use; from and to are
    /// then the same object, and Disable has to come before Enable to leave it on.
    /// </summary>
    private void Switch(CarType? from, CarType to, Vector3 defaultPosition)
    {
        (Vector3 position, Quaternion rotation, float speed) = from is null
            ? (defaultPosition, Quaternion.Identity, 0f)
            : (from.LocalPosition, from.Rotation, from.Velocity);
        if (resetHeightAfterChange)
            position.Y = 0;
        from?.Disable(true);
        to.Enable(position, rotation, speed);
    }

    private void GameplayStarted()
    {
        // Has to be set before RestartOpponent, because the routine quits at its first step while
        // this is false.
        isGame = true;
        // Tells the whole roster, not just the two in use, since a later switch can bring in
        // another vehicle.
        foreach (CarType car in cars.Concat(opponentCars))
            car.StartGame();
        if (ChunkTypeController.Instance is { } chunks)
        {
            CurrentCar?.RefreshChunkParameters(chunks.CurrentChunk, chunks.PreviousChunk, chunks.NextChunk);
            OpponentCurrentCar?.RefreshChunkParameters(chunks.OpponentCurrentChunk, chunks.OpponentPreviousChunk, chunks.OpponentNextChunk);
        }

        RestartOpponent(itsNewChunk: false);
        if (CurrentCar is { } player && OpponentCurrentCar is { } opponent)
            LevelStartedEvent?.Invoke(player, opponent, AvailableCars);
    }

    private void GameplayStopped() => isGame = false;

    private void PlayerChunkChanged(ChunkType? current, ChunkType? previous, ChunkType? next) =>
        CurrentCar?.RefreshChunkParameters(current, previous, next);

    private void OpponentChunkChanged(ChunkType? current, ChunkType? previous, ChunkType? next)
    {
        OpponentCurrentCar?.RefreshChunkParameters(current, previous, next);
        // Before play starts this does no harm to the waiting race: the new routine ends at its
        // first step.
        RestartOpponent(itsNewChunk: true);
    }

    private void RestartOpponent(bool itsNewChunk)
    {
        // Without this the old routine would go on deciding beside the new one.
        opponentRoutine?.Stop();
        opponentRoutine = StartRoutine(OpponentCorutine(itsNewChunk));
    }

    private void GameEnd(bool victory)
    {
        // Cleared first, so that OnFrame doesn't settle the same race again in the next frame.
        isGame = false;
        ItsVictory = victory;
        opponentRoutine?.Stop();
        if (victory)
        {
            // The winner rolls on towards its platform and is ended later by OnFrame, while the
            // opponent ends here. A count of 3 leads to platform index 2, or to the last one if
            // there are fewer.
            IsFinishAnim = true;
            CurrentCar?.FinishAnim();
            if (CurrentCar is { } winner)
                ChunkFinish.Instance?.EnableChunk(winner, CurrentPerfects);
            OpponentCurrentCar?.EndGame();
        }
        else
        {
            CurrentCar?.EndGame();
            OpponentCurrentCar?.EndGame();
            racing = false;
        }

        if (CurrentCar is { } player && OpponentCurrentCar is { } opponent)
            LevelEndedEvent?.Invoke(player, opponent, ItsVictory, CurrentLevel);
        // Comes last, so listeners of LevelEndedEvent have run before the run manager is told.
        GameManager.Instance?.EndGameplay();
    }
}

using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>The pool of chunk kinds, each race's row of chunks, and where each racer is along it.</summary>
public sealed partial class ChunkTypeController : VorlanSingleton<ChunkTypeController>
{
    private const int LastWideLevel = 4, FirstNarrowLevel = 9;
    private const float WideWindow = 1.5f, FinishWindow = 1.75f;

    /// <summary>World units either side of a boundary at the hardest levels.</summary>
    public float perfectTolerance = 5;

    public ChunkFinish? finishChunk;
    public List<ChunkPair> ignoreChunkPairs = [];

    private readonly List<ChunkType> chunksPool = [];
    private readonly List<ChunkType> chunks = [];
    private int currentLevel;
    private bool isInited;

    /// <summary>The type most recently unlocked, which the next row opens with; -1 for none. It outlives the race.</summary>
    public static int LastUnlockedCarValue = -1;

    public static event Action<ChunkType?, ChunkType?, ChunkType?>? ChunkTypeChangedEvent;

    public static event Action<ChunkType?, ChunkType?, ChunkType?>? OpponentChunkTypeChangedEvent;

    public IReadOnlyList<ChunkType> ChunksPool => chunksPool;

    /// <summary>The race's kinds, in the order they were chosen.</summary>
    public List<ChunkType> AvailableChunks { get; private set; } = [];

    /// <summary>The placed row, left to right.</summary>
    public IReadOnlyList<ChunkType> Chunks => chunks;

    public ChunkType? CurrentChunk { get; private set; }

    public ChunkType? PreviousChunk { get; private set; }

    public ChunkType? NextChunk { get; private set; }

    public ChunkType? OpponentCurrentChunk { get; private set; }

    public ChunkType? OpponentPreviousChunk { get; private set; }

    public ChunkType? OpponentNextChunk { get; private set; }

    public Vector3 StartLevelPos { get; private set; }

    public Vector3 EndLevelPos { get; private set; }

    public int MaxLevelDistance { get; private set; }

    public float PerfectTolerance => currentLevel switch
    {
        <= LastWideLevel => WideWindow * perfectTolerance,
        < FirstNarrowLevel + 1 => Maths.Lerp(WideWindow * perfectTolerance, perfectTolerance, (currentLevel - LastWideLevel) / 5f),
        _ => perfectTolerance,
    };

    public void Init()
    {
        if (isInited)
            return;
        isInited = true;
        chunksPool.AddRange(Owner.GetAllInChildren<ChunkType>().Where(kind => kind.Owner.IsActiveInScene));
        currentLevel = CarTypeController.Instance?.CurrentLevel ?? 0;
        foreach (ChunkType kind in chunksPool)
            kind.Owner.Active = false;
    }

    public bool IsCloseEnough(ChunkType? chunk, Vector3 position) =>
        chunk is not null && MathF.Abs(chunk.EndPosition.X - position.X) <= PerfectTolerance;

    public bool IsCloseEnoughFinish(ChunkType? chunk, Vector3 position) =>
        chunk is not null && MathF.Abs(chunk.EndPosition.X - position.X) <= FinishWindow * perfectTolerance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }
}

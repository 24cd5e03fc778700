namespace Hangtime.Game;

/// <summary>The list of levels, the player's way through it, and the loading of the selected level beside the main scene.</summary>
public sealed partial class LevelSelectController : Component
{
    private const int NoLevel = -1;

    public LevelSettings[] levelParameters = [new()];

    /// <summary>After the last level the list starts again.</summary>
    public bool loopLevels;

    /// <summary>Stands in for the level after the last.</summary>
    public Sprite? comingSoonSprite;

    public static event Action? InitializedEvent;

    public static LevelSelectController? Instance => field = field.Alive() ?? Scenes.Find<LevelSelectController>();

    public LevelSettings[] LevelParameters => levelParameters;

    public Sprite? ComingSoonSprite => comingSoonSprite;

    public bool LoopLevels => loopLevels || Edition.IsHero;

    private int LevelCount => levelParameters.Length;

    /// <summary>-1 when no level has that id.</summary>
    public int LevelIndexByPrefsID(int prefsID)
    {
        for (int i = 0; i < LevelCount; i++)
        {
            if (levelParameters[i].prefsID == prefsID)
                return i;
        }

        return NoLevel;
    }

    protected override void OnCreate()
    {
        UnlockLevelsBehindFrontier();
        IsLevelLoaded = false;
        if (Edition.Current is Iburnel)
            return;
        if (GameManager.liveOps)
        {
            LoadLiveOpsScene();
            return;
        }

        itsLiveOpsScene = false;
        if (!IsLevelUnlocked(CurrentSelectedLevelIndex))
            SetCurrentLevel(IsLevelUnlocked(lastSelectedUnlockedLevelIndex) ? lastSelectedUnlockedLevelIndex : 0);
        LoadCurrentLevel();
    }

    protected override void OnStart()
    {
        if (Edition.Current is Iburnel)
            LoadCurrentLevel();
        BoardManager.Instance?.OnBoardShow += HandleBoardShow;
        InitializedEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        HandOverRandomVariant();
        BoardManager.Instance?.OnBoardShow -= HandleBoardShow;
    }

    private bool Exists(int levelIndex) => levelIndex >= 0 && levelIndex < LevelCount;
}

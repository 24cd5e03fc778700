namespace Hangtime.Game;

public sealed partial class LevelSelectController
{
    private const string SelectedLevelKey = "currentSelectedLevelPrefsID";
    private const string LegacySelectedLevelKey = "currentSelectedLevelID";
    private const string TotalLevelKey = "TotalLevelID";
    private const string TotalLoopKey = "TotalLoopCount";

    /// <summary>Where the selection returns to when it is found on a locked level.</summary>
    public static int lastSelectedUnlockedLevelIndex = NoLevel;

    private int lastSelectedLevelIndex = NoLevel;
    private int? storedPrefsID;

    /// <summary>A level that is only being tried. It is never stored, so the next run is back on the real selection.</summary>
    private int? triedPrefsID;

    public static int CurrentLevelIndex => Instance?.CurrentSelectedLevelIndex ?? 0;

    /// <summary>
    /// The level's number as the player knows it. The slingshot edition plays one scene whose variants are its levels,
    /// each a round of missions, so there the number is the variant's, as the run's title gives it.
    /// </summary>
    public static int CurrentLevelNumber => RangeLevelNumber is > 0 and var range ? range : CurrentLevelIndex + 1;

    /// <summary>
    /// Where the levels are the variants of one scene, played in turn by the missions' counter, the number of the one the
    /// player is on; 0 where the levels are the list's own.
    /// </summary>
    public static int RangeLevelNumber => Edition.Current is Iburnel && LiveOpsManager.Instance is { } missions ? missions.variantIndex + 1 : 0;

    public static int CurrentPrefsID => Instance?.CurrentSelectedLevelPrefsID ?? 0;

    public int CurrentSelectedLevelPrefsID
    {
        get => triedPrefsID ?? StoredPrefsID;
        set
        {
            triedPrefsID = null;
            if (value == StoredPrefsID)
                return;
            storedPrefsID = value;
            App.Settings.SetInt(SelectedLevelKey, value);
        }
    }

    public int CurrentSelectedLevelIndex => Math.Max(0, LevelIndexByPrefsID(CurrentSelectedLevelPrefsID));

    /// <summary>The level being played, which is the bonus level while that scene is up.</summary>
    public LevelSettings CurrentSelectedLevel
    {
        get => itsLiveOpsScene ? liveOpsSceneParameters : levelParameters[CurrentSelectedLevelIndex];
        set
        {
            if (!itsLiveOpsScene)
                CurrentSelectedLevelPrefsID = value.prefsID;
        }
    }

    public LevelSettings CurrentLevelSettings => CurrentSelectedLevel;

    /// <summary>Every pass through a looping list shifts the forced vehicles along by one level.</summary>
    public LevelSettings LoopLevelSettings =>
        LoopLevels ? levelParameters[(CurrentSelectedLevelIndex + TotalLoopCount % LevelCount) % LevelCount] : CurrentSelectedLevel;

    public bool IsForcedVehicle => !string.IsNullOrEmpty(CurrentSelectedLevel.forcedHero);

    public Sprite? GetCurrentLevelSprite => ListedLevel?.sprite;

    public Sprite? GetNextLevelSprite
    {
        get
        {
            int next = LoopLevels ? (CurrentSelectedLevelIndex + 1) % LevelCount : CurrentSelectedLevelIndex + 1;
            return Exists(next) ? levelParameters[next].sprite : comingSoonSprite;
        }
    }

    /// <summary>Completed passes through the whole list.</summary>
    public int TotalLoopCount
    {
        get => Math.Max(0, App.Settings.GetInt(TotalLoopKey));
        set => App.Settings.SetInt(TotalLoopKey, value);
    }

    /// <summary>The level number shown to the player. It starts at 1 and keeps counting across passes.</summary>
    public int TotalLevelID
    {
        get => App.Settings.GetInt(TotalLevelKey, 1);
        set => App.Settings.SetInt(TotalLevelKey, value);
    }

    private int StoredPrefsID => storedPrefsID ??= ReadSelection();

    /// <summary>Selects a level without loading it. One past the end of a looping list starts the next pass.</summary>
    public void SetCurrentLevel(int levelIndex)
    {
        int storedIndex = Math.Max(0, LevelIndexByPrefsID(StoredPrefsID));
        TotalLevelID = Math.Max(1, Maths.CountUp(TotalLevelID, levelIndex - storedIndex));
        if (LoopLevels && levelIndex >= LevelCount)
        {
            StartNextPass();
            levelIndex = 0;
        }

        lastSelectedLevelIndex = CurrentSelectedLevelIndex;
        if (IsLevelUnlocked(lastSelectedLevelIndex))
            lastSelectedUnlockedLevelIndex = lastSelectedLevelIndex;
        CurrentSelectedLevel.customLightObject?.Active = false;
        CurrentSelectedLevel = levelParameters[Math.Clamp(levelIndex, 0, LevelCount - 1)];
    }

    private void StartNextPass()
    {
        CarParameterManager.Instance?.ClearAllUpgradesPerLevels();
        Car2DParameters.Instance?.ClearAllUpgradesPerLevels();
        ClearAllUnlockedLevels();
        TotalLoopCount = Maths.CountUp(TotalLoopCount);
        EventManager.LogGameplayLoop();
    }

    private int ReadSelection()
    {
        int first = LevelCount > 0 ? levelParameters[0].prefsID : 0;
        MigrateLegacySelection(first);
        int stored = App.Settings.GetInt(SelectedLevelKey, first);
        return LevelIndexByPrefsID(stored) == NoLevel ? first : stored;
    }

    // Older releases stored the level's index, which in those releases was also its id.
    private void MigrateLegacySelection(int fallback)
    {
        if (!App.Settings.Has(LegacySelectedLevelKey))
            return;
        int legacy = App.Settings.GetInt(LegacySelectedLevelKey, fallback);
        App.Settings.Delete(LegacySelectedLevelKey);
        if (IsLevelUnlocked(legacy))
            App.Settings.SetInt(SelectedLevelKey, legacy);
    }
}

/*
 * Holds the engine, boost and coin bonus tracks and carries each change through to the vehicle,
 * the board and the listeners. The Change methods all pass through Change, which stores the level,
 * recomputes currentParameters, redraws and then raises the event. OnCreate connects the component
 * and may be run early by Instance; OnStart settles the edition's flags before the first draw.
 * Levels live in the settings, so the public index properties read and write the save directly.
 */
namespace Hangtime.Game;

/// <summary>The three upgrade tracks (engine, boost, coin bonus): their levels, what they do to the vehicle, and their sale.</summary>
public sealed partial class CarParameterManager : Component
{
    public const int MaxUpgradesLevels = 199;
    public const int MaxDrawRampChunks = 8;
    public const int MaxDrawRampChunksWithVideo = 20;

    /// <summary>
    /// These numbers are also positions in the track array of ChooseVideoOffers, so both must keep
    /// the same order.
    /// </summary>
    private const int EngineButton = 0;
    private const int BoostButton = 1;
    private const int BonusButton = 2;

    /// <summary>Engine and boost start from nothing on every game level.</summary>
    public bool useUpgradesPerLevel;

    /// <summary>The board keeps counting across game levels, without a cap.</summary>
    public bool dontResetUpgradeLabel;

    /// <summary>
    /// The strings are keys in the player's save; renaming one would lose the levels stored under
    /// it. The coin bonus has no highest key, which makes it a track that cannot be lowered and has
    /// no count per game level.
    /// </summary>
    private readonly UpgradeTrack engine = new("engineUpgradeIndex", "maxUnlockedEngineUpgradeIndex");
    private readonly UpgradeTrack boost = new("tiresUpgradeIndex", "maxUnlockedBoostUpgradeIndex");
    private readonly UpgradeTrack bonus = new("offlineEarningUpgradeIndex");
    private bool awaked;

    public static event Action<int>? EngineUpgradeEvent;

    public static event Action<int>? BoostUpgradeEvent;

    public static event Action<int>? CoinsBonusUpgradeEvent;

    /// <summary>Ready for use even before the scene has woken it.</summary>
    public static CarParameterManager? Instance
    {
        get
        {
            field = field.Alive() ?? Scenes.Find<CarParameterManager>();
            // Runs the set-up in case the scene has not done so yet; awaked turns later calls into
            // no-ops.
            field?.OnCreate();
            return field;
        }
    }

    /// <summary>Segments a drawn ramp may hold: the ones everybody has and the ones earned by videos.</summary>
    public static int AvailableDrawRampChunks => MaxDrawRampChunks + LineCreator.VideoChunkCount;

    /// <summary>The cap of all three tracks.</summary>
    public static int MaxEngineUpgradesLevels => Instance is { dontResetUpgradeLabel: true } ? int.MaxValue : MaxUpgradesLevels;

    public int engineUpgradeIndex { get => engine.Level; set => engine.Level = value; }

    public int tiresUpgradeIndex { get => boost.Level; set => boost.Level = value; }

    public int offlineEarningUpgradeIndex { get => bonus.Level; set => bonus.Level = value; }

    public int engineUpgradeIndexPerLevel { get => engine.LevelHere; set => engine.LevelHere = value; }

    public int tiresUpgradeIndexPerLevel { get => boost.LevelHere; set => boost.LevelHere = value; }

    /// <summary>
    /// Levels 10 and 15 give 12.5; the coin bonus does not count.
    /// </summary>
    public float AvgUpgradesLvl => (EffectiveLevel(engine) + EffectiveLevel(boost)) * 0.5f;

    public void ChangeEngineVal(int value) => Change(engine, value, EngineButton, EngineUpgradeEvent);

    public void ChangeTiresVal(int value) => Change(boost, value, BoostButton, BoostUpgradeEvent);

    public void ChangeOfflineEarningVal(int value) => Change(bonus, value, BonusButton, CoinsBonusUpgradeEvent);

    public void ChangeEngineVal(bool up) => ChangeEngineVal(up ? 1 : -1);

    public void ChangeTiresVal(bool up) => ChangeTiresVal(up ? 1 : -1);

    public void ChangeOfflineEarningVal(bool up) => ChangeOfflineEarningVal(up ? 1 : -1);

    /// <summary>
    /// Clears the per-level counts of engine and boost in the current mode only. Total levels, and
    /// with them the prices, stay as they are.
    /// </summary>
    public void ClearAllUpgradesPerLevels()
    {
        foreach (LevelSelectController.LevelSettings level in LevelSelectController.Instance?.levelParameters ?? [])
        {
            engine.ClearOn(level.prefsID);
            boost.ClearOn(level.prefsID);
        }
    }

    protected override void OnCreate()
    {
        if (awaked)
            return;
        // Set before the work, so that a use of Instance during set-up returns at once instead of
        // starting it again.
        awaked = true;
        FillLinearPriceCurve();
        ZvPluginsBinding.WhenReady(this, ReadRemotePriceFactors);
        // Must precede the first draw, which compares Level with Highest. A save with level 30 and
        // no highest level gets 30.
        engine.SeedHighest();
        boost.SeedHighest();
        ConnectBoard();
        LevelSelectController.LevelLoadedEvent += LevelLoaded;
    }

    protected override void OnStart()
    {
        // The flags decide which level is shown and felt, so they come before the two updates
        // below. An edition can only switch them on; a flag already set stays set.
        useUpgradesPerLevel |= Edition.Current is Alvenor or Lumbrisk;
        dontResetUpgradeLabel |= Edition.Current is Alvenor;
        UpdateBoard(NoButton);
        UpdateCurrentCarParameters();
    }

    protected override void OnDestroy()
    {
        DisconnectBoard();
        // The event is static and would otherwise keep calling this component after its scene has
        // gone.
        LevelSelectController.LevelLoadedEvent -= LevelLoaded;
    }

    /// <summary>
    /// The per-level counts are stored under the current game level, so a newly loaded one can
    /// change what the vehicle feels.
    /// </summary>
    private void LevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots) => UpdateCurrentCarParameters();

    /// <summary>The level that the vehicle feels.</summary>
    private int EffectiveLevel(UpgradeTrack track) => useUpgradesPerLevel ? track.LevelHere : track.Level;

    private void Change(UpgradeTrack track, int levels, int button, Action<int>? changed)
    {
        // Clamped to 0 and the cap: 199 plus 1 stays 199, and 0 minus 1 stays 0. The steps below
        // run even then.
        track.Add(levels, MaxEngineUpgradesLevels);
        UpdateCurrentCarParameters();
        UpdateBoard(button);
        Vibration.PlayMediumVibe();
        // Raised last, so that listeners find the level, the parameters and the board up to date.
        // They get the total level, not the per-level one.
        changed?.Invoke(track.Level);
    }
}

using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// The run state machine. Every restart reloads the main scene, so a manager lives for one run and whatever must
/// outlast that is static.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string MainSceneName = "Main";

    private const float MinCoinsMultiplier = 0.001f;

    private static readonly SfxManager.ClipType[] RunLoops =
    [
        SfxManager.ClipType.boostLoop, SfxManager.ClipType.skidmarksLoop, SfxManager.ClipType.flyLoop,
        SfxManager.ClipType.engineLoop, SfxManager.ClipType.bikeEngineLoop, SfxManager.ClipType.engineElectricLoop,
        SfxManager.ClipType.enginePlaneLoop, SfxManager.ClipType.skateboardLoop,
    ];

    public static bool inGameplay;

    /// <summary>A run has been started since the scene was loaded.</summary>
    public static bool wasInGameplay;

    public static bool win;
    public static bool skipWasUsed;

    /// <summary>The bonus-level mode is on. It survives reloads.</summary>
    public static bool liveOps;

    /// <summary>No start sequence has finished yet in this process.</summary>
    public static bool appStart = true;

    public Camera cam = null!;
    public UiRect canvasRect = null!;

    public event Action? OnGameInited;

    public event Action? OnGameplayStart;

    public event Action? OnGameplayStop;

    public static GameManager? Instance => field = field.Alive() ?? Scenes.Find<GameManager>();

    public static float CoinsMultiplier =>
        MathF.Max(Edition.IsMatchRace ? 1 : UpgradeCoinMultiplier, MinCoinsMultiplier);

    /// <summary>What the coin-bonus upgrade multiplies a run's coins by, from the side-on editions' own tracks in those.</summary>
    public static float UpgradeCoinMultiplier =>
        Edition.Is2D ? Car2DParameters.Instance?.GetCurrentCoinMultiplier(-1) ?? 1 : CarParameterManager.Instance?.GetCurrentCoinMultiplier() ?? 1;

    public bool IsInited { get; private set; }

    // Last, so that everyone is listening when the first board shows.
    protected override int StartOrder => int.MaxValue;

    private static bool IsStillLoading =>
        !Edition.IsMatchRace
        && (NewCarCounterManager.Instance is { IsCarLoaded: false } || LevelSelectController.Instance is { IsLevelLoaded: false });

    private static bool IsSlingshotRun => Edition.Current is Iburnel || (Edition.Current is Fennowic && liveOps);

    public void StartGameplay()
    {
        if (GameTutorial.IsThirdTutorialEnabled || IsStillLoading || inGameplay)
            return;
        if (liveOps)
            CameraMove.Instance?.SetState(CameraMove.State.start);
        App.KeepScreenAwake = true;
        inGameplay = wasInGameplay = true;
        CountStartedRun();
        NewCarCounterManager.Instance?.GameStarted();
        BoardManager.Instance?.ShowBoard(IsSlingshotRun ? BoardManager.Board.gamePlayLO : BoardManager.Board.gamePlay);
        Vibration.PlayMediumVibe();
        EventManager.LogGameplayEvent(EventManager.EventType.LEVEL_START);
        if (Edition.Current is Alvenor)
            CameraMove.Instance?.SetState(CameraMove.State.afterClick);
        OnGameplayStart?.Invoke();
        if (DebugController.ShowsHud)
            return;
        Scenes.FindObject("Canvas-Dynamic")?.Active = false;
        Scenes.FindObject("Canvas-Gameplay")?.Active = false;
    }

    public void EndGameplay() => EndGameplay(true);

    public void EndGameplay(bool showResutPage)
    {
        if (!inGameplay)
            return;
        AttemptsEndCounter = Maths.CountUp(AttemptsEndCounter);
        App.KeepScreenAwake = false;
        ZvPluginsBinding.InScene?.ManualInitInterstitials();
        if (showResutPage)
        {
            bool bonusResult = liveOps || Edition.Current is Iburnel;
            BoardManager.Instance?.ShowBoard(bonusResult ? BoardManager.Board.liveOps_resultPage : BoardManager.Board.resultPage);
        }

        CoinsManager.Instance?.Save();
        EventManager.LogGameplayEvent(EventManager.EventType.LEVEL_END);
        if (!Edition.IsMatchRace)
        {
            foreach (SfxManager.ClipType loop in RunLoops)
                SfxManager.Instance?.StopSound(loop);
        }

        inGameplay = false;
        OnGameplayStop?.Invoke();
    }

    public void RestartLevel()
    {
        EndGameplay(false);
        Scenes.Load(MainSceneName);
    }

    /// <summary>Restarts after a failed or abandoned run.</summary>
    public void ResetGameplay()
    {
        LocalNotificationBinding.Instance?.TryRegisterPush();
        ZvPluginsBinding.InScene?.ManualInitInterstitials();
        PrepareRateMeOrInterstitial();
        RestartLevel();
    }

    public int GetNowSeconds() => TimeUtils.GetNowSeconds();

    public string GetTimeString(int sec) => TimeUtils.GetTimeString(sec);

    /// <summary>Where a point of the world is seen, relative to the middle of the canvas.</summary>
    public Vector3 GetWorldToCanvasPosition(Vector3 worldPos) =>
        new((cam.WorldToViewport(worldPos).XY - new Vector2(0.5f)) * canvasRect.Size, 0);

    protected override void OnCreate() => IsInited = inGameplay = wasInGameplay = win = skipWasUsed = false;

    protected override void OnStart() => StartRoutine(StartSequence());

    protected override void OnDestroy() => IsInited = wasInGameplay = false;

    private IEnumerator<Wait> StartSequence()
    {
        Clock.Scale = 1;
        App.KeepScreenAwake = false;

        // The last run's scene has just become garbage; better to pay for it here than in mid-flight.
        if (!appStart)
            GC.Collect();
        while (StartLogoController.IsShowed)
            yield return Wait.Frame;

        // A reload in bonus mode comes back to the bonus levels' own menu; the slingshot edition plays every level as
        // a mission, a little fast, from its ordinary play menu.
        if (liveOps && LiveOpsManager.Instance is { } missions)
        {
            Clock.Scale = LiveOpsManager.liveOpsTimeScale;
            missions.InitMissions(false);
            BoardManager.Instance?.ShowBoard(BoardManager.Board.liveOps_playMenu);
        }
        else if (liveOps)
        {
            // A bonus level without missions, restarted by the skip: its own menu, or the ordinary one would stand
            // over the bonus level with the garage and the level list in reach.
            Clock.Scale = LiveOpsManager.liveOpsTimeScale;
            BoardManager.Instance?.ShowBoard(BoardManager.Board.liveOps_playMenu);
        }
        else if (Edition.Current is Iburnel)
        {
            Clock.Scale = LiveOpsManager.liveOpsTimeScale;
            LiveOpsManager.Instance?.InitMissions(false);
            BoardManager.Instance?.ShowBoard(BoardManager.Board.playMenu);
        }
        else
        {
            BoardManager.Instance?.ShowBoard(BoardManager.Board.playMenu);
        }

        appStart = false;
        yield return Wait.EndOfFrame;
        IsInited = true;
        OnGameInited?.Invoke();
    }
}

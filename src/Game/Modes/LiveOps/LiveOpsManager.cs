/*
 * Keeps two stored counters, mission and variant, and carries one mission from set-up to its end.
 * InitMissions fixes the mission and its parameters; LiveOpsSuccess ends play, moves the stored
 * mission on and, after the last one, resets it, moves the variant on and has LiveOpsTimer set up
 * its cooldown. A failure leaves both counters alone, so the same mission comes up again. The
 * result page reads currentParameters, currentMissionIndex, win and allMissionsDone, so
 * InitMissions has to run before a mission ends. Meanwhile OnShowBoard slides the play GUI out and
 * in as boards change.
 */
using Ostrel.UI;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game;

/// <summary>
/// The missions of the bonus levels, and of every level of the slingshot edition: which mission of which variant is
/// played, its set-up, its win and its failure. The two counters are stored, so they outlast every reload.
/// </summary>
public sealed partial class LiveOpsManager : Utils.VorlanSingleton<LiveOpsManager>
{
    public const string MissionIndexPrefsName = "lomi";
    public const string VariantIndexPrefsName = "lovi";

    private const float BonusTimeScale = 1.4f;

    public LiveOpsEnumType liveOpsType = LiveOpsEnumType.DrawMode;
    public Text? missionLevelTitleTxt;
    public Text? boostTxt;
    public Text? missionTxt;
    public Text? pointsTxt;

    /// <summary>A variant's missions, in the order they are played. At least one.</summary>
    public LiveOpsParameters[] missionsParameters = [];

    public List<BoardManager.Board> hideGuiOnBoards = [];
    public GuiRectAnim[] normalModeGui = [];
    public GuiRectAnim[] shotGui = [];
    public GuiRectAnim[] pointsGui = [];
    public GuiRectAnim[] skipGui = [];
    public SceneObject? outOfAmmoObject;
    public Slider? cameraScrollbar;

    /// <summary>
    /// Both caches hold -1 until the first read or write; from then on the settings are written but
    /// not read again.
    /// </summary>
    private int missionIndexCache = -1;
    private int variantIndexCache = -1;
    private bool isInited;
    /// <summary>
    /// Set only when OnShowBoard did the hiding, so that a board outside the list does not slide in
    /// GUI that was never put away by it.
    /// </summary>
    private bool isGuiHidden;
    private BoardManager? listenedBoards;

    public event Action? LevelWin;

    /// <summary>The bonus levels and the slingshot edition run a little fast.</summary>
    public static float liveOpsTimeScale => Edition.Current is MultiProjectTypeEnum.Iburnel || GameManager.liveOps ? BonusTimeScale : 1;

    public LiveOpsParameters currentParameters { get; private set; } = new(0, 0, 0);

    /// <summary>The mission being played, fixed at set-up: the stored index moves on at a win, this does not.</summary>
    public int currentMissionIndex { get; private set; }

    public bool win { get; private set; }

    public bool allMissionsDone { get; private set; }

    public int missionsCount => missionsParameters.Length;

    /// <summary>A stored index outside the missions (the scene's list has changed) reads as the first mission.</summary>
    public int missionIndex
    {
        get
        {
            if (missionIndexCache < 0)
                missionIndexCache = App.Settings.GetInt(MissionIndexPrefsName);
            // With three missions a stored 5 reads as 0. The Math.Max keeps index 0 valid when
            // there are no missions at all. Only the cache is corrected here, not the stored
            // value.
            if (missionIndexCache < 0 || missionIndexCache >= Math.Max(1, missionsCount))
                missionIndexCache = 0;
            return missionIndexCache;
        }
        set
        {
            if (value == missionIndexCache)
                return;
            missionIndexCache = value;
            App.Settings.SetInt(MissionIndexPrefsName, value);
        }
    }

    public int variantIndex
    {
        // A negative stored value reads as 0. There is no upper limit, as the number only counts
        // variants and indexes nothing here.
        get => variantIndexCache >= 0 ? variantIndexCache : variantIndexCache = Math.Max(0, App.Settings.GetInt(VariantIndexPrefsName));
        set
        {
            if (value == variantIndexCache)
                return;
            variantIndexCache = value;
            App.Settings.SetInt(VariantIndexPrefsName, value);
        }
    }

    public static bool ItsLiveOpsType(LiveOpsEnumType type) => Instance?.liveOpsType == type;

    public void InitMissions(bool startFrom0)
    {
        // A second call would subscribe OnShowBoard twice and clear a win already made.
        if (isInited)
            return;
        // Has to come before currentMissionIndex is taken, or the run would still use the old
        // mission.
        if (startFrom0)
            missionIndex = 0;
        isInited = true;
        currentMissionIndex = missionIndex;
        // The index is already within the array, because the getter folds any other value to 0;
        // only an empty array needs the zero parameters.
        currentParameters = missionsCount > 0 ? missionsParameters[currentMissionIndex] : new(0, 0, 0);
        boostTxt?.Value = $"{GetLocalize("boost", "BOOST")}: {currentParameters.boostUpgrade}";
        UpdateMissionsTxt();
        // The index counts from 0 and the title from 1, so variant 0 reads as level 1.
        Translate(missionLevelTitleTxt, "level_id", "LEVEL: {0}", (variantIndex + 1).ToString());
        (win, allMissionsDone) = (false, false);
        outOfAmmoObject?.Active = false;
        if (hideGuiOnBoards.Count > 0 && BoardManager.Instance is { } boards)
        {
            listenedBoards = boards;
            boards.OnBoardShow += OnShowBoard;
        }
    }

    /// <summary>
    /// A label keeps its key, so that it follows a change of language: the slingshot's missions are set up before the
    /// first launch asks for one. A plain text gets the words of the language of the moment.
    /// </summary>
    private static void Translate(Text? text, string key, string fallback, params string[] values)
    {
        if (text is Label label)
            label.SetText(key, values);
        else
            text?.Value = GetStringFormat(key, fallback, values);
    }

    public void UpdateMissionsTxt()
    {
        if (missionTxt is null)
            return;
        if (liveOpsType == LiveOpsEnumType.Slingshot2D)
        {
            // The car index may run past the last car once all are used: with three cars, index 3
            // is capped to 2 and still shows 3/3.
            missionTxt.Value = SlingshotController.Instance is { } slingshot
                ? $"{Math.Min(slingshot.currentCarIndex, slingshot.cars.Count - 1) + 1}/{slingshot.cars.Count}"
                : "3/3";
        }
        else
        {
            // Uses the stored index, which moves on at a win, so a call after winning the first of
            // three shows 2/3.
            Translate(missionTxt, "target_counter", "TARGET {0}/{1}", (missionIndex + 1).ToString(), missionsCount.ToString());
        }
    }

    public void LiveOpsSuccess()
    {
        // A win reported twice would otherwise skip a mission, as each pass moves the stored index
        // on.
        if (win)
            return;
        win = true;
        outOfAmmoObject?.Active = false;
        SetNormalModeGui(false);
        SetShotGui(false);
        SlingshotController.Instance?.blockInput = true;
        if (liveOpsType == LiveOpsEnumType.Slingshot2D)
        {
            // The slingshot opens the result page itself. That page waits before it reads anything
            // here, so the counters below are settled by then.
            GameManager.Instance?.EndGameplay(false);
            BoardManager.Instance?.ShowBoard(BoardManager.Board.liveOps_resultPage);
        }
        else
        {
            GameManager.Instance?.EndGameplay();
        }

        LineCreator.RevertLastLinesAndCreateIt = false;
        // Held in a local, because reading missionIndex once it equals the count would already
        // give 0. Winning index 2 of three makes next 3, which ends the variant.
        int next = missionIndex + 1;
        missionIndex = next;
        // Listeners run after the stored index has moved but before allMissionsDone is set, so
        // even at the last mission they still see it false.
        LevelWin?.Invoke();
        if (next < missionsCount)
            return;
        allMissionsDone = true;
        missionIndex = 0;
        variantIndex++;
        LiveOpsTimer.Instance?.SetUpLiveOpsTimer(false);
    }

    public void LiveOpsFailed()
    {
        // A failure that arrives after the win is ignored, so it cannot throw the player out
        // before the result page.
        if (!win)
            DisableLiveOpsSilent();
    }

    public bool IsLiveOpsFail() => GameManager.liveOps && !win;

    public void DisableLiveOps()
    {
        GameManager.Instance?.ButtonExitLiveOps(true);
        SetPointsGui(false);
    }

    public void DisableLiveOpsSilent()
    {
        // Differs from DisableLiveOps only in the false passed to ButtonExitLiveOps; the mission
        // counters are untouched by both.
        GameManager.Instance?.ButtonExitLiveOps(false);
        SetPointsGui(false);
    }

    public void SetNormalModeGui(bool on) => Set(normalModeGui, on);

    public void SetShotGui(bool on) => Set(shotGui, on);

    public void SetPointsGui(bool on) => Set(pointsGui, on);

    public void SetSkipGui(bool on) => Set(skipGui, on);

    public void OnShowBoard(BoardManager.Board board)
    {
        // The skip group is left out on purpose of neither branch: only the normal, shot and
        // points groups follow the boards.
        if (hideGuiOnBoards.Contains(board))
        {
            isGuiHidden = true;
            SetNormalModeGui(false);
            SetShotGui(false);
            SetPointsGui(false);
        }
        else if (isGuiHidden)
        {
            isGuiHidden = false;
            SetNormalModeGui(true);
            SetShotGui(true);
            SetPointsGui(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Every group starts out of view without an animation, so a later Show has a hidden panel
        // to slide in.
        foreach (GuiRectAnim slide in normalModeGui.Concat(shotGui).Concat(pointsGui).Concat(skipGui))
            slide.HideImmediately();
        outOfAmmoObject?.Active = false;
    }

    /// <summary>
    /// Takes the handler off the manager that InitMissions subscribed to, not off whichever one is
    /// Instance now.
    /// </summary>
    protected override void OnDestroy() => listenedBoards.Alive()?.OnBoardShow -= OnShowBoard;

    private static void Set(GuiRectAnim[] group, bool on)
    {
        foreach (GuiRectAnim slide in group)
        {
            if (on)
                slide.Show();
            else
                slide.Hide();
        }
    }
}

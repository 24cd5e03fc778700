namespace Hangtime.Game;

/// <summary>
/// The tablet on the play menu where the player draws the ramp: a drag moves a hand pointer, the stroke becomes segments
/// of one length, and each segment's angle tilts one piece of the level's ramp.
/// </summary>
public sealed partial class LineCreator : Component
{
    /// <summary>The size of the segment pool.</summary>
    public const int maxLineLength = 30;

    public const string chunkTextFormat = "{0}/{1}";

    /// <summary>Stands for a segment that is not drawn, in the angles handed to the ramp.</summary>
    public const float MissingSegment = float.MinValue;

    private const float RadiansToDegrees = 57.29578f;
    private const float TickVolume = 0.7f, ClickVolume = 0.5f;

    public Toggle? clearLinesToggle;
    public int clearLinesValue = -1;
    public bool isRampController;
    public AnimatedObject[] pulseNoLineAnims = [];
    public bool pulseAnimState;

    /// <summary>The play control starts a run only once a segment exists.</summary>
    public bool startOnlyWhenChunks = true;

    /// <summary>Restore only a drawing stored since the level was last won, and store nothing while the clear option is on.</summary>
    public bool clearLinesOnSucces = true;

    public required Canvas canvas;
    public required UiRect handPointer;
    public required LinePart linePart;
    public LinePart[] lineParts = [];
    public LinePart? prevPart;
    public LinePart? currentPart;
    public int partIndex;
    public float minPartHeight = 20;
    public float maxPartHeight = 55;

    /// <summary>From the hand pointer's position to where the segments are drawn.</summary>
    public Vector2 handPointerDeltaPos = new(0, 500);

    public Vector2 handPointerDefaultPos;
    public Vector2 partDefaultPos;
    public Button? playButton;
    public required Button trashButton;
    public required Button undoButton;
    public SceneObject? tutorialRamp;
    public float pitchStart = 0.5f;
    public float pitchDelta = 0.01f;
    public GuiRectAnim[] tabletAnim = [];
    public GuiRectAnim[] tabletUpgradeAnim = [];
    public GuiRectAnim[] tabletButtonAnim = [];
    public GuiRectAnim[] tabletButtonTitlesAnim = [];
    public GuiRectAnim[] tabletTutorialAnim = [];
    public GuiRectAnim[] tabletTutorialAnim2 = [];
    public GuiRectAnim? tapGuiAnim;
    public GuiRectAnim? drawGuiAnim;
    public Text? chunksText;
    public SceneObject? videoButtonParent;
    public Camera? cam3D;
    public bool isReady;
    public bool canStartGame;
    public bool tabletIsShown;
    public Vector2 handPointerStartPos;
    public Vector3 mouseStartPos;
    public bool pointerDown;
    public Vector2 currentPartPos0;

    private DrawedRampController? _rampController;

    public static LineCreator? Instance => instance = instance.Alive() ?? Scenes.Find<LineCreator>();

    private static LineCreator? instance;

    /// <summary>Segments a drawing may hold now.</summary>
    private static int Available => CarParameterManager.AvailableDrawRampChunks;

    private DrawedRampController? RampController
    {
        get
        {
            if (!isRampController || _rampController.Alive() is null)
            {
                _rampController = Scenes.Find<DrawedRampController>();
                isRampController = _rampController is not null;
            }

            return _rampController;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (GuiRectAnim panel in AllPanels())
        {
            panel.HideImmediately();
            panel.disableObjectOnHide = !tabletAnim.Contains(panel);
        }

        ListenToGame();
        if (clearLinesToggle is not null)
        {
            // Set without notice: the option's own handler would click and write the store at every load.
            clearLinesToggle.SetSilently(ClearLines);
            clearLinesToggle.Changed.Add(SetClearLines);
        }

        cam3D ??= Camera.Main;
        SetControls(false);
        handPointerDefaultPos = handPointer.AnchoredPosition;
        partDefaultPos = linePart.rectTrans.AnchoredPosition;
        BuildPool();
        tutorialRamp?.Active = IsFirstLevel();

        if (LevelSelectController.Instance is { IsLevelLoaded: true })
            InitLineCreator();
        LevelSelectController.LevelLoadedEvent += LevelLoaded;
    }

    protected override void OnDestroy()
    {
        CarParameterManager.EngineUpgradeEvent -= EngineUpgraded;
        LevelSelectController.LevelLoadedEvent -= LevelLoaded;
        StopWaitingForUpgrade();
        if (GameManager.Instance is { } game)
            game.OnGameplayStart -= GameplayStarted;
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow -= BoardShown;
            boards.OnBoardHide -= BoardHidden;
        }
    }

    /// <summary>Restores the stored drawing, refreshes the counter, and lets drawing begin.</summary>
    public void InitLineCreator()
    {
        RevertLines();
        SetChunkText();
        isReady = true;
    }

    private void ListenToGame()
    {
        CarParameterManager.EngineUpgradeEvent += EngineUpgraded;
        if (GameManager.Instance is { } game)
            game.OnGameplayStart += GameplayStarted;
        if (BoardManager.Instance is { } boards)
        {
            boards.OnBoardShow += BoardShown;
            boards.OnBoardHide += BoardHidden;
        }
    }

    /// <summary>
    /// The first load restores the drawing. A later one is the bonus level taking the level's place under the same menu,
    /// whose ramp must take the drawing already on the tablet, or the run would go down a ramp other than the one shown.
    /// </summary>
    private void LevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots)
    {
        if (isReady)
            UpdateRamp();
        else
            InitLineCreator();
    }

    private void BuildPool()
    {
        lineParts = new LinePart[maxLineLength];
        lineParts[0] = linePart;
        Transform holder = linePart.Transform.Parent ?? Transform;
        for (int i = 1; i < maxLineLength; i++)
        {
            SceneObject copy = linePart.Owner.Clone();
            copy.Name = "Part_" + i;
            copy.Transform.SetParent(holder, keepWorldPose: false);
            lineParts[i] = copy.Get<LinePart>()!;
        }

        foreach (LinePart part in lineParts)
            part.Owner.Active = false;
        currentPart = null;
    }

    /// <summary>
    /// The missions' manager stands in the main scene from the first launch, for the cooldown and its reminder to read, so
    /// its counters name the first level only while the missions are being played.
    /// </summary>
    private static bool IsFirstLevel()
    {
        if (GameManager.liveOps && LiveOpsManager.Instance is { } missions)
            return missions.missionIndex == 0 && missions.variantIndex == 0;
        return LevelSelectController.Instance is not { } levels || levels.CurrentSelectedLevelIndex == 0;
    }

    private void SetControls(bool interactable)
    {
        playButton?.Interactable = interactable;
        trashButton.Interactable = undoButton.Interactable = interactable;
    }

    private IEnumerable<GuiRectAnim> AllPanels() =>
        [.. tabletAnim, .. tabletUpgradeAnim, .. tabletButtonAnim, .. tabletButtonTitlesAnim, .. tabletTutorialAnim, .. tabletTutorialAnim2];
}

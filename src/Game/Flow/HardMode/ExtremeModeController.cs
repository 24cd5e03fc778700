using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>
/// The play menu's switch to hard mode: a second economy for players who have beaten the level, kept under keys of
/// its own. It is offered only while the next level is open.
/// </summary>
public sealed class ExtremeModeController : Component
{
    private const string ExtremeModeKey = "ExtremeMode";
    private const int NotRead = -1;

    private static int isExtremeInt = NotRead;

    /// <summary>The switch itself.</summary>
    public GuiRectAnim[] extremeModeUI = [];

    /// <summary>Shown only while hard mode is on.</summary>
    public GuiRectAnim[] extremeModeAnims = [];

    public Transform? handleTrans;
    public Vector3 handleOnPos;
    public Vector3 handleOffPos;
    public Image? normalModeImage;
    public Image? extremeModeImage;
    public Color imageOnColor = Color.White;
    public Color imageOffColor = Color.White;

    /// <summary>0 is normal, 1 is hard; the slider's look follows it.</summary>
    public float factor;

    /// <summary>Of <see cref="factor"/>, per second.</summary>
    public float speed = 4;

    public bool useSimpleSwitch;
    public SceneObject? easyIcon;
    public SceneObject? hardIcon;

    public static event Action? OnModeChange;

    public static bool IsExtreme
    {
        get
        {
            if (isExtremeInt == NotRead)
                isExtremeInt = App.Settings.GetInt(ExtremeModeKey);
            return isExtremeInt == 1;
        }

        set
        {
            isExtremeInt = value ? 1 : 0;
            App.Settings.SetInt(ExtremeModeKey, isExtremeInt);
        }
    }

    public static ExtremeModeController? Instance => field = field.Alive() ?? Scenes.Find<ExtremeModeController>();

    public void SwitchMode()
    {
        // Coins not yet written would otherwise be read back from the other economy's key and lost.
        CoinsManager.Instance?.Save();
        IsExtreme = !IsExtreme;
        SlideModeElements();
        CoinsManager.Instance?.RefreshCounter();
        CarParameterManager.Instance?.RefreshBoard();
        CarParameterManager.Instance?.UpdateCurrentCarParameters();
        Enabled = true;
        OnModeChange?.Invoke();
    }

    protected override void OnStart()
    {
        factor = IsExtreme ? 1 : 0;
        DrawSwitch();
        BoardManager.Instance?.OnBoardShow += BoardShown;
        LevelSelectController.LevelLoadedEvent += LevelLoaded;
        foreach (GuiRectAnim slide in extremeModeUI.Concat(extremeModeAnims))
            slide.HideImmediately();
        Enabled = false;
        CheckAvailability();
    }

    protected override void OnFrame()
    {
        float target = IsExtreme ? 1 : 0;
        if (useSimpleSwitch)
        {
            factor = target;
            DrawSwitch();
            Enabled = false;
            return;
        }

        DrawSwitch();
        factor = Maths.MoveTowards(factor, target, Clock.Delta * speed);
        if (factor == target)
        {
            DrawSwitch();
            Enabled = false;
        }
    }

    protected override void OnDestroy()
    {
        BoardManager.Instance?.OnBoardShow -= BoardShown;
        LevelSelectController.LevelLoadedEvent -= LevelLoaded;
    }

    private static bool IsAvailable => LevelSelectController.Instance?.IsNextLevelUnlocked() == true;

    private void LevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots) => CheckAvailability();

    /// <summary>Hard mode belongs to a beaten level: on one whose successor is still locked it is switched back.</summary>
    private void CheckAvailability()
    {
        if (!IsAvailable && IsExtreme)
            SwitchMode();
    }

    private void BoardShown(Board board)
    {
        bool offered = board == Board.playMenu && IsAvailable;
        foreach (GuiRectAnim slide in extremeModeUI)
            Slide(slide, offered);
        SlideModeElements(offered);
    }

    private void SlideModeElements(bool offered = true)
    {
        foreach (GuiRectAnim slide in extremeModeAnims)
            Slide(slide, offered && IsExtreme);
    }

    private static void Slide(GuiRectAnim slide, bool show)
    {
        if (show)
            slide.Show();
        else
            slide.Hide();
    }

    private void DrawSwitch()
    {
        if (useSimpleSwitch)
        {
            easyIcon?.Active = factor < 0.5f;
            hardIcon?.Active = factor >= 0.5f;
            return;
        }

        float blend = Maths.Clamp01(factor);
        handleTrans?.LocalPosition = Vector3.Lerp(handleOffPos, handleOnPos, blend);
        normalModeImage?.Color = Color.Lerp(imageOnColor, imageOffColor, blend);
        extremeModeImage?.Color = Color.Lerp(imageOffColor, imageOnColor, blend);
    }
}
